namespace Ringside.Game.Automation;

/// <summary>The bots the command line can start.</summary>
public static class BotKinds
{
    public const string Greedy = "greedy";
    /// <summary>Plays as the greedy bot does, but buys the affordable level that pays back soonest.</summary>
    public const string Payback = "payback";

    public static readonly IReadOnlyList<string> All = new[] { Greedy, Payback };

    public static bool IsKnown(string? kind) => kind is not null && All.Contains(kind);
}
