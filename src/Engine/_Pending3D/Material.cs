/*
 * Holds the surface settings a mesh renderer carries: a colour, an optional texture path with
 * offset, and an unlit flag.
 */
using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>How a mesh is coloured.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public string? TexturePath { get; set; }
    public Vector2 TextureOffset { get; set; }
    public bool Unlit { get; set; }
}
