using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.UI;
using Ringside.Game.Economy;

namespace Ringside.Game.Play;

/// <summary>
/// The practice offer of the room: the current practice's picture, the reward of a full calorie bar and the
/// cool-down. Once the cool-down has passed the practice starts for free; before that, after a rewarded ad. The
/// texts and the start button follow the cool-down while the offer is open; the back button comes after 3 s.
/// </summary>
public sealed class PopupPractice : RoomPart
{
    public const string AdPlacement = "Ins_BtnPracticeADs";
    public const float BackDelay = 3f;

    public UIAnimation? anim;
    public GameObject? goBtnPracticeNow, goBtnPracticeAds, goBtnBack;
    public Text? txtCoin, txtCooldown, txtDesc;
    /// <summary>The label over the right-hand number: the price of a free practice, or "Ready in" over the cool-down.</summary>
    public UILocalizedText? txtCooldownLabel;
    public Image? imgThumb;

    (bool ready, int secondsLeft)? _shown;

    public static PopupPractice? instance => GameSession.Current.Running.Get<PopupPractice>();

    protected override void Awake() => this.RegisterRunning();

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
    }

    public bool IsOpen => anim is { IsShowing: true };

    /// <summary>Opens the offer, filled for the current practice.</summary>
    public void Open()
    {
        FillData();
        anim?.Show();
    }

    public void FillData()
    {
        var practice = Data.CurrentPractice;
        if (imgThumb is not null && PracticePicture(practice) is { } picture) (imgThumb.Sprite, imgThumb.Color) = (picture, Color.White);
        _shown = null;
        ShowState();
        if (txtCoin is not null) txtCoin.Content = "+" + Util.Convert(PracticeCooldown.FullReward(practice?.rewardIncomeTime ?? 0f, CoinManager.Income));
        if (goBtnBack is not null)
        {
            goBtnBack.SetActive(false);
            Tweens.Kill(this);
            Tweens.DelayedCall(BackDelay, () => { if (!goBtnBack.IsDestroyed) goBtnBack.SetActive(true); }).SetId(this);
        }
    }

    protected override void Update()
    {
        if (GameStateManager.CurrentState == GameState.Idle) ShowState();
    }

    /// <summary>
    /// Says what the offer costs now: a free practice starts with the green button; during the cool-down the offer
    /// says how long it lasts and that a video skips it, on the only button with the video mark. Written again only
    /// when the readiness or the shown second changes.
    /// </summary>
    void ShowState()
    {
        bool ready = PracticeCooldown.IsReady(Delay, Cooldown);
        var shown = (ready, PracticeCooldown.WholeSecondsLeft(Delay, Cooldown));
        if (shown == _shown) return;
        _shown = shown;
        goBtnPracticeNow?.SetActive(ready);
        goBtnPracticeAds?.SetActive(!ready);
        string name = PracticeName(Data.CurrentPractice);
        if (txtDesc is not null)
            txtDesc.Content = ready
                ? string.Format(CultureInfo.CurrentCulture, GameText.Get("practice_ready", "{0} is ready. Let's practice!"), name)
                : string.Format(CultureInfo.CurrentCulture, GameText.Get("practice_wait", "A short rest before {0}. A video skips the wait!"), name);
        if (txtCooldownLabel is not null) txtCooldownLabel.Key = ready ? "practice_price" : "practice_cooldown";
        if (txtCooldown is null) return;
        txtCooldown.Content = ready ? GameText.Get("practice_free", "Free") : PracticeCooldown.Remaining(Delay, Cooldown);
        txtCooldown.Color = ready ? UISkin.Green : UISkin.Blue;
    }

    public void Ins_BtnPracticeNow()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        GameStateManager.LoadGame(null);
        anim?.Hide();
    }

    public void Ins_BtnPracticeADs()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        AdsManager.ShowVideoReward(answer =>
        {
            if (answer != AdEvent.Success)
            {
                AdsManager.ShowNotice(answer);
                return;
            }
            GameStateManager.LoadGame(null);
            anim?.Hide();
        }, AdPlacement, AdPlacement);
    }

    public void Ins_BtnBack() => anim?.Hide();

    float Delay => Data.CurrentPlayer?.practiceDelay ?? 0f;

    int Cooldown => Config.practiceCooldown;

    /// <summary>The practice's name in the player's language: the name of the Health item it comes from.</summary>
    public static string PracticeName(PracticeData? practice) =>
        practice is null ? "" : GameText.Get("practice_" + practice.animId, practice.name);

    public static Sprite? PracticePicture(PracticeData? practice) =>
        string.IsNullOrEmpty(practice?.thumbnail) ? null : UISkin.Picture("Sprites/ItemPictures/" + practice.thumbnail + ".png");
}
