using SkiaSharp;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// The gym's box as the camera sees it, in units of a picture 1920 tall: how wide the picture is and where the back
/// wall ends at each side. The side walls and the floor run toward the vanishing point in the middle.
/// </summary>
public readonly record struct GymRoom(float Width, float Left, float Right)
{
    public const float Band = 650, FloorLine = 1170;

    public SKPoint Vanish => new(Width / 2, 680);

    /// <summary>
    /// On the side wall that meets the back wall at x = edge: the height at screen x of the line that leaves the
    /// edge at height y and runs toward the viewer.
    /// </summary>
    public float SideWallY(float edge, float x, float y) => Vanish.Y + (y - Vanish.Y) * (x - Vanish.X) / (edge - Vanish.X);
}
