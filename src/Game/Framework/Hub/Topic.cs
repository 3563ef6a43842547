namespace Ringside.Game.Framework;

/// <summary>
/// The subscribers of one message type, one array per band. A change replaces the band's array, so a post walks the
/// band as it stood when the band's calls began, without copying anything or taking a lock; only changes lock.
/// </summary>
sealed class Topic<T>
{
    readonly Listener<T>[][] _bands = [[], [], []];

    public Listener<T> Add(Listener<T> listener, DispatcherType band)
    {
        if (band is < DispatcherType.Early or > DispatcherType.Late) throw new ArgumentOutOfRangeException(nameof(band), band, "No such band.");
        listener.JoinedAt(this, (int)band);
        lock (_bands) _bands[(int)band] = [.. _bands[(int)band], listener];
        return listener;
    }

    public void Remove(Listener<T> listener, int band)
    {
        lock (_bands)
        {
            var listeners = _bands[band];
            int at = Array.IndexOf(listeners, listener);
            if (at >= 0) _bands[band] = [.. listeners[..at], .. listeners[(at + 1)..]];
        }
    }

    public void Post(T message) => Deliver(new Posting<T>(message));

    public void PostPayload(object? payload, Func<object?, T?> fromPayload) => Deliver(Posting<T>.FromPayload(payload, fromPayload(payload)));

    void Deliver(in Posting<T> posting)
    {
        foreach (var listeners in _bands)
            foreach (var listener in listeners)
                listener.Hear(posting);
    }
}
