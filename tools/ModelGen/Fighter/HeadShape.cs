using System.Numerics;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>The head's ellipsoid in the Head bone's own space, for placing the face and the hair on it.</summary>
public sealed record HeadShape(Vector3 Center, Vector3 Radii, bool Bearded)
{
    public static HeadShape Of(Skeleton s, FighterLook look) =>
        new(Body.HeadCenter(s) - s.Rest[Skeleton.Head], Body.HeadRadii(look), look.Beard != null);

    /// <summary>The point of the face's surface in front of (x, y), nudged out by <paramref name="lift"/>.</summary>
    public Vector3 Front(float x, float y, float lift = 0.002f)
    {
        var dx = x / Radii.X;
        var dy = (y - Center.Y) / Radii.Y;
        var z = Center.Z + Radii.Z * MathF.Sqrt(MathF.Max(0.02f, 1 - dx * dx - dy * dy));
        return new Vector3(x, y, z + lift);
    }
}
