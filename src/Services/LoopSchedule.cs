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
        // Most frames release nothing: they look without allocating.
        List<Pending>? due = null;
        lock (_gate)
        {
            for (int i = _pending.Count - 1; i >= 0; i--)
            {
                if (_pending[i].Due > now) continue;
                (due ??= new()).Add(_pending[i]);
                _pending.RemoveAt(i);
            }
        }
        if (due is null) return;
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var pending in due) SdkThread.Enqueue(engine, pending.Flow, pending.Work);
        SdkThread.Drain();
    }
}
