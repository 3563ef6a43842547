/*
 * Draws the piano and violin slots: keyboard instruments with a bench, and string instruments
 * leaning on a stand with a bow beside them. FurnitureModel.Draw calls Piano or Violin. Piano
 * passes the body to one private method chosen by p.Has and then adds the bench, while Keys is
 * shared by the three bodies that have a full keyboard. Violin handles its variants itself through
 * one scale factor and a few colour choices. The output goes into the MeshBuilder passed in, where
 * using blocks nest both colours and transforms.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>
/// Keyboards and pianos (with the bench the fighter sits on, 0.75 m in front, facing the keys) and string
/// instruments on their stands.
/// </summary>
public static class Instruments
{
    public static void Piano(MeshBuilder m, LivingPiece p)
    {
        // The first match wins and an unnamed piece gets the plain keyboard. The tier affects only
        // the bench, which is drawn for each of the four.
        if (p.Has("grand")) Grand(m);
        else if (p.Has("upright")) Upright(m);
        else if (p.Has("accordion")) Accordion(m);
        else Keyboard(m);
        Bench(m, p.Tier);
    }

    /// <summary>
    /// The white keys are one slab, with black keys laid over its rear part every 0.07, without the
    /// gaps of a real octave. The margins keep them off the ends: a width of 0.9 starts at x -0.4
    /// and gives 12.
    /// </summary>
    static void Keys(MeshBuilder m, Vector3 center, float width)
    {
        using (m.Paint(Rgb.White)) m.Box(center, new Vector3(width, 0.025f, 0.16f));
        using (m.Paint(Rgb.Black))
            for (var x = -width / 2 + 0.05f; x < width / 2 - 0.03f; x += 0.07f)
                m.Box(center + new Vector3(x, 0.02f, -0.03f), new Vector3(0.022f, 0.02f, 0.09f));
    }

    static void Keyboard(MeshBuilder m)
    {
        using (m.Paint(Rgb.Charcoal))
        {
            foreach (var s in new[] { -1f, 1f })
            {
                // Each pass draws one leg in each crossed pair, running from one side at the floor
                // to the other side at the top, so the two passes form an X at the front and
                // another at the back.
                m.Tube(new Vector3(s * 0.3f, 0, -0.15f), new Vector3(-s * 0.3f, 0.7f, 0.15f), 0.015f, 0.015f, 4, smooth: false);
                m.Tube(new Vector3(s * 0.3f, 0, 0.15f), new Vector3(-s * 0.3f, 0.7f, -0.15f), 0.015f, 0.015f, 4, smooth: false);
            }
            m.Block(new Vector3(0, 0.72f, 0), new Vector3(1.0f, 0.08f, 0.3f));
        }
        Keys(m, new Vector3(0, 0.8f, 0.06f), 0.9f);
        using (m.Paint(Rgb.Red)) m.Box(new Vector3(0.35f, 0.8f, -0.1f), new Vector3(0.12f, 0.02f, 0.05f));
    }

    static void Accordion(MeshBuilder m)
    {
        using (m.Paint(Rgb.Wood)) m.Block(Vector3.Zero, new Vector3(0.6f, 0.7f, 0.4f));
        // The offset lifts the instrument onto the 0.7 high stand, so the heights inside count
        // from the stand's top.
        using (m.At(new Vector3(0, 0.7f, 0)))
        {
            using (m.Paint(Rgb.Red)) m.Block(new Vector3(-0.12f, 0, 0), new Vector3(0.12f, 0.35f, 0.25f));
            for (var i = 0; i < 5; i++)
                using (m.Paint(i % 2 == 0 ? Rgb.Cream : Rgb.Red.Shade(-0.2f))) m.Block(new Vector3(0.0f + i * 0.03f, 0.01f, 0), new Vector3(0.03f, 0.33f, 0.24f));
            using (m.Paint(Rgb.Red)) m.Block(new Vector3(0.2f, 0, 0), new Vector3(0.08f, 0.35f, 0.25f));
            using (m.Paint(Rgb.White)) m.Box(new Vector3(-0.12f, 0.18f, 0.13f), new Vector3(0.08f, 0.3f, 0.01f));
        }
    }

    static void Upright(MeshBuilder m)
    {
        var wood = Rgb.Hex(0x5A2F22);
        using (m.Paint(wood))
        {
            m.Block(new Vector3(0, 0, -0.12f), new Vector3(1.35f, 1.25f, 0.3f));
            m.Block(new Vector3(0, 0.7f, 0.1f), new Vector3(1.35f, 0.06f, 0.2f));
            foreach (var s in new[] { -1f, 1f }) m.Block(new Vector3(s * 0.64f, 0, 0.1f), new Vector3(0.06f, 0.76f, 0.2f));
            m.Block(new Vector3(0, 1.25f, -0.1f), new Vector3(1.4f, 0.04f, 0.36f));
        }
        Keys(m, new Vector3(0, 0.77f, 0.12f), 1.2f);
        // The panel and the white sheet are layered on the case front at z 0.03: the panel ends at
        // 0.04, exactly where the sheet begins.
        using (m.Paint(wood.Shade(0.15f))) m.Box(new Vector3(0, 1.0f, 0.035f), new Vector3(1.1f, 0.35f, 0.01f));
        using (m.Paint(Rgb.Gold))
        {
            m.Cylinder(new Vector3(-0.45f, 1.29f, -0.1f), 0.06f, 0.2f, 8, 0.04f);
            foreach (var x in new[] { -0.15f, 0.15f }) m.Box(new Vector3(x, 0.15f, 0.21f), new Vector3(0.04f, 0.02f, 0.08f));
        }
        using (m.Paint(Rgb.White)) m.Box(new Vector3(0.2f, 1.0f, 0.045f), new Vector3(0.3f, 0.2f, 0.01f));
    }

    static void Grand(MeshBuilder m)
    {
        var body = Rgb.Black.Shade(0.08f);
        var outline = new List<Vector2> { new(-0.75f, -0.2f), new(0.75f, -0.2f), new(0.75f, -0.9f), new(0.45f, -1.35f), new(-0.1f, -1.5f), new(-0.75f, -1.05f) };
        // The quarter turn lays the outline flat: its y becomes z, and the extrusion runs
        // downward. After the shift the case spans y 0.65 to 0.95, resting on the 0.65 legs, and
        // its straight edge at -0.2 ends up at z 0.1, behind the keys.
        using (m.Push(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.95f, 0.3f)))
        using (m.Paint(body))
            m.Extrude(outline, 0f, 0.3f);
        using (m.Paint(Rgb.Gold))
            foreach (var (x, z) in new[] { (-0.65f, 0.1f), (0.65f, 0.1f), (0.1f, -1.05f) })
                m.Cylinder(new Vector3(x, 0, z), 0.05f, 0.65f, 6, 0.07f);
        using (m.Paint(body)) m.Block(new Vector3(0, 0.65f, 0.15f), new Vector3(1.5f, 0.12f, 0.3f));
        Keys(m, new Vector3(0, 0.78f, 0.18f), 1.3f);
        // The lid's box is raised by half its height, so its lower edge is on the pivot. It
        // therefore leans back about that edge, and its top reaches about y 1.58.
        using (m.Push(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, 0.97f, -0.05f)))
        using (m.Paint(body.Shade(0.1f)))
            m.Box(new Vector3(0, 0.35f, 0), new Vector3(1.2f, 0.7f, 0.02f));
        using (m.Paint(Rgb.White)) m.Box(new Vector3(0, 1.0f, 0.05f), new Vector3(0.4f, 0.2f, 0.01f));
    }

    static void Bench(MeshBuilder m, int tier)
    {
        // The distance matches the 0.75 m in the class summary. The legs need At because
        // Looks.Legs is given no position, while the seat adds the same offset itself.
        var at = new Vector3(0, 0, 0.75f);
        using (m.At(at))
        using (m.Paint(tier >= 2 ? Rgb.Black.Shade(0.1f) : Rgb.Wood.Shade(-0.1f)))
            Looks.Legs(m, 0.7f, 0.34f, 0.4f, 0.04f);
        using (m.Paint(tier >= 2 ? Rgb.Leather.Shade(0.1f) : tier == 1 ? Rgb.Hex(0x5A2F22) : Rgb.PaleWood))
            m.Block(at + new Vector3(0, 0.4f, 0), new Vector3(0.72f, 0.06f, 0.36f));
    }

    public static void Violin(MeshBuilder m, LivingPiece p)
    {
        var big = p.Has("cello");
        var body = p.Has("banjo") ? Rgb.Cream : p.Tier >= 2 ? Rgb.Hex(0xB5541E) : p.Tier == 1 ? Rgb.Wood : Rgb.PaleWood.Shade(-0.1f);
        // Positions and sizes below are multiplied by this one by one. The banjo's drum uses fixed
        // numbers, which agree with its neck only because the scale stays 1 without a cello.
        var scale = big ? 1.8f : 1f;
        using (m.Paint(Rgb.Charcoal))
        {
            m.Cylinder(Vector3.Zero, 0.22f, 0.03f, 3);
            m.Tube(Vector3.Zero, new Vector3(0, 0.5f * scale, -0.05f), 0.015f, 0.015f, 4, smooth: false);
        }
        // The tilt is applied before the lift, so the body leans back about its lowest point,
        // which ends at y 0.45, or 0.81 for a cello.
        using (m.Push(Matrix4x4.CreateRotationX(-0.25f) * Matrix4x4.CreateTranslation(0, 0.45f * scale, 0)))
        {
            if (p.Has("banjo"))
            {
                using (m.Paint(Rgb.Steel)) m.Tube(new Vector3(0, 0.15f, -0.03f), new Vector3(0, 0.15f, 0.03f), 0.16f, 0.16f, 14, smooth: false);
                // The skin is narrower than the drum, 0.145 against 0.16, so a steel rim shows
                // around it.
                using (m.Paint(body)) m.Tube(new Vector3(0, 0.15f, 0.03f), new Vector3(0, 0.15f, 0.035f), 0.145f, 0.145f, 14, smooth: false);
            }
            else
                using (m.Paint(body))
                {
                    m.Sphere(new Vector3(0, 0.1f, 0) * scale, new Vector3(0.12f, 0.1f, 0.04f) * scale, 10, 5);
                    m.Sphere(new Vector3(0, 0.26f, 0) * scale, new Vector3(0.095f, 0.09f, 0.04f) * scale, 10, 5);
                    using (m.Paint(Rgb.Black)) m.Box(new Vector3(0, 0.18f, 0.04f) * scale, new Vector3(0.02f, 0.08f, 0.005f) * scale);
                }
            using (m.Paint(Rgb.DarkWood)) m.Box(new Vector3(0, 0.5f, 0.02f) * scale, new Vector3(0.035f, 0.38f, 0.02f) * scale);
            using (m.Paint(Rgb.DarkWood)) m.Sphere(new Vector3(0, 0.71f, 0.02f) * scale, 0.025f * scale, 6, 4);
            if (p.Tier >= 2)
                using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, 0.05f, 0.045f) * scale, new Vector3(0.06f, 0.02f, 0.01f) * scale);
        }
        using (m.Paint(Rgb.PaleWood)) m.Tube(new Vector3(0.2f, 0.03f, 0.05f), new Vector3(0.28f, 0.75f * scale, 0.08f), 0.008f, 0.006f, 4, smooth: false);
        if (p.Tier >= 1)
            using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Rgb.Navy))
            {
                m.Tube(new Vector3(-0.35f, 0, 0), new Vector3(-0.35f, 1.05f, 0), 0.012f, 0.012f, 4, smooth: false);
                m.Cylinder(new Vector3(-0.35f, 0, 0), 0.14f, 0.03f, 6);
                // This inner colour overrides the stand's only for the sheet. The music stand
                // ignores scale, so it is equally tall beside a violin and a cello.
                using (m.Paint(Rgb.White)) m.Box(new Vector3(-0.35f, 1.1f, 0.02f), new Vector3(0.3f, 0.22f, 0.01f));
            }
    }
}
