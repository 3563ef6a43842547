using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// Bus shortcuts for components. The component itself is not used; the calls go to the bus instance,
/// creating the bus on first use, and do nothing once the bus is gone at quit.
/// </summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component component, int eventID, Action<object?> callback, DispatcherType eventType = DispatcherType.Normal) =>
        EventDispatcher.Instance?.RegisterListener(eventID, callback, eventType);

    public static void PostEvent(this Component component, int eventID, object? param) =>
        EventDispatcher.Instance?.PostEvent(eventID, param);

    public static void PostEvent(this Component component, int eventID) =>
        EventDispatcher.Instance?.PostEvent(eventID);

    /// <summary>Listens to a typed message; remove with <see cref="EventDispatcher.Unsubscribe{T}"/> on <c>EventDispatcher.instance</c>.</summary>
    public static void Subscribe<T>(this Component component, Action<T> handler, DispatcherType band = DispatcherType.Normal) where T : class =>
        EventDispatcher.Instance?.Subscribe(handler, band);
}
