using System.Collections.Concurrent;

namespace Ringside.Game.Framework;

/// <summary>
/// The session's one channel for changes. A message is a record type; a post reaches the subscribers of its type: the
/// Early band, then Normal, then Late, and inside a band in subscription order. Each band is taken as it stands when its
/// calls begin, so subscriptions made or ended during those calls count from the next post, while a band not yet
/// reached is read only when the post gets to it. A failing subscriber stops the rest of the post and the error reaches
/// the poster. A post allocates nothing: a record struct is passed as it is, and a record class that repeats is kept
/// and posted again by its poster. The hub's lists bear being changed from another thread, but a post runs its
/// subscribers on the poster's thread: a worker hands its news to the main thread first.
/// </summary>
public sealed class MessageHub
{
    readonly ConcurrentDictionary<Type, object> _topics = new();
    // The subscriptions made for the class-wide events kept from before the hub.
    readonly HandlerSubscriptions _forwards = new();

    /// <summary>The current session's hub: for the class-wide names and for components, which listen through it.</summary>
    public static MessageHub Current => GameSession.Current.Hub;

    /// <summary>Hears every <typeparamref name="T"/> posted until the returned subscription is disposed.</summary>
    public IDisposable Subscribe<T>(Action<T> handler, DispatcherType band = DispatcherType.Normal) =>
        TopicOf<T>().Add(new TypedListener<T>(handler), band);

    public void Post<T>(T message) => Find<T>()?.Post(message);

    /// <summary>Subscribes <paramref name="relay"/> on behalf of an old-style <paramref name="handler"/>; <see cref="EndForward{T}"/> takes it out.</summary>
    public void Forward<T>(Delegate? handler, Action<T> relay)
    {
        if (handler is not null) _forwards.Add<T>(handler, Subscribe(relay));
    }

    /// <summary>Ends the most recent subscription made by <see cref="Forward{T}"/> for an equal handler.</summary>
    public void EndForward<T>(Delegate? handler) => _forwards.End<T>(handler);

    /// <summary>A listener by id: it hears <typeparamref name="T"/> as the payload that posters by id hand over.</summary>
    internal IDisposable SubscribeToPayload<T>(Action<object?> callback, Func<T, object?> toPayload, DispatcherType band) =>
        TopicOf<T>().Add(new PayloadListener<T>(callback, toPayload), band);

    /// <summary>A post by id: listeners by id get the payload as it is, typed subscribers the message made from it, if it makes one.</summary>
    internal void PostPayload<T>(object? payload, Func<object?, T?> fromPayload) where T : class => Find<T>()?.PostPayload(payload, fromPayload);

    Topic<T>? Find<T>() => _topics.TryGetValue(typeof(T), out var topic) ? (Topic<T>)topic : null;

    Topic<T> TopicOf<T>() => (Topic<T>)_topics.GetOrAdd(typeof(T), static _ => new Topic<T>());
}
