namespace Ringside.Game.Rules.Tutorial;

/// <summary>
/// The first-run lessons, in order: buy a level (0), tap the room (1), change the buy amount (2), open another tab
/// (3); 4 and above is done. A step moves on by one, and only from the step it belongs to, so a lesson's event that
/// comes early or late changes nothing. The optional buttons and offers wait while a step below 3 runs.
/// </summary>
public static class TutorialSteps
{
    public const int Upgrade = 0, Speedup = 1, Amount = 2, Tabs = 3, Done = 4;

    public static bool IsTutorial(int step) => step < Tabs;

    /// <summary>The step after finishing <paramref name="lesson"/>: one more when it is the current step, else unchanged.</summary>
    public static int Finish(int step, int lesson) => step == lesson ? lesson + 1 : step;
}
