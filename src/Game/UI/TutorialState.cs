using Ringside.Game.UI.Tutorial;

namespace Ringside.Game.UI;

/// <summary>
/// Whether the first-run tutorial keeps the optional buttons and offers out of the way: while its first three
/// lessons run, only the Health tab opens, the practice button waits and the offline offer is not made.
/// </summary>
public static class TutorialState
{
    public static bool IsRunning => UITutorial.IsTutorial;
}
