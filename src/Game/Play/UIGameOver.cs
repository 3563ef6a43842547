using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Audio;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The result screen. After a win it shows the gold and calories the bout earned with a random victory picture;
/// back pays the gold, the x5 button pays five times the gold after a rewarded ad, and only one of them pays.
/// After a loss it shows the loss panel and its restart button. Leaving may show an interstitial ad.
/// </summary>
public sealed partial class UIGameOver : RoomPart
{
    public const string X5Placement = "ads_X5_coin_by_ads";
    const float ResultStepDelay = 0.25f;

    public UIAnimation? anim, animWin, animLose, animContinue;
    public Text? txtCoin, txtCalories, txtX5Coin;
    public Image? imgVictoryThumb;
    public Sprite?[] sprVictoies = [];
    public Button? backButton, restartButton, x5Button;
    public int bonusAds = ResultPayout.DefaultBonus;
    public float timeDelayBtnBack = 3f;
    public int rebornCount;

    Routine? _backDelay;

    public UIAnimStatus Status { get; private set; } = UIAnimStatus.IsHide;

    public static UIGameOver? instance => GameSession.Current.Running.Get<UIGameOver>();

    /// <summary>What the current result pays and whether it has paid.</summary>
    public ResultPayout Payout => Room.Result;

    protected override void Awake()
    {
        anim ??= GetComponent<UIAnimation>();
        this.RegisterRunning();
        backButton?.OnClick.AddListener(Btn_Back_Handle);
        restartButton?.OnClick.AddListener(Btn_Restart_Handle);
        WireContinueButtons();
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
    }

    /// <summary>Entering a result: the play time goes to the ad pacing, then the win or loss panel.</summary>
    public void Show(GameState gameState, object? data)
    {
        Status = UIAnimStatus.IsAnimationShow;
        AdsManager.AddPlayTime(GameStatisticsManager.Results.TimePlayInGameEnd);
        if (gameState == GameState.Complete) ShowResult(true);
        else if (gameState == GameState.GameOver)
        {
            if (data is not null) SoundManager.Play("sfx_type");
            ShowResult(false);
        }
    }

    public void Hide(Action? onHideDone = null)
    {
        Status = UIAnimStatus.IsAnimationHide;
        animWin?.Hide();
        animLose?.Hide();
        animContinue?.Hide();
        if (anim is null)
        {
            Status = UIAnimStatus.IsHide;
            onHideDone?.Invoke();
            return;
        }
        anim.Hide(() =>
        {
            Status = UIAnimStatus.IsHide;
            onHideDone?.Invoke();
        });
    }

    public void ShowResult(bool isWin)
    {
        UIToast.ShowLoading("", 1f);
        var results = GameStatisticsManager.Results;
        Room.OpenResult(results.goldEarn, bonusAds);
        if (txtCoin is not null) txtCoin.Content = "+" + Util.Convert(results.goldEarn, 1);
        if (txtCalories is not null) txtCalories.Content = WorkoutReward.CaloriesShown(results.caloriesBurn, CultureInfo.CurrentCulture);
        if (isWin && imgVictoryThumb is not null && sprVictoies.Length > 0)
        {
            imgVictoryThumb.Sprite = sprVictoies[GameRandom.Range(0, sprVictoies.Length)];
            imgVictoryThumb.Color = Color.White;
        }
        backButton?.GameObject.SetActive(false);
        restartButton?.GameObject.SetActive(false);
        x5Button?.GameObject.SetActive(false);
        Status = UIAnimStatus.IsAnimationShow;
        var panel = isWin ? animWin : animLose;
        void ShowPanel() => panel?.Show(null, () => ResultStep(isWin));
        if (anim is { Status: UIAnimStatus.IsShow }) ShowPanel();
        else anim?.Show(ShowPanel);
    }

    void ResultStep(bool isWin)
    {
        Status = UIAnimStatus.IsShow;
        Tweens.DelayedCall(ResultStepDelay, () =>
        {
            if (!isWin)
            {
                restartButton?.GameObject.SetActive(true);
                return;
            }
            x5Button?.OnClick.RemoveAllListeners();
            _backDelay = StartRoutine(BackButtonAfterDelay());
            x5Button?.GameObject.SetActive(true);
            if (txtX5Coin is not null)
                txtX5Coin.Content = string.Format(CultureInfo.CurrentCulture, GameText.Get("result_claim_ads", "Claim x{0}"), bonusAds) + "  +" + Util.Convert(Payout.BonusGold, 1);
            x5Button?.OnClick.AddListener(Btn_X5_Handle);
        }).SetId(this);
    }

    IEnumerator<Wait> BackButtonAfterDelay()
    {
        backButton?.GameObject.SetActive(false);
        yield return Wait.Seconds(timeDelayBtnBack);
        backButton?.GameObject.SetActive(true);
    }

    public void Btn_Back_Handle()
    {
        CoinManager.FlyCoins(Room.PayResult(bonus: false), txtCoin?.RectTransform);
        Leave("Back", static () => GameStateManager.Idle(null));
    }

    public void Btn_Restart_Handle() => Leave("Restart", static () => GameStateManager.Restart(null));

    public void Btn_Next_Handle() => Leave("Next", static () => GameStateManager.Next(null));

    /// <summary>Five times the gold after a rewarded ad, instead of the plain gold; the screen stays when the ad does not pay.</summary>
    public void Btn_X5_Handle()
    {
        if (Payout.IsPaid) return;
        AdsManager.ShowVideoReward(answer =>
        {
            if (answer != AdEvent.Success)
            {
                AdsManager.ShowNotice(answer);
                return;
            }
            CoinManager.FlyCoins(Room.PayResult(bonus: true), txtX5Coin?.RectTransform);
            AdsManager.ShowNotice(AdEvent.Success);
            Btn_Next_Handle();
        }, X5Placement, X5Placement);
    }

    void Leave(string itemId, Action request)
    {
        if (Status is UIAnimStatus.IsAnimationHide or UIAnimStatus.IsHide) return;
        Hide(() =>
        {
            rebornCount = 0;
            CheckToShowInterstitialAds(itemId);
            request();
        });
    }

    /// <summary>Asks for an interstitial named after this screen; whatever the answer, the toast goes and <paramref name="onDone"/> runs.</summary>
    public void CheckToShowInterstitialAds(string itemId, Action? onDone = null) =>
        AdsManager.ShowInterstitial(_ =>
        {
            UIToast.Hide();
            onDone?.Invoke();
        }, Name, itemId);
}
