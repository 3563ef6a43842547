using System.Numerics;

namespace Ringside.Tools.ModelGen.Core;

/// <summary>
/// Rounds written numbers to a fixed grid (1/65536), so that the last bits of trigonometry never change the files.
/// </summary>
public static class Quantize
{
    const float Grid = 65536f;

    public static float Value(float v) => MathF.Round(v * Grid) / Grid;

    public static Vector3 Value(Vector3 v) => new(Value(v.X), Value(v.Y), Value(v.Z));

    public static Vector4 Value(Vector4 v) => new(Value(v.X), Value(v.Y), Value(v.Z), Value(v.W));

    public static Quaternion Value(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        if (q.W < 0) q = -q;
        return new Quaternion(Value(q.X), Value(q.Y), Value(q.Z), Value(q.W));
    }

    /// <summary>A unit normal on the grid, renormalised so readers get length 1 within float precision.</summary>
    public static Vector3 Normal(Vector3 n) => Vector3.Normalize(Value(Vector3.Normalize(n)));
}
