using System.Numerics;

namespace Ringside.Game.UI;

/// <summary>A measurement of the UI rectangle, compared every frame with the live one.</summary>
public sealed class UIScreenRect
{
    public Vector2 size;
    public Vector2 position;
}
