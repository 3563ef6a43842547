/*
 * Turns a string of beats into a looping clip whose pose is computed on demand. Combo wraps At in
 * a ClipDef; At starts from the guard, finds the current beat, blends that punch in by its hit
 * strength, then adds lean and weave over everything. A character without a case leaves the guard
 * as it is.
 */
using static Ringside.Tools.ModelGen.Fighter.Skeleton;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// Punching clips built from one combination: each letter is a beat (J jab, C cross, H left hook, U right uppercut,
/// '.' guard), played over the clip's length on top of the bouncing guard.
/// </summary>
public static class BoxingClips
{
    public static ClipDef Combo(string name, float length, string beats, float lean = 0, float weave = 0) =>
        new(name, length, true, t => At(t, length, beats, lean, weave), 24);

    static Pose At(float t, float length, string beats, float lean, float weave)
    {
        var p = Stances.Guard(t);
        var beat = length / beats.Length;
        // At t = length the division yields beats.Length, one past the end, so the last beat is
        // kept. For "J.C." over 4 seconds, t = 4 gives 4, clamped to 3. The string needs at least
        // one character.
        var index = Math.Min((int)(t / beat), beats.Length - 1);
        var hit = Wave.Punch(t - index * beat, beat, 0.7f);
        switch (beats[index])
        {
            case 'J':
                p.Arm(true, Lerp(-48, -88, hit), Lerp(18, 6, hit), Lerp(-118, -8, hit), 10);
                p.Add(Chest, 0, -12 * hit).Add(Spine, 0, -6 * hit);
                break;
            case 'C':
                p.Arm(false, Lerp(-40, -90, hit), Lerp(22, 4, hit), Lerp(-125, -6, hit), 10);
                p.Add(Chest, 0, 22 * hit).Add(Spine, 0, 14 * hit).Add(Hips, 0, 10 * hit);
                p.Leg(false, 8, 14 + 10 * hit, 8, -6 - 12 * hit);
                break;
            case 'H':
                p.Arm(true, Lerp(-48, -80, hit), Lerp(18, 78, hit), Lerp(-118, -90, hit), Lerp(10, 50, hit));
                p.Add(Chest, 0, 24 * hit).Add(Spine, 0, 12 * hit);
                break;
            case 'U':
                p.Arm(false, Lerp(-40, -110, hit), Lerp(22, 12, hit), Lerp(-125, -95, hit), 10);
                p.Add(Chest, -6 * hit, 14 * hit).Add(Hips, 0, 8 * hit);
                p.HipsOffset += new System.Numerics.Vector3(0, 0.03f * hit, 0);
                break;
        }
        // Weave is timed by the whole clip rather than the beat, so the sway runs on through the
        // punches.
        p.Add(Spine, lean, 0, weave * Wave.Sin(t, length));
        p.Add(Chest, lean * 0.5f);
        return p;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
