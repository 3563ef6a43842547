using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Tweens one value of <typeparamref name="TState"/> through a getter and a setter that are handed the state, so
/// static accessors animate any object without a closure; the start is read when the delay ends. Pooled.
/// </summary>
internal sealed class ValueTween<TState, T> : Tween where TState : class
{
    ValueTween() { }

    TState _state = null!;
    Func<TState, T> _getter = null!;
    Action<TState, T> _setter = null!;
    Func<T, T, float, T> _lerp = null!;
    Func<T, T, T> _add = null!;
    T _endSetting = default!;
    T _start = default!;
    T _end = default!;

    internal static ValueTween<TState, T> Start(TState state, Func<TState, T> getter, Action<TState, T> setter, T endValue, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T> add)
    {
        var tween = EngineContext.Current.Tweens.Rent(static () => new ValueTween<TState, T>());
        (tween._state, tween._getter, tween._setter, tween._lerp, tween._add, tween._endSetting) = (state, getter, setter, lerp, add, endValue);
        tween.Arm(duration);
        return tween;
    }

    private protected override void Startup()
    {
        _start = _getter(_state);
        _end = IsRelative ? _add(_start, _endSetting) : _endSetting;
    }

    // The ends are written exactly, so a long count or a colour lands on its value without rounding.
    private protected override void Apply(float t) => _setter(_state, t == 1f ? _end : t == 0f ? _start : _lerp(_start, _end, t));

    private protected override void Release()
    {
        _state = null!;
        (_getter, _setter) = (null!, null!);
        _endSetting = _start = _end = default!;
    }
}
