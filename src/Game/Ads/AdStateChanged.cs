namespace Ringside.Game.Ads;

/// <summary>An ad's status changed, as the ads manager tells it once the run's counters have followed.</summary>
public sealed record AdStateChanged(AdType Type, AdEvent Event, string Placement, string ItemId);
