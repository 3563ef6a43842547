/*
 * Animates alpha, fill, colour, field of view, anchored position and text through small
 * interfaces, so whatever implements one can be tweened. A call checks the object for null, makes
 * the tween and then sets that object as its target, which a kill by target matches by reference.
 * The tween is already registered with the current engine's runner when the caller receives it, so
 * settings can be chained straight onto the result.
 */
using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>Tweens of UI and camera properties; each has the tweened object as its target.</summary>
public static class PropertyTweenExtensions
{
    public static Tween DOFade(this IAlphaTweenable element, float endValue, float duration) =>
        On(NotNull(element), Tweens.To(element, static e => e.Alpha, static (e, v) => e.Alpha = v, endValue, duration));

    /// <summary>
    /// The end is clamped before the tween is made: 1.4 fills to 1 and -0.2 empties to 0.
    /// </summary>
    public static Tween DOFillAmount(this IFillTweenable image, float endValue, float duration) =>
        On(NotNull(image), Tweens.To(image, static e => e.FillAmount, static (e, v) => e.FillAmount = v, Math.Clamp(endValue, 0f, 1f), duration));

    public static Tween DOColor(this IColorTweenable element, Color endValue, float duration) =>
        On(NotNull(element), Tweens.To(element, static e => e.Color, static (e, v) => e.Color = v, endValue, duration));

    public static Tween DOFieldOfView(this IFieldOfViewTweenable camera, float endValue, float duration) =>
        On(NotNull(camera), Tweens.To(camera, static c => c.FieldOfView, static (c, v) => c.FieldOfView = v, endValue, duration));

    public static Tween DOAnchorPos(this IAnchoredPositionTweenable rect, Vector2 endValue, float duration) =>
        On(NotNull(rect), Tweens.To(rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, endValue, duration));

    /// <summary>
    /// The setter reads the position afresh and replaces only X: at (10, 20) a step to 15 writes
    /// (15, 20), so a Y tween can run alongside.
    /// </summary>
    public static Tween DOAnchorPosX(this IAnchoredPositionTweenable rect, float endValue, float duration) =>
        On(NotNull(rect), Tweens.To(rect, static r => r.AnchoredPosition.X, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v }, endValue, duration));

    public static Tween DOAnchorPosY(this IAnchoredPositionTweenable rect, float endValue, float duration) =>
        On(NotNull(rect), Tweens.To(rect, static r => r.AnchoredPosition.Y, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, endValue, duration));

    /// <summary>Reveals <paramref name="endValue"/> character by character over <paramref name="duration"/>.</summary>
    public static Tween DOText(this ITextTweenable label, string endValue, float duration, ScrambleMode scrambleMode = ScrambleMode.None) =>
        On(NotNull(label), new TextTween(label, endValue, duration, scrambleMode).SetEase(Ease.Linear));

    // Checked before the tween is made (arguments run left to right), so a missing object leaves no tween behind.
    static object NotNull(object? target) => target ?? throw new ArgumentNullException(nameof(target));

    /// <summary>
    /// With the target set, a step also ends the tween quietly if that target is a destroyed
    /// Component.
    /// </summary>
    static Tween On(object target, Tween tween) => tween.SetTarget(target);
}
