/*
 * Draws televisions, music players and game furniture as painted solids added to a shared
 * MeshBuilder. FurnitureModel.Draw calls Tv, Speaker or Game according to the piece's slot; the
 * private methods are parts or whole variants those three hand work to. Tv and Speaker test p.Has
 * for special shapes first and return after drawing them, so p.Tier only shapes the pieces that
 * remain, while Game passes the choice on to one method per game. Shapes are layered by small z
 * offsets, which is how screens and trim stay visible in front of their cases. Positions are in
 * the piece's own frame, with the floor at y 0 and the front toward +Z.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>Televisions, music players and games.</summary>
public static class Electronics
{
    /// <summary>
    /// Shared base colour for the television screens and the ordinary arcade cabinet; each use
    /// shades it lighter or darker as needed.
    /// </summary>
    static readonly Vector4 Screen = Rgb.Hex(0x5FC8E8);

    public static void Tv(MeshBuilder m, LivingPiece p)
    {
        if (p.Has("crt") || p.Has("portable"))
        {
            var small = p.Has("portable");
            // The set is proportioned from this one number and stands on a box 0.45 high. At 0.6
            // it is 0.51 tall with its top at y 0.96; at 0.36 it is 0.306 tall with its top at
            // 0.756.
            var size = small ? 0.36f : 0.6f;
            using (m.Paint(Rgb.Cardboard)) m.Block(Vector3.Zero, new Vector3(0.7f, 0.45f, 0.55f));
            using (m.Paint(small ? Rgb.Red.Shade(-0.1f) : Rgb.Stone.Shade(-0.2f))) m.Block(new Vector3(0, 0.45f, -0.04f), new Vector3(size, size * 0.85f, size * 0.8f));
            // The bezel is shifted 0.04 to the left to leave room for the knobs at size * 0.36. At
            // size 0.6 its right edge is at x 0.17 and the knobs begin at 0.191.
            using (m.Paint(Rgb.Charcoal)) m.Box(new Vector3(-0.04f, 0.45f + size * 0.42f, size * 0.36f + 0.005f), new Vector3(size * 0.7f, size * 0.6f, 0.01f));
            using (m.Paint(Screen.Shade(-0.3f))) m.Box(new Vector3(-0.04f, 0.45f + size * 0.42f, size * 0.36f + 0.012f), new Vector3(size * 0.62f, size * 0.52f, 0.005f));
            using (m.Paint(Rgb.Charcoal))
                foreach (var s in new[] { -1f, 1f })
                    m.Tube(new Vector3(0, 0.45f + size * 0.85f, -0.04f), new Vector3(s * 0.2f, 0.45f + size * 1.35f, -0.1f), 0.008f, 0.004f, 4, smooth: false);
            using (m.Paint(Rgb.Steel))
                for (var i = 0; i < 2; i++) m.Cylinder(new Vector3(size * 0.36f, 0.45f + size * (0.55f - i * 0.2f), size * 0.36f), 0.025f, 0.012f, 8);
            using (m.Paint(Rgb.Black)) m.Block(new Vector3(0.05f, 0.25f, 0.2f), new Vector3(0.5f, 0.09f, 0.2f));
            // The box under the set ends at z 0.3, so 0.301 puts this light just through its front
            // face.
            using (m.Paint(Rgb.Red)) m.Box(new Vector3(0.2f, 0.3f, 0.301f), new Vector3(0.04f, 0.02f, 0.005f));
            return;
        }
        // From here on the stand is shared by the projector and the flat screen, and its width
        // follows the tier: 1.15 below tier 2 and 1.6 from there up.
        var big = p.Tier >= 2;
        var width = big ? 1.6f : 1.15f;
        var wood = big ? Rgb.DarkWood : Rgb.Wood;
        using (m.Paint(wood)) m.Block(Vector3.Zero, new Vector3(width + 0.2f, 0.45f, 0.45f));
        using (m.Paint(wood.Shade(0.12f)))
            foreach (var x in new[] { -0.35f, 0.35f }) m.Box(new Vector3(x * width, 0.22f, 0.226f), new Vector3(width * 0.45f, 0.3f, 0.01f));
        if (p.Has("projector"))
        {
            using (m.Paint(Rgb.Charcoal))
            {
                m.Tube(new Vector3(0, 0.45f, -0.1f), new Vector3(0, 2.2f, -0.1f), 0.02f, 0.02f, 6, smooth: false);
                m.Box(new Vector3(0, 2.22f, -0.1f), new Vector3(1.55f, 0.08f, 0.08f));
                m.Block(new Vector3(0, 0.45f, 0.1f), new Vector3(0.3f, 0.12f, 0.25f));
            }
            // The image is smaller than the white sheet and a few millimetres in front of it,
            // leaving a border of 0.06 at the sides and 0.09 above and below.
            using (m.Paint(Rgb.White)) m.Box(new Vector3(0, 1.5f, -0.09f), new Vector3(1.45f, 1.3f, 0.02f));
            using (m.Paint(Screen.Shade(0.3f))) m.Box(new Vector3(0, 1.5f, -0.075f), new Vector3(1.33f, 1.12f, 0.005f));
            using (m.Paint(Rgb.Gold)) m.Cylinder(new Vector3(0, 0.49f, 0.2f), 0.04f, 0.06f, 8);
            return;
        }
        var h = width * 0.58f;
        // Adding half the height keeps the lower edge at 0.5 for both widths. For width 1.15, h is
        // 0.667 and the centre is at 0.8335. The foot drawn below fills the 0.05 between stand and
        // screen, reaching 0.01 into the case.
        var y = 0.5f + h / 2;
        using (m.Paint(Rgb.Black)) m.Box(new Vector3(0, y, -0.05f), new Vector3(width, h, 0.06f));
        using (m.Paint(Screen)) m.Box(new Vector3(0, y, -0.018f), new Vector3(width - 0.06f, h - 0.06f, 0.005f));
        // This paler patch is placed by fractions of the panel and sits slightly further forward
        // than the screen, so it reads as a reflection.
        using (m.Paint(Screen.Shade(0.35f))) m.Box(new Vector3(-width * 0.18f, y + h * 0.1f, -0.014f), new Vector3(width * 0.3f, h * 0.35f, 0.004f));
        using (m.Paint(Rgb.Charcoal)) m.Block(new Vector3(0, 0.45f, -0.05f), new Vector3(0.3f, 0.06f, 0.2f));
        using (m.Paint(Rgb.Charcoal))
            foreach (var s in new[] { -1f, 1f }) m.Cylinder(new Vector3(s * (width / 2 + 0.02f), 0.45f, 0.05f), 0.06f, 0.3f, 8, 0.05f, smooth: true);
        using (m.Paint(Rgb.Black)) m.Box(new Vector3(0.3f, 0.46f, 0.15f), new Vector3(0.05f, 0.02f, 0.15f));
        if (big)
        {
            using (m.Paint(Rgb.Charcoal)) m.Block(new Vector3(0, 0.45f, 0.12f), new Vector3(1.1f, 0.08f, 0.1f));
            using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, 0.45f, 0.226f), new Vector3(width + 0.2f, 0.03f, 0.01f));
        }
    }

    public static void Speaker(MeshBuilder m, LivingPiece p)
    {
        // The jukebox and the record player are tested before the tier, so they look the same at
        // each tier.
        if (p.Has("jukebox"))
        {
            using (m.Paint(Rgb.DarkWood)) m.Block(Vector3.Zero, new Vector3(0.75f, 1.2f, 0.5f));
            using (m.At(new Vector3(0, 1.2f, 0)))
            using (m.Push(Matrix4x4.CreateScale(0.375f, 0.3f, 1)))
            using (m.Paint(Rgb.Amber))
                m.Extrude(Arch(), -0.25f, 0.25f);
            using (m.Paint(Rgb.Pink)) m.Box(new Vector3(0, 0.95f, 0.26f), new Vector3(0.55f, 0.3f, 0.01f));
            using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, 0.45f, 0.26f), new Vector3(0.55f, 0.4f, 0.01f));
            using (m.Paint(Rgb.Teal)) m.Box(new Vector3(0, 1.3f, 0.255f), new Vector3(0.45f, 0.12f, 0.01f));
            foreach (var (x, c) in new[] { (-0.33f, Rgb.Pink), (0.33f, Rgb.Teal) })
                using (m.Paint(c)) m.Cylinder(new Vector3(x, 0.1f, 0.22f), 0.04f, 1.2f, 8, smooth: true);
            using (m.Paint(Rgb.Gold))
                for (var i = 0; i < 4; i++) m.Sphere(new Vector3(-0.15f + i * 0.1f, 0.72f, 0.27f), 0.025f, 6, 4);
            return;
        }
        if (p.Has("record"))
        {
            using (m.Paint(Rgb.Wood)) m.Block(Vector3.Zero, new Vector3(0.7f, 0.7f, 0.45f));
            using (m.Paint(Rgb.Wood.Shade(-0.2f))) m.Block(new Vector3(0, 0.7f, 0), new Vector3(0.55f, 0.1f, 0.4f));
            using (m.Paint(Rgb.Black)) m.Cylinder(new Vector3(-0.06f, 0.8f, 0), 0.15f, 0.01f, 14);
            using (m.Paint(Rgb.Red)) m.Cylinder(new Vector3(-0.06f, 0.81f, 0), 0.05f, 0.005f, 8);
            // The arm ends about 0.11 from the disc's centre, between the label's edge at 0.05 and
            // the rim at 0.15, and just above the disc's top at 0.81.
            using (m.Paint(Rgb.Steel)) m.Tube(new Vector3(0.2f, 0.82f, -0.12f), new Vector3(0.02f, 0.82f, 0.08f), 0.008f, 0.008f, 4, smooth: false);
            // The profile's last point drops back from height 0.34 to 0.3 near the axis, which
            // hollows the mouth of the horn.
            using (m.Paint(Rgb.Gold)) m.Lathe(new Vector3(0.2f, 0.8f, 0.1f), new[] { new Vector2(0.02f, 0), new Vector2(0.03f, 0.15f), new Vector2(0.14f, 0.34f), new Vector2(0.01f, 0.3f) }, 10);
            return;
        }
        if (p.Tier >= 2)
        {
            foreach (var x in new[] { -0.45f, 0.45f }) Cabinet(m, new Vector3(x, 0, 0), 0.32f, 1.05f, Rgb.Black, Rgb.Gold);
            using (m.Paint(Rgb.Charcoal)) m.Block(new Vector3(0, 0, 0), new Vector3(0.45f, 0.25f, 0.35f));
            using (m.Paint(Rgb.Teal)) m.Box(new Vector3(0, 0.15f, 0.176f), new Vector3(0.25f, 0.06f, 0.01f));
            return;
        }
        // Only tiers below 2 arrive here. Tier alone decides between the boombox and the small
        // radio; the transistor test merely recolours the radio.
        var boombox = p.Tier == 1;
        var body = boombox ? Rgb.Charcoal : p.Has("transistor") ? Rgb.Teal : Rgb.Cream.Shade(-0.15f);
        using (m.Paint(Rgb.Cardboard)) m.Block(Vector3.Zero, new Vector3(0.6f, 0.3f, 0.4f));
        var w = boombox ? 0.62f : 0.34f;
        using (m.Paint(body)) m.Block(new Vector3(0, 0.3f, 0), new Vector3(w, 0.24f, 0.14f));
        using (m.Paint(Rgb.Charcoal.Shade(-0.3f)))
            foreach (var x in boombox ? new[] { -0.19f, 0.19f } : new[] { -0.07f })
                m.Tube(new Vector3(x, 0.42f, 0.07f), new Vector3(x, 0.42f, 0.075f), boombox ? 0.085f : 0.07f, boombox ? 0.085f : 0.07f, 10, smooth: false);
        using (m.Paint(Rgb.Steel)) m.Tube(new Vector3(-w / 2 + 0.04f, 0.54f, 0), new Vector3(w / 2 - 0.04f, 0.54f, 0), 0.012f, 0.012f, 4, smooth: false);
        using (m.Paint(boombox ? Rgb.Red : Rgb.Gold)) m.Box(new Vector3(boombox ? 0 : 0.09f, 0.42f, 0.072f), new Vector3(0.1f, 0.06f, 0.005f));
        using (m.Paint(Rgb.Steel))
        {
            m.Tube(new Vector3(w / 2 - 0.05f, 0.54f, -0.03f), new Vector3(w / 2 + 0.05f, 0.85f, -0.06f), 0.006f, 0.004f, 4, smooth: false);
            foreach (var x in new[] { 0.06f, 0.12f }) m.Cylinder(new Vector3(x, 0.5f, 0.07f), 0.015f, 0.015f, 8);
        }
    }

    /// <summary>
    /// Draws one floor speaker with a square footprint, so w is also its depth. The driver heights
    /// are written for a cabinet 1.05 tall and scale with h, but their radii do not, so a much
    /// smaller cabinet would need other radii.
    /// </summary>
    static void Cabinet(MeshBuilder m, Vector3 at, float w, float h, Vector4 body, Vector4 trim)
    {
        using (m.Paint(body)) m.Block(at, new Vector3(w, h, w));
        using (m.Paint(trim))
            foreach (var (y, r) in new[] { (0.3f, 0.11f), (0.72f, 0.07f) })
                m.Tube(at + new Vector3(0, y * h / 1.05f, w / 2), at + new Vector3(0, y * h / 1.05f, w / 2 + 0.01f), r, r, 10, smooth: false);
    }

    static List<Vector2> Arch()
    {
        // The flat base runs from left to right, then the loop returns over the top from right to
        // left. It takes only i = 1 to 7, because 0 and 8 would repeat the base corners; i = 4
        // gives the crown at (0, 1).
        var outline = new List<Vector2> { new(-1, 0), new(1, 0) };
        for (var i = 1; i < 8; i++)
        {
            var a = MathF.PI * i / 8;
            outline.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        return outline;
    }

    public static void Game(MeshBuilder m, LivingPiece p)
    {
        // The first match wins and anything unrecognised becomes an arcade cabinet, which is the
        // only game whose look depends on the tier.
        if (p.Has("dartboard")) Dartboard(m);
        else if (p.Has("chess")) Chess(m);
        else if (p.Has("pool")) Pool(m);
        else if (p.Has("pinball")) Pinball(m);
        else Arcade(m, p.Tier >= 2);
    }

    static void Dartboard(MeshBuilder m)
    {
        using (m.Paint(Rgb.PaleWood)) m.Block(new Vector3(0, 0, -0.05f), new Vector3(0.7f, 1.9f, 0.05f));
        using (m.Paint(Rgb.PaleWood.Shade(-0.2f))) m.Block(new Vector3(0, 0, 0.05f), new Vector3(0.5f, 0.05f, 0.3f));
        var c = new Vector3(0, 1.55f, -0.02f);
        (float R, Vector4 C)[] rings = { (0.22f, Rgb.Black), (0.17f, Rgb.Cream), (0.12f, Rgb.Red), (0.07f, Rgb.Green), (0.025f, Rgb.Red) };
        for (var i = 0; i < rings.Length; i++)
            using (m.Paint(rings[i].C)) m.Tube(c + new Vector3(0, 0, i * 0.006f), c + new Vector3(0, 0, i * 0.006f + 0.02f), rings[i].R, rings[i].R, 14, smooth: false);
        using (m.Paint(Rgb.Gold))
            foreach (var x in new[] { -0.08f, 0.05f }) m.Tube(c + new Vector3(x, 0.04f, 0.04f), c + new Vector3(x + 0.02f, 0.05f, 0.16f), 0.008f, 0.004f, 4, smooth: false);
    }

    static void Chess(MeshBuilder m)
    {
        using (m.Paint(Rgb.Wood)) m.Cylinder(Vector3.Zero, 0.08f, 0.7f, 8);
        using (m.Paint(Rgb.Wood)) m.Cylinder(Vector3.Zero, 0.3f, 0.04f, 10);
        using (m.Paint(Rgb.Wood)) m.Block(new Vector3(0, 0.7f, 0), new Vector3(0.62f, 0.04f, 0.62f));
        for (var i = 0; i < 4; i++)
            for (var j = 0; j < 4; j++)
                using (m.Paint((i + j) % 2 == 0 ? Rgb.Cream : Rgb.DarkWood))
                    m.Box(new Vector3(-0.21f + i * 0.14f, 0.745f, -0.21f + j * 0.14f), new Vector3(0.14f, 0.01f, 0.14f));
        foreach (var (x, z, white) in new[] { (-0.21f, -0.21f, false), (0.07f, -0.21f, false), (-0.07f, 0.21f, true), (0.21f, 0.07f, true) })
            using (m.Paint(white ? Rgb.White : Rgb.Black))
                m.Lathe(new Vector3(x, 0.75f, z), new[] { new Vector2(0.04f, 0), new Vector2(0.025f, 0.05f), new Vector2(0.03f, 0.09f), new Vector2(0, 0.11f) }, 8);
    }

    static void Pool(MeshBuilder m)
    {
        const float w = 1.4f, d = 0.8f, h = 0.78f;
        using (m.Paint(Rgb.DarkWood))
        {
            m.Block(new Vector3(0, 0.55f, 0), new Vector3(w, h - 0.55f, d));
            Looks.Legs(m, w, d, 0.55f, 0.1f);
        }
        // The cloth is 0.14 smaller each way, the width of two 0.07 rails. The rails are inset by
        // half their width, which brings their outer faces flush with the table's edge.
        using (m.Paint(Rgb.Leaf)) m.Box(new Vector3(0, h, 0), new Vector3(w - 0.14f, 0.01f, d - 0.14f));
        using (m.Paint(Rgb.DarkWood.Shade(0.1f)))
            foreach (var s in new[] { -1f, 1f })
            {
                m.Block(new Vector3(0, h, s * (d / 2 - 0.035f)), new Vector3(w, 0.04f, 0.07f));
                m.Block(new Vector3(s * (w / 2 - 0.035f), h, 0), new Vector3(0.07f, 0.04f, d));
            }
        Vector4[] balls = { Rgb.White, Rgb.Red, Rgb.Gold, Rgb.Blue, Rgb.Black };
        for (var i = 0; i < balls.Length; i++)
            using (m.Paint(balls[i])) m.Sphere(new Vector3(-0.35f + i * 0.15f + (i % 2) * 0.05f, h + 0.03f, -0.1f + (i % 3) * 0.1f), 0.028f, 6, 4);
        using (m.Paint(Rgb.PaleWood)) m.Tube(new Vector3(-0.6f, h + 0.05f, 0.3f), new Vector3(0.5f, h + 0.05f, 0.2f), 0.012f, 0.008f, 4, smooth: false);
    }

    static void Pinball(MeshBuilder m)
    {
        using (m.Paint(Rgb.Purple))
        {
            // In System.Numerics the left matrix applies first, so the box tilts about its own
            // centre and is then lifted. The positive angle lowers the front end, by about 0.07 at
            // z 0.6.
            using (m.Push(Matrix4x4.CreateRotationX(0.12f) * Matrix4x4.CreateTranslation(0, 0.85f, 0.1f)))
                m.Box(Vector3.Zero, new Vector3(0.6f, 0.16f, 1.2f));
            m.Block(new Vector3(0, 0.8f, -0.52f), new Vector3(0.62f, 0.75f, 0.14f));
        }
        using (m.Paint(Rgb.Charcoal)) Looks.Legs(m, 0.55f, 1.1f, 0.8f, 0.05f);
        // The playfield repeats the cabinet's tilt with its centre 0.085 higher, which keeps it
        // parallel to the top. Change both angles together. The bumpers are drawn inside this
        // frame, so they stand square to the slope.
        using (m.Push(Matrix4x4.CreateRotationX(0.12f) * Matrix4x4.CreateTranslation(0, 0.935f, 0.1f)))
        {
            using (m.Paint(Rgb.Teal)) m.Box(Vector3.Zero, new Vector3(0.5f, 0.005f, 1.05f));
            foreach (var (x, z, c) in new[] { (-0.12f, -0.2f, Rgb.Gold), (0.1f, -0.3f, Rgb.Red), (0, 0.05f, Rgb.Pink) })
                using (m.Paint(c)) m.Cylinder(new Vector3(x, 0, z), 0.06f, 0.06f, 10, smooth: true);
        }
        using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, 1.3f, -0.44f), new Vector3(0.5f, 0.5f, 0.01f));
        using (m.Paint(Rgb.Red)) m.Box(new Vector3(0, 1.36f, -0.434f), new Vector3(0.36f, 0.2f, 0.01f));
    }

    static void Arcade(MeshBuilder m, bool deluxe)
    {
        var body = deluxe ? Rgb.Navy : Rgb.Red.Shade(-0.1f);
        using (m.Paint(body))
        {
            // The three blocks differ in depth but share a back at z -0.35. Their fronts at 0.35,
            // 0.05 and 0.25 give the control ledge, the recessed screen and the overhanging sign.
            m.Block(Vector3.Zero, new Vector3(0.7f, 1.0f, 0.7f));
            m.Block(new Vector3(0, 1.0f, -0.15f), new Vector3(0.7f, 0.75f, 0.4f));
            m.Block(new Vector3(0, 1.75f, -0.05f), new Vector3(0.7f, 0.22f, 0.6f));
        }
        // The stick and buttons are drawn in the panel's tilted frame, where 0.03 is its upper
        // surface, so they follow any change of angle.
        using (m.Push(Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0, 1.0f, 0.2f)))
        {
            using (m.Paint(Rgb.Charcoal)) m.Box(Vector3.Zero, new Vector3(0.7f, 0.06f, 0.32f));
            using (m.Paint(Rgb.Black)) m.Tube(new Vector3(-0.15f, 0.03f, 0), new Vector3(-0.15f, 0.13f, 0), 0.012f, 0.012f, 4);
            using (m.Paint(Rgb.Red)) m.Sphere(new Vector3(-0.15f, 0.14f, 0), 0.03f, 6, 4);
            foreach (var (x, c) in new[] { (0.05f, Rgb.Gold), (0.13f, Rgb.Blue), (0.21f, Rgb.Green) })
                using (m.Paint(c)) m.Cylinder(new Vector3(x, 0.03f, 0), 0.025f, 0.015f, 8);
        }
        using (m.Paint(Rgb.Black)) m.Box(new Vector3(0, 1.4f, 0.055f), new Vector3(0.56f, 0.5f, 0.01f));
        using (m.Paint(deluxe ? Rgb.Pink : Screen)) m.Box(new Vector3(0, 1.4f, 0.062f), new Vector3(0.48f, 0.42f, 0.005f));
        using (m.Paint(deluxe ? Rgb.Gold : Rgb.Gold.Shade(-0.1f))) m.Box(new Vector3(0, 1.86f, 0.255f), new Vector3(0.6f, 0.14f, 0.01f));
        if (deluxe)
            using (m.Paint(Rgb.Teal))
                foreach (var x in new[] { -0.36f, 0.36f }) m.Block(new Vector3(x, 0, 0.1f), new Vector3(0.03f, 1.95f, 0.03f));
    }
}
