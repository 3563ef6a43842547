using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Advances one engine's running tweens and delayed calls once per frame (the loop's tween step). The pass walks the tweens
/// that existed when it began, so tweens made by callbacks wait for the next frame; killed tweens are only marked
/// during the pass and swept out after it.
/// </summary>
internal sealed class TweenRunner
{
    static readonly Predicate<Tween> _isDead = static t => !t.IsActive;
    readonly List<Tween> _tweens = new();
    readonly FrameClock _clock;
    Ease _defaultEase = Ease.OutQuad;
    bool _anyKilled;

    internal TweenRunner(FrameClock clock) => _clock = clock;

    /// <summary>The ease of every new tween that sets none; Unset brings back OutQuad.</summary>
    internal Ease DefaultEase
    {
        get => _defaultEase;
        set => _defaultEase = value == Ease.Unset ? Ease.OutQuad : value;
    }

    /// <summary>Every tween made and not yet swept, killed ones included.</summary>
    internal List<Tween> All => _tweens;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void NoteKilled() => _anyKilled = true;

    internal void Tick()
    {
        float scaled = _clock.DeltaTime, real = _clock.UnscaledDeltaTime;
        int count = _tweens.Count;
        for (int i = 0; i < count && i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            tween.Step(tween.IgnoreTimeScale ? real : scaled);
        }
        if (!_anyKilled) return;
        _anyKilled = false;
        _tweens.RemoveAll(_isDead);
    }
}
