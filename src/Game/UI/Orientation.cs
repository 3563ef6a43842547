namespace Ringside.Game.UI;

/// <summary>How the game window is held, as the screen manager last reported it.</summary>
public enum Orientation
{
    Landscape = 0,
    Portrait = 1,
    Unknown = 2,
}
