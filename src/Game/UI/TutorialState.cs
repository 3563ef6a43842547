namespace Ringside.Game.UI;

/// <summary>
/// Whether the first-run tutorial is on screen. The tutorial is not in the game yet, so it never runs: the offline
/// offer and the practice button behave as for a player who has finished it. The tutorial answers here once it exists.
/// </summary>
public static class TutorialState
{
    public static bool IsRunning => false;
}
