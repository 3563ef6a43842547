using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Advances one engine's running tweens and delayed calls once per frame (the loop's tween step). The pass walks the tweens
/// that existed when it began, so tweens made by callbacks wait for the next frame; killed tweens are only marked
/// during the pass and swept out after it.
/// </summary>
internal sealed class TweenRunner
{
    readonly List<Tween> _tweens = new();
    // Ended recyclable tweens, by kind, waiting to be handed out again.
    readonly Dictionary<Type, Stack<Tween>> _spare = new();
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

    /// <summary>An idle tween of this kind: a recycled one when there is one. The caller arms it.</summary>
    internal T Rent<T>(Func<T> make) where T : Tween =>
        _spare.TryGetValue(typeof(T), out var spare) && spare.Count > 0 ? (T)spare.Pop() : make();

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
        Sweep();
    }

    // Keeps the live tweens in order and sends the ended recyclable ones to the pool.
    void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive) { _tweens[kept++] = tween; continue; }
            if (!tween.Recyclable) continue;
            tween.Recycle();
            if (!_spare.TryGetValue(tween.GetType(), out var spare)) _spare[tween.GetType()] = spare = new Stack<Tween>();
            spare.Push(tween);
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
