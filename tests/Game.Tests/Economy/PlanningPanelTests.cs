/*
 * Checks the planning numbers on the upgrade panel against prices and incomes small enough to work
 * out by hand. Enter puts the Health list into a known state, gives the player gold and enters the
 * room; the tests then run frames and read the texts, markers and button sprites of the widgets.
 * Levels and gold live in the DataManager assets, so they have to be written before EnterRoom
 * draws the widgets from them. SelectMax is called after Enter, since it presses the selector of a
 * panel already filled.
 */
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Tests.Economy;

/// <summary>The planning numbers in the upgrade panel: countdowns, payback lines, the best-buy marker and the MAX step.</summary>
public class PlanningPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row starts with its
    /// own room and session.
    /// </summary>
    readonly EconomyRoom room = new();

    public void Dispose() => room.Dispose();

    const string RopeId = "h00_jump_rope";

    // Only the rope earns: 5 a level per payment of 2 s. Shadow boxing costs 530, hand wraps 40 (both at level 0).
    void Enter(int ropeLevel, long gold)
    {
        // Clears every Health item first, because one left with a level would earn too and shift
        // the countdowns.
        foreach (var item in DataManager.HealthsAsset!.list) (item.level, item.isUnlocked) = (0, false);
        var rope = EconomyRoom.Health(RopeId);
        rope.level = ropeLevel;
        rope.isUnlocked = ropeLevel > 0;
        EconomyRoom.SetGold(gold);
        room.EnterRoom();
        room.Frames(1);
    }

    /// <summary>
    /// Finds the text even while it is hidden, so a caller that reads its content should also check
    /// ActiveInHierarchy.
    /// </summary>
    static Text Countdown(ItemUpgrade widget) => widget.imgUpgradeGold!.Transform.Find("AffordIn/TxtAffordIn")!.GameObject.GetComponent<Text>()!;

    /// <summary>
    /// The countdown is the missing gold divided by income per second. At rope level 2 the income
    /// is 10 per 2 s, so 30 missing gives 6 s, 3 s when doubled, and 530 missing gives 106 s, shown
    /// as 1m 46s. Without income there is no time to show, only the dash.
    /// </summary>
    [Theory]
    // rope level, gold, double income, countdown under shadow boxing
    [InlineData(2, 500, false, "in 6s")]
    [InlineData(2, 500, true, "in 3s")]
    [InlineData(1, 500, false, "in 12s")]
    [InlineData(2, 0, false, "in 1m 46s")]
    [InlineData(0, 500, false, "—")]
    public void An_unaffordable_button_shows_when_the_income_reaches_its_price(int ropeLevel, long gold, bool doubleIncome, string expected)
    {
        Enter(ropeLevel, gold);
        if (doubleIncome) room.Coins.PostEvent((int)EventID.OnIdleX2Income, true);
        room.Frames(1);

        var countdown = Countdown(room.Widget(EconomyRoom.Health("h02_shadow_boxing")));
        Assert.True(countdown.GameObject.ActiveInHierarchy);
        Assert.Equal(expected, countdown.Content);
    }

    /// <summary>
    /// 50 gold is missing and a payment brings 10, so five payments lead from "in 10s" to the
    /// purchase price.
    /// </summary>
    [Fact]
    public void The_countdown_falls_with_every_payment_and_the_button_turns_green_on_the_payment_that_affords_it()
    {
        Enter(ropeLevel: 2, gold: 480);
        var boxing = EconomyRoom.Health("h02_shadow_boxing");
        var widget = room.Widget(boxing);
        var shown = new List<string>();
        for (int frame = 0; frame < 60 * 30 && CoinManager.totalCoin < 530; frame++)
        {
            room.Frames(1);
            var countdown = Countdown(widget);
            // The payment that reaches 530 hides the countdown in the same frame, so the checks
            // for an unaffordable button must not run on it.
            if (CoinManager.totalCoin >= 530) break;
            Assert.True(countdown.GameObject.ActiveInHierarchy);
            Assert.True(widget.deactiveSprite.IsOn(widget.imgUpgradeGold));
            if (shown.Count == 0 || shown[^1] != countdown.Content) shown.Add(countdown.Content);
        }

        Assert.Equal(new[] { "in 10s", "in 8s", "in 6s", "in 4s", "in 2s" }, shown);
        Assert.False(Countdown(widget).GameObject.ActiveInHierarchy);
        Assert.True(widget.activeSprite.IsOn(widget.imgUpgradeGold));
    }

    /// <summary>
    /// Payback is price over income per second of one level. At level 9 the rope costs 38 and needs
    /// 15.2 s against 11.4 s for the hand wraps, so the wraps win; with 39 gold the wraps at 40
    /// drop out and the rope is marked again.
    /// </summary>
    [Theory]
    // rope level, gold, item marked (none: nothing affordable)
    [InlineData(2, 100, "h00_jump_rope")]
    [InlineData(9, 100, "h01_hand_wraps")]
    [InlineData(9, 39, "h00_jump_rope")]
    [InlineData(2, 10, null)]
    public void The_affordable_item_that_pays_back_soonest_carries_the_marker(int ropeLevel, long gold, string? marked)
    {
        Enter(ropeLevel, gold);
        room.Frames(1);

        var markedItems = room.Panel.allItems.Where(w => w.Transform.Find("Normal/BestBuy")?.GameObject.ActiveSelf == true).Select(w => w.currentData!.id);
        Assert.Equal(marked is null ? [] : [marked], markedItems);
    }

    [Fact]
    public void Each_earning_item_shows_its_income_per_level_and_its_payback()
    {
        Enter(ropeLevel: 2, gold: 100);
        room.Frames(1);

        // 24 gold for 5 every 2 s (2.5 a second): 9.6 s, shown rounded up; 40 for 7 every 2 s (3.5 a second): 11.4 s.
        var rope = room.Widget(EconomyRoom.Health("h00_jump_rope"));
        Assert.Equal("+$2.5/s a level\npays back in 10s", Payback(rope));
        Assert.Equal("+$3.5/s a level\npays back in 12s", Payback(room.Widget(EconomyRoom.Health("h01_hand_wraps"))));
        // Two levels of 5 every 2 s.
        Assert.Equal("+$5/s", rope.txtIncome!.Content);
    }

    static string Payback(ItemUpgrade widget) => widget.Transform.Find("Normal/TxtPayback")!.GameObject.GetComponent<Text>()!.Content;

    /// <summary>
    /// Levels bought together all cost the price of the next one: 24 at level 2, so 96 gold buys
    /// four and 95 only three. At level 8 the top level of 10 is the limit, leaving two at 36.
    /// </summary>
    [Theory]
    // rope level, gold, levels shown and bought, price
    [InlineData(2, 100, 4, 96)]
    [InlineData(2, 96, 4, 96)]
    [InlineData(2, 95, 3, 72)]
    [InlineData(8, 1_000_000, 2, 72)]
    public void Max_buys_exactly_what_the_gold_allows(int ropeLevel, long gold, int levels, long price)
    {
        Enter(ropeLevel, gold);
        SelectMax();
        var rope = EconomyRoom.Health(RopeId);
        var widget = room.Widget(rope);
        Assert.Equal($"x{levels} lvl", widget.txtLevel!.Content);
        Assert.Equal("$" + price, widget.txtPriceGold!.Content);

        room.Buy(rope);

        Assert.Equal(ropeLevel + levels, rope.level);
        Assert.Equal(gold - price, CoinManager.totalCoin);
    }

    [Fact]
    public void Max_follows_the_gold_and_shows_one_level_when_none_is_affordable()
    {
        Enter(ropeLevel: 2, gold: 23);
        SelectMax();
        var rope = EconomyRoom.Health(RopeId);
        var widget = room.Widget(rope);
        Assert.Equal(("x1 lvl", "$24"), (widget.txtLevel!.Content, widget.txtPriceGold!.Content));
        Assert.True(widget.deactiveSprite.IsOn(widget.imgUpgradeGold));

        // No frame runs after this, so the widget has to redraw during the call itself: 73 gold
        // covers three levels at 24.
        CoinManager.Add(50);

        Assert.Equal(("x3 lvl", "$72"), (widget.txtLevel!.Content, widget.txtPriceGold!.Content));
        Assert.True(widget.activeSprite.IsOn(widget.imgUpgradeGold));
    }

    /// <summary>
    /// Presses the selector until it stands on MAX, then runs a frame before the widgets are read.
    /// </summary>
    void SelectMax()
    {
        while (room.Panel.upgradeAmount != BuyMax.Step) room.Panel.Ins_BtnUpgradeAmountClick();
        room.Frames(1);
    }
}
