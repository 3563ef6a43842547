using Ringside.Game.Automation;
using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Automation;

/// <summary>An hour of the greedy bot in a new game earns achievements, each once, with a timeline row and its gems on disk.</summary>
public sealed class AchievementRunTests : BotRunTest
{
    [Fact]
    public void An_hour_of_play_earns_at_least_ten_achievements_each_once_with_their_gems_in_the_save()
    {
        var timeline = PlayFor(3600, realSeconds: true, workouts: true);

        var earned = timeline.Where(e => e.action == BotTimeline.Achievement).Select(e => e.id!).ToList();
        Assert.True(earned.Count >= 10, $"only {earned.Count} achievements in an hour: {string.Join(' ', earned)}");
        Assert.Equal(earned.Distinct(), earned);

        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        Assert.Equal(earned, save.user.achievements);
        var gems = AchievementsReader.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Data", "achievements.json")))
            .Where(a => earned.Contains(a.id)).Sum(a => a.gems);
        // Gems come from nothing else in a bot's hour but the achievements and the gem gifts its ads pay.
        Assert.InRange(save.user.totalDiamondEarn, gems, int.MaxValue);
        Assert.Equal(save.user.totalDiamondEarn - save.user.totalDiamondSpend, save.user.totalDiamond);
    }
}
