namespace Ringside.Game.Framework;

/// <summary>The player chose how many levels a purchase buys (<see cref="EventID.OnIdleUpgradeAmountChange"/>).</summary>
public sealed record UpgradeAmountChanged(int Amount);
