namespace Ringside.Game.Framework;

/// <summary>
/// The game's event bus. A post calls the Early band, then Normal, then Late; inside a band, callbacks run in
/// registration order. Each band's list is taken as it stands when its calls begin, so changes made during those
/// calls count from the next post, while a band not yet reached is read only when the post gets to it.
/// A failing callback stops the rest of the post and the error reaches the poster.
/// </summary>
public sealed partial class EventDispatcher : LazySingleton<EventDispatcher>
{
    // A missing callback list (null) is an entry emptied by removals; the next post of its id deletes it.
    readonly Dictionary<int, Action<object?>?> _earlyListeners = new();
    readonly Dictionary<int, Action<object?>?> _lateListeners = new();
    readonly Dictionary<int, Action<object?>?> _normalListeners = new();

    public void RegisterListener(int eventID, Action<object?> callback, DispatcherType eventType = DispatcherType.Normal)
    {
        var map = MapOf(eventType);
        if (map is null) return;
        map.TryGetValue(eventID, out var callbacks);
        map[eventID] = callbacks + callback;
    }

    public void PostEvent(int eventID, object? param = null)
    {
        Post(_earlyListeners, eventID, param);
        Post(_normalListeners, eventID, param);
        Post(_lateListeners, eventID, param);
    }

    /// <summary>Takes out the most recent registration of <paramref name="callback"/> in every band.</summary>
    public void RemoveListener(int eventID, Action<object?> callback)
    {
        Remove(_earlyListeners, eventID, callback);
        Remove(_normalListeners, eventID, callback);
        Remove(_lateListeners, eventID, callback);
    }

    public void ClearAllListener()
    {
        _earlyListeners.Clear();
        _normalListeners.Clear();
        _lateListeners.Clear();
    }

    /// <summary>Whether a band holds an entry for the id, even an emptied one.</summary>
    internal bool HasEntry(DispatcherType band, int eventID) => MapOf(band)?.ContainsKey(eventID) ?? false;

    Dictionary<int, Action<object?>?>? MapOf(DispatcherType band) => band switch
    {
        DispatcherType.Early => _earlyListeners,
        DispatcherType.Normal => _normalListeners,
        DispatcherType.Late => _lateListeners,
        _ => null,
    };

    static void Post(Dictionary<int, Action<object?>?> map, int eventID, object? param)
    {
        if (!map.TryGetValue(eventID, out var callbacks)) return;
        if (callbacks is null)
        {
            map.Remove(eventID);
            return;
        }
        callbacks(param);
    }

    static void Remove(Dictionary<int, Action<object?>?> map, int eventID, Action<object?> callback)
    {
        if (map.TryGetValue(eventID, out var callbacks)) map[eventID] = callbacks - callback;
    }
}
