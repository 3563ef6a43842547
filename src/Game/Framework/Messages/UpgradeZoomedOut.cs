using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>The upgrade panel opened again over the selected item, if any (<see cref="EventID.OnIdleUpgradeZoomOut"/>).</summary>
public sealed record UpgradeZoomedOut(IdleData? Item);
