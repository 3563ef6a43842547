namespace Ringside.Game.Framework;

/// <summary>Another upgrade tab was opened: 0 Living, 1 Health, 2 Career, 3 Social (<see cref="EventID.OnIdleTabChange"/>).</summary>
public sealed record UpgradeTabChanged(int Tab);
