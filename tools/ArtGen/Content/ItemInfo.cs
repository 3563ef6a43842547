namespace Ringside.Tools.ArtGen.Content;

/// <summary>One item row as the pictures need it: what it is called and how fancy it should look.</summary>
/// <param name="Tier">Living pieces: 0 free, 1 bought with gold, 2 bought with gems.</param>
public sealed record ItemInfo(string Id, string Name, ItemKind Kind, string AnimId, bool IsMain, string Slot, int Tier)
{
    /// <summary>Id and name in lower case, for keyword matching.</summary>
    public string Words => (Id + " " + Name).ToLowerInvariant();

    public bool Has(params string[] keywords) => keywords.Any(k => Words.Contains(k, StringComparison.Ordinal));
}
