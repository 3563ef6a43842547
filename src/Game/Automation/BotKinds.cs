namespace Ringside.Game.Automation;

/// <summary>The bots the command line can start.</summary>
public static class BotKinds
{
    public const string Greedy = "greedy";

    public static readonly IReadOnlyList<string> All = new[] { Greedy };

    public static bool IsKnown(string? kind) => kind is not null && All.Contains(kind);
}
