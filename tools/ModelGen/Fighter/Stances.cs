using static Ringside.Tools.ModelGen.Fighter.Skeleton;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>The starting points most clips layer their motion on.</summary>
public static class Stances
{
    /// <summary>Standing at ease, arms loose, breathing every 2 s (so clips of 2 and 4 s loop cleanly).</summary>
    public static Pose Relaxed(float t)
    {
        var breath = Wave.Sin(t, 2f);
        return new Pose()
            .Arms(2 + breath, 7, -12)
            .Legs(0, 2, 3)
            .Turn(Chest, 1.5f * breath)
            .Turn(Neck, -1)
            .Move(0, -0.004f * (1 + breath), 0);
    }

    /// <summary>Boxing guard: gloves up by the chin, knees soft, left foot a little ahead.</summary>
    public static Pose Guard(float t, float bounce = 0.5f)
    {
        var bob = Wave.Bounce(t, 1f);
        return new Pose()
            .Arm(true, -48, 18, -118, 10)
            .Arm(false, -40, 22, -125, 10)
            .Leg(true, -14, 16, 6)
            .Leg(false, 8, 14, 8, -6)
            .Turn(Hips, 0, -14)
            .Turn(Spine, 4, 8)
            .Turn(Chest, 4, 6)
            .Turn(Head, -4, 0)
            .Move(0, -0.035f - 0.025f * bounce * bob, 0);
    }

    /// <summary>
    /// Sitting on a seat 0.45 m high whose middle is under the hips' rest place; feet on the floor, hands on the thighs.
    /// </summary>
    public static Pose Seated(float t)
    {
        var breath = Wave.Sin(t, 2f);
        return new Pose()
            .Legs(-88, 86, 6, 2)
            .Arms(-38, 10, -38)
            .Turn(Spine, -3 + breath)
            .Turn(Chest, 1 + breath)
            .Move(0, -0.34f, -0.02f);
    }

    /// <summary>Lying on the back along the room's X axis (head toward -X) on something about 0.5 m high.</summary>
    public static Pose LyingOnBack(float t)
    {
        var breath = Wave.Sin(t, 4f);
        return new Pose()
            .Turn(Hips, -90, 90)
            .Turn(Chest, 2 * breath)
            .Arm(true, 0, 10, -20)
            .Arm(false, 0, 10, -25)
            .Leg(true, -8, 14, 4)
            .Leg(false, 0, 4, 6)
            .Turn(Head, 8, 18)
            .Move(0.2f, -0.31f + 0.004f * breath, 0);
    }
}
