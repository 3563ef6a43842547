namespace Ringside.Game.UI;

/// <summary>
/// Whether the first-run tutorial is on screen. The tutorial is not in the game yet, so it never runs: every upgrade
/// tab opens, the practice button follows the tabs and a returning player gets the offline offer, as for a player
/// who has finished it. Once the tutorial exists it answers here (from the profile's tutorial step).
/// </summary>
public static class TutorialState
{
    public static bool IsRunning => false;
}
