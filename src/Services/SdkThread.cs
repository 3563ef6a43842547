using System.Collections.Concurrent;
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The one worker thread on which the stand-in services raise their events, as the real mobile SDKs do: events
/// arrive off the main thread and in the order they were raised. Each piece of work runs in the engine that handed
/// it over, and work of an engine that has been replaced is dropped, so a test never hears the events of another.
/// Waits are real time, or loop time where the engine's services follow the loop (<see cref="ServiceClock"/>).
/// </summary>
internal static class SdkThread
{
    // A worker stuck in a handler must not freeze the game for good.
    static readonly TimeSpan DrainTimeout = TimeSpan.FromSeconds(10);

    sealed record Job(EngineContext Engine, ExecutionContext? Flow, Action Work, ManualResetEventSlim? Done = null);

    static readonly BlockingCollection<Job> _work = new();
    static readonly object _startGate = new();
    static Thread? _thread;

    /// <summary>Runs <paramref name="work"/> on the worker thread after the work handed over before it.</summary>
    public static void Post(Action work) => PostAfter(TimeSpan.Zero, work);

    /// <summary>Runs <paramref name="work"/> on the worker thread once <paramref name="delay"/> has passed on the services' clock.</summary>
    public static void PostAfter(TimeSpan delay, Action work)
    {
        var engine = EngineContext.Current;
        if (ServiceClock.Schedule is { } schedule) schedule.Add(delay, work);
        else if (delay <= TimeSpan.Zero) Enqueue(engine, ExecutionContext.Capture(), work);
        // The work also runs in the flow that handed it over (the game's async-local values), as a task continuation would.
        else Task.Delay(delay).ContinueWith(_ => Enqueue(engine, ExecutionContext.Capture(), work), TaskScheduler.Default);
    }

    internal static void Enqueue(EngineContext engine, ExecutionContext? flow, Action work)
    {
        EnsureStarted();
        _work.Add(new Job(engine, flow, work));
    }

    /// <summary>Waits until the worker has done everything handed to it so far.</summary>
    internal static void Drain()
    {
        EnsureStarted();
        var done = new ManualResetEventSlim();
        _work.Add(new Job(EngineContext.Current, null, static () => { }, done));
        // Left undisposed when it times out: the worker still sets it later.
        if (done.Wait(DrainTimeout)) done.Dispose();
        else Log.Warning($"[Sdk] The event thread is still busy after {DrainTimeout.TotalSeconds:0} s; the frame goes on.");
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
        foreach (var job in _work.GetConsumingEnumerable())
        {
            try { Execute(job); }
            finally { job.Done?.Set(); }
        }
    }

    static void Execute(Job job)
    {
        if (job.Engine.IsRetired) return;
        using var running = job.Engine.Enter();
        try
        {
            if (job.Flow is null) job.Work();
            else ExecutionContext.Run(job.Flow, static state => ((Action)state!)(), job.Work);
        }
        catch (Exception e) { Log.Exception(e, "[Sdk] An event handler failed"); }
    }
}
