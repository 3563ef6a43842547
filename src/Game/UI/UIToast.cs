/*
 * Runs the game's one toast, from a static call to the moment the strip has slid out again. The
 * static show methods find the running component through Reach and hand over to ShowToast, which
 * sets type and time, picks icon and sound, and then slides in a hidden strip or cross-fades a
 * visible one. AutoHide counts the shared time down and slides the strip out, so Hide only has to
 * zero that time. Status steers this: IsHide, IsAnimationShow, IsShow, IsAnimationHide and back to
 * IsHide, with tween callbacks making the final step of each slide.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The strip that slides in with an icon and one line of text and hides itself after a while. A new message while
/// it is up cross-fades the text; the same message again only renews the time and replays the sound. During a
/// loading toast a full-screen blocker keeps the player from tapping what lies under it.
/// </summary>
public sealed class UIToast : Component
{
    /// <summary>
    /// Held by the game session rather than the component, so the static properties and Hide work
    /// with no toast in the scene; the type, status and time then read as their defaults.
    /// </summary>
    internal sealed class SharedState
    {
        public ToastType toastType;
        public UIAnimStatus Status = UIAnimStatus.IsHide;
        public float remainingTime;
        /// <summary>
        /// Index of the notice Test shows next; the modulo there keeps it inside SampleNotices.
        /// </summary>
        public int sampleIndex;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static ToastType toastType => Shared.toastType;
    public static UIAnimStatus Status => Shared.Status;
    /// <summary>Seconds of game time the toast stays up.</summary>
    public static float remainingTime => Shared.remainingTime;

    public const float NoticeSeconds = 1.5f, ShowSeconds = 3f, ErrorSeconds = 3f, UnlockSeconds = 5f, LoadingSeconds = 3f;
    /// <summary>
    /// A slide-in ends 0.05 + 0.125 = 0.175 s after it is asked for; a cross-fade takes 0.15 s out
    /// and 0.15 s in.
    /// </summary>
    const float FadeSeconds = 0.15f, SlideDelay = 0.05f, SlideSeconds = 0.125f;

    static readonly string[] SampleNotices =
    [
        "Welcome back, champ!",
        "Your fighter finished a workout.",
        "New furniture in the shop!",
        "Income doubled for a while!",
        "Gems are shared by all fighters.",
        "Tap the room to speed the day up.",
        "A practice is ready!",
    ];

    public RectTransform? mainTransform;
    public RectTransform? contentTransform;
    public RectTransform? contentRect;
    public RectTransform? contentStartPos;
    public CanvasGroup? contents;
    public HorizontalLayoutGroup? horizontalLayoutGroup;
    public Button? closeButton;
    public Text? message;
    public GameObject? deActive;
    public Image? iconImage;
    public Sprite? iconLoading, iconNotification, iconError, iconUnlock, iconTip;
    public string soundNotification = "sfx_toast_notification";
    public string soundError = "sfx_toast_error";
    public string soundUnlock = "sfx_toast_unlock";

    public static UIToast? instance => GameSession.Current.Running.Get<UIToast>();

    /// <summary>
    /// The countdown in progress, kept so ShowToast can stop it before starting another; two at
    /// once would each subtract the frame time and halve the display.
    /// </summary>
    Routine? _autoHide;

    public static Sprite? IconNotification => instance?.iconNotification;
    public static Sprite? IconError => instance?.iconError;
    public static Sprite? IconUnlock => instance?.iconUnlock;
    public static Sprite? IconTip => instance?.iconTip;

    protected override void Awake()
    {
        this.RegisterRunning();
        closeButton?.OnClick.AddListener(() => Hide(true));
        deActive?.SetActive(false);
        contentTransform?.GameObject.SetActive(false);
        if (mainTransform is not null) mainTransform.AnchoredPosition = UIManager.startAnchoredPosition2D;
    }

    public static void ShowNotice(string mes) => Reach()?.ShowToast(mes, ToastType.Notification, NoticeSeconds, null, null);

    public static void ShowError(string mes) => Reach()?.ShowToast(mes, ToastType.Error, ErrorSeconds, null, null);

    /// <summary>Something new: with its own picture (an achievement's badge, a hair) or the unlock icon, and the unlock sound either way.</summary>
    public static void ShowUnlock(string mes, Sprite? sprite = null)
    {
        // The sound is passed explicitly because ShowToast looks up the type's own sound only when
        // no picture is given.
        if (Reach() is { } toast) toast.ShowToast(mes, ToastType.Unlock, UnlockSeconds, sprite, toast.soundUnlock);
    }

    public static void ShowLoading(string mes, float timeAutoHide = LoadingSeconds, Sprite? icon = null) =>
        Reach()?.ShowToast(mes, ToastType.Loading, timeAutoHide, icon, null);

    public static void Show(string mes, Sprite? icon, ToastType type, float timeAutoHide) => Reach()?.ShowToast(mes, type, timeAutoHide, icon, null);

    public void Show(string mes) => ShowToast(mes, ToastType.Notification, ShowSeconds, null, null);

    /// <summary>Ends the display: the toast slides out on its next frame; a hidden toast stays hidden.</summary>
    public static void Hide(bool active = true) => Shared.remainingTime = 0f;

    /// <summary>Hides any toast but a loading one.</summary>
    public void Close()
    {
        if (toastType != ToastType.Loading) Hide(true);
    }

    /// <summary>For a debug button: the next of a few sample notices.</summary>
    public void Test()
    {
        ShowNotice(SampleNotices[Shared.sampleIndex]);
        Shared.sampleIndex = (Shared.sampleIndex + 1) % SampleNotices.Length;
    }

    static UIToast? Reach()
    {
        if (instance.IsLive()) return instance;
        Log.Warning("[UIToast]  instance NULL");
        return null;
    }

    void ShowToast(string mes, ToastType type, float timeAutoHide, Sprite? icon, string? soundEffect)
    {
        Shared.toastType = type;
        // Set ahead of the early return below, so a repeated message gives the countdown already
        // running its full time again.
        Shared.remainingTime = timeAutoHide;
        string? sound = soundEffect;
        // Without a picture the type supplies the icon, and its sound, if it has one, replaces the
        // one passed in. With a picture only the passed sound plays, so a null one means silence.
        if (icon is null)
        {
            var kind = KindOf(type);
            if (kind.icon is not null && iconImage is not null) iconImage.Sprite = kind.icon;
            if (!string.IsNullOrEmpty(kind.sound)) sound = kind.sound;
        }
        else if (iconImage is not null) iconImage.Sprite = icon;
        if (!string.IsNullOrEmpty(sound)) SoundManager.Play(sound);

        // The blocker follows the kind shown, also when the same text is only renewed.
        deActive?.SetActive(type == ToastType.Loading);
        string text = (mes ?? "").Trim();
        // Applies only once the strip is fully in; the same text arriving during a slide goes on
        // to CrossFade and gets a new countdown.
        if (Status == UIAnimStatus.IsShow && message?.Content == text)
        {
            Log.Warning("Sample mes... return");
            return;
        }

        StopRoutine(_autoHide);
        if (Status == UIAnimStatus.IsHide) SlideIn(text);
        else CrossFade(text);
        _autoHide = StartRoutine(AutoHide());
    }

    (Sprite? icon, string? sound) KindOf(ToastType type) => type switch
    {
        ToastType.Notification => (iconNotification, soundNotification),
        ToastType.Error => (iconError, soundError),
        ToastType.Unlock => (iconUnlock, soundUnlock),
        _ => (iconLoading, null),
    };

    /// <summary>
    /// Swaps the text of a strip that isn't hidden. If it is still sliding in, that slide carries
    /// on and only the contents fade.
    /// </summary>
    void CrossFade(string text)
    {
        if (contents is null || contentTransform is null) return;
        // A toast caught sliding out comes back for the new message instead of vanishing under it.
        if (Status == UIAnimStatus.IsAnimationHide)
        {
            // The slide-out has to stop first, since its completion would set IsHide and
            // deactivate the content under the new message.
            Tweens.Kill(contentTransform);
            Shared.Status = UIAnimStatus.IsAnimationShow;
            contentTransform.DOAnchorPos(UIManager.startAnchoredPosition2D, SlideSeconds).SetUpdate(true)
                .OnComplete(() => Shared.Status = UIAnimStatus.IsShow);
        }
        SetLayout(false);
        Tweens.Complete(contents);
        // The text changes only once the contents have faded to 0, so the swap isn't seen; an
        // empty text then stays at 0.
        contents.DOFade(0f, FadeSeconds).SetUpdate(true).OnComplete(() =>
        {
            SetText(text);
            if (message is not null) message.Enabled = false;
            contents.DOFade(text.Length == 0 ? 0f : 1f, FadeSeconds).SetUpdate(true)
                .OnStart(() => Reveal(text)).OnComplete(() => Reveal(text));
        });
    }

    void SlideIn(string text)
    {
        // Status is still IsHide here, so a toast without content isn't taken for a visible one.
        if (contentTransform is null) return;
        Shared.Status = UIAnimStatus.IsAnimationShow;
        contentTransform.GameObject.SetActive(true);
        Tweens.Complete(contentTransform);
        SetText(text);
        if (message is not null) message.Enabled = false;
        SetLayout(false);
        contentTransform.AnchoredPosition = HiddenPosition;
        contentTransform.DOAnchorPos(UIManager.startAnchoredPosition2D, SlideSeconds).SetDelay(SlideDelay).SetUpdate(true)
            .OnStart(() =>
            {
                // Restores the alpha that a cross-fade to an empty text may have left at 0.
                if (contents is not null) contents.Alpha = text.Length == 0 ? 0f : 1f;
                Reveal(text);
            })
            .OnComplete(() =>
            {
                Reveal(text);
                Shared.Status = UIAnimStatus.IsShow;
            });
    }

    /// <summary>
    /// Counts in game time while the slides ignore the time scale, so a paused game holds the toast
    /// up but doesn't freeze its movement. At 60 frames a second a 1.5 s notice lasts about 90
    /// passes.
    /// </summary>
    IEnumerator<Wait> AutoHide()
    {
        while (remainingTime > 0f)
        {
            yield return Wait.Frame;
            Shared.remainingTime -= Time.DeltaTime;
        }
        // The blocker goes before the slide-out, so the player can tap again without waiting for
        // it.
        deActive?.SetActive(false);
        if (contentTransform is null) yield break;
        // Stops a slide-in cut short by Hide; its completion would otherwise set IsShow while the
        // strip leaves.
        Tweens.Kill(contentTransform);
        Shared.Status = UIAnimStatus.IsAnimationHide;
        contentTransform.DOAnchorPos(HiddenPosition, SlideSeconds).SetUpdate(true).OnComplete(() =>
        {
            Shared.Status = UIAnimStatus.IsHide;
            contentTransform.GameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Where the strip waits out of use; without a start marker it equals the resting position, and
    /// the strip appears and disappears without travelling.
    /// </summary>
    System.Numerics.Vector2 HiddenPosition => contentStartPos?.AnchoredPosition ?? UIManager.startAnchoredPosition2D;

    void SetText(string text)
    {
        if (message is not null) message.Content = text;
    }

    /// <summary>
    /// Undoes the hiding done before a slide or fade; the layout group comes back only for a text
    /// that isn't empty.
    /// </summary>
    void Reveal(string text)
    {
        if (message is not null) message.Enabled = true;
        SetLayout(text.Length > 0);
    }

    void SetLayout(bool on)
    {
        if (horizontalLayoutGroup is not null) horizontalLayoutGroup.Enabled = on;
    }
}
