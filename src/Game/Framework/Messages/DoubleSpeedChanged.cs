namespace Ringside.Game.Framework;

/// <summary>The double-speed buff started or ended (<see cref="EventID.OnIdleX2Speed"/>).</summary>
public sealed record DoubleSpeedChanged(bool On);
