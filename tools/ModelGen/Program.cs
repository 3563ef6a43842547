using Ringside.Tools.ModelGen;

// Usage: ModelGen [MODELS_FOLDER] [--preview PNG_FOLDER]
// The content rows are read from the "Data" folder next to the models folder (assets/Data for assets/Models).
var models = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : Path.Combine("assets", "Models");
var previewIndex = Array.IndexOf(args, "--preview");
var previewFolder = previewIndex >= 0 && previewIndex + 1 < args.Length ? args[previewIndex + 1] : null;
return Generator.Run(models, previewFolder);
