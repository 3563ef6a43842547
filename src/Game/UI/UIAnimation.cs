using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Shows and hides a panel (screen, popup, menu, toast) with a slide or a fade, keeps its four-state status and
/// cascades the animation to its direct child panels. It never tweens or tracks other panels itself: the screen
/// manager installs the hooks it calls on the session (see the Hooks part of this class).
/// </summary>
public partial class UIAnimation : Component
{
    public enum Type { None = 0, SlideIn = 1, SlideOut = 2, FadeIn = 3, FadeOut = 4 }

    public enum MovePosition
    {
        ParentPosition = 0,
        LocalPosition = 1,
        TopScreenEdge = 2,
        RightScreenEdge = 3,
        BottomScreenEdge = 4,
        LeftScreenEdge = 5,
    }

    public enum NavigationType { None = 0, Screen = 1, Menu = 2, Popup = 3, Toast = 4 }

    public NavigationType navigation = NavigationType.None;
    public bool dontPlayWithParent;
    public bool hideAtStart = true;
    public bool hideAtEnd = true;
    public bool animationAtStart;

    public Type animationIn = Type.FadeIn;
    public MovePosition startPos = MovePosition.ParentPosition;
    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;

    public Type animationOut = Type.FadeOut;
    public MovePosition endPos = MovePosition.ParentPosition;
    public float timeAnimationOut = 0.175f;
    public float timeDelayOut;

    public readonly UIEvent m_StartEvent = new();
    public readonly UIEvent m_ShowCompletedEvent = new();
    public readonly UIEvent m_HideCompletedEvent = new();

    /// <summary>Runs once at the end of the next hide; set by the four-argument <see cref="Show(Action?, Action?, Action?, bool)"/>.</summary>
    public Action? onHideCompleted;

    UIAnimStatus status = UIAnimStatus.IsHide;
    RectTransform? _rectTransform;
    CanvasGroup? _canvasGroup;

    /// <summary>Told of every change of <see cref="Status"/>.</summary>
    public event Action<UIAnimStatus>? OnStatusChanged;

    public UIAnimStatus Status
    {
        get => status;
        set
        {
            if (status == value) return;
            status = value;
            OnStatusChanged?.Invoke(value);
        }
    }

    public NavigationType Navigation => navigation;
    public bool IsAnimation => status is UIAnimStatus.IsAnimationShow or UIAnimStatus.IsAnimationHide;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsShowing => status is UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow;

    public UIEvent OnStart => m_StartEvent;
    public UIEvent OnShowCompleted => m_ShowCompletedEvent;
    public UIEvent OnHideCompleted => m_HideCompletedEvent;

    public RectTransform rectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
    public CanvasGroup? canvasGroup => _canvasGroup ??= GetComponent<CanvasGroup>();

    protected override void Awake() => _ = rectTransform;

    protected override void Start()
    {
        // A panel asked to show before its first frame keeps showing.
        if (hideAtStart && status == UIAnimStatus.IsHide) GameObject.SetActive(false);
        if (!animationAtStart) return;
        try { Show(); }
        catch (Exception e) { Log.Error("[UIAnimation] " + Name + new string('!', 37) + e.Message); }
    }

    public void Show() => Show(null, null, false);

    public void Show(bool playback) => Show(null, null, playback);

    public virtual void Show(Action? onStart, Action? onCompleted = null, bool playback = true) => Show(onStart, onCompleted, null, playback);

    /// <summary>Shows the panel; <paramref name="onHide"/> runs once, at the end of the hide that follows.</summary>
    public virtual void Show(Action? onStart, Action? onCompleted, Action? onHide, bool playback = true)
    {
        onHideCompleted = onHide;
        if (!ManagerRuns()) return;
        // Another panel of the same kind is still coming in: this request is dropped.
        if (Hooks.CheckScreenExist?.Invoke(navigation) == true || Hooks.CheckPopupExist?.Invoke(navigation) == true) return;
        // A panel at rest answers at once; one still animating waits for its animation to end, on the manager.
        if (IsAnimation) Hooks.DoStartRoutine!(ShowAfterAnimation(playback, onStart, onCompleted));
        else ShowNow(playback, onStart, onCompleted);
    }

    public void Hide() => Hide(null);

