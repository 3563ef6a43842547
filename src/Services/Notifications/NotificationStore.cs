namespace Ringside.Services;

/// <summary>What the notification service keeps in the data folder: its channels, what is scheduled and what is shown.</summary>
internal sealed class NotificationStore
{
    public List<NotificationChannel> Channels { get; set; } = new();
    public List<DeliveredNotification> Scheduled { get; set; } = new();
    public List<DeliveredNotification> Shown { get; set; } = new();
    public int NextId { get; set; } = 1;
}
