/*
 * Carries one channel's settings, which NotificationStore keeps in a list and whose entry its
 * Repair drops when Id is null.
 */
namespace Ringside.Services;

/// <summary>A notification channel as the operating system keeps it.</summary>
public sealed record NotificationChannel
{
    public required string Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public Importance Importance { get; init; } = Importance.Default;
    public bool CanBypassDnd { get; init; }
    public bool CanShowBadge { get; init; } = true;
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    /// <summary>
    /// Record equality compares this array by reference, so channels with equal patterns in
    /// separate arrays differ.
    /// </summary>
    public long[] VibrationPattern { get; init; } = [];
    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Private;
}
