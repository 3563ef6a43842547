namespace Ringside.Services;

/// <summary>What the notification service keeps in the data folder: its channels, what is scheduled and what is shown.</summary>
internal sealed class NotificationStore
{
    public List<NotificationChannel> Channels { get; set; } = new();
    public List<DeliveredNotification> Scheduled { get; set; } = new();
    public List<DeliveredNotification> Shown { get; set; } = new();
    public int NextId { get; set; } = 1;

    /// <summary>Drops what a damaged or hand-edited file left unusable (null lists, null entries); true when anything was dropped.</summary>
    public bool Repair()
    {
        int before = Channels?.Count + Scheduled?.Count + Shown?.Count ?? -1;
        Channels = Channels?.Where(c => c is { Id: not null }).ToList() ?? new();
        Scheduled = Usable(Scheduled);
        Shown = Usable(Shown);
        if (NextId < 1) NextId = 1;
        return before != Channels.Count + Scheduled.Count + Shown.Count;
    }

    static List<DeliveredNotification> Usable(List<DeliveredNotification>? list) =>
        list?.Where(n => n is { Channel: not null, Notification: not null }).ToList() ?? new();
}
