using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// The scene's light for one camera: the direction light travels (unit), its colour times intensity, the ambient
/// colour, whether shadows are drawn, the light-space box (view times orthographic projection) that holds the
/// casters, whether shadow edges are filtered smooth, and how much of the direct light a shadow takes away (0..1).
/// </summary>
public readonly record struct WorldLight(Vector3 Direction, Color Color, Color Ambient, bool Shadows, Matrix4x4 ShadowViewProjection,
    bool SoftShadows, float ShadowStrength = 1f)
{
    /// <summary>No directional light in the scene: everything shows its own colour.</summary>
    public static WorldLight AmbientOnly => new(-Vector3.UnitY, Color.Black, Color.White, false, Matrix4x4.Identity, false);
}
