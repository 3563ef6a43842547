namespace Ringside.Game.Framework;

/// <summary>The room's income clock is paying this amount of gold (<see cref="EventID.OnIdleCoinChange"/>).</summary>
public sealed record IncomePaid(long Amount)
{
    /// <summary>The amount as the bus's payload, boxed once: the same payment posted again allocates nothing.</summary>
    internal object Payload { get; } = Amount;
}
