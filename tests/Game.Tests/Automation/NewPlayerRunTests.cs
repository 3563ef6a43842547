/*
 * Plays 25 game minutes with workouts switched on, then checks the tutorial step reached and the
 * workout entries in the timeline.
 */
using Ringside.Game.Automation;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.Rules.Tutorial;

namespace Ringside.Game.Tests.Automation;

public sealed class NewPlayerRunTests : BotRunTest
{
    [Fact]
    public void A_new_player_bot_follows_the_lessons_and_plays_each_free_workout_for_the_x5_reward()
    {
        var timeline = PlayFor(25 * 60, workouts: true);

        Assert.True(DataManager.UserData!.tutorialStep >= TutorialSteps.Tabs, $"tutorial step {DataManager.UserData.tutorialStep}");
        var workouts = timeline.Where(e => e.action == BotTimeline.Workout).ToList();
        Assert.True(workouts.Count >= 3, $"{workouts.Count} workouts");
        Assert.All(workouts, e =>
        {
            Assert.StartsWith("practice_", e.id);
            // The remainder shows that the multiplied reward was taken: with a bonus of 5, 250
            // passes and 252 does not.
            Assert.True(e.gold > 0 && e.gold % ResultPayout.DefaultBonus == 0, $"reward {e.gold}");
            // A missing duration becomes 0 and so fails the range.
            Assert.InRange(e.seconds ?? 0, 1, 600);
        });
    }
}
