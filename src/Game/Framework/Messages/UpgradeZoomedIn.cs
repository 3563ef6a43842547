using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>The upgrade panel collapsed to let the room show the selected item, if any (<see cref="EventID.OnIdleUpgradeZoomIn"/>).</summary>
public sealed record UpgradeZoomedIn(IdleData? Item);
