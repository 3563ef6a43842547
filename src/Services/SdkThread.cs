using System.Collections.Concurrent;
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The one worker thread on which the stand-in services raise their events, as the real mobile SDKs do: events
/// arrive off the main thread and in the order they were raised. Each piece of work runs in the engine that handed
/// it over, and work of an engine that has been replaced is dropped, so a test never hears the events of another.
/// </summary>
internal static class SdkThread
{
    static readonly BlockingCollection<(EngineContext engine, ExecutionContext? flow, Action work)> _work = new();
    static readonly object _startGate = new();
    static Thread? _thread;

    /// <summary>Runs <paramref name="work"/> on the worker thread after the work handed over before it.</summary>
    public static void Post(Action work) => Enqueue(EngineContext.Current, work);

    /// <summary>Runs <paramref name="work"/> on the worker thread once <paramref name="delay"/> has passed (real time).</summary>
    public static void PostAfter(TimeSpan delay, Action work)
    {
        var engine = EngineContext.Current;
        if (delay <= TimeSpan.Zero) { Enqueue(engine, work); return; }
        Task.Delay(delay).ContinueWith(_ => Enqueue(engine, work), TaskScheduler.Default);
    }

    // The work also runs in the flow that handed it over (the game's async-local values), as a task continuation would.
    static void Enqueue(EngineContext engine, Action work)
    {
        EnsureStarted();
        _work.Add((engine, ExecutionContext.Capture(), work));
    }

    static void EnsureStarted()
    {
        if (_thread is not null) return;
        lock (_startGate)
        {
            if (_thread is not null) return;
            // The worker serves every engine, so it must not keep the one that happened to start it.
            using (ExecutionContext.SuppressFlow())
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Sdk events" };
                _thread.Start();
            }
        }
    }

    static void Run()
    {
        foreach (var (engine, flow, work) in _work.GetConsumingEnumerable())
        {
            if (engine.IsRetired) continue;
            using var running = engine.Enter();
            try
            {
                if (flow is null) work();
                else ExecutionContext.Run(flow, static state => ((Action)state!)(), work);
            }
            catch (Exception e) { Log.Exception(e, "[Sdk] An event handler failed"); }
        }
    }
}
