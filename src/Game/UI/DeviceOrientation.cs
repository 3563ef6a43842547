namespace Ringside.Game.UI;

/// <summary>What the device says about how it is held; a desktop window reports portrait or landscape by its shape.</summary>
public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
