using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>Tweens of UI and camera properties; each has the tweened object as its target.</summary>
public static class PropertyTweenExtensions
{
    public static Tween DOFade(this IAlphaTweenable element, float endValue, float duration) =>
        On(NotNull(element), Tweens.To(() => element.Alpha, v => element.Alpha = v, endValue, duration));

    public static Tween DOFillAmount(this IFillTweenable image, float endValue, float duration) =>
        On(NotNull(image), Tweens.To(() => image.FillAmount, v => image.FillAmount = v, Math.Clamp(endValue, 0f, 1f), duration));

    public static Tween DOColor(this IColorTweenable element, Color endValue, float duration) =>
        On(NotNull(element), Tweens.To(() => element.Color, v => element.Color = v, endValue, duration));

    public static Tween DOFieldOfView(this IFieldOfViewTweenable camera, float endValue, float duration) =>
        On(NotNull(camera), Tweens.To(() => camera.FieldOfView, v => camera.FieldOfView = v, endValue, duration));

    public static Tween DOAnchorPos(this IAnchoredPositionTweenable rect, Vector2 endValue, float duration) =>
        On(NotNull(rect), Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, endValue, duration));

    public static Tween DOAnchorPosX(this IAnchoredPositionTweenable rect, float endValue, float duration) =>
        On(NotNull(rect), Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, endValue, duration));

    public static Tween DOAnchorPosY(this IAnchoredPositionTweenable rect, float endValue, float duration) =>
        On(NotNull(rect), Tweens.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, endValue, duration));

    /// <summary>Reveals <paramref name="endValue"/> character by character over <paramref name="duration"/>.</summary>
    public static Tween DOText(this ITextTweenable label, string endValue, float duration, ScrambleMode scrambleMode = ScrambleMode.None) =>
        On(NotNull(label), new TextTween(label, endValue, duration, scrambleMode).SetEase(Ease.Linear));

    // Checked before the tween is made (arguments run left to right), so a missing object leaves no tween behind.
    static object NotNull(object? target) => target ?? throw new ArgumentNullException(nameof(target));

    static Tween On(object target, Tween tween) => tween.SetTarget(target);
}
