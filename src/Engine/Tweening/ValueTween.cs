namespace Ringside.Engine.Tweening;

/// <summary>Tweens one value through a getter and a setter; the start is read when the delay ends.</summary>
internal sealed class ValueTween<T> : Tween
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly Func<T, T, float, T> _lerp;
    readonly Func<T, T, T> _add;
    readonly T _endSetting;
    T _start = default!;
    T _end = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> lerp, Func<T, T, T> add)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        _add = add;
        _endSetting = endValue;
    }

    private protected override void Startup()
    {
        _start = _getter();
        _end = IsRelative ? _add(_start, _endSetting) : _endSetting;
    }

    // The ends are written exactly, so a long count or a colour lands on its value without rounding.
    private protected override void Apply(float t) => _setter(t == 1f ? _end : t == 0f ? _start : _lerp(_start, _end, t));
}
