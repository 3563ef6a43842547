namespace Ringside.Game.Framework;

/// <summary>
/// Typed messages through the bus, kept for the callers that subscribe by handler and take it out by hand; they
/// forward onto the session's hub, where components listen with <see cref="ComponentMessages.Listen{T}"/> instead.
/// </summary>
public sealed partial class EventDispatcher
{
    readonly HandlerSubscriptions _typed = new();

    public void Post<T>(T message) where T : class => _hub.Post(message);

    public void Subscribe<T>(Action<T> handler, DispatcherType band = DispatcherType.Normal) where T : class =>
        _typed.Add<T>(handler, _hub.Subscribe(handler, band));

    /// <summary>Takes out the most recent subscription of <paramref name="handler"/>.</summary>
    public void Unsubscribe<T>(Action<T> handler) where T : class => _typed.End<T>(handler);
}
