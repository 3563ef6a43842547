namespace Ringside.Game.Framework;

/// <summary>
/// Typed messages over the int-keyed bus: a message is a record type, its payload checked by the compiler. They share
/// the bus's bands and order with listeners by id, since a typed listener is registered under its message's id.
/// </summary>
public sealed partial class EventDispatcher
{
    // The callbacks registered for each typed handler, newest last, so a removal takes the most recent registration.
    readonly Dictionary<Delegate, List<Action<object?>>> _typedCallbacks = new();

    public void Post<T>(T message) where T : class
    {
        var binding = MessageIds.Of<T>();
        PostEvent(binding.Id, binding.ToPayload(message));
    }

    public void Subscribe<T>(Action<T> handler, DispatcherType band = DispatcherType.Normal) where T : class
    {
        var binding = MessageIds.Of<T>();
        // A post by id whose payload is not this message's (a stray poster) does not reach typed listeners.
        Action<object?> callback = payload => { if (binding.FromPayload(payload) is T message) handler(message); };
        if (!_typedCallbacks.TryGetValue(handler, out var callbacks)) _typedCallbacks[handler] = callbacks = new();
        callbacks.Add(callback);
        RegisterListener(binding.Id, callback, band);
    }

    public void Unsubscribe<T>(Action<T> handler) where T : class
    {
        if (!_typedCallbacks.TryGetValue(handler, out var callbacks)) return;
        var callback = callbacks[^1];
        callbacks.RemoveAt(callbacks.Count - 1);
        if (callbacks.Count == 0) _typedCallbacks.Remove(handler);
        RemoveListener(MessageIds.Of<T>().Id, callback);
    }
}
