namespace Ringside.Game.Persistence;

/// <summary>A new ad-free limit was stored in the profile: the local time, in ticks, until which no ads show.</summary>
public sealed record AdFreeLimitChanged(long Ticks);
