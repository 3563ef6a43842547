/*
 * Maps each workout name to a looping clip, made from a pose function below or from a punch
 * pattern given to BoxingClips.Combo. A pose function keeps no state: it turns the time into a few
 * Wave values and builds a fresh Pose, so times may be sampled in any order. Each one ends on the
 * pose it began with, as its periods divide the clip length or its eases return to their start.
 */
using static Ringside.Tools.ModelGen.Fighter.Skeleton;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// The workouts, one clip per Health animation of the content; floor work (sit-ups, bench press, swimming drills) is done on the mat. An animation the generator does not know yet
/// gets the shadow-boxing motion under its own name, so every item still has a clip.
/// </summary>
public static class TrainingClips
{
    /// <summary>
    /// A length here and the periods in its pose function must change together: RoadWork's 0.75 s
    /// stride fits twice into 1.5 s, but a 1 s clip would jump at the loop.
    /// </summary>
    public static ClipDef For(string name) => name switch
    {
        "jump_rope" => new(name, 1f, true, JumpRope, 24),
        "shadow_boxing" => BoxingClips.Combo(name, 2f, "JCJ.CHU."),
        "speed_bag" => new(name, 1f, true, SpeedBag, 24),
        "heavy_bag" => BoxingClips.Combo(name, 2f, "J.C.H.U.", lean: 8),
        "mitt_work" => BoxingClips.Combo(name, 2f, "JJC.JCH.", lean: 4),
        "sparring" => BoxingClips.Combo(name, 3f, "J..C.H..JCU.", weave: 8),
        "push_ups" => new(name, 2f, true, PushUps, 20),
        "sit_ups" => new(name, 2f, true, SitUps, 20),
        "road_work" => new(name, 1.5f, true, RoadWork, 24),
        "spa" => new(name, 4f, true, Spa),
        "stretching" => new(name, 4f, true, Stretching),
        "medicine_ball" => new(name, 2f, true, MedicineBall, 20),
        "tire_flip" => new(name, 3f, true, TireFlip, 20),
        "bench_press" => new(name, 2f, true, BenchPress, 20),
        "squats" => new(name, 2f, true, Squats, 20),
        "sledgehammer" => new(name, 2f, true, Sledgehammer, 24),
        "swimming" => new(name, 2f, true, Swimming, 24),
        _ => BoxingClips.Combo(name, 2f, "J.C.J.C."),
    };

    static Pose JumpRope(float t)
    {
        // Touches 0 at 0, 0.5 and 1 s, giving two hops a clip to match the two turns of the rope
        // prop's own 1 s clip.
        var air = Wave.Bounce(t, 1f);
        var turn = Wave.Sin(t, 0.5f);
        return new Pose()
            .Arm(true, -8 + 6 * turn, 30, -55 + 10 * turn, -20)
            .Arm(false, -8 + 6 * turn, 30, -55 + 10 * turn, -20)
            .Legs(-6 - 6 * (1 - air), 12 * (1 - air), 2, 14 * air)
            .Turn(Spine, 4).Turn(Head, -3)
            .Move(0, -0.03f * (1 - air) + 0.07f * air, 0);
    }

    static Pose SpeedBag(float t)
    {
        // Four rolls a second, the rate of the bag prop's clip; opposite signs below make the arms
        // alternate.
        var roll = Wave.Sin(t, 0.25f);
        return new Pose()
            .Arm(true, -88 + 12 * roll, 28, -105 + 10 * roll, 25)
            .Arm(false, -88 - 12 * roll, 28, -105 - 10 * roll, 25)
            .Legs(-4, 8, 8)
            .Turn(Spine, 2).Turn(Head, -10)
            .Move(0, -0.015f + 0.008f * Wave.Sin(t, 0.5f), 0);
    }

    static Pose PushUps(float t)
    {
        var down = Wave.Pulse(t, 2f);
        // The arm raise starts from -body to cancel this tilt, so at the top (68 and -68 degrees)
        // the straight arms point at the floor. At the bottom body is 84, the raise -44 and the
        // elbow -90.
        var body = 68 + 16 * down;
        return new Pose()
            .Turn(Hips, body)
            .Arm(true, -body + 40 * down, 18 + 20 * down, -90 * down)
            .Arm(false, -body + 40 * down, 18 + 20 * down, -90 * down)
            .Legs(0, 0, 3, 55)
            .Turn(Neck, -20).Turn(Head, -15)
            .Move(0, -0.48f - 0.12f * down, -0.1f);
    }

    static Pose SitUps(float t)
    {
        var up = Wave.Pulse(t, 2f);
        return new Pose()
            .Turn(Hips, -90 + 10 * up)
            .Legs(-50, 100, 8, -40)
            .Turn(Spine, 30 * up).Turn(Chest, 25 * up).Turn(Neck, 10 + 10 * up)
            .Arm(true, -150, -10, -130)
            .Arm(false, -150, -10, -130)
            .Move(0, -0.77f, 0);
    }

    static Pose RoadWork(float t)
    {
        var s = Wave.Sin(t, 0.75f);
        // Peaks twice per stride, once for each thigh's forward swing. At s = 1 the left thigh is
        // at -42 degrees while the left arm swings back to 30.
        var lift = Wave.Bounce(t, 0.75f);
        return new Pose()
            .Leg(true, -10 - 32 * s, 30 + 40 * MathF.Max(0, s), 0, 8 * s)
            .Leg(false, -10 + 32 * s, 30 + 40 * MathF.Max(0, -s), 0, -8 * s)
            .Arm(true, 30 * s, 12, -95)
            .Arm(false, -30 * s, 12, -95)
            .Turn(Spine, 10, 6 * s).Turn(Head, -6)
            .Move(0, -0.04f + 0.05f * lift, 0);
    }

