namespace Ringside.Engine.Tweening;

/// <summary>A tween with no value: its callback runs once, when its time is up (or when it is completed early).</summary>
internal sealed class DelayedCallTween : Tween
{
    readonly Action _callback;

    internal DelayedCallTween(float delay, Action callback) : base(delay) => _callback = callback;

    private protected override void Startup() { }

    private protected override void Apply(float t) { }

    private protected override void OnFinished() => _callback();
}
