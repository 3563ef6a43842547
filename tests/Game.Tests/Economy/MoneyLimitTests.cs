/*
 * Pins down what happens to gold and gems at the edges of long and int, and to bad amounts read
 * back from a save. Two theories write a start balance straight into the player data, add to it
 * through CoinManager and read the total. The last test saves bad values and relaunches the
 * session, so the clamping is seen on load.
 */
using Ringside.Game.Economy;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Economy;

/// <summary>Gold and gems stop at the limits of their type instead of wrapping round to the other sign.</summary>
[Collection("Engine")]
public sealed class MoneyLimitTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(long.MaxValue - 25_000, 3_600L * 9_000_000_000_000L, long.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(-100, long.MinValue, long.MinValue)]
    [InlineData(long.MinValue + 5, -100, long.MinValue)]
    [InlineData(500, 250, 750)]
    public void Gold_saturates_and_so_do_its_earned_and_spent_totals(long start, long add, long expected)
    {
        var player = DataManager.CurrentPlayer!;
        player.coin = start;
        // One short of long.MaxValue leaves room for 1 more, so adding 250 without a cap would
        // wrap to a negative total, which the sign check below catches.
        player.totalCoinEarn = long.MaxValue - 1;
        player.totalCoinSpend = long.MaxValue - 1;

        CoinManager.Add(add);

        Assert.Equal(expected, player.totalCoin);
        Assert.True(player.totalCoinEarn > 0 && player.totalCoinSpend > 0);
    }

    [Theory]
    [InlineData(int.MaxValue - 3, 10, int.MaxValue)]
    [InlineData(int.MinValue + 3, -10, int.MinValue)]
    public void Gems_saturate(int start, int add, int expected)
    {
        DataManager.UserData!.diamond = start;
        CoinManager.AddGem(add);
        Assert.Equal(expected, DataManager.UserData.totalDiamond);
    }

    [Fact]
    public void Out_of_range_amounts_in_a_save_are_clamped_on_load_with_a_log_line()
    {
        DataManager.CurrentPlayer!.coin = -9_223_372_036_828_833_616;
        // NaN makes every ordered comparison false, so a plain "less than zero" test would let it
        // through.
        DataManager.CurrentPlayer.practiceDelay = float.NaN;
        DataManager.UserData!.diamond = -7;
        DataManager.Save(false);

        session.Relaunch();

        Assert.Equal(0, DataManager.CurrentPlayer!.coin);
        Assert.Equal(0f, DataManager.CurrentPlayer.practiceDelay);
        Assert.Equal(0, DataManager.UserData!.totalDiamond);
        Assert.True(session.Log.Has("[LoadData] Clamped vega's gold from -9223372036828833616 to 0."));
    }
}