    static Pose Spa(float t)
    {
        var breath = Wave.Sin(t, 4f);
        // The legs stretch out along the tub's floor, never below the room's.
        return new Pose()
            .Legs(-86, 8, 10)
            .Arms(-10, 70, -20)
            .Turn(Spine, -22 + 2 * breath).Turn(Chest, -4).Turn(Neck, -10).Turn(Head, -14 + 3 * breath, 8 * Wave.Sin(t, 4f, 0.25f))
            .Move(0, -0.59f, -0.1f);
    }

    static Pose Stretching(float t)
    {
        var side = Wave.Sin(t, 4f);
        // Each half of the wave lifts one arm, up to a spread of 170 degrees, while the other
        // stays at 20.
        float l = MathF.Max(0, side), r = MathF.Max(0, -side);
        return new Pose()
            .Arm(true, -10, 20 + 150 * l, -20 * l)
            .Arm(false, -10, 20 + 150 * r, -20 * r)
            .Turn(Spine, 0, 0, -18 * side).Turn(Chest, 0, 0, -12 * side).Turn(Head, 0, 0, -8 * side)
            .Legs(0, 2, 12);
    }

    static Pose MedicineBall(float t)
    {
        // The loop starts with the arms overhead (-160) and crouches deepest at 1 s, where the leg
        // turns -60 + 90 - 30 cancel to keep the feet level.
        var load = Wave.Pulse(t, 2f);
        var throwUp = 1 - load;
        return new Pose()
            .Arm(true, -40 - 120 * throwUp, 12, -60 + 40 * throwUp, 20)
            .Arm(false, -40 - 120 * throwUp, 12, -60 + 40 * throwUp, 20)
            .Legs(-60 * load, 90 * load, 10, -30 * load)
            .Turn(Spine, 25 * load).Turn(Head, -10 * throwUp)
            .Move(0, -0.2f * load, -0.06f * load);
    }

    static Pose TireFlip(float t)
    {
        // Both branches give 1 at 1.2 s, so going down meets coming up without a jump. The push
        // below begins at 1.6 s, with squat still about 0.65, and is back to 0 at 3 s for the
        // loop.
        var squat = t < 1.2f ? Wave.Ease(t, 0f, 1.2f) : 1 - Wave.Ease(t, 1.2f, 2.2f);
        var push = Wave.Ease(t, 1.6f, 2.2f) * (1 - Wave.Ease(t, 2.4f, 3f));
        return new Pose()
            .Arm(true, -30 - 50 * push, 14, -20 - 40 * push)
            .Arm(false, -30 - 50 * push, 14, -20 - 40 * push)
            .Legs(-95 * squat, 110 * squat, 14, -20 * squat)
            .Turn(Spine, 45 * squat - 10 * push).Turn(Chest, 10 * squat)
            .Move(0, -0.32f * squat, -0.1f * squat);
    }

    static Pose BenchPress(float t)
    {
        var down = Wave.Pulse(t, 2f);
        // With the body tipped back 90 degrees, a raise of -90 points the straight arms at the
        // ceiling when down is 0.
        return new Pose()
            .Turn(Hips, -90)
            .Legs(-50, 100, 14, -40)
            .Arm(true, -90 + 70 * down, 20 + 50 * down, -100 * down)
            .Arm(false, -90 + 70 * down, 20 + 50 * down, -100 * down)
            .Turn(Head, 6)
            .Move(0, -0.77f, 0);
    }

    static Pose Squats(float t)
    {
        var down = Wave.Pulse(t, 2f);
        // At full depth the leg turns sum to -90 + 110 - 22 = -2, keeping the feet nearly flat;
        // changing one means rebalancing the others.
        return new Pose()
            .Arm(true, -15, 75, -140, -10)
            .Arm(false, -15, 75, -140, -10)
            .Legs(-90 * down, 110 * down, 14, -22 * down)
            .Turn(Spine, 22 * down).Turn(Head, -15 * down)
            .Move(0, -0.3f * down, -0.12f * down);
    }

    static Pose Sledgehammer(float t)
    {
        // A slow 1.2 s lift, then a 0.3 s strike. From 1.5 s up stays 0, so the clip ends and
        // restarts in the struck pose.
        var up = t < 1.2f ? Wave.Ease(t, 0f, 1.2f) : 1 - Wave.Ease(t, 1.2f, 1.5f);
        var hit = 1 - up;
        return new Pose()
            .Arm(true, -40 - 130 * up, 10, -10 - 40 * up, 10)
            .Arm(false, -40 - 130 * up, 10, -10 - 40 * up, 10)
            .Legs(-25 * hit, 35 * hit, 16)
            .Turn(Spine, 30 * hit - 10 * up, 10 * up).Turn(Chest, 10 * hit)
            .Move(0, -0.08f * hit, 0);
    }

    static Pose Swimming(float t)
    {
        var kick = Wave.Sin(t, 0.5f);
        // The arms swing 80 degrees either side of -270 in opposition: at t = 0 the left is at
        // -190 and the right at -350.
        return new Pose()
            .Turn(Hips, 86)
            .Arm(true, -270 + 80 * Wave.Cos(t, 2f), 14, -15)
            .Arm(false, -270 - 80 * Wave.Cos(t, 2f), 14, -15)
            .Leg(true, 12 * kick, 10, 4, 40)
            .Leg(false, -12 * kick, 10, 4, 40)
            .Turn(Chest, 0, 15 * Wave.Sin(t, 2f)).Turn(Head, -30, 25 * Wave.Sin(t, 2f))
            .Move(0, -0.74f, 0);
    }
}
