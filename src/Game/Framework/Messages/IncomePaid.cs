namespace Ringside.Game.Framework;

/// <summary>The room's income clock is paying this amount of gold (<see cref="EventID.OnIdleCoinChange"/>).</summary>
public sealed record IncomePaid(long Amount);
