/*
 * Pins the rules of the tutorial's step counter: which finished lesson advances it, and at which
 * steps the game still counts as being in the tutorial.
 */
using Ringside.Game.Rules.Tutorial;

namespace Ringside.Game.Tests.Rules;

public class TutorialStepsTests
{
    /// <summary>
    /// The first four rows walk from 0 to 4; the last three show a lesson finished at another step
    /// leaving the number unchanged.
    /// </summary>
    [Theory]
    // step, lesson finished, step after
    [InlineData(0, TutorialSteps.Upgrade, 1)]
    [InlineData(1, TutorialSteps.Speedup, 2)]
    [InlineData(2, TutorialSteps.Amount, 3)]
    [InlineData(3, TutorialSteps.Tabs, 4)]
    [InlineData(0, TutorialSteps.Speedup, 0)]
    [InlineData(2, TutorialSteps.Upgrade, 2)]
    [InlineData(4, TutorialSteps.Tabs, 4)]
    public void A_lesson_moves_the_step_on_only_from_its_own_step(int step, int lesson, int after)
    {
        Assert.Equal(after, TutorialSteps.Finish(step, lesson));
    }

    /// <summary>
    /// The boundary lies between 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void The_first_three_lessons_keep_the_optional_buttons_away(int step, bool isTutorial)
    {
        Assert.Equal(isTutorial, TutorialSteps.IsTutorial(step));
    }
}
