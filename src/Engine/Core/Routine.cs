namespace Ringside.Engine.Core;

/// <summary>A running waiting routine: a body that yields <see cref="Wait"/> values, owned by a component.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> _body;
    Wait? _wait;
    float _waited;
    Routine? _child;
    internal long lastStepFrame = -1;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        _body = body;
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;
    internal bool WaitsForEndOfFrame => _wait is Wait.EndOfFrameWait;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _child?.Stop();
        _child = null;
        _wait = null;
        (_body as IDisposable)?.Dispose();
    }

    /// <summary>Advances the body to its next wait; a nested routine that ends at once lets the body go on.</summary>
    internal void Step()
    {
        lastStepFrame = Time.FrameCount;
        while (IsRunning)
        {
            bool more;
            try { more = _body.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"{Owner} routine");
                more = false;
            }
            if (!more || !IsRunning) { Stop(); return; }

            _wait = _body.Current ?? Wait.Frame;
            _waited = 0f;
            if (_wait is not Wait.NestedWait nested) return;
            _child = Routines.Start(Owner, nested.Routine);
            if (_child is { IsRunning: true }) return;
            _child = null;
        }
    }

    /// <summary>The frame's routine step: counts this frame's time into the wait, then says whether it is over.</summary>
    internal bool IsReady()
    {
        switch (_wait)
        {
            case Wait.SecondsWait seconds:
                _waited += seconds.RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
                return _waited >= seconds.Seconds;
            case Wait.ConditionWait condition:
                return condition.IsSatisfied;
            case Wait.NestedWait:
                return _child is null || !_child.IsRunning;
            case Wait.EndOfFrameWait:
                return false;
            default:
                return true;
        }
    }
}
