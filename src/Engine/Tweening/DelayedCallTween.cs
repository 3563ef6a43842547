using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>A tween with no value: its callback runs once, when its time is up (or when it is completed early). Pooled.</summary>
internal sealed class DelayedCallTween : Tween
{
    Action _callback = null!;

    DelayedCallTween() { }

    internal static DelayedCallTween Start(float delay, Action callback)
    {
        var tween = EngineContext.Current.Tweens.Rent(static () => new DelayedCallTween());
        tween._callback = callback;
        tween.Arm(delay);
        return tween;
    }

    private protected override void Startup() { }

    private protected override void Apply(float t) { }

    private protected override void OnFinished() => _callback();

    private protected override void Release() => _callback = null!;
}
