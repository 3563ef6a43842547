namespace Ringside.Game.UI;

/// <summary>The layout turned to <paramref name="Orientation"/>.</summary>
public readonly record struct OrientationChanged(Orientation Orientation);
