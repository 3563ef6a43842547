/*
 * Plays 25 game minutes with workouts on, once up a new ladder and once with it already climbed,
 * then compares the timeline's bouts with the player's state after the run.
 */
using Ringside.Game.Automation;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.Rules.Tutorial;

namespace Ringside.Game.Tests.Automation;

public sealed class NewPlayerRunTests : BotRunTest
{
    [Theory]
    [InlineData(false)] // a new ladder: he climbs it, one new opponent a bout
    [InlineData(true)]  // the ladder climbed: a rematch pays less than the practice, so he practises
    public void A_new_player_bot_follows_the_lessons_and_plays_each_free_bout_for_the_x5_reward(bool ladderClimbed)
    {
        var timeline = PlayFor(25 * 60, workouts: true, onPlaying: () =>
        {
            // Runs once, after the frame in which the bot starts playing; wins equal to the
            // opponent count leave nobody new to fight.
            if (ladderClimbed) DataManager.CurrentPlayer!.battleWins = DataManager.CurrentPlayer.opponents.Count;
        });

        Assert.True(DataManager.UserData!.tutorialStep >= TutorialSteps.Tabs, $"tutorial step {DataManager.UserData.tutorialStep}");
        var bouts = timeline.Where(e => e.action is BotTimeline.Workout or BotTimeline.Battle).ToList();
        Assert.True(bouts.Count >= 3, $"{bouts.Count} bouts");
        Assert.All(bouts, e =>
        {
            Assert.True(e.gold > 0 && e.gold % ResultPayout.DefaultBonus == 0, $"reward {e.gold}");
            // A bout row without seconds counts as 0 and so fails the range.
            Assert.InRange(e.seconds ?? 0, 1, 600);
        });
        var player = DataManager.CurrentPlayer!;
        var battles = bouts.Where(e => e.action == BotTimeline.Battle).Select(e => e.id).ToList();
        if (ladderClimbed)
        {
            Assert.Empty(battles);
            Assert.All(bouts, e => Assert.StartsWith("practice_", e.id));
        }
        else
        {
            // Taking as many opponents as there were bouts also catches a practice: with 4 bouts
            // of which one is a practice, 3 battle ids would face 4 opponents.
            Assert.Equal(player.opponents.Take(bouts.Count).Select(o => o.id), battles);
            Assert.Equal(battles.Count, player.battleWins);
        }
    }
}
