namespace Ringside.Game.Persistence;

/// <summary>A new ad-free flag was stored in the profile.</summary>
public sealed record RemovedAdsChanged(bool Removed);
