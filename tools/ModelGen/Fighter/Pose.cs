using System.Numerics;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// Bone turns of one moment of a clip, in degrees about the bone's own X (forward/back), Y (twist) and Z (sideways)
/// axes, and the hips' offset from their rest place. Arm and leg turns are given for the left side; the right side
/// takes the mirror image, so "+Z" always lifts a limb away from the body.
/// </summary>
public sealed class Pose
{
    public Vector3[] Euler { get; } = new Vector3[Skeleton.Names.Length];

    /// <summary>A turn about the bone's own length (its rest Y axis), applied before the Euler turns.</summary>
    public float[] Spin { get; } = new float[Skeleton.Names.Length];
    public Vector3 HipsOffset { get; set; }

    public Pose Turn(int bone, float x, float y = 0, float z = 0)
    {
        Euler[bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds to a bone's turn (for layering a motion over a stance).</summary>
    public Pose Add(int bone, float x, float y = 0, float z = 0)
    {
        Euler[bone] += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Turns one arm: <paramref name="raise"/> forward at the shoulder (negative lifts it forward), <paramref name="spread"/> out to the side, <paramref name="elbow"/> bend (negative bends the forearm forward).</summary>
    public Pose Arm(bool left, float raise, float spread, float elbow, float twist = 0, float wrist = 0)
    {
        var s = left ? 1f : -1f;
        int upper = left ? Skeleton.UpperArmL : Skeleton.UpperArmR;
        Euler[upper] = new Vector3(raise, s * twist, s * spread);
        Euler[upper + 1] = new Vector3(elbow, 0, 0);
        Euler[upper + 2] = new Vector3(wrist, 0, 0);
        return this;
    }

    /// <summary>Turns one leg: <paramref name="hip"/> (negative swings the thigh forward), <paramref name="knee"/> (positive bends it), <paramref name="spread"/> out to the side.</summary>
    public Pose Leg(bool left, float hip, float knee, float spread = 0, float foot = 0)
    {
        var s = left ? 1f : -1f;
        int upper = left ? Skeleton.UpperLegL : Skeleton.UpperLegR;
        Euler[upper] = new Vector3(hip, 0, s * spread);
        Euler[upper + 1] = new Vector3(knee, 0, 0);
        Euler[upper + 2] = new Vector3(foot, 0, 0);
        return this;
    }

    public Pose Arms(float raise, float spread, float elbow, float twist = 0) =>
        Arm(true, raise, spread, elbow, twist).Arm(false, raise, spread, elbow, twist);

    public Pose Legs(float hip, float knee, float spread = 0, float foot = 0) =>
        Leg(true, hip, knee, spread, foot).Leg(false, hip, knee, spread, foot);

    /// <summary>Spins an arm about its own length before it is raised, mirrored for the right side.</summary>
    public Pose SpinArm(bool left, float degrees)
    {
        Spin[left ? Skeleton.UpperArmL : Skeleton.UpperArmR] = left ? degrees : -degrees;
        return this;
    }

    public Pose Move(float x, float y, float z)
    {
        HipsOffset = new Vector3(x, y, z);
        return this;
    }

    /// <summary>The bone's rotation: its spin first, then Z (sideways), X (forward) and Y (about the vertical).</summary>
    public Quaternion Rotation(int bone)
    {
        const float toRad = MathF.PI / 180f;
        var e = Euler[bone];
        return Quaternion.CreateFromYawPitchRoll(e.Y * toRad, e.X * toRad, e.Z * toRad)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, Spin[bone] * toRad);
    }
}
