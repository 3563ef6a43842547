using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// The tween library's entry point: value tweens of any property through a getter and setter, delayed calls, and
/// kill / complete by id or target. A tween matches an id-or-target when it is its target (same object) or its id
/// (equal value, so string ids work).
/// </summary>
public static class Tweens
{
    static TweenRunner Runner => EngineContext.Current.Tweens;

    /// <summary>The ease of every new tween that sets none; Unset brings back OutQuad.</summary>
    public static Ease DefaultEase
    {
        get => Runner.DefaultEase;
        set => Runner.DefaultEase = value;
    }

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To(Func<double> getter, Action<double> setter, double endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To(Func<long> getter, Action<long> setter, long endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Value(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    /// <summary>
    /// Tweens a value of <paramref name="state"/> read and written by accessors that are handed it. With static
    /// accessors nothing is captured, so a recyclable tween made this way allocates nothing.
    /// </summary>
    public static Tween To<TState>(TState state, Func<TState, float> getter, Action<TState, float> setter, float endValue, float duration) where TState : class =>
        Value(state, getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To<TState>(TState state, Func<TState, long> getter, Action<TState, long> setter, long endValue, float duration) where TState : class =>
        Value(state, getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To<TState>(TState state, Func<TState, Vector2> getter, Action<TState, Vector2> setter, Vector2 endValue, float duration) where TState : class =>
        Value(state, getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To<TState>(TState state, Func<TState, Vector3> getter, Action<TState, Vector3> setter, Vector3 endValue, float duration) where TState : class =>
        Value(state, getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    public static Tween To<TState>(TState state, Func<TState, Color> getter, Action<TState, Color> setter, Color endValue, float duration) where TState : class =>
        Value(state, getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add);

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds (real time unless told otherwise).</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return DelayedCallTween.Start(delay, callback).SetUpdate(ignoreTimeScale).SetEase(Ease.Linear);
    }

    static Tween Value<T>(Func<T> getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> lerp, Func<T, T, T> add)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Value(new Accessors<T>(getter, setter), static a => a.Get(), static (a, v) => a.Set(v), endValue, duration, lerp, add);
    }

    // Checked before the tween is made: a made tween is already running.
    internal static Tween Value<TState, T>(TState state, Func<TState, T> getter, Action<TState, T> setter, T endValue, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T> add) where TState : class
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return ValueTween<TState, T>.Start(state, getter, setter, endValue, duration, lerp, add);
    }

    sealed record Accessors<T>(Func<T> Get, Action<T> Set);

    /// <summary>Kills the tweens with this id or target (completing them first if asked); returns how many. Null matches none.</summary>
    public static int Kill(object? idOrTarget, bool complete = false) =>
        idOrTarget is null ? 0 : Finish(idOrTarget, complete, withCallbacks: true);

    /// <summary>Completes (and so ends) the tweens with this id or target; returns how many. Null matches none.</summary>
    public static int Complete(object? idOrTarget, bool withCallbacks = true) =>
        idOrTarget is null ? 0 : Finish(idOrTarget, complete: true, withCallbacks);

    public static int KillAll(bool complete = false) => Finish(null, complete, withCallbacks: true);

    // Walks the tweens present when called: a tween that a completion callback starts is left running.
    static int Finish(object? idOrTarget, bool complete, bool withCallbacks)
    {
        var all = Runner.All;
        int count = all.Count, finished = 0;
        for (int i = 0; i < count && i < all.Count; i++)
        {
            var tween = all[i];
            if (!tween.IsActive || (idOrTarget is not null && !tween.Matches(idOrTarget))) continue;
            if (complete) tween.Complete(withCallbacks);
            tween.Kill();
            finished++;
        }
        return finished;
    }

    public static bool IsTweening(object? idOrTarget)
    {
        if (idOrTarget is null) return false;
        foreach (var tween in Runner.All)
            if (tween.IsActive && tween.Matches(idOrTarget)) return true;
        return false;
    }

    /// <summary>Active tweens that are not paused.</summary>
    public static int PlayingCount
    {
        get
        {
            int playing = 0;
            foreach (var tween in Runner.All)
                if (tween.IsPlaying) playing++;
            return playing;
        }
    }
}
