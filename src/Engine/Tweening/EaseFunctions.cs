/*
 * Turns a tween's normalised time into eased progress. Evaluate settles the ends and out-of-range
 * input first, then picks a formula, with helpers for the longer curves. Nothing is stored between
 * calls.
 */
namespace Ringside.Engine.Tweening;

/// <summary>
/// The easing curves as pure functions of the normalised time. Every curve maps 0 to 0 and 1 to 1 exactly; the back
/// and elastic curves overshoot in between. <see cref="Ease.Unset"/> evaluates as linear (tweens never keep it).
/// </summary>
public static class EaseFunctions
{
    const float BackOvershoot = 1.70158f;
    /// <summary>
    /// The in-out curve halves each side's swing, so the larger factor brings its dip back to about
    /// 0.1, the same as InBack.
    /// </summary>
    const float BackInOutOvershoot = BackOvershoot * 1.525f;
    const float ElasticPeriodFactor = 2f * MathF.PI / 3f;

    public static float Evaluate(Ease ease, float t)
    {
        // Written as a negation so that NaN also gives 0. The early returns also make the ends
        // exact: the elastic formula alone would give about 1.0005 at 1.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Square(-2f * t + 2f) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f,
            Ease.InBack => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1f + (BackOvershoot + 1f) * Cube(t - 1f) + BackOvershoot * Square(t - 1f),
            Ease.InOutBack => InOutBack(t),
            Ease.OutBounce => OutBounce(t),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticPeriodFactor) + 1f,
            _ => t,
        };
    }

    static float Square(float x) => x * x;
    static float Cube(float x) => x * x * x;

    static float InOutBack(float t) => t < 0.5f
        ? Square(2f * t) * ((BackInOutOvershoot + 1f) * 2f * t - BackInOutOvershoot) / 2f
        : (Square(2f * t - 2f) * ((BackInOutOvershoot + 1f) * (2f * t - 2f) + BackInOutOvershoot) + 2f) / 2f;

    /// <summary>
    /// Four parabolas that meet at 1. As n is d squared, the first reaches 1 at t = 1/d; the next
    /// is centred on 1.5/d with its low point at 0.75, and at 2/d gives 0.25 + 0.75 = 1.
    /// </summary>
    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
