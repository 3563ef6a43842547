namespace Ringside.Game.Framework;

/// <summary>
/// Subscriptions made on behalf of old-style handlers (<c>event += handler</c>, <c>Subscribe(handler)</c>): taking a
/// handler out ends the most recent subscription made for an equal one, as taking it out of an event would. Kept
/// apart by message type, so one handler given to two events stays two subscriptions.
/// </summary>
public sealed class HandlerSubscriptions
{
    readonly Dictionary<(Type Message, Delegate Handler), List<IDisposable>> _byHandler = new();

    public void Add<T>(Delegate handler, IDisposable subscription)
    {
        lock (_byHandler)
        {
            var key = (typeof(T), handler);
            if (!_byHandler.TryGetValue(key, out var subscriptions)) _byHandler[key] = subscriptions = new();
            subscriptions.Add(subscription);
        }
    }

    public void End<T>(Delegate? handler)
    {
        if (handler is null) return;
        IDisposable newest;
        lock (_byHandler)
        {
            if (!_byHandler.TryGetValue((typeof(T), handler), out var subscriptions)) return;
            newest = subscriptions[^1];
            subscriptions.RemoveAt(subscriptions.Count - 1);
            if (subscriptions.Count == 0) _byHandler.Remove((typeof(T), handler));
        }
        newest.Dispose();
    }

    public void EndAll()
    {
        List<IDisposable> ending;
        lock (_byHandler)
        {
            ending = _byHandler.Values.SelectMany(subscriptions => subscriptions).ToList();
            _byHandler.Clear();
        }
        foreach (var subscription in ending) subscription.Dispose();
    }
}
