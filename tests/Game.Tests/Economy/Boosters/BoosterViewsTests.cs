/*
 * Builds the booster, offer and offline views with their own builders and drives them through
 * simulated clicks, so the wiring between button, handler and payment is tested along with the
 * logic. The constructor builds the three views on one canvas, where one could cover another.
 * Tests enter the Idle state, run the room until something is on offer, call Tap, and then read
 * the panels, the gold balance or the error log.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Economy.Boosters;

/// <summary>The built views, played through real taps: each button reaches its action and nothing covers it.</summary>
public sealed class BoosterViewsTests : IDisposable
{
    readonly BoosterRoom _room = new();
    readonly UIBuffManager _buffs;
    readonly PopupMessageAds _offers;
    readonly PopupEarningOffline _offline;

    public BoosterViewsTests()
    {
        using (BuildScope.Open())
        {
            var canvas = _room.Canvas;
            _buffs = RoomBoostersView.Build(canvas);
            _offers = RewardOffersView.Build(canvas);
            _offline = OfflinePopupView.Build(canvas);
        }
    }

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Fails the test at once if the click is not accepted by the target, then runs a tenth of a
    /// second so that the effects of the tap can appear before the caller checks them.
    /// </summary>
    void Tap(GameObject target)
    {
        Assert.True(UIAutomation.Click(target));
        _room.Run(0.1);
    }

    [Fact]
    public void Built_views_start_hidden_with_their_parts_wired()
    {
        // Lets the views live through some frames first, so a panel that opened itself on start
        // would be caught.
        _room.Run(0.1);
        Assert.False(_buffs.uiBuffX2Income!.anim!.GameObject.ActiveSelf);
        Assert.False(_offers.animHealth!.GameObject.ActiveSelf);
        Assert.False(_offers.animCoin!.GameObject.ActiveSelf);
        Assert.False(_offers.animGem!.GameObject.ActiveSelf);
        Assert.False(_offline.anim!.GameObject.ActiveSelf);
        Assert.Equal(EventID.OnIdleX2Speed, _buffs.uiBuffX2Speed!.eventId);
    }

    [Fact]
    public void Tapping_an_offered_buff_turns_its_effect_on()
    {
        GameStateManager.Idle(null);
        // The extra 0.4 seconds go past the end of the hidden time, leaving the offer on screen
        // and its button ready to be tapped.
        _room.Run(DataManager.BoosterTimings.x2Income.timeHide + 0.4);
        Tap(_buffs.uiBuffX2Income!.btnActiveGo!);
        Assert.True(UIBuffManager.IsX2Income);
        Assert.True(_buffs.uiBuffX2Income.panelTimeGo!.ActiveSelf);
    }

    [Fact]
    public void The_room_times_its_boosters_and_buffs_from_the_content()
    {
        var timings = DataManager.BoosterTimings;
        // Compared as pairs with the loaded content, so the test follows a change of the timings
        // but fails if a view keeps values of its own.
        Assert.Equal((timings.coin.timeHide, timings.coin.timeShow), (_buffs.coinBooster!.timeHide, _buffs.coinBooster.timeShow));
        Assert.Equal((timings.gem.timeHide, timings.gem.timeShow), (_buffs.gemBooster!.timeHide, _buffs.gemBooster.timeShow));
        var buff = _buffs.uiBuffX2Speed!;
        Assert.Equal((timings.x2Speed.timeHide, timings.x2Speed.timeShow, timings.x2Speed.timeActive), (buff.timeHide, buff.timeShow, buff.timeActive));
    }

    [Fact]
    public void Tapping_the_flying_coin_opens_its_offer_and_watching_pays_it()
    {
        // Found by object name, so renaming BoosterCoin in the view breaks this test.
        var booster = GameObject.Find("BoosterCoin")!.GetComponent<UIBooster>()!;
        GameStateManager.Idle(null);
        // Five seconds past the hidden time, the coin is in mid-flight and the tap has to hit a
        // moving target.
        _room.Run(DataManager.BoosterTimings.coin.timeHide + 5);
        Tap(booster.tfUI!);
        Assert.True(BoosterRoom.Shown(_offers.animCoin));
        // The panel must finish opening before its button is tapped.
        _room.Settle();

        // Read after the offer has opened, so the difference below is the payment for watching.
        long before = BoosterRoom.Gold;
        // The path names the button's place inside the panel, and moving it out of Card makes the
        // lookup fail.
        Tap(_offers.animCoin!.Transform.Find("Card/BtnOK")!.GameObject);
        Assert.Equal(before + _offers.coinBonus, BoosterRoom.Gold);
        _room.Settle();
        Assert.False(BoosterRoom.Shown(_offers.animCoin));
        // A handler that throws may only leave a log entry, so the log is checked as well as the
        // gold.
        Assert.Empty(_room.Session.Log.Errors);
    }

    [Fact]
    public void The_offline_popup_pays_through_its_buttons()
    {
        BoosterRoom.CoinsWithIncome(7);
        long before = BoosterRoom.Gold;
        // An income of 7 over 100 seconds makes an offer of 700, which the video button multiplies
        // by the configured scale.
        _offline.Show(100);
        _room.Settle();
        Tap(_offline.goBtnClaimAds!);
        Assert.Equal(before + 700 * DataManager.GameConfig.offlineCoinScale, BoosterRoom.Gold);
        _room.Settle();
        Assert.False(BoosterRoom.Shown(_offline.anim));
        Assert.Empty(_room.Session.Log.Errors);
    }
}
