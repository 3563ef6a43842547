namespace Ringside.Tools.ArtGen.Content;

/// <summary>A battle opponent as his portrait needs him: skin ("dark", "tan", else light), kit colour, build ("heavy" or lean) and hair style.</summary>
public sealed record OpponentInfo(string Id, string Skin, string Colour, string Build, string Hair);
