namespace Ringside.Engine.Tweening;

/// <summary>
/// The chainable settings of a tween. They return the tween's own type, so a path tween's own settings can follow
/// them. Settings read when the tween starts (delay, relative, ease of the first step) must be made before its
/// first step: chain them where the tween is made.
/// </summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease == Ease.Unset ? Tweens.DefaultEase : ease;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return tween;
    }

    /// <summary>True counts real (unscaled) time, so the tween runs on while the game's time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale) where T : Tween
    {
        tween.IgnoreTimeScale = ignoreTimeScale;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times in all; -1 loops for ever (0 counts as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>The end value is added to the start value instead of replacing it.</summary>
    public static T SetRelative<T>(this T tween) where T : Tween
    {
        tween.IsRelative = true;
        return tween;
    }

    /// <summary>
    /// Hands the tween back to the engine's pool once it has ended, for the next tween of its kind. Only for a tween
    /// nobody keeps: after its end the object may already be animating something else.
    /// </summary>
    public static T SetRecyclable<T>(this T tween) where T : Tween
    {
        tween.Recyclable = true;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
