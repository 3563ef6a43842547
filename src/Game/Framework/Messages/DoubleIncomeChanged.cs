namespace Ringside.Game.Framework;

/// <summary>The double-income buff started or ended (<see cref="EventID.OnIdleX2Income"/>).</summary>
public sealed record DoubleIncomeChanged(bool On);
