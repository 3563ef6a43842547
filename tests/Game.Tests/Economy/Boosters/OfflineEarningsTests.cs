/*
 * Checks what the offline-earnings popup offers on return and what its claim, video and close
 * buttons pay. The constructor builds the popup by hand on a BoosterRoom canvas, adds a coin
 * manager with a known income, and sets a finished tutorial and a fixed last save. Tests open the
 * popup either through OfferOnReturn, which decides from the time away, or through Show with a
 * number of seconds. They then press its buttons and compare the player's gold.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Economy;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy.Boosters;

public sealed class OfflineEarningsTests : IDisposable
{
    const long Income = 25;
    const int Hour = 3600;
    /// <summary>
    /// Fixed, so that the time away is exactly what a test adds to it and does not depend on the
    /// machine's clock.
    /// </summary>
    static readonly DateTime LastSave = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    readonly BoosterRoom _room = new();
    readonly PopupEarningOffline _popup;
    readonly CoinManager _coins;

    public OfflineEarningsTests()
    {
        using var scope = BuildScope.Open();
        var panel = UIFactory.CreateRect(_room.Canvas, "Panel");
        _popup = panel.GameObject.AddComponent<PopupEarningOffline>();
        _popup.anim = panel.GameObject.AddComponent<UIAnimation>();
        _popup.goBtnClaim = UIFactory.CreateButton(panel, "BtnClaim", "Claim").GameObject;
        _popup.goBtnClaimAds = UIFactory.CreateButton(panel, "BtnClaimAds", "x3").GameObject;
        _popup.goBtnBack = UIFactory.CreateButton(panel, "BtnBack", "X").GameObject;
        _popup.txtCoin = UIFactory.CreateText(panel, "Coin", "");
        _coins = BoosterRoom.CoinsWithIncome(Income);
        DataManager.UserData!.tutorialStep = PopupEarningOffline.TutorialDoneStep;
        DataManager.UserData.LatestTimeSeen = LastSave;
    }

    public void Dispose() => _room.Dispose();

    bool Offered => BoosterRoom.Shown(_popup.anim);

    /// <summary>
    /// Ten seconds away is too short, anything above is offered, and fractions are dropped: 10.5
    /// gives 10 * 25 = 250. Five hours are capped at one, 3600 * 25 = 90,000. No income still
    /// brings an offer of zero, while an unfinished tutorial or a clock set back brings none.
    /// </summary>
    [Theory]
    [InlineData(10.0, Income, 3, false, 0L, "")]
    [InlineData(10.5, Income, 3, true, 10 * Income, "+250")]
    [InlineData(11.0, Income, 3, true, 11 * Income, "+275")]
    [InlineData(5.0 * Hour, Income, 3, true, Hour * Income, "+90K")]
    [InlineData(60.0, 0L, 3, true, 0L, "+0")]
    [InlineData(5.0 * Hour, Income, 2, false, 0L, "")]
    [InlineData(-120.0, Income, 3, false, 0L, "")]
    public void The_return_offer_pays_one_income_per_second_away_up_to_the_cap(double secondsAway, long income, int tutorialStep,
        bool offered, long coin, string label)
    {
        _coins.income = income;
        DataManager.UserData!.tutorialStep = tutorialStep;

        bool shown = _popup.OfferOnReturn(LastSave.AddSeconds(secondsAway));

        Assert.Equal(offered, shown);
        Assert.Equal(offered, Offered);
        Assert.Equal(coin, _popup.coin);
        Assert.Equal(label, _popup.txtCoin!.Content);
    }

    [Fact]
    public void Claiming_pays_the_offer_once_and_closes_it()
    {
        long before = BoosterRoom.Gold;
        _popup.Show(100);
        _popup.Ins_BtnClaim();
        // The second press must find nothing left to pay, or the balance below would be 200
        // incomes higher instead of 100.
        _popup.Ins_BtnClaim();
        Assert.Equal(before + 100 * Income, BoosterRoom.Gold);
        _room.Settle();
        Assert.False(Offered);
    }

    [Fact]
    public void A_watched_video_pays_the_offer_times_the_configured_scale()
    {
        long before = BoosterRoom.Gold;
        _popup.Show(100);
        _popup.Ins_BtnClaimAds();
        // No frame runs between the press and this check, so the video's answer and the payment
        // come within the call.
        Assert.Equal(before + 100 * Income * DataManager.GameConfig.offlineCoinScale, BoosterRoom.Gold);
        _room.Settle();
        Assert.False(Offered);
    }

    [Fact]
    public void An_unwatched_video_leaves_the_plain_claim_open()
    {
        long before = BoosterRoom.Gold;
        _room.VideoEarns = false;
        _popup.Show(100);
        _popup.Ins_BtnClaimAds();
        Assert.Equal(before, BoosterRoom.Gold);
        Assert.True(Offered);
        // The placement is noted even though the video was refused.
        Assert.Equal(PopupEarningOffline.AdsPlacement, AdsManager.currentPlacement);
        Assert.True(_room.ShowedNoInternetNotice);
        // The refusal must not use up the offer: the plain claim still pays the single amount.
        _popup.Ins_BtnClaim();
        Assert.Equal(before + 100 * Income, BoosterRoom.Gold);
    }

    [Fact]
    public void Closing_pays_nothing()
    {
        long before = BoosterRoom.Gold;
        _popup.Show(100);
        _popup.Ins_BtnClose();
        // Claiming after closing shows that closing drops the offer and does not just hide it.
        _popup.Ins_BtnClaim();
        Assert.Equal(before, BoosterRoom.Gold);
        _room.Settle();
        Assert.False(Offered);
    }

    [Fact]
    public void The_close_button_waits_three_real_seconds_even_in_slow_motion()
    {
        // At a tenth of normal speed three real seconds are 0.3 simulated ones, so a button that
        // counted game time would still be hidden at 3.1.
        Time.TimeScale = 0.1f;
        _popup.Show(100);
        Assert.False(_popup.goBtnBack!.ActiveSelf);
        _room.Run(2.9);
        Assert.False(_popup.goBtnBack.ActiveSelf);
        _room.Run(0.2);
        Assert.True(_popup.goBtnBack.ActiveSelf);
    }
}
