using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>
/// Saved entries whose ids the content no longer knows (an item renamed or taken out) ride along in every later
/// save unchanged, so a content change never drops what a player owned; content that knows them again restores them.
/// </summary>
static class UnknownEntries
{
    /// <summary><paramref name="fresh"/>, followed by the entries of <paramref name="previous"/> that no item of <paramref name="content"/> has.</summary>
    public static List<T> Keep<T>(List<T>? previous, List<T> fresh, IEnumerable<SaveData>? content) where T : SaveData
    {
        if (previous is not { Count: > 0 }) return fresh;
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in content ?? []) known.Add(item.id ?? "");
        foreach (var entry in fresh) known.Add(entry.id ?? "");
        foreach (var entry in previous)
            if (entry is { id: not null } && known.Add(entry.id)) fresh.Add(entry);
        return fresh;
    }
}
