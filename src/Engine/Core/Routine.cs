namespace Ringside.Engine.Core;

/// <summary>A running waiting routine: a body that yields <see cref="Wait"/> values, owned by a component.</summary>
public sealed class Routine
{
    // Frame times are added up in double and float rounding below this is forgiven, so a 2 s wait at
    // 60 frames a second ends on frame 120 and not on frame 121.
    const double SecondsTolerance = 1e-5;

    readonly IEnumerator<Wait> _body;
    Wait? _wait;
    double _waited;
    Routine? _awaited;
    bool _ownsAwaited;
    List<Routine>? _waiters;
    internal long lastStepFrame = -1;

    readonly Routines _scheduler;

    internal Routine(Routines scheduler, Component owner, IEnumerator<Wait> body)
    {
        _scheduler = scheduler;
        Owner = owner;
        _body = body;
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;
    internal bool WaitsForEndOfFrame => _wait is Wait.EndOfFrameWait;

    /// <summary>Ends the routine where it waits; a nested routine it started ends with it.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (_ownsAwaited) _awaited?.Stop();
        _awaited = null;
        _wait = null;
        (_body as IDisposable)?.Dispose();
    }

    /// <summary>Advances the body to its next wait; a nested routine that ends at once lets the body go on.</summary>
    internal void Step()
    {
        lastStepFrame = _scheduler.Clock.FrameCount;
        while (IsRunning)
        {
            bool more;
            try { more = _body.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"{Lifecycle.Describe(Owner)} routine");
                more = false;
            }
            if (!IsRunning) return;
            if (!more) { End(); return; }

            _wait = _body.Current ?? Wait.Frame;
            _waited = 0;
            _awaited = null;
            _ownsAwaited = false;
            switch (_wait)
            {
                case Wait.NestedWait nested:
                    var child = _scheduler.Start(Owner, nested.Routine);
                    if (child is not { IsRunning: true }) continue;
                    Await(child, owns: true);
                    return;
                case Wait.RoutineWait other:
                    if (other.Routine.IsRunning) Await(other.Routine, owns: false);
                    return;
                default:
                    return;
            }
        }
    }

    void Await(Routine routine, bool owns)
    {
        _awaited = routine;
        _ownsAwaited = owns;
        (routine._waiters ??= new()).Add(this);
    }

    /// <summary>The body has run out: routines waiting for this one go on in the same frame.</summary>
    void End()
    {
        Stop();
        var waiters = _waiters;
        _waiters = null;
        if (waiters is null) return;
        foreach (var waiter in waiters)
        {
            if (!waiter.IsRunning || waiter._awaited != this) continue;
            waiter._awaited = null;
            waiter.Step();
        }
    }

    /// <summary>The frame's routine step: counts this frame's time into the wait, then says whether it is over.</summary>
    internal bool IsReady()
    {
        switch (_wait)
        {
            case Wait.SecondsWait seconds:
                _waited += seconds.RealTime ? _scheduler.Clock.UnscaledDeltaTime : _scheduler.Clock.DeltaTime;
                return _waited + SecondsTolerance >= seconds.Duration;
            case Wait.ConditionWait condition:
                return condition.IsSatisfied;
            case Wait.NestedWait or Wait.RoutineWait:
                return _awaited is null || !_awaited.IsRunning;
            case Wait.EndOfFrameWait:
                return false;
            default:
                return true;
        }
    }
}
