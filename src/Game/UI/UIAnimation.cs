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
        StartOnManager(ShowRoutine(playback, onStart, onCompleted));
    }

    public void Hide() => Hide(null);

    public virtual void Hide(Action? onCompleted) => StartOnManager(HideRoutine(onCompleted));

    IEnumerator<Wait> ShowRoutine(bool playback, Action? onStart, Action? onCompleted)
    {
        // Another panel of the same kind is still coming in: this request is dropped.
        if (Hooks.CheckScreenExist?.Invoke(navigation) == true || Hooks.CheckPopupExist?.Invoke(navigation) == true) yield break;
        while (IsAnimation) yield return Wait.Frame;
        if (status == UIAnimStatus.IsShow) yield break;
        Status = UIAnimStatus.IsAnimationShow;
        Play(animationIn, playback, onStart, onCompleted, null);
    }

    IEnumerator<Wait> HideRoutine(Action? onCompleted)
    {
        while (IsAnimation) yield return Wait.Frame;
        if (status == UIAnimStatus.IsHide) yield break;
        Status = UIAnimStatus.IsAnimationHide;
        Play(animationOut, false, null, null, onCompleted);
    }

    void StartOnManager(IEnumerator<Wait> routine)
    {
        if (Hooks.DoStartRoutine is null)
        {
            Log.Warning($"[UIAnimation] {Name}: no screen manager runs the animations; the request is ignored.");
            return;
        }
        Hooks.DoStartRoutine(routine);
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
        Hook(Hooks.SlideAnim, nameof(Hooks.SlideAnim))(rectTransform, Hooks.startAnchoredPosition2D, timeAnimationIn, timeDelayIn,
            Started(onStart), () => ShowElements(Shown(onCompleted)), Ease.OutCubic);
    }

    void SlideOut(Vector2 to, Action? onCompleted)
    {
        Tweens.Kill(rectTransform, complete: true);
        Hook(Hooks.SlideAnim, nameof(Hooks.SlideAnim))(rectTransform, to, timeAnimationOut, timeDelayOut, null, Hidden(onCompleted), Ease.InCubic);
        HideElements(null);
    }

    void FadeIn(Action? onStart, Action? onCompleted)
    {
        var group = EnsureCanvasGroup();
        var fade = Hook(Hooks.FadeCanvasAnim, nameof(Hooks.FadeCanvasAnim));
        var slide = Hook(Hooks.SlideAnim, nameof(Hooks.SlideAnim));
        // Ending an old fade first: its completion may hide the panel, which is about to show.
        Tweens.Kill(group, complete: true);
        Tweens.Kill(rectTransform, complete: true);
        group.Alpha = 0f;
        GameObject.SetActive(true);
        slide(rectTransform, Hooks.startAnchoredPosition2D, 0f, 0f, null,
            () => fade(group, timeAnimationIn, timeDelayIn, 1f, Started(onStart), () => ShowElements(Shown(onCompleted)), Ease.OutCubic),
            Ease.Linear);
    }

    void FadeOut(Action? onCompleted)
    {
        var group = EnsureCanvasGroup();
        Tweens.Kill(group, complete: true);
        Hook(Hooks.FadeCanvasAnim, nameof(Hooks.FadeCanvasAnim))(group, timeAnimationOut, timeDelayOut, 0f, null, Hidden(onCompleted), Ease.InCubic);
        HideElements(null);
    }

    Action Started(Action? onStart) => () =>
    {
        onStart?.Invoke();
        m_StartEvent.Invoke();
    };

    Action Shown(Action? onCompleted) => () =>
    {
        Status = UIAnimStatus.IsShow;
        onCompleted?.Invoke();
        m_ShowCompletedEvent.Invoke();
    };

    Action Hidden(Action? onCompleted) => () =>
    {
        Status = UIAnimStatus.IsHide;
        onCompleted?.Invoke();
        m_HideCompletedEvent.Invoke();
        var once = onHideCompleted;
        onHideCompleted = null;
        once?.Invoke();
        GameObject.SetActive(!hideAtEnd);
    };

    CanvasGroup EnsureCanvasGroup() => _canvasGroup = canvasGroup ?? GameObject.AddComponent<CanvasGroup>();

    /// <summary>Plays the show animation of every direct child panel that follows its parent; <paramref name="onCompleted"/> rides on the last.</summary>
    public void ShowElements(Action? onCompleted) => Cascade(onCompleted, showing: true);

    public void HideElements(Action? onCompleted) => Cascade(onCompleted, showing: false);

    void Cascade(Action? onCompleted, bool showing)
    {
        var children = new List<UIAnimation>();
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<UIAnimation>() is { dontPlayWithParent: false } panel) children.Add(panel);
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
        PanelPositions.Resting(rectTransform, ParentOrInterfaceRoot, (int)movePosition, Hooks.startAnchoredPosition2D);

    RectTransform? ParentOrInterfaceRoot()
    {
        if (rectTransform.ParentRect is { } parent) return parent;
        if (Hooks.GetUIParent is null) throw new InvalidOperationException("the panel has no parent rectangle and no interface root is known");
        return Hooks.GetUIParent();
    }

    static T Hook<T>(T? hook, string name) where T : Delegate =>
        hook ?? throw new InvalidOperationException($"the {name} hook is not installed (no screen manager)");
}
