using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Advances every running tween and delayed call once per frame (the loop's tween step). The pass walks the tweens
/// that existed when it began, so tweens made by callbacks wait for the next frame; killed tweens are only marked
/// during the pass and swept out after it.
/// </summary>
internal static class TweenRunner
{
    static readonly List<Tween> _tweens = new();
    static readonly Predicate<Tween> _isDead = static t => !t.IsActive;
    static bool _anyKilled;

    /// <summary>Every tween made and not yet swept, killed ones included.</summary>
    internal static List<Tween> All => _tweens;

    internal static void Add(Tween tween) => _tweens.Add(tween);

    internal static void NoteKilled() => _anyKilled = true;

    internal static void Tick()
    {
        float scaled = Time.DeltaTime, real = Time.UnscaledDeltaTime;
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

    internal static void Reset()
    {
        _tweens.Clear();
        _anyKilled = false;
        Tweens.Reset();
    }
}
