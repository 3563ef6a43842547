/*
 * Checks how the coin manager earns, pays and shows gold and gems. The constructor opens an
 * EconomyRoom and leaves the character with an income of 25 per payment and no gold. EnterRoom
 * then starts a test from a clean clock, purse and event record, after which tests run frames,
 * post booster events on the bus or call CoinManager directly. Results are read from the balance,
 * the posted changes and the income label. Purse, profile and dispatcher are reached through
 * static members, so Dispose must close the room after each test.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Statistics;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy;

public class CoinManagerTests : IDisposable
{
    readonly EconomyRoom room = new();

    public CoinManagerTests()
    {
        // The shipped first character owns two Health items; leave an income of exactly 25.
        EconomyRoom.Health("h00_jump_rope").level = 5;
        EconomyRoom.Health("h01_hand_wraps").level = 0;
        EconomyRoom.SetGold(0);
    }

    public void Dispose() => room.Dispose();

    /// <summary>Enters the room and starts the clock and the purse from zero once the list has been filled.</summary>
    void EnterRoom()
    {
        room.EnterRoom();
        room.Coins.elapsed = 0f;
        EconomyRoom.SetGold(0);
        // Cleared last, so that Posted returns just what happens after the entry.
        room.Events.Clear();
    }

    /// <summary>
    /// Sixty frames are one second at normal speed. 119 frames pay nothing, 120 pay 25, and 3600
    /// hold 30 payments, 750 in all. Time scale 2 halves the frames needed, 0.5 doubles them, and
    /// the booster turns 30 * 25 into 30 * 50 = 1500.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 0, 0)]
    [InlineData(1f, 119, 0, 0)]
    [InlineData(1f, 120, 0, 25)]
    [InlineData(1f, 3600, 0, 750)]
    [InlineData(2f, 60, 0, 25)]
    [InlineData(2f, 1800, 0, 750)]
    [InlineData(0.5f, 240, 0, 25)]
    [InlineData(1f, 3600, 1, 1500)]
    public void Income_is_paid_every_two_seconds_of_simulation_time(float timeScale, int frames, int booster, long gold)
    {
        EnterRoom();
        if (booster == 1) EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleX2Income, true);
        Time.TimeScale = timeScale;

        room.Frames(frames);

        Assert.Equal(gold, CoinManager.totalCoin);
        long perPayment = 25 * (booster + 1);
        Assert.All(room.Posted(EventID.OnIdleCoinChange), payload => Assert.Equal(perPayment, payload));
        // Assert.All passes on an empty list, so the number of events is checked too: 1500 / 50 =
        // 30, and 0 when nothing was paid.
        Assert.Equal(gold / perPayment, room.Posted(EventID.OnIdleCoinChange).Count());
    }

    [Fact]
    public void Outside_the_room_no_income_accrues_and_entering_it_starts_the_interval_afresh()
    {
        EnterRoom();
        // Twenty frames short of a payment. If this progress were kept, the return would pay after
        // 20 frames, not after 120.
        room.Frames(100);
        GameStateManager.LoadGame(null);
        room.Frames(600);
        Assert.Equal(0, CoinManager.totalCoin);

        GameStateManager.Idle(null);
        room.Frames(119);
        Assert.Equal(0, CoinManager.totalCoin);
        room.Frames(1);
        Assert.Equal(25, CoinManager.totalCoin);
    }

    /// <summary>
    /// 16,777,217 is 2^24 + 1, the first whole number a float cannot hold. It becomes 16,777,216,
    /// and doubled 33,554,432, so the lost coin is expected here.
    /// </summary>
    [Theory]
    [InlineData(25L, false, 25L)]
    [InlineData(25L, true, 50L)]
    [InlineData(16_777_217L, false, 16_777_216L)]
    [InlineData(16_777_217L, true, 33_554_432L)]
    public void A_payment_is_a_single_precision_product(long income, bool booster, long paid)
    {
        EnterRoom();
        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleX2Income, booster);
        // Set after the entry, because entering the room recomputes the income and would overwrite
        // it.
        room.Coins.income = income;

        room.Frames(120);

        Assert.Equal(paid, CoinManager.totalCoin);
        Assert.Equal(paid, Assert.Single(room.Posted(EventID.OnIdleCoinChange)));
    }

    [Fact]
    public void The_income_label_is_written_single_after_a_purchase_and_doubled_by_booster_events()
    {
        room.EnterRoom();
        var label = room.Coins.txtIncome!;
        // 25 gold every two seconds is 12.5 a second.
        Assert.Equal("$12.5/s", label.Content);
        Assert.False(room.Coins.goX2Income!.ActiveSelf);

        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleX2Income, true);
        Assert.Equal(("$25/s", true), (label.Content, room.Coins.goX2Income.ActiveSelf));

        // The upgrade event writes the label from the single rate while the income booster is
        // still on; the next booster event writes the doubled one again.
        EventDispatcher.Instance.PostEvent((int)EventID.OnIdleUpgrade, EconomyRoom.Health("h00_jump_rope"));
        Assert.Equal("$12.5/s", label.Content);

        EventDispatcher.Instance.PostEvent((int)EventID.OnIdleX2Speed, true);
        Assert.Equal("$25/s", label.Content);

        EventDispatcher.Instance.PostEvent((int)EventID.OnIdleX2Income, false);
        Assert.Equal(("$12.5/s", false), (label.Content, room.Coins.goX2Income.ActiveSelf));
    }

    [Theory]
    // income per payment, seconds between payments, double income, the label: gold a second, in the counter's digits
    [InlineData(25L, 2f, false, "$12.5/s")]
    [InlineData(25L, 2f, true, "$25/s")]
    [InlineData(1_670L, 2f, false, "$835/s")]
    [InlineData(4_000L, 2f, false, "$2.0K/s")]
    [InlineData(3_333L, 2f, true, "$3.3K/s")]
    [InlineData(25L, 1f, false, "$25/s")]
    [InlineData(7L, 0.5f, false, "$14/s")]
    [InlineData(0L, 2f, true, "$0/s")]
    public void The_income_label_shows_a_seconds_income_not_a_payment(long income, float interval, bool booster, string shown)
    {
        var rope = EconomyRoom.Health("h00_jump_rope");
        (rope.level, rope.rawData.income) = (1, income);
        room.EnterRoom();
        room.Coins.incomeInterval = interval;

        // Posted even when the booster is off: the interval was changed after the label was
        // written, and this event makes it be written again.
        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleX2Income, booster);

        Assert.Equal(shown, room.Coins.txtIncome!.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_minute_in_the_room_adds_to_the_statistics_pages_gold_what_the_income_label_says_a_second(bool booster)
    {
        EnterRoom();
        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleX2Income, booster);
        long before = EarnedOnStatisticsPage();

        // One minute of simulation, or 30 payments: 30 * 25 = 750, and 750 / 60 gives the 12.5 a
        // second of the label. With the booster it is 1500 and 25.
        room.Frames(60 * 60);

        double perSecond = (EarnedOnStatisticsPage() - before) / 60.0;
        Assert.Equal("$" + Util.Convert(perSecond, 1) + "/s", room.Coins.txtIncome!.Content);
    }

    /// <summary>
    /// Builds the statistics afresh on each call and takes the current character's earnings. Single
    /// throws unless exactly one entry has that id.
    /// </summary>
    static long EarnedOnStatisticsPage() =>
        ProfileStatistics.Of(DataManager.UserData!, DataManager.PlayersAsset!.list.Cast<PlayerSaveData>())
            .Characters.Single(c => c.Id == DataManager.CurrentPlayer!.id).Earned;

    [Fact]
    public void Opening_the_career_leaves_the_income_until_the_next_recomputation()
    {
        room.EnterRoom();
        // Exactly the price, so the unlock can be paid for.
        EconomyRoom.SetGold(DataManager.GameConfig.careerGoldPrice);
        room.Panel.Ins_ChangeTab(UIUpgrade.TabCareer);
        room.Panel.Ins_BtnUnlockCareerClick();
        // The income is a cached sum, so the newly opened career does not count yet. Leaving and
        // entering again, as below, recomputes it.
        Assert.Equal(25, CoinManager.Income);

        GameStateManager.LoadGame(null);
        GameStateManager.Idle(null);
        Assert.Equal(25 + DataManager.CareersAsset!.GetTotalIncome(), CoinManager.Income);
    }

    /// <summary>
    /// A positive amount sends one coin more than its value, up to ten: 3 gives 4, 9 gives 10, and
    /// 500 stays at 10. Zero and negative amounts send none.
    /// </summary>
    [Theory]
    [InlineData(0L, 0)]
    [InlineData(-5L, 0)]
    [InlineData(3L, 4)]
    [InlineData(9L, 10)]
    [InlineData(500L, 10)]
    public void Adding_gold_from_a_place_sends_up_to_ten_coins(long amount, int coins)
    {
        var from = UIFactory.CreateRect(room.Panel, "From");

        CoinManager.Add(amount, from);
        room.Frames(1);

        Assert.Equal(coins, room.Coins.particle!.AliveCount);
    }

    [Fact]
    public void Gold_changes_are_told_with_the_change_and_the_new_balance_and_may_go_below_zero()
    {
        EconomyRoom.SetGold(60);
        var told = new List<(long, long)>();
        CoinManager.OnCoinChanged += (change, current) => told.Add((change, current));

        // A change of zero is still told to listeners, with the balance as it stands.
        CoinManager.Add(0);
        CoinManager.Add(-100);

        Assert.Equal(new[] { (0L, 60L), (-100L, -40L) }, told);
        room.Frames(1);
        Assert.Equal("-40", room.Coins.number!.uiText!.Content);
        // The whole 100 counts as spent, as a positive number, although the purse held just 60.
        Assert.Equal(100, DataManager.CurrentPlayer!.totalCoinSpend);
    }

    [Fact]
    public void Gems_belong_to_the_profile_and_are_told_like_gold()
    {
        var told = new List<(long, long)>();
        CoinManager.OnDiamondChanged += (change, current) => told.Add((change, current));

        CoinManager.AddGem(7);
        CoinManager.AddGem(-3);

        Assert.Equal(new[] { (7L, 7L), (-3L, 4L) }, told);
        // Earned and spent gems are summed separately, so 7 - 3 leaves a balance of 4 while the
        // totals keep 7 and 3.
        Assert.Equal((4, 7, 3), (DataManager.UserData!.totalDiamond, DataManager.UserData.totalDiamondEarn, DataManager.UserData.totalDiamondSpend));
    }

    [Theory]
    // online, answer, gold paid, notice shown last
    [InlineData(true, AdEvent.Success, 150L, "error|Thanks for watching!")]
    [InlineData(false, AdEvent.NotInternet, 0L, "error|Please check your internet connection...!")]
    public void Gold_for_an_ad_is_paid_only_when_the_ad_succeeds(bool online, AdEvent expected, long gold, string notice)
    {
        var notices = room.UseAds(online);
        var statuses = new List<(string placement, string item)>();
        AdsManager.OnStateChanged += (type, adEvent, placement, item) => statuses.Add((placement, item));
        AdEvent? heard = null;

        // The answer goes to the callback and the gold to the purse; a refused ad must still
        // answer, or heard would stay null.
        CoinManager.GetByAds(null, "main_coin", answer => heard = answer);

        Assert.Equal(expected, heard);
        Assert.Equal(gold, CoinManager.totalCoin);
        var last = notices.Shown[^1];
        Assert.Equal(notice, last.kind + "|" + last.text);
        // A development run answers without asking the network; a refused ad is recorded with its placement and item.
        Assert.Equal(online ? [] : [("main_coin", "coin")], statuses);
    }

    [Fact]
    public void Without_an_ads_manager_a_coin_ad_is_not_available()
    {
        AdEvent? heard = null;
        CoinManager.GetByAds(null, "main_coin", answer => heard = answer);
        // UseAds was not called here, so there is no manager to ask. The callback is answered all
        // the same, and nothing is paid.
        Assert.Equal(AdEvent.NotAvailable, heard);
        Assert.Equal(0, CoinManager.totalCoin);
    }
}