    public virtual void Hide(Action? onCompleted)
    {
        if (!ManagerRuns()) return;
        if (IsAnimation) Hooks.DoStartRoutine!(HideAfterAnimation(onCompleted));
        else HideNow(onCompleted);
    }

    IEnumerator<Wait> ShowAfterAnimation(bool playback, Action? onStart, Action? onCompleted)
    {
        while (IsAnimation) yield return Wait.Frame;
        ShowNow(playback, onStart, onCompleted);
    }

    IEnumerator<Wait> HideAfterAnimation(Action? onCompleted)
    {
        while (IsAnimation) yield return Wait.Frame;
        HideNow(onCompleted);
    }

    void ShowNow(bool playback, Action? onStart, Action? onCompleted)
    {
        if (status == UIAnimStatus.IsShow) return;
        Status = UIAnimStatus.IsAnimationShow;
        Play(animationIn, playback, onStart, onCompleted, null);
    }

    void HideNow(Action? onCompleted)
    {
        if (status == UIAnimStatus.IsHide) return;
        Status = UIAnimStatus.IsAnimationHide;
        Play(animationOut, false, null, null, onCompleted);
    }

    bool ManagerRuns()
    {
        if (Hooks.DoStartRoutine is not null) return true;
        Log.Warning($"[UIAnimation] {Name}: no screen manager runs the animations; the request is ignored.");
        return false;
    }

    /// <summary>Runs one animation now, without looking at the status.</summary>
    public void Play(Type type, bool playBack = false, Action? onStart = null, Action? onShowCompleted = null, Action? onHideCompleted = null)
    {
        try
        {
            if (navigation == NavigationType.Popup) Hooks.AddNewPopup?.Invoke(this);
            else if (navigation == NavigationType.Screen) Hooks.AddNewScreen?.Invoke(this);
            switch (type)
            {
                case Type.SlideIn:
                    SlideIn(GetPosition(playBack ? endPos : startPos), onStart, onShowCompleted);
                    break;
                case Type.SlideOut:
                    SlideOut(GetPosition(playBack ? startPos : endPos), onHideCompleted);
                    break;
                case Type.FadeIn:
                    FadeIn(onStart, onShowCompleted);
                    break;
                case Type.FadeOut:
                    FadeOut(onHideCompleted);
                    break;
                default:
                    Log.Warning("[UIAnimaion] " + type + " not implemented!");
                    // Nothing will ever complete this animation: settle as hidden so later requests do not wait for ever.
                    Status = UIAnimStatus.IsHide;
                    break;
            }
        }
        catch (Exception e)
        {
            Status = UIAnimStatus.IsHide;
            Log.Error("[UIAnimaion] SlideIn: " + GameObject.IsDestroyed + "  " + Name + " | " + e.StackTrace + " " + e.Message);
        }
    }

    void SlideIn(Vector2 from, Action? onStart, Action? onCompleted)
    {
        if (canvasGroup is { } group) group.Alpha = 1f;
        GameObject.SetActive(true);
        Tweens.Complete(rectTransform, withCallbacks: false);
        rectTransform.AnchoredPosition = from;
        (_onStart, _onShown) = (onStart, onCompleted);
        Hook(Hooks.SlideAnim, nameof(Hooks.SlideAnim))(rectTransform, Hooks.startAnchoredPosition2D, timeAnimationIn, timeDelayIn,
            _started, _arrived, Ease.OutCubic);
    }

    void SlideOut(Vector2 to, Action? onCompleted)
    {
        Tweens.Kill(rectTransform, complete: true);
        _onHidden = onCompleted;
        Hook(Hooks.SlideAnim, nameof(Hooks.SlideAnim))(rectTransform, to, timeAnimationOut, timeDelayOut, null, _hidden, Ease.InCubic);
        HideElements(null);
    }

    void FadeIn(Action? onStart, Action? onCompleted)
    {
        var group = EnsureCanvasGroup();
        var slide = Hook(Hooks.SlideAnim, nameof(Hooks.SlideAnim));
        Hook(Hooks.FadeCanvasAnim, nameof(Hooks.FadeCanvasAnim));
        // Ending an old fade first: its completion may hide the panel, which is about to show.
        Tweens.Kill(group, complete: true);
        Tweens.Kill(rectTransform, complete: true);
        group.Alpha = 0f;
        GameObject.SetActive(true);
        (_onStart, _onShown) = (onStart, onCompleted);
        slide(rectTransform, Hooks.startAnchoredPosition2D, 0f, 0f, null, _fadeInPlaced, Ease.Linear);
    }

