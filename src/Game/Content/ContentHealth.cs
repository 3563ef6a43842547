namespace Ringside.Game.Content;

/// <summary>
/// What went wrong while the shipped content was read. Content with a problem is incomplete: playing on it is
/// allowed, but a save written from it would replace the player's items with whatever did load.
/// </summary>
public sealed class ContentHealth
{
    readonly List<string> _problems = new();

    public IReadOnlyList<string> Problems => _problems;
    public bool IsComplete => _problems.Count == 0;

    /// <summary>The first problem and how many more there are, for a one-line message.</summary>
    public string Summary => _problems.Count switch
    {
        0 => "",
        1 => _problems[0],
        _ => $"{_problems[0]} (and {_problems.Count - 1} more)",
    };

    public void Add(string problem) => _problems.Add(problem);

    public void Clear() => _problems.Clear();
}
