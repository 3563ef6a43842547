namespace Ringside.Game.Framework;

/// <summary>The room has been quiet for a while (<see cref="EventID.OnIdleRestTime"/>).</summary>
public sealed record RestTimeReached;