    // The panel is back at its resting place: it fades in there.
    void FadeInPlaced() =>
        Hook(Hooks.FadeCanvasAnim, nameof(Hooks.FadeCanvasAnim))(EnsureCanvasGroup(), timeAnimationIn, timeDelayIn, 1f, _started, _arrived, Ease.OutCubic);

    void FadeOut(Action? onCompleted)
    {
        var group = EnsureCanvasGroup();
        Tweens.Kill(group, complete: true);
        _onHidden = onCompleted;
        Hook(Hooks.FadeCanvasAnim, nameof(Hooks.FadeCanvasAnim))(group, timeAnimationOut, timeDelayOut, 0f, null, _hidden, Ease.InCubic);
        HideElements(null);
    }

    // The callbacks of the animation in play, kept in fields and reached through delegates made once, so showing
    // and hiding a panel again and again allocates nothing. A new animation first ends the old one (with or
    // without its callbacks) and only then takes these over.
    Action? _onStart, _onShown, _onHidden;
    Action? _startedDelegate, _arrivedDelegate, _shownDelegate, _hiddenDelegate, _fadeInPlacedDelegate;
    Action _started => _startedDelegate ??= Started;
    Action _arrived => _arrivedDelegate ??= Arrived;
    Action _hidden => _hiddenDelegate ??= Hidden;
    Action _fadeInPlaced => _fadeInPlacedDelegate ??= FadeInPlaced;

    void Started()
    {
        _onStart?.Invoke();
        m_StartEvent.Invoke();
    }

    // The panel is in: its child panels follow, and it counts as shown when the last of them is.
    void Arrived() => ShowElements(_shownDelegate ??= Shown);

    void Shown()
    {
        Status = UIAnimStatus.IsShow;
        var done = _onShown;
        _onShown = null;
        done?.Invoke();
        m_ShowCompletedEvent.Invoke();
    }

    void Hidden()
    {
        Status = UIAnimStatus.IsHide;
        var done = _onHidden;
        _onHidden = null;
        done?.Invoke();
        m_HideCompletedEvent.Invoke();
        var once = onHideCompleted;
        onHideCompleted = null;
        once?.Invoke();
        // A callback may have shown the panel again (a message box asking the next question): it stays up then.
        if (Status == UIAnimStatus.IsHide) GameObject.SetActive(!hideAtEnd);
    }

    CanvasGroup EnsureCanvasGroup() => _canvasGroup = canvasGroup ?? GameObject.AddComponent<CanvasGroup>();

    /// <summary>Plays the show animation of every direct child panel that follows its parent; <paramref name="onCompleted"/> rides on the last.</summary>
    public void ShowElements(Action? onCompleted) => Cascade(onCompleted, showing: true);

    public void HideElements(Action? onCompleted) => Cascade(onCompleted, showing: false);

    void Cascade(Action? onCompleted, bool showing)
    {
        using var children = new ChildPanels(Transform);
        if (children.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }
        for (int i = 0; i < children.Count; i++)
        {
            var done = i == children.Count - 1 ? onCompleted : null;
            var child = children[i];
            if (showing) child.Play(child.animationIn, false, null, done, null);
            else child.Play(child.animationOut, false, null, null, done);
        }
    }

    /// <summary>The anchored position a slide starts or ends at; (0, 0) and a log line when it cannot be measured.</summary>
    public Vector2 GetPosition(MovePosition movePosition) =>
        PanelPositions.Resting(rectTransform, _parentOrRoot ??= ParentOrInterfaceRoot, (int)movePosition, Hooks.startAnchoredPosition2D);

    Func<RectTransform?>? _parentOrRoot;

    RectTransform? ParentOrInterfaceRoot()
    {
        if (rectTransform.ParentRect is { } parent) return parent;
        if (Hooks.GetUIParent is null) throw new InvalidOperationException("the panel has no parent rectangle and no interface root is known");
        return Hooks.GetUIParent();
    }

    static T Hook<T>(T? hook, string name) where T : Delegate =>
        hook ?? throw new InvalidOperationException($"the {name} hook is not installed (no screen manager)");
}
