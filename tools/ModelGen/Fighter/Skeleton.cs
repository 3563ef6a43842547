using System.Numerics;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// The fighter's bones, the same names for every character. The rest pose stands upright facing +Z with the
/// arms hanging down; every bone's rest rotation is the identity, so a clip's rotations read as turns from it.
/// </summary>
public sealed class Skeleton
{
    public const int Hips = 0, Spine = 1, Chest = 2, Neck = 3, Head = 4;
    public const int ShoulderL = 5, UpperArmL = 6, LowerArmL = 7, HandL = 8;
    public const int ShoulderR = 9, UpperArmR = 10, LowerArmR = 11, HandR = 12;
    public const int UpperLegL = 13, LowerLegL = 14, FootL = 15;
    public const int UpperLegR = 16, LowerLegR = 17, FootR = 18;

    public static readonly string[] Names =
    {
        "Hips", "Spine", "Chest", "Neck", "Head",
        "Shoulder.L", "UpperArm.L", "LowerArm.L", "Hand.L",
        "Shoulder.R", "UpperArm.R", "LowerArm.R", "Hand.R",
        "UpperLeg.L", "LowerLeg.L", "Foot.L",
        "UpperLeg.R", "LowerLeg.R", "Foot.R",
    };

    public static readonly int[] Parents = { -1, 0, 1, 2, 3, 2, 5, 6, 7, 2, 9, 10, 11, 0, 13, 14, 0, 16, 17 };

    /// <summary>Hips above the floor in the rest pose of the smallest build; clips' hip offsets are measured from it.</summary>
    public const float RestHipHeight = 0.89f;

    public Vector3[] Offsets { get; }
    public Vector3[] Rest { get; }

    Skeleton(Vector3[] offsets)
    {
        Offsets = offsets;
        Rest = new Vector3[offsets.Length];
        for (var i = 0; i < offsets.Length; i++) Rest[i] = (Parents[i] < 0 ? Vector3.Zero : Rest[Parents[i]]) + offsets[i];
    }

    /// <summary>A skeleton about 1.78 m tall, scaled up by <paramref name="height"/> and widened by <paramref name="breadth"/>.</summary>
    public static Skeleton For(float height, float breadth)
    {
        Vector3 V(float x, float y) => new(x * breadth, y * height, 0);
        var arm = new[] { V(0.06f, 0.17f), V(0.14f, 0f), new Vector3(0, -0.25f * height, 0), new Vector3(0, -0.22f * height, 0) };
        var leg = new[] { V(0.1f, -0.04f), new Vector3(0, -0.38f * height, 0), new Vector3(0, -0.38f * height, 0) };
        Vector3 M(Vector3 v) => v with { X = -v.X };
        return new Skeleton(new[]
        {
            V(0, RestHipHeight), V(0, 0.12f), V(0, 0.18f), V(0, 0.2f), V(0, 0.08f),
            arm[0], arm[1], arm[2], arm[3],
            M(arm[0]), M(arm[1]), arm[2], arm[3],
            leg[0], leg[1], leg[2],
            M(leg[0]), leg[1], leg[2],
        });
    }
}
