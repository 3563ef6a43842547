/*
 * Builds the victory clips as a lazy sequence, each wrapping one move function in Blend. A move
 * returns a new Pose for a time in seconds, and Blend changes that pose in place, mixing it with
 * Stances.Relaxed by a weight that is 0 at both ends. Because of that weight, a move's waves need
 * not fit the clip length. A move's place in the array sets its clip's number, so reordering
 * renames clips.
 */
using static Ringside.Tools.ModelGen.Fighter.Skeleton;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// Twelve celebrations, victory_01 to victory_12, played once: each eases out of the idle stance, celebrates and
/// settles back, so a cross-fade at either end does not jump.
/// </summary>
public static class VictoryClips
{
    const float Length = 3f;

    public static IEnumerable<ClipDef> All()
    {
        Func<float, Pose>[] moves = { BothArms, FistPump, Jumps, Flex, PointUp, Spin, BeltHold, ComboThenArms, Kneel, Bow, Shimmy, ClaspShake };
        for (var i = 0; i < moves.Length; i++)
        {
            // The lambda runs after the loop has moved on, so it captures this per-pass copy;
            // capturing i would read the shared counter's later value.
            var move = moves[i];
            yield return new ClipDef($"victory_{i + 1:00}", Length, false, t => Blend(t, move), 20);
        }
    }

    /// <summary>The celebration's pose, faded in over the first 0.4 s and out over the last 0.5 s.</summary>
    static Pose Blend(float t, Func<float, Pose> move)
    {
        var w = Wave.Ease(t, 0, 0.4f) * (1 - Wave.Ease(t, Length - 0.5f, Length));
        var rest = Stances.Relaxed(t);
        var p = move(t);
        for (var i = 0; i < p.Euler.Length; i++)
        {
            p.Euler[i] = rest.Euler[i] + (p.Euler[i] - rest.Euler[i]) * w;
            // Relaxed sets no Spin, so scaling alone fades it: Flex's 90 is 45 at half weight.
            p.Spin[i] *= w;
        }
        p.HipsOffset = rest.HipsOffset + (p.HipsOffset - rest.HipsOffset) * w;
        return p;
    }

    static Pose BothArms(float t) => new Pose()
        .Arms(-10, 150 + 8 * Wave.Sin(t, 0.6f), -20).Turn(Head, -18).Turn(Chest, -8).Legs(0, 3, 8);

    static Pose FistPump(float t) => Stances.Relaxed(t)
        .Arm(false, -120 - 40 * Wave.Pulse(t, 0.6f), 25, -100 + 60 * Wave.Pulse(t, 0.6f))
        .Turn(Spine, 6).Turn(Head, -10);

    static Pose Jumps(float t)
    {
        var air = Wave.Bounce(t, 1.2f);
        return new Pose().Arms(-20, 150, -30).Legs(-20 * air, 40 * air, 6).Move(0, 0.18f * air, 0).Turn(Head, -15);
    }

    /// <summary>
    /// Spin acts before the spread, turning the elbow's hinge by 90 so that the forearms fold
    /// upward beside the head instead of forward.
    /// </summary>
    static Pose Flex(float t) => new Pose()
        .Arms(-5, 85, -115 - 10 * Wave.Sin(t, 0.8f)).SpinArm(true, 90).SpinArm(false, 90)
        .Turn(Chest, -6, 10 * Wave.Sin(t, 1.5f)).Legs(0, 4, 14).Move(0, -0.01f, 0);

    static Pose PointUp(float t) => Stances.Relaxed(t)
        .Arm(false, -175, 10, -5).Arm(true, -20, 30, -90).Turn(Head, -30, -10);

    static Pose Spin(float t) => new Pose()
        .Turn(Hips, 0, 360 * Wave.Ease(t, 0.3f, 2.3f)).Arms(-10, 120, -20).Legs(0, 6, 6);

    static Pose BeltHold(float t) => new Pose()
        .Arms(-165, 25, -35 - 10 * Wave.Sin(t, 1f)).Turn(Head, -20).Turn(Chest, -6).Legs(0, 3, 10);

    static Pose ComboThenArms(float t)
    {
        // The combo is built 1.4 s long to match this limit. BothArms still gets clip time, not
        // time since the switch.
        if (t < 1.4f)
        {
            var combo = BoxingClips.Combo("combo", 1.4f, "JC.JC.H").At(t);
            return combo;
        }
        return BothArms(t);
    }

    static Pose Kneel(float t) => new Pose()
        .Leg(true, -90, 90, 4).Leg(false, 10, 95, 4, 40)
        .Arms(-10, 140, -15).Turn(Spine, -10).Turn(Head, -25)
        .Move(0, -0.42f, 0.1f);

    static Pose Bow(float t)
    {
        // The period equals Length, so the bow is deepest at 1.5 s, 35 + 20 + 10 = 65 degrees in
        // all, and gone at both ends.
        var bend = Wave.Pulse(t, 3f);
        return Stances.Relaxed(t).Arm(false, -40, 10, -90).Arm(true, 10, 10, -10)
            .Turn(Spine, 35 * bend).Turn(Chest, 20 * bend).Turn(Head, 10 * bend);
    }

    static Pose Shimmy(float t)
    {
        var s = Wave.Sin(t, 0.5f);
        return new Pose().Arms(-45, 40, -100).Turn(Chest, 0, 18 * s).Turn(Hips, 0, -10 * s)
            .Legs(-10, 20, 10).Move(0, -0.04f + 0.02f * Wave.Bounce(t, 0.5f), 0);
    }

    static Pose ClaspShake(float t)
    {
        var s = Wave.Sin(t, 0.7f);
        return new Pose().Arms(-170, -8, -40).Turn(Chest, 0, 0, 12 * s).Turn(Spine, 0, 0, 6 * s).Turn(Head, -14).Legs(0, 4, 10);
    }
}
