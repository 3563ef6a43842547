using System.Collections.Concurrent;
using Ringside.Engine.Core;

namespace Ringside.Engine.Sdk;

/// <summary>
/// The one worker thread on which the stand-in services raise their events, as the real mobile SDKs do: events
/// arrive off the main thread and in the order they were raised. Work from before a reset is dropped, so a test
/// never hears the events of the one before it.
/// </summary>
internal static class SdkThread
{
    static readonly BlockingCollection<(int generation, Action work)> _work = new();
    static int _generation;
    static Thread? _thread;
    static readonly object _startGate = new();

    /// <summary>Runs <paramref name="work"/> on the worker thread after the work handed over before it.</summary>
    public static void Post(Action work) => Enqueue(Volatile.Read(ref _generation), work);

    /// <summary>Runs <paramref name="work"/> on the worker thread once <paramref name="delay"/> has passed (real time).</summary>
    public static void PostAfter(TimeSpan delay, Action work)
    {
        int generation = Volatile.Read(ref _generation);
        if (delay <= TimeSpan.Zero) { Enqueue(generation, work); return; }
        Task.Delay(delay).ContinueWith(_ => Enqueue(generation, work), TaskScheduler.Default);
    }

    // The work runs in the flow that handed it over (its async-local values included), as a task continuation would.
    static void Enqueue(int generation, Action work)
    {
        EnsureStarted();
        var context = ExecutionContext.Capture();
        _work.Add((generation, context is null ? work : () => ExecutionContext.Run(context, static state => ((Action)state!)(), work)));
    }

    static void EnsureStarted()
    {
        if (_thread is not null) return;
        lock (_startGate)
        {
            if (_thread is not null) return;
            _thread = new Thread(Run) { IsBackground = true, Name = "Sdk events" };
            _thread.Start();
        }
    }

    static void Run()
    {
        foreach (var (generation, work) in _work.GetConsumingEnumerable())
        {
            if (generation != Volatile.Read(ref _generation)) continue;
            try { work(); }
            catch (Exception e) { Log.Exception(e, "[Sdk] An event handler failed"); }
        }
    }

    internal static void Reset() => Interlocked.Increment(ref _generation);
}
