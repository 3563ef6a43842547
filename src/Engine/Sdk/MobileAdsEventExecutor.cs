namespace Ringside.Engine.Sdk;

/// <summary>
/// The ad network's own hand-off to the main thread: an action handed over from any thread runs on the main thread
/// at the start of the next frame's updates (the ad network's main-thread object drains it).
/// </summary>
public static class MobileAdsEventExecutor
{
    static readonly object _gate = new();
    static readonly List<Action> _pending = new();

    public static void ExecuteInUpdate(Action action)
    {
        lock (_gate) _pending.Add(action);
    }

    internal static Action[] Take()
    {
        lock (_gate)
        {
            if (_pending.Count == 0) return Array.Empty<Action>();
            var taken = _pending.ToArray();
            _pending.Clear();
            return taken;
        }
    }

    internal static void Reset()
    {
        lock (_gate) _pending.Clear();
    }
}
