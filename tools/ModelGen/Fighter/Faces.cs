/*
 * Builds one small mesh per expression, in the Head bone's own space, since HeadShape's centre is
 * relative to that bone. Build places eyes, brows and mouth with HeadShape.Front, and the index
 * selects eye opening, brow tilt and mouth form. An index without a case of its own gets the
 * neutral values. FighterModel calls it once for each index below Count and hangs the results
 * under the Head bone.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// The four faces shown one at a time under the Head bone: Face0 neutral, Face1 happy, Face2 determined,
/// Face3 tired. Each is eyes, brows and a mouth sitting on the front of the head.
/// </summary>
public static class Faces
{
    public const int Count = 4;

    public static MeshBuilder Build(int index, HeadShape head, FighterLook look)
    {
        var m = new MeshBuilder();
        var c = head.Center;
        float eyeY = c.Y + 0.012f, eyeX = 0.052f, browY = c.Y + 0.058f, mouthY = c.Y - 0.066f;
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = head.Front(side * eyeX, eyeY, 0f);
            var open = index switch { 2 => 0.7f, 3 => 0.45f, _ => 1f };
            Eye(m, eye, open, index == 1, look);
            // Multiplying by side mirrors the tilt. A positive value lowers the inner ends of both
            // brows into a frown, a negative one raises them.
            var tilt = index switch { 1 => -0.12f, 2 => 0.35f, 3 => -0.3f, _ => 0f };
            var lift = index == 1 ? 0.008f : index == 2 ? -0.006f : 0f;
            Brow(m, head.Front(side * eyeX, browY + lift, 0.004f), side * tilt, look.Brows);
        }
        Mouth(m, index, head, mouthY);
        return m;
    }

    /// <summary>
    /// White, pupil and glint are stacked forward in Z so each shows in front of the last. The
    /// opening scales heights only, so a tired eye at 0.45 is narrowed without losing width.
    /// </summary>
    static void Eye(MeshBuilder m, Vector3 at, float open, bool smiling, FighterLook look)
    {
        using (m.Paint(Rgb.White)) m.Sphere(at, new Vector3(0.021f, 0.025f * open, 0.01f), 8, 4);
        using (m.Paint(Rgb.Hex(0x2A1E2E))) m.Sphere(at + new Vector3(0, -0.002f, 0.008f), new Vector3(0.012f, 0.015f * open, 0.006f), 8, 4);
        using (m.Paint(Rgb.White)) m.Sphere(at + new Vector3(0.004f, 0.005f * open, 0.013f), new Vector3(0.004f), 4, 3);
        // A skin-coloured box in front of the eye's lower edge covers it, giving the raised-cheek
        // look of a smile.
        if (smiling)
            using (m.Paint(look.Skin))
                m.Box(at + new Vector3(0, -0.02f, 0.006f), new Vector3(0.05f, 0.016f, 0.016f));
    }

    static void Brow(MeshBuilder m, Vector3 at, float tilt, Vector4 color)
    {
        using (m.Push(Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateTranslation(at)))
        using (m.Paint(color))
            m.Box(Vector3.Zero, new Vector3(0.044f, 0.011f, 0.012f));
    }

    static void Mouth(MeshBuilder m, int index, HeadShape head, float y)
    {
        // The beard stands out in front of the head's surface at this height, so a bearded face
        // needs a larger lift for the mouth.
        var lift = head.Bearded ? 0.016f : 0.003f;
        var at = head.Front(0, y, lift);
        // Both scopes last to the end of the method, so every case draws around the origin in the
        // mouth colour.
        using var place = m.Push(Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(at));
        using var paint = m.Paint(Rgb.Hex(0x6E2230));
        switch (index)
        {
            case 1:
                m.Extrude(Arc(0.036f, 0.012f, 0.022f), -0.004f, 0.004f);
                using (m.Paint(Rgb.White)) m.Box(new Vector3(0, -0.002f, 0.004f), new Vector3(0.04f, 0.006f, 0.002f));
                break;
            case 2:
                m.Box(Vector3.Zero, new Vector3(0.048f, 0.008f, 0.008f));
                break;
            case 3:
                m.Sphere(new Vector3(0, -0.004f, 0), new Vector3(0.012f, 0.014f, 0.006f), 8, 4);
                break;
            default:
                m.Extrude(Arc(0.026f, 0.006f, 0.006f), -0.004f, 0.004f);
                break;
        }
    }

    /// <summary>A smile: a crescent <paramref name="halfWidth"/> wide, <paramref name="thickness"/> deep in the middle, curving <paramref name="sag"/>.</summary>
    static List<Vector2> Arc(float halfWidth, float thickness, float sag)
    {
        const int steps = 6;
        var outline = new List<Vector2>();
        // The lower edge runs left to right with t from -1 to 1. The factor 1 - t * t is 0 at the
        // corners and 1 in the middle, where the happy mouth reaches -0.022 - 0.012 = -0.034.
        for (var i = 0; i <= steps; i++)
        {
            var t = -1 + 2f * i / steps;
            outline.Add(new Vector2(t * halfWidth, -sag * (1 - t * t) - thickness * (1 - t * t)));
        }
        // The upper edge returns right to left and skips both ends, because the corners are
        // already in the outline. That makes 7 + 5 = 12 points in one counter-clockwise loop.
        for (var i = steps - 1; i >= 1; i--)
        {
            var t = -1 + 2f * i / steps;
            outline.Add(new Vector2(t * halfWidth, -sag * (1 - t * t) + 0.001f));
        }
        return outline;
    }
}
