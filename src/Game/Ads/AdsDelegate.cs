namespace Ringside.Game.Ads;

/// <summary>An ad status change as the ads manager tells its subscribers.</summary>
public delegate void AdsDelegate(AdType currentType, AdEvent currentEvent, string currentPlacement, string currentItemId);
