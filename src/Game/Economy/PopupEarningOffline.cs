using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Rules;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Offers the gold earned while the player was away: one income amount per second of absence, capped at
/// <c>offlineMaxTime</c>, or <c>offlineCoinScale</c> times that for a rewarded video. Shown once at start-up.
/// </summary>
public sealed class PopupEarningOffline : RoomPart
{
    public const string AdsPlacement = "PopupEarningOffline_Claim_Ads";
    /// <summary>The tutorial is over from this step on; no offer interrupts it.</summary>
    public const int TutorialDoneStep = OfflineEarnings.TutorialDoneStep;

    public UIAnimation? anim;
    public GameObject? goBtnClaim;
    public GameObject? goBtnClaimAds;
    public GameObject? goBtnBack;
    public Text? txtCoin;
    /// <summary>How the amount was counted: the time away, the income and the cap.</summary>
    public Text? txtReport;
    public long coin;


    // The offer pays once: a second tap while the popup animates out must not pay it again.
    bool _open;

    /// <summary>True while the offer waits for an answer.</summary>
    public bool IsOpen => _open;

    /// <summary>
    /// Offers the earnings of the time since the latest time the game has seen when the player was away longer than the minimum and
    /// the tutorial is over. Answers whether the offer was shown.
    /// </summary>
    public bool OfferOnReturn(DateTimeOffset now)
    {
        if (OfflineEarnings.SecondsAwayIfDue(Data.User, Config, now) is not { } away) return false;
        Show(away);
        return _open;
    }

    public void Show(long t)
    {
        if (OfflineEarnings.Earned(t, CoinManager.Income, Config) is not { } earned) return;
        OfflineReportLine.Write(txtReport, t, Config.offlineMaxTime);
        coin = earned;
        if (txtCoin is not null) txtCoin.Content = "+" + Util.Convert(coin, 0);
        _open = true;
        anim?.Show();
        BackButtonDelay.Start(goBtnBack);
    }

    public void Ins_BtnClaim()
    {
        if (!_open) return;
        Pay(coin, goBtnClaim);
    }

    /// <summary>An unwatched video leaves the offer open: the plain claim and the close button still work.</summary>
    public void Ins_BtnClaimAds()
    {
        if (!_open) return;
        RewardVideo.Show(AdsPlacement, AdsPlacement, () =>
        {
            if (_open) Pay(OfflineEarnings.WithVideo(coin, Config), goBtnClaimAds);
        });
    }

    public void Ins_BtnClose()
    {
        if (_open) Room.DeclineOffline();
        Hide();
    }

    void Pay(long amount, GameObject? from)
    {
        CoinManager.FlyCoins(amount, from?.GetComponent<RectTransform>());
        Room.ClaimOffline(amount);
        Hide();
    }

    void Hide()
    {
        _open = false;
        anim?.Hide();
    }
}
