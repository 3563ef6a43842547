using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The services' work while they follow the loop's clock. Each piece is due at a loop time; at the start of the
/// first frame that has reached it, it goes to the worker thread (in the order it was due, then handed over), and
/// the frame waits until the worker has done it. So an answer is in before the game logic of a fixed frame runs,
/// however long the worker takes. Work handed over while that happens waits for the next frame.
/// </summary>
internal sealed class LoopSchedule(EngineContext engine)
{
    // Loop time is a sum of float steps: a due time a hair beyond the frame's time still counts as reached.
    const double Tolerance = 1e-6;

    readonly record struct Pending(double Due, long Order, ExecutionContext? Flow, Action Work);

    readonly object _gate = new();
    readonly List<Pending> _pending = new();
    long _handedOver;

    public void Add(TimeSpan delay, Action work)
    {
        double due = Time.UnscaledTimeAsDouble + Math.Max(0, delay.TotalSeconds);
        var flow = ExecutionContext.Capture();
        lock (_gate) _pending.Add(new Pending(due, _handedOver++, flow, work));
    }

    /// <summary>Runs on the main thread at the start of a frame.</summary>
    public void Release()
    {
        double now = Time.UnscaledTimeAsDouble + Tolerance;
        List<Pending> due;
        lock (_gate)
        {
            if (!_pending.Exists(p => p.Due <= now)) return;
            due = _pending.FindAll(p => p.Due <= now);
            _pending.RemoveAll(p => p.Due <= now);
        }
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var pending in due) SdkThread.Enqueue(engine, pending.Flow, pending.Work);
        SdkThread.Drain();
    }
}
