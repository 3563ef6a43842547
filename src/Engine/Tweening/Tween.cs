using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// One animation of a value over time, running from the moment it is made. Its first step is the tween step of the
/// frame it was made in (a tween made after that step, or inside a tween callback, first steps on the next frame),
/// so settings chained at creation apply from the start. The delay counts on the tween's own clock (scaled, or real
/// with <c>SetUpdate(true)</c>); when it ends the start value is read and OnStart fires, once. The step that reaches
/// the end sets the end value exactly, calls OnUpdate and OnComplete, and kills the tween (OnKill). A killed tween
/// never runs again; a tween whose Component, Transform or GameObject target is destroyed is killed quietly, and one
/// whose callback or setter throws is logged and killed. Tweens live on the main thread.
/// A tween marked recyclable (<c>SetRecyclable</c>) goes back to its engine's pool once it has ended, to be handed
/// out again by a later tween of its kind, so an animation played again and again allocates nothing.
/// </summary>
public abstract class Tween
{
    // Tolerance on the end time so a duration made of whole frames ends on its last frame despite rounding.
    const double EndTolerance = 1e-6;

    double _elapsed;
    double _delayElapsed;
    int _completedLoops;
    bool _started;
    bool _paused;
    bool _finishing;
    TweenRunner _runner = null!;

    /// <summary>A tween that starts running now.</summary>
    private protected Tween(float duration) => Arm(duration);

    /// <summary>A pooled kind: made idle, and started by <see cref="Arm"/> each time it is handed out.</summary>
    private protected Tween() { }

    /// <summary>Starts this tween afresh on the current engine, with every setting at its default.</summary>
    private protected void Arm(float duration)
    {
        _elapsed = _delayElapsed = 0;
        _completedLoops = 0;
        _started = _paused = _finishing = false;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        _runner = EngineContext.Current.Tweens;
        Ease = _runner.DefaultEase;
        (Id, Target, Delay, IgnoreTimeScale, IsRelative, Loops, LoopType, Recyclable) = (null, null, 0f, false, false, 1, LoopType.Restart, false);
        (StartCallback, UpdateCallback, CompleteCallback, KillCallback) = (null, null, null, null);
        IsActive = true;
        _runner.Add(this);
    }

    public object? Id { get; internal set; }
    public object? Target { get; internal set; }

    /// <summary>Seconds one loop lasts, without the delay.</summary>
    public float Duration { get; private set; }

    /// <summary>Seconds played in the current loop, without the delay.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>How far the current loop has played, 0..1.</summary>
    public float ElapsedPercentage => Duration > 0f ? (float)Math.Clamp(_elapsed / Duration, 0, 1) : _started ? 1f : 0f;

    /// <summary>Not yet killed or finished.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active and not paused (also while it waits out its delay).</summary>
    public bool IsPlaying => IsActive && !_paused;

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal bool IgnoreTimeScale { get; set; }
    internal bool IsRelative { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? KillCallback { get; set; }
    internal bool Recyclable { get; set; }

    /// <summary>Lets go of what the tween animated and called, once it is back in the pool.</summary>
    private protected virtual void Release() { }

    internal void Recycle()
    {
        Id = Target = null;
        (StartCallback, UpdateCallback, CompleteCallback, KillCallback) = (null, null, null, null);
        Release();
    }

    /// <summary>Reads the start values (and works out relative end values) when the delay ends.</summary>
    private protected abstract void Startup();

    /// <summary>Sets the animated value for the eased progress <paramref name="t"/> (0 = start, 1 = end; may overshoot).</summary>
    private protected abstract void Apply(float t);

    /// <summary>Runs at the end, before OnComplete (a delayed call's own callback).</summary>
    private protected virtual void OnFinished() { }

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to the end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !_finishing) Complete();
        KillQuietly();
    }

    /// <summary>Jumps to the end value and kills the tween; OnComplete fires unless <paramref name="withCallbacks"/> is false.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsActive || _finishing) return;
        try
        {
            if (!_started && !Begin(withCallbacks)) return;
            Finish(withCallbacks);
        }
        catch (Exception e) { Fail(e); }
    }

    public void Pause()
    {
        if (IsActive) _paused = true;
    }

    public void Play()
    {
        if (IsActive) _paused = false;
    }

    /// <summary>Plays again from the start value and the start of the delay; OnStart does not fire again.</summary>
    public void Restart()
    {
        if (!IsActive) return;
        _elapsed = _delayElapsed = 0;
        _completedLoops = 0;
        _paused = false;
        if (!_started) return;
        try { Apply(0f); }
        catch (Exception e) { Fail(e); }
    }

    /// <summary>The frame's step: <paramref name="deltaTime"/> is this tween's clock's frame time.</summary>
    internal void Step(float deltaTime)
    {
        if (!IsActive || _paused) return;
        if (TargetIsDestroyed()) { KillQuietly(); return; }
        try { Advance(deltaTime); }
        catch (Exception e) { Fail(e); }
    }

    internal bool Matches(object idOrTarget) => ReferenceEquals(Target, idOrTarget) || Equals(Id, idOrTarget);

    void Advance(double deltaTime)
    {
        if (_delayElapsed < Delay)
        {
            _delayElapsed += deltaTime;
            if (_delayElapsed + EndTolerance < Delay) return;
            deltaTime = Math.Max(0, _delayElapsed - Delay);
        }
        if (!_started && !Begin(withCallbacks: true)) return;

        _elapsed += deltaTime;
        while (_elapsed + EndTolerance >= Duration)
        {
            _completedLoops++;
            if (Loops >= 0 && _completedLoops >= Loops) { Finish(withCallbacks: true); return; }
            if (Duration <= 0f) { _elapsed = 0; break; }
            _elapsed = Math.Max(0, _elapsed - Duration);
        }
        Apply(EaseFunctions.Evaluate(Ease, LoopFraction()));
        if (!IsActive) return;
        UpdateCallback?.Invoke();
    }

    float LoopFraction()
    {
        float forward = Duration > 0f ? (float)(_elapsed / Duration) : 1f;
        bool playingBack = LoopType == LoopType.Yoyo && _completedLoops % 2 == 1;
        return playingBack ? 1f - forward : forward;
    }

    bool Begin(bool withCallbacks)
    {
        _started = true;
        Startup();
        if (withCallbacks) StartCallback?.Invoke();
        return IsActive;
    }

    void Finish(bool withCallbacks)
    {
        _finishing = true;
        bool endsAtStart = LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0;
        Apply(endsAtStart ? 0f : 1f);
        if (withCallbacks)
        {
            UpdateCallback?.Invoke();
            if (!IsActive) return;
            OnFinished();
            if (!IsActive) return;
            CompleteCallback?.Invoke();
        }
        KillQuietly();
    }

    void Fail(Exception e)
    {
        Log.Exception(e, $"[Tween] {this} failed and was killed");
        KillQuietly();
    }

    void KillQuietly()
    {
        if (!IsActive) return;
        IsActive = false;
        _runner.NoteKilled();
        try { KillCallback?.Invoke(); }
        catch (Exception e) { Log.Exception(e, $"[Tween] OnKill of {this}"); }
    }

    bool TargetIsDestroyed() => Target switch
    {
        Component c => c.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        GameObject g => g.IsDestroyed,
        _ => false,
    };

    public override string ToString() => $"{GetType().Name} (id '{Id}', target '{Target}')";
}
