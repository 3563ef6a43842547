/*
 * Defines the everyday clips as functions from time to pose. All pairs each function with a name,
 * length and key rate; the functions start from a stance, or a blank pose for walking, and layer
 * arm and body angles driven by Wave on top. Each period passed to Wave here fits a whole number
 * of times into its clip's length, which lets the loop close, so length and periods must be
 * changed together. ClipLibrary takes these clips first and skips a workout whose name is already
 * among them.
 */
using static Ringside.Tools.ModelGen.Fighter.Skeleton;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>Idle, walking and the furniture activities.</summary>
public static class HomeClips
{
    /// <summary>The activities at the furniture, in the order the room lists them.</summary>
    public static readonly string[] Activities =
        { "sit", "sleep", "watch_tv", "eat", "play_piano", "read", "listen_music", "play_game", "dress", "look_window", "play_violin" };

    /// <summary>
    /// The 1- and 2-second clips ask for 20 keys a second because their motion is quicker; the
    /// 4-second ones use ClipDef's default of 15.
    /// </summary>
    public static IEnumerable<ClipDef> All()
    {
        yield return new("idle", 4f, true, Idle);
        yield return new("walk", 1f, true, Walk, 20);
        yield return new("sit", 4f, true, Sit);
        yield return new("sleep", 4f, true, Stances.LyingOnBack);
        yield return new("watch_tv", 4f, true, WatchTv);
        yield return new("eat", 2f, true, Eat, 20);
        yield return new("play_piano", 2f, true, PlayPiano, 20);
        yield return new("read", 4f, true, Read);
        yield return new("listen_music", 2f, true, ListenMusic, 20);
        yield return new("play_game", 2f, true, PlayGame, 20);
        yield return new("dress", 4f, true, Dress);
        yield return new("look_window", 4f, true, LookWindow);
        yield return new("play_violin", 2f, true, PlayViolin, 20);
    }

    static Pose Idle(float t) => Stances.Relaxed(t).Turn(Head, 0, 10 * Wave.Sin(t, 4f, 0.25f));

    static Pose Walk(float t)
    {
        // One sine drives the whole stride: the legs get opposite signs, and each arm swings
        // against the leg on its own side. The knee terms clip opposite halves of a slightly
        // shifted sine, so only one knee at a time bends beyond 8, up to 38. The hips bob with
        // half the period, once per step.
        var s = Wave.Sin(t, 1f);
        return new Pose()
            .Leg(true, -24 * s, 8 + 30 * MathF.Max(0, -Wave.Sin(t, 1f, 0.1f)), 0, 10 * s)
            .Leg(false, 24 * s, 8 + 30 * MathF.Max(0, Wave.Sin(t, 1f, 0.1f)), 0, -10 * s)
            .Arm(true, 22 * s, 8, -18)
            .Arm(false, -22 * s, 8, -18)
            .Turn(Spine, 2, 5 * s).Turn(Chest, 0, 3 * s)
            .Move(0, -0.02f + 0.018f * Wave.Cos(t, 0.5f), 0);
    }

    static Pose Sit(float t) => Stances.Seated(t).Turn(Head, 0, 14 * Wave.Sin(t, 4f, 0.25f));

    static Pose WatchTv(float t)
    {
        // The laugh fades in and out once per clip, bringing the spine from -10 to -4, and it also
        // scales the quick chest shake, so the body is still outside it.
        var laugh = Wave.Punch(t, 4f, 0.25f, 0.5f);
        return Stances.Seated(t)
            .Arm(true, -30, 16, -60)
            .Arm(false, -20, 30, -95)
            .Turn(Spine, -10 + 6 * laugh).Turn(Chest, -4 + 4 * laugh * Wave.Sin(t, 0.25f))
            .Turn(Head, 4, 0, 4);
    }

    static Pose Eat(float t)
    {
        // One pulse moves hand and head together: at full bite the elbow goes from -40 to -135
        // while the head tips from 6 to -2 to meet it.
        var bite = Wave.Pulse(t, 2f);
        return Stances.Seated(t)
            .Arm(false, -55 - 10 * bite, 12, -40 - 95 * bite, 20)
            .Arm(true, -50, 6, -70)
            .Turn(Spine, 8).Turn(Head, 6 - 8 * bite);
    }

