namespace Ringside.Tools.ModelGen.Content;

/// <summary>
/// One Living row: its id (the file name), its type slot ("sofa", "tv", ...), its tier (0 free, 1 gold, 2 gems) and
/// the first character whose rows hold it (an id both characters share is one file).
/// </summary>
public sealed record LivingPiece(string Id, string Slot, int Tier, string PlayerId);
