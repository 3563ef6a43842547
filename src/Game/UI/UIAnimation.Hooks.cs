using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The class-wide hooks of the animation component. The screen manager installs them when it is created; until
/// then panels cannot animate (a show or hide is logged and ignored).
/// </summary>
public partial class UIAnimation
{
    /// <summary>(rectangle, target anchored position, duration, delay, on-start, on-done, easing).</summary>
    public static Action<RectTransform, Vector2, float, float, Action?, Action?, Ease>? SlideAnim;

    /// <summary>(group, duration, delay, end opacity, on-start, on-done, easing).</summary>
    public static Action<CanvasGroup, float, float, float, Action?, Action?, Ease>? FadeCanvasAnim;

    /// <summary>(image, duration, delay, end opacity, on-start, on-done, easing).</summary>
    public static Action<Image?, float, float, float, Action?, Action?, Ease>? FadeImageAnim;

    /// <summary>Starts a waiting routine on a component that lives for the whole run.</summary>
    public static Action<IEnumerator<Wait>>? DoStartRoutine;

    /// <summary>True while a registered screen (popup) of that navigation type is animating in.</summary>
    public static Func<NavigationType, bool>? CheckScreenExist;
    public static Func<NavigationType, bool>? CheckPopupExist;

    /// <summary>Registers the panel as a screen (popup) and makes it the current one.</summary>
    public static Action<UIAnimation>? AddNewScreen;
    public static Action<UIAnimation>? AddNewPopup;

    /// <summary>The interface root, for panels without a parent rectangle; optional.</summary>
    public static Func<RectTransform?>? GetUIParent;

    /// <summary>The anchored position panels rest at.</summary>
    public static Vector2 startAnchoredPosition2D;

    internal static void ResetStatics()
    {
        SlideAnim = null;
        FadeCanvasAnim = null;
        FadeImageAnim = null;
        DoStartRoutine = null;
        CheckScreenExist = CheckPopupExist = null;
        AddNewScreen = AddNewPopup = null;
        GetUIParent = null;
        startAnchoredPosition2D = Vector2.Zero;
    }
}
