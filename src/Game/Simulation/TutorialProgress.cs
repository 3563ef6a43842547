using Ringside.Engine.Core;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Tutorial;

namespace Ringside.Game.Simulation;

/// <summary>The first-run lessons' step, kept in the profile: each lesson finished is saved at once, so it stays done.</summary>
public sealed class TutorialProgress(DataTables data, SavePolicy saves)
{
    /// <summary>The profile's step; without a profile the lessons count as done.</summary>
    public int Step => data.User?.tutorialStep ?? TutorialSteps.Done;

    /// <summary>True while the first three lessons run and keep the optional buttons and offers out of the way.</summary>
    public bool IsRunning => TutorialSteps.IsTutorial(Step);

    /// <summary>Finishes <paramref name="lesson"/>: true when it was the current one and the step moved on.</summary>
    public bool Finish(int lesson)
    {
        if (data.User is not { } user) return false;
        int next = TutorialSteps.Finish(user.tutorialStep, lesson);
        if (next == user.tutorialStep) return false;
        user.tutorialStep = next;
        Log.Info($"[Tutorial] Lesson {lesson} done.");
        saves.Request();
        return true;
    }
}
