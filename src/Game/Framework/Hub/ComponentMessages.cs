using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>How a component hears and tells changes on its session's hub.</summary>
public static class ComponentMessages
{
    /// <summary>
    /// Hears <typeparamref name="T"/> for as long as the component lasts: listening while it is being enabled, until it
    /// is disabled; listening at any other time (Awake), until it is destroyed. See <see cref="Component.Own"/>.
    /// </summary>
    public static void Listen<T>(this Component component, Action<T> handler, DispatcherType band = DispatcherType.Normal) =>
        component.Own(MessageHub.Current.Subscribe(handler, band));

    /// <summary>
    /// Hears every post of <paramref name="id"/>, whatever payload it comes with, for as long as the component lasts
    /// (as <see cref="Listen{T}"/>): for a listener that counts the posts rather than reads them.
    /// </summary>
    public static void Listen(this Component component, EventID id, Action<object?> callback, DispatcherType band = DispatcherType.Normal)
    {
        if (EventDispatcher.Instance is { } bus) component.Own(bus.Listen((int)id, callback, band));
    }

    public static void Post<T>(this Component component, T message) => MessageHub.Current.Post(message);
}
