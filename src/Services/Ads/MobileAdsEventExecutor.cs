using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The ad network's own hand-off to the main thread: an action handed over from any thread runs on the main thread
/// at the start of the next frame's updates (the ad network's main-thread object drains it).
/// </summary>
public static class MobileAdsEventExecutor
{
    sealed class Queue
    {
        public readonly List<Action> Pending = new();
    }

    static List<Action> Pending => EngineContext.Current.Service<Queue>().Pending;

    public static void ExecuteInUpdate(Action action)
    {
        var pending = Pending;
        lock (pending) pending.Add(action);
    }

    internal static Action[] Take()
    {
        var pending = Pending;
        lock (pending)
        {
            if (pending.Count == 0) return Array.Empty<Action>();
            var taken = pending.ToArray();
            pending.Clear();
            return taken;
        }
    }
}
