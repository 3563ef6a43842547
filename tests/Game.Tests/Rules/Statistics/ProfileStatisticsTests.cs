/*
 * Checks the figures of the profile page against a save that has been written to bytes and read
 * back. FixtureSave fills the save through its properties, assigning some of them several times so
 * that gains and losses build up, and the one test compares the resulting statistics with totals
 * worked out by hand.
 */
using Ringside.Engine.Serialization;
using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Statistics;

namespace Ringside.Game.Tests.Rules.Statistics;

public class ProfileStatisticsTests
{
    /// <summary>A save of two characters who earned and spent, a few bouts and ads, read back from its bytes.</summary>
    static GameData FixtureSave()
    {
        var user = new UserData { fistTimeOpen = DateTimeConverter.ToText(new DateTime(2026, 3, 14, 9, 30, 0)), TotalPlay = 12, TotalWin = 7 };
        // Two assignments make a history: up to 40, then down to 15, which the test reads as 40
        // earned, 25 spent and 15 held.
        user.totalDiamond = 40;
        user.totalDiamond = 15;
        // The page is expected to show 754, one less than the stored value.
        user.TotalTimePlay = 1 + 754;
        user.TotalAdRewarded = 5;
        user.TotalAdInterstitial = 2;
        // The last streak is 1, but the best run was 4, and 4 is what the test expects.
        foreach (int streak in new[] { 1, 2, 3, 4, 0, 1 }) user.WinStreak = streak;
        var vega = new PlayerSaveData { id = "vega", name = "Vega" };
        // The expected gold fits a starting balance of 500: 10,500 is 10,000 earned, and the drop
        // to 2,000 is 8,500 spent. Cole goes straight to 300, so nothing is earned and 200 is
        // spent.
        vega.totalCoin = 10_500;
        vega.totalCoin = 2_000;
        var cole = new PlayerSaveData { id = "cole", name = "Cole" };
        cole.totalCoin = 300;
        var save = new GameData { user = user, savePlayers = { vega, cole } };
        var bytes = new MemoryStream();
        NrbfSerializer.Serialize(save, bytes);
        // Without the rewind, reading would begin at the end of the stream.
        bytes.Position = 0;
        return NrbfSerializer.Deserialize<GameData>(bytes);
    }

    [Fact]
    public void The_page_reads_every_number_from_the_save()
    {
        var stats = ProfileStatistics.Of(FixtureSave());

        Assert.Equal(new[] { new CharacterGold("vega", "Vega", 2_000, 10_000, 8_500), new CharacterGold("cole", "Cole", 300, 0, 200) }, stats.Characters);
        Assert.Equal((10_000L, 8_700L), (stats.GoldEarned, stats.GoldSpent));
        Assert.Equal((15, 40, 25), (stats.Gems, stats.GemsEarned, stats.GemsSpent));
        Assert.Equal((754L, 12L, 7), (stats.WorkoutSeconds, stats.WorkoutsPlayed, stats.WorkoutsWon));
        Assert.Equal(4, stats.LongestWinStreak);
        Assert.Equal(7, stats.AdsWatched);
        Assert.Equal(new DateTime(2026, 3, 14, 9, 30, 0), stats.FirstLaunch);
    }
}
