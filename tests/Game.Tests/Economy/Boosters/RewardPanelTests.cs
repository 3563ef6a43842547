/*
 * Runs the same checks over the three reward panels of one popup: new item, coins and gems. The
 * Offer enum selects the panel, and the helpers Show, Watch, Parts and Wealth turn it into the
 * matching calls, widgets and balance, so one theory can cover the three. A typical test shows an
 * offer, watches its video and compares the balance before and after. The remaining tests deal
 * with what the new item panel has alone: its text, its picture, its practice button and its close
 * handler.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy.Boosters;

public sealed class RewardPanelTests : IDisposable
{
    public enum Offer { NewItem, Coin, Gem }

    readonly BoosterRoom _room = new();
    readonly PopupMessageAds _popup;

    public RewardPanelTests() => _popup = RewardPanels.Create(_room.Canvas);

    public void Dispose() => _room.Dispose();

    void Show(Offer offer, long amount)
    {
        switch (offer)
        {
            // A null picture and an empty text leave the amount as the thing under test.
            case Offer.NewItem: _popup.ShowNew(null, "", amount, hasPractice: false); break;
            case Offer.Coin: _popup.ShowRewardCoin(amount); break;
            // Gem rewards are ints, so the amounts used by the tests have to stay within that
            // range.
            case Offer.Gem: _popup.ShowRewardGem((int)amount); break;
        }
    }

    /// <summary>
    /// Calls the confirm handler directly, without a click. Whether the video pays is decided by
    /// the room's VideoEarns setting.
    /// </summary>
    void Watch(Offer offer)
    {
        switch (offer)
        {
            case Offer.NewItem: _popup.Ins_BtnHealthOKClick(); break;
            case Offer.Coin: _popup.Ins_BtnCoinOKClick(); break;
            case Offer.Gem: _popup.Ins_BtnGemOKClick(); break;
        }
    }

    (UIAnimation panel, Text label, GameObject back) Parts(Offer offer) => offer switch
    {
        Offer.NewItem => (_popup.animHealth!, _popup.txtHealthCoin!, _popup.btnHealthBackGo!),
        Offer.Coin => (_popup.animCoin!, _popup.txtCoin!, _popup.btnCoinBackGo!),
        _ => (_popup.animGem!, _popup.txtGem!, _popup.btnGemBackGo!),
    };

    /// <summary>
    /// Gems have a balance of their own, while the new item panel pays in gold just as the coin
    /// panel does.
    /// </summary>
    static long Wealth(Offer offer) => offer == Offer.Gem ? BoosterRoom.Gems : BoosterRoom.Gold;

    /// <summary>
    /// The new item panel pays five times the amount it shows, 5 * 500 = 2500, while the other two
    /// pay the amount itself.
    /// </summary>
    [Theory]
    [InlineData(Offer.NewItem, 5 * 500L)]
    [InlineData(Offer.Coin, 500L)]
    [InlineData(Offer.Gem, 500L)]
    public void A_panel_opened_with_no_new_reward_shows_and_pays_the_last_one(Offer offer, long paid)
    {
        var (panel, label, _) = Parts(offer);
        Show(offer, 500);
        Watch(offer);
        // Lets the first panel close completely, so the second showing is seen as a new opening.
        _room.Settle();
        Assert.False(BoosterRoom.Shown(panel));

        // Taken after the first payment, so that just the second one is measured.
        long before = Wealth(offer);
        // Zero means no new reward: the panel keeps the 500 from the first showing, in its label
        // as well as in its payment.
        Show(offer, 0);
        Assert.True(BoosterRoom.Shown(panel));
        Assert.Equal("+500", label.Content);
        Watch(offer);

        Assert.Equal(before + paid, Wealth(offer));
        _room.Settle();
        Assert.False(BoosterRoom.Shown(panel));
    }

    [Theory]
    [InlineData(Offer.NewItem, "video_ads_new_health")]
    [InlineData(Offer.Coin, "video_ads_get_coin")]
    [InlineData(Offer.Gem, "video_ads_get_coin")]
    public void An_unwatched_video_pays_nothing_and_the_panel_stays(Offer offer, string placement)
    {
        _room.VideoEarns = false;
        long before = Wealth(offer);
        Show(offer, 40);
        Watch(offer);
        Assert.Equal(before, Wealth(offer));
        Assert.True(BoosterRoom.Shown(Parts(offer).panel));
        // The placement is recorded even though the video paid nothing. The coin and gem panels
        // share one.
        Assert.Equal(placement, AdsManager.currentPlacement);
        Assert.True(_room.ShowedNoInternetNotice);
    }

    [Theory]
    [InlineData(Offer.NewItem)]
    [InlineData(Offer.Coin)]
    [InlineData(Offer.Gem)]
    public void The_close_button_waits_three_real_seconds_even_in_slow_motion(Offer offer)
    {
        // At a tenth of the speed a scaled delay would need thirty real seconds, so the button
        // appearing by 3.1 shows that the delay uses real time.
        Time.TimeScale = 0.1f;
        var back = Parts(offer).back;
        Show(offer, 40);
        Assert.False(back.ActiveSelf);
        _room.Run(2.9);
        Assert.False(back.ActiveSelf);
        _room.Run(0.2);
        Assert.True(back.ActiveSelf);
    }

    [Fact]
    public void The_new_item_panel_shows_the_reward_and_its_five_fold_and_keeps_its_text_when_given_none()
    {
        _popup.ShowNew(null, "First text", 40, hasPractice: true);
        // The second call replaces the amounts, 30 and 5 * 30 = 150, but its empty text must not
        // wipe the first one.
        _popup.ShowNew(null, "", 30, hasPractice: false);
        Assert.Equal("First text", _popup.txtHealthContent!.Content);
        Assert.Equal("+30", _popup.txtHealthCoin!.Content);
        Assert.Equal("+150", _popup.txtHealthCoinX5!.Content);
        Assert.False(_popup.btnHealthPracticeGo!.ActiveSelf);
        _popup.ShowNew(null, "", 30, hasPractice: true);
        Assert.True(_popup.btnHealthPracticeGo.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_new_item_panel_hides_it_whether_or_not_an_interstitial_is_due(bool firstAd)
    {
        // Recording a successful interstitial means the next one is not yet due, which gives the
        // second case.
        if (!firstAd) AdsManager.SetStatus(AdType.Interstitial, AdEvent.Success);
        _popup.ShowNew(null, "", 40, hasPractice: false);
        _popup.Ins_BtnHealthCloseClick();
        Assert.Equal(firstAd, AdsManager.IsTimeToShowAds);
        // The panel has to close in both cases; a close that waited for an ad which is not due
        // would leave it open.
        _room.Settle();
        Assert.False(BoosterRoom.Shown(_popup.animHealth));
    }

    [Theory]
    [InlineData(GameState.Idle, true)]
    [InlineData(GameState.LoadMain, false)]
    public void The_practice_button_starts_a_workout_only_from_the_room(GameState from, bool starts)
    {
        // Idle is the state of being in the room; LoadMain stands for the states outside it.
        if (from == GameState.Idle) GameStateManager.Idle(null);
        else GameStateManager.LoadMain(null);
        _popup.ShowNew(null, "", 40, hasPractice: true);
        _popup.Ins_BtnPracticeClick();
        Assert.Equal(starts ? GameState.LoadGame : from, GameStateManager.CurrentState);
        _room.Settle();
        // A refused start also leaves the panel open, so the player does not lose the offer.
        Assert.Equal(!starts, BoosterRoom.Shown(_popup.animHealth));
    }

    /// <summary>
    /// A texture with a size and no pixels, enough to build a Sprite without a graphics device.
    /// </summary>
    sealed record PictureTexture(int Width, int Height) : ITexture;

    [Fact]
    public void The_new_item_picture_shows_in_its_own_colours_and_a_missing_one_stays_faint()
    {
        var picture = new Sprite(new PictureTexture(64, 64));
        var thumb = _popup.imgHealthThumb!;
        // Starts dim and nearly transparent, so turning white must be the work of ShowNew.
        thumb.Color = new Color(0.4f, 0.4f, 0.5f, 0.2f);

        _popup.ShowNew(picture, "", 40, hasPractice: true);
        Assert.Same(picture, thumb.Sprite);
        Assert.Equal(Color.White, thumb.Color);

        _popup.ShowNew(null, "", 40, hasPractice: true);
        Assert.Null(thumb.Sprite);
        // The white from the picture before must not stay behind, or an empty image would appear
        // as a solid white block.
        Assert.True(thumb.Color.A < 0.5f);
    }
}
