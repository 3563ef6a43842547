namespace Ringside.Services;

/// <summary>A notification the service has given an id on a channel: scheduled, shown, or the one that opened the game.</summary>
public sealed record DeliveredNotification(int Id, string Channel, Notification Notification);