    static Pose PlayPiano(float t)
    {
        // The fast sines move the hands for the keystrokes. The 2-second sine enters the arms with
        // opposite signs, so one closes to 10 as the other opens to 22 and both hands drift the
        // same way along the keys.
        var l = Wave.Sin(t, 0.5f);
        var r = Wave.Sin(t, 0.5f, 0.5f);
        return Stances.Seated(t)
            .Arm(true, -45 + 4 * l, 16 - 6 * Wave.Sin(t, 2f), -55, 0, 14 * l)
            .Arm(false, -45 + 4 * r, 16 + 6 * Wave.Sin(t, 2f), -55, 0, 14 * r)
            .Turn(Spine, 10, 5 * Wave.Sin(t, 2f)).Turn(Head, 8, 0, 6 * Wave.Sin(t, 2f));
    }

    static Pose Read(float t)
    {
        // Only the right arm turns the page, sweeping from -12 to 8 and back, with the head
        // following slightly; the left keeps holding the book.
        var page = Wave.Punch(t, 4f, 0.2f, 0.6f);
        return Stances.Relaxed(t)
            .Arm(true, -35, -12, -95, -20)
            .Arm(false, -35 - 10 * page, -12 + 20 * page, -95, -20)
            .Turn(Head, 22, 6 * page).Turn(Neck, 6);
    }

    static Pose ListenMusic(float t)
    {
        // The same beat bends the legs and lowers the hips, so the knees give exactly as the body
        // sinks.
        var beat = Wave.Bounce(t, 1f);
        return Stances.Relaxed(t)
            .Arm(true, -10 - 10 * beat, 10, -50)
            .Arm(false, -30, 30, -130 + 20 * Wave.Sin(t, 1f))
            .Legs(-4 * beat, 10 * beat, 4)
            .Turn(Head, 12 * beat, 0, 6 * Wave.Sin(t, 2f)).Turn(Chest, 0, 6 * Wave.Sin(t, 2f))
            .Move(0, -0.025f * beat, 0);
    }

    static Pose PlayGame(float t)
    {
        // The hands tap in opposition, one elbow at -49 while the other is at -61. At 20 keys a
        // second each 0.2-second tap gets four keys; a lower rate would blur it.
        var tap = Wave.Sin(t, 0.2f);
        var lean = Wave.Sin(t, 2f);
        return Stances.Relaxed(t)
            .Arm(true, -55, 14, -55 + 6 * tap, 0, 12 * tap)
            .Arm(false, -55, 14, -55 - 6 * tap, 0, -12 * tap)
            .Turn(Spine, 12, 0, 8 * lean).Turn(Head, 6, 0, 4 * lean);
    }

    static Pose Dress(float t)
    {
        // The hands adjust twice per clip while the body turns from side to side once.
        var fix = Wave.Pulse(t, 2f);
        var look = Wave.Sin(t, 4f);
        return Stances.Relaxed(t)
            .Arm(true, -40, 30 + 10 * fix, -140)
            .Arm(false, -40, 30 + 10 * fix, -140)
            .Turn(Chest, 0, 12 * look).Turn(Head, -6, 10 * look, 6 * fix);
    }

    static Pose LookWindow(float t)
    {
        // Hips, neck and head share one sine, so their turns add up along the spine: 4 + 6 + 22 =
        // 32 at the far point.
        var turn = Wave.Sin(t, 4f);
        return Stances.Relaxed(t)
            .Arm(true, 22, 10, -70, 30)
            .Arm(false, 22, 10, -70, 30)
            .Turn(Hips, 0, 4 * turn).Turn(Head, -8, 22 * turn).Turn(Neck, -4, 6 * turn);
    }

    static Pose PlayViolin(float t)
    {
        // The bow arm's spread and elbow are tied to one sine, from 45 with -90 at one end of the
        // stroke to -5 with -30 at the other, while the left arm stays fixed.
        var bow = Wave.Sin(t, 1f);
        return Stances.Relaxed(t)
            .Arm(true, -80, 35, -115, 20)
            .Arm(false, -60, 20 + 25 * bow, -60 - 30 * bow)
            .Turn(Head, 6, 14, 16).Turn(Spine, 0, 0, 4 * Wave.Sin(t, 2f));
    }
}
