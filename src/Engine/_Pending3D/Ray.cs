using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>A half-line in world space; <see cref="Direction"/> is of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
