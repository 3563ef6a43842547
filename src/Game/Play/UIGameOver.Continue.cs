/*
 * Offers one way to carry on after a lost bout and leads either back into play or on to the loss
 * result. ShowContinue resets the panel, turns on the button that rebornBy selects and, once the
 * show animations end, starts the CountDown routine, which redraws the ring and number each frame.
 * Accepting ends in Continue, which hides the screen before asking GameStateManager to resume;
 * declining ends in ShowResult(false). Both stop the routine first. The count of continues is
 * shared with the result screen, whose Leave sets it back to zero.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The continue panel after a loss: one way to carry on (free, gold, gems or an ad) during a five-second countdown
/// that stands still while a popup or a loading toast is up; the no-thanks button comes in its last seconds.
/// </summary>
public sealed partial class UIGameOver
{
    public RebornType rebornType = RebornType.Continue;
    public RebornBy rebornBy = RebornBy.Ads;
    public int rebornCountMax = 1;
    public int rebornElapsedMaxTime = 5;
    /// <summary>
    /// The total is worked out when the button is offered and charged on the tap, so the label and
    /// the charge use the same figure.
    /// </summary>
    public int rebornByCoinCost = 50, rebornByCoinTotalCost;
    public int rebornByDiamondCost = 10, rebornByDiamonTotalCost;
    public Text? rebornByDes, rebornByInfo, rebornByCountDownText, rebornByCoinDes, rebornByDiamondDes;
    public Image? rebornByCountDownImage;
    public RectTransform? rebornByCountDownImageDotTransform;
    public Button? rebornBySkipButton, noThanksButton, rebornByFreeButton, rebornByAdsButton, rebornByCoinButton, rebornByDiamondButton;

    /// <summary>
    /// Replaced by a new object at each StartCountdown, so a reference taken earlier from Countdown
    /// goes stale.
    /// </summary>
    ContinueCountdown _countdown = new();
    Routine? _countdownRoutine;

    /// <summary>
    /// With the default maximum of 1 this is true at a count of 0 and false after one continue,
    /// until Leave clears the count.
    /// </summary>
    public bool IsShowContinue => rebornCount < rebornCountMax;

    public ContinueCountdown Countdown => _countdown;

    void WireContinueButtons()
    {
        rebornBySkipButton?.OnClick.AddListener(Btn_Skip_Handle);
        noThanksButton?.OnClick.AddListener(Btn_NoThanks_Handle);
        rebornByFreeButton?.OnClick.AddListener(Continue);
        rebornByAdsButton?.OnClick.AddListener(Continue);
        rebornByCoinButton?.OnClick.AddListener(Btn_ContinueByCoin_Handle);
        rebornByDiamondButton?.OnClick.AddListener(Btn_ContinueByDiamond_Handle);
    }

    public void ShowContinue()
    {
        Status = UIAnimStatus.IsAnimationShow;
        rebornType = Config.rebornType;
        // Everything is switched off first because OfferContinueButton only switches on; a button
        // from an earlier offer would otherwise stay beside the new one.
        foreach (var button in new[] { rebornByFreeButton, rebornByCoinButton, rebornByDiamondButton, rebornByAdsButton, noThanksButton })
            button?.GameObject.SetActive(false);
        if (rebornByDes is not null)
            rebornByDes.Content = rebornType == RebornType.Checkpoint
                ? GameText.Get("continue_checkpoint", "from last checkpoint")
                : GameText.Get("continue_second_chance", "second change");
        if (rebornByCountDownText is not null) rebornByCountDownText.Content = rebornElapsedMaxTime.ToString();
        if (rebornByInfo is not null)
            rebornByInfo.Content = GameStatisticsManager.Results.Score > 10
                ? GameText.Get("continue_new_record", "Wow... <size=32><color=#FFFFFF>NEW RECORD</color></size> has been set ...!")
                : GameText.Get("continue_try", "Try a lite bit!");
        OfferContinueButton();
        // The countdown waits for the panel's show animation, so no time is lost while it slides
        // in. A root that already stands shown is not animated again; without a root animation
        // neither the panel nor the countdown starts.
        void ShowPanel() => animContinue?.Show(null, StartCountdown);
        if (anim is { Status: UIAnimStatus.IsShow }) ShowPanel();
        else anim?.Show(ShowPanel);
    }

    /// <summary>
    /// Gold and gems need both their button and their price label; if either is missing, the choice
    /// falls through to the free button.
    /// </summary>
    void OfferContinueButton()
    {
        if (rebornBy == RebornBy.Gold && rebornByCoinButton is not null && rebornByCoinDes is not null)
        {
            rebornByCoinButton.GameObject.SetActive(true);
            // The price grows with each continue taken: at a base of 50 the first costs 50 and the
            // second 100.
            rebornByCoinTotalCost = rebornByCoinCost * (rebornCount + 1);
            rebornByCoinDes.Content = "-" + rebornByCoinTotalCost;
        }
        else if (rebornBy == RebornBy.Gem && rebornByDiamondButton is not null && rebornByDiamondDes is not null)
        {
            rebornByDiamondButton.GameObject.SetActive(true);
            rebornByDiamonTotalCost = rebornByDiamondCost * (rebornCount + 1);
            rebornByDiamondDes.Content = "-" + rebornByDiamonTotalCost;
        }
        else if (rebornBy == RebornBy.Ads) rebornByAdsButton?.GameObject.SetActive(true);
        else rebornByFreeButton?.GameObject.SetActive(true);
    }

    void StartCountdown()
    {
        // An earlier routine must end first, or two would tick the same new countdown and it would
        // run too fast.
        _countdownRoutine?.Stop();
        _countdown = new ContinueCountdown(rebornElapsedMaxTime);
        _countdownRoutine = StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        string shown = "";
        float started = Time.UnscaledTime;
        // StandsStill is read anew each frame, so the countdown pauses and resumes as popups come
        // and go.
        while (_countdown.Tick(Time.DeltaTime, StandsStill))
        {
            if (rebornByCountDownImage is not null) rebornByCountDownImage.FillAmount = _countdown.Delta;
            if (rebornByCountDownImageDotTransform is not null)
                rebornByCountDownImageDotTransform.Transform.LocalEulerAngles = new Vector3(0f, 0f, _countdown.Delta * 360f);
            if (_countdown.ShowsNoThanks) noThanksButton?.GameObject.SetActive(true);
            // The number is rewritten and popped only when its text changes, not on each frame; an
            // empty text leaves the last number standing.
            if (rebornByCountDownText is not null && _countdown.Text != shown && _countdown.Text != "")
            {
                shown = _countdown.Text;
                rebornByCountDownText.Content = shown;
                Pop(rebornByCountDownText.Transform);
                // Whole seconds left pick one of two alternating sounds: 5 s with 1.3 s elapsed
                // leaves 3.7, floored to 3, so sfx_timer_1 plays. Abs covers a negative remainder.
                // Changes in the first half second of real time stay silent.
                int left = (int)MathF.Floor(_countdown.MaxSeconds - _countdown.Elapsed);
                if (Time.UnscaledTime - started >= 0.5f) SoundManager.Play("sfx_timer_" + Math.Abs(left % 2));
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A loading toast counts until it is fully hidden, its animations included; other toasts do
    /// not hold the time.
    /// </summary>
    static bool StandsStill => UIManager.CurPopup is { IsShowing: true }
        || UIToast.toastType == ToastType.Loading && UIToast.Status != UIAnimStatus.IsHide;

    static void Pop(Transform target)
    {
        // Ending the running pop and resetting the scale keeps each pop starting from 1, so it
        // swings to 1.2 and back in 0.25 s without drifting.
        Tweens.Kill(target);
        target.LocalScale = Vector3.One;
        target.DOScale(new Vector3(1.2f), 0.125f).SetLoops(2, LoopType.Yoyo);
    }

    public void Btn_Skip_Handle() => _countdown.Skip();

    public void Btn_ContinueByCoin_Handle()
    {
        // A balance equal to the price is enough; with less, nothing is taken and the countdown
        // runs on.
        if (Room.Wallet.Gold < rebornByCoinTotalCost) return;
        CoinManager.Add(-rebornByCoinTotalCost);
        Continue();
    }

    /// <summary>Gems buy no continue yet: the tap does nothing and takes nothing.</summary>
    public void Btn_ContinueByDiamond_Handle() { }

    void Continue()
    {
        _countdownRoutine?.Stop();
        _backDelay?.Stop();
        UIToast.Hide();
        // Copied now because the callbacks run later, when another ShowContinue may have set the
        // field anew.
        var type = rebornType;
        Hide(() =>
        {
            rebornCount += 1;
            Tweens.DelayedCall(0.5f, () =>
            {
                // The request comes half a second after the screen has hidden. The delay carries
                // this object's id, so OnDestroy cancels it.
                if (type == RebornType.Checkpoint) GameStateManager.RebornCheckPoint(null);
                else GameStateManager.RebornContinue(null);
            }).SetId(this);
        });
    }

    public void Btn_NoThanks_Handle()
    {
        _countdownRoutine?.Stop();
        // The state is checked at the tap and again after the hide animation, since it may change
        // in between and the loss panel belongs only to GameOver.
        if (GameStateManager.CurrentState != GameState.GameOver) return;
        animContinue?.Hide(() =>
        {
            Log.Info("animContinue: Hide - GameStateManager: " + GameStateManager.CurrentState);
            if (GameStateManager.CurrentState == GameState.GameOver) ShowResult(false);
        });
    }
}
