namespace Ringside.Game.Framework;

/// <summary>
/// The game's int-keyed event bus, a forward onto the session's <see cref="MessageHub"/>: an id with a message type
/// (<see cref="MessageIds"/>) is that type on the hub, so listeners by id and typed subscribers share its bands and
/// their order; an id without one keeps its listeners here. A post calls the Early band, then Normal, then Late;
/// inside a band, callbacks run in registration order. Each band's list is taken as it stands when its calls begin,
/// so changes made during those calls count from the next post, while a band not yet reached is read only when the
/// post gets to it. A failing callback stops the rest of the post and the error reaches the poster.
/// </summary>
public sealed partial class EventDispatcher : LazySingleton<EventDispatcher>
{
    readonly MessageHub _hub = MessageHub.Current;
    // Per band, the registrations under each id, oldest first. An entry emptied by removals stays until the next post
    // of its id deletes it.
    readonly Dictionary<int, List<Registration>>[] _bands = [new(), new(), new()];
    readonly Dictionary<int, Topic<object?>> _untyped = new();

    public void RegisterListener(int eventID, Action<object?> callback, DispatcherType eventType = DispatcherType.Normal)
    {
        if (eventType is < DispatcherType.Early or > DispatcherType.Late) return;
        var subscription = Listen(eventID, callback, eventType);
        var registrations = _bands[(int)eventType];
        if (!registrations.TryGetValue(eventID, out var entry)) registrations[eventID] = entry = new();
        entry.Add(new Registration(callback, subscription));
    }

    /// <summary>A listener by id that ends when the returned subscription is disposed; <see cref="RemoveListener"/> does not see it.</summary>
    public IDisposable Listen(int eventID, Action<object?> callback, DispatcherType band = DispatcherType.Normal) =>
        MessageIds.OfId(eventID) is { } binding
            ? binding.Listen(_hub, callback, band)
            : UntypedTopic(eventID).Add(new PayloadListener<object?>(callback, static payload => payload), band);

    public void PostEvent(int eventID, object? param = null)
    {
        foreach (var registrations in _bands)
            if (registrations.TryGetValue(eventID, out var entry) && entry.Count == 0) registrations.Remove(eventID);
        if (MessageIds.OfId(eventID) is { } binding) binding.Post(_hub, param);
        else if (_untyped.TryGetValue(eventID, out var topic)) topic.Post(param);
    }

    /// <summary>Takes out the most recent registration of <paramref name="callback"/> in every band.</summary>
    public void RemoveListener(int eventID, Action<object?> callback)
    {
        foreach (var registrations in _bands)
        {
            if (!registrations.TryGetValue(eventID, out var entry)) continue;
            int newest = entry.FindLastIndex(registration => registration.Callback.Equals(callback));
            if (newest < 0) continue;
            entry[newest].Subscription.Dispose();
            entry.RemoveAt(newest);
        }
    }

    /// <summary>Ends every listener that came through the bus, by id or typed; subscriptions made on the hub stay.</summary>
    public void ClearAllListener()
    {
        foreach (var registrations in _bands)
        {
            foreach (var entry in registrations.Values)
                foreach (var registration in entry)
                    registration.Subscription.Dispose();
            registrations.Clear();
        }
        _typed.EndAll();
    }

    /// <summary>Whether a band holds an entry for the id, even an emptied one.</summary>
    internal bool HasEntry(DispatcherType band, int eventID) =>
        band is >= DispatcherType.Early and <= DispatcherType.Late && _bands[(int)band].ContainsKey(eventID);

    // The bus goes at quit; its listeners go with it.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearAllListener();
    }

    Topic<object?> UntypedTopic(int eventID)
    {
        if (!_untyped.TryGetValue(eventID, out var topic)) _untyped[eventID] = topic = new();
        return topic;
    }

    readonly record struct Registration(Action<object?> Callback, IDisposable Subscription);
}
