namespace Ringside.Services;

/// <summary>One notification to show at <see cref="FireTime"/> (local time), with optional data handed back when it opens the game.</summary>
public sealed record Notification
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public DateTime FireTime { get; init; }
    public string? IntentData { get; init; }
}
