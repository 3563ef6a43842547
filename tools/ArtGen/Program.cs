using Ringside.Tools.ArtGen;

// Usage: ArtGen [SPRITES_FOLDER] [--contact REVIEW_FOLDER]
// The content rows are read from the "Data" folder next to the sprites folder (assets/Data for assets/Sprites).
var sprites = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : Path.Combine("assets", "Sprites");
var contactIndex = Array.IndexOf(args, "--contact");
var contactFolder = contactIndex >= 0 && contactIndex + 1 < args.Length ? args[contactIndex + 1] : null;
return Generator.Run(sprites, contactFolder);
