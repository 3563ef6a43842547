/*
 * Draws window dressings, wall coverings, floor coverings and training mats into the caller's
 * MeshBuilder. Window, Wall, Floor and Mat are separate entry points; each picks its variant from
 * words in the piece's id and falls back on the tier when no word matches. Window and Mat return
 * as soon as a variant is drawn, so the order of their tests decides which word wins, while Wall
 * and Floor lay a base first and add details over it. Layers that lie on each other are a few
 * millimetres apart, because faces in the same plane would flicker.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;
using Ringside.Tools.ModelGen.Room;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>
/// The pieces that dress the room itself: window dressings, wall coverings, floor coverings and the training mat.
/// Walls and floors are drawn in room coordinates (their place is the room's origin).
/// </summary>
public static class Surfaces
{
    /// <summary>
    /// Tries boarded, bare and blinds in that order; any other id gets curtains. Measures hang on
    /// the sill, top and width from RoomLayout, with x = 0 in the middle of the window.
    /// </summary>
    public static void Window(MeshBuilder m, LivingPiece p)
    {
        const float w = RoomLayout.WindowWidth, y0 = RoomLayout.WindowSill, y1 = RoomLayout.WindowTop, z = 0.05f;
        if (p.Has("boarded"))
        {
            // Each board is turned about its own centre and then moved into place, which is why
            // the rotation comes first in the product. The tilt alternates between 0.08 and -0.08
            // radians, and each board sits 1 cm further forward than the last, so tilted
            // neighbours do not share a plane.
            for (var i = 0; i < 4; i++)
                using (m.Paint(i % 2 == 0 ? Rgb.PaleWood.Shade(-0.15f) : Rgb.PaleWood.Shade(-0.3f)))
                using (m.Push(Matrix4x4.CreateRotationZ((i % 2 == 0 ? 1 : -1) * 0.08f) * Matrix4x4.CreateTranslation(0, y0 + 0.2f + i * 0.32f, z + 0.01f * i)))
                    m.Box(Vector3.Zero, new Vector3(w + 0.2f, 0.2f, 0.03f));
            // The heads repeat the boards' 0.32 spacing and 1 cm step, so a change to one loop has
            // to be made in the other.
            using (m.Paint(Rgb.Steel))
                for (var i = 0; i < 4; i++)
                    foreach (var s in new[] { -1f, 1f })
                        m.Box(new Vector3(s * (w / 2 - 0.05f), y0 + 0.2f + i * 0.32f, z + 0.04f + 0.01f * i), new Vector3(0.025f, 0.025f, 0.02f));
            // The shards lie behind the boards and alternate between two heights, 0.36 and 0.68
            // above the sill. Both fall in gaps between boards: the first board ends near 0.3 and
            // the second begins near 0.42, leaving the tilt aside.
            using (m.Paint(Rgb.Glass.Shade(-0.3f)))
                for (var i = 0; i < 4; i++)
                    m.FlatTriangle(new Vector3(-0.6f + i * 0.35f, y0 + 0.36f + (i % 2) * 0.32f, z - 0.03f), new Vector3(-0.45f + i * 0.35f, y0 + 0.36f + (i % 2) * 0.32f, z - 0.03f), new Vector3(-0.52f + i * 0.35f, y0 + 0.48f + (i % 2) * 0.32f, z - 0.03f));
            return;
        }
        if (p.Has("bare"))
        {
            using (m.Paint(Rgb.Steel.Shade(-0.2f))) m.Box(new Vector3(0, y1 + 0.12f, z), new Vector3(w + 0.3f, 0.03f, 0.03f));
            using (m.Paint(Rgb.Paper.Shade(-0.1f))) m.Box(new Vector3(-w / 2 - 0.05f, (y0 + y1) / 2 + 0.25f, z), new Vector3(0.14f, 0.8f, 0.02f));
            using (m.Paint(Rgb.Cardboard)) m.Box(new Vector3(0.45f, y0 + 0.12f, 0.1f), new Vector3(0.25f, 0.18f, 0.15f));
            // Sunk 3 cm into the box, whose top is at y0 + 0.21, so that the leaves seem to grow
            // out of it.
            using (m.Paint(Rgb.Leaf)) m.Sphere(new Vector3(0.45f, y0 + 0.28f, 0.1f), 0.1f, 8, 5);
            return;
        }
        if (p.Has("blinds"))
        {
            // Slats 0.05 high at a pitch of 0.07 leave gaps of 2 cm. The ninth is centred at y1 -
            // 0.03 - 8 * 0.07 = y1 - 0.59, so the number of slats sets how far the blind hangs.
            for (var i = 0; i < 9; i++)
                using (m.Paint(Rgb.Cream.Shade(i % 2 == 0 ? 0 : -0.08f)))
                    m.Box(new Vector3(0, y1 - 0.03f - i * 0.07f, z), new Vector3(w + 0.1f, 0.05f, 0.04f));
            using (m.Paint(Rgb.Cream.Shade(-0.2f))) m.Box(new Vector3(0, y1 + 0.06f, z), new Vector3(w + 0.16f, 0.1f, 0.07f));
            using (m.Paint(Rgb.Steel)) m.Tube(new Vector3(w / 2 - 0.1f, y1, z + 0.04f), new Vector3(w / 2 - 0.1f, y0 + 0.4f, z + 0.04f), 0.006f, 0.006f, 4, smooth: false);
            return;
        }
        var luxe = p.Tier >= 2;
        var cloth = luxe ? Rgb.DeepRed : Rgb.Red;
        using (m.Paint(luxe ? Rgb.Gold : Rgb.Wood)) m.Tube(new Vector3(-w / 2 - 0.3f, y1 + 0.15f, z + 0.05f), new Vector3(w / 2 + 0.3f, y1 + 0.15f, z + 0.05f), 0.025f, 0.025f, 8);
        using (m.Paint(Rgb.Gold))
            foreach (var s in new[] { -1f, 1f }) m.Sphere(new Vector3(s * (w / 2 + 0.32f), y1 + 0.15f, z + 0.05f), 0.05f, 8, 5);
        foreach (var s in new[] { -1f, 1f })
        {
            // Each curtain is centred 8 cm outside the window's edge, and s mirrors the left one
            // onto the right. Three tubes make the folds: on the right they start at x - 0.09, x
            // and x + 0.09 and end at x - 0.14, x - 0.08 and x - 0.02, so the cloth narrows and
            // draws towards the glass. Luxurious curtains drop to 0.05, others end 20 cm below the
            // sill.
            var x = s * (w / 2 + 0.08f);
            using (m.Paint(cloth))
                for (var f = 0; f < 3; f++)
                    m.Tube(new Vector3(x + s * (f - 1) * 0.09f, y1 + 0.14f, z + 0.08f), new Vector3(x + s * ((f - 1) * 0.06f - 0.08f), luxe ? 0.05f : y0 - 0.2f, z + 0.08f), 0.06f, 0.075f, 7);
            using (m.Paint(Rgb.Gold)) m.Tube(new Vector3(x - 0.12f, y0 + 0.35f, z + 0.15f), new Vector3(x + 0.12f, y0 + 0.35f, z + 0.15f), 0.035f, 0.035f, 6);
        }
        // Seven drapes sit w / 6 apart with a half width of w / 12 + 0.02, so neighbours overlap
        // by 4 cm and the valance has no holes.
        if (luxe)
            using (m.Paint(cloth.Shade(0.1f)))
                for (var i = 0; i < 7; i++)
                    m.Sphere(new Vector3(-w / 2 + i * w / 6, y1 + 0.07f, z + 0.1f), new Vector3(w / 12 + 0.02f, 0.1f, 0.05f), 6, 3);
        // Only curtains get this far, so a boarded, bare or blinds id never shows these plants.
        // The inner gold scope covers the pot alone; the ball after it is painted leaf again.
        if (p.Has("harbour") || p.Has("skyline"))
            using (m.Paint(Rgb.Leaf))
                foreach (var x in new[] { -0.55f, 0.55f })
                {
                    using (m.Paint(Rgb.Gold)) m.Cylinder(new Vector3(x, y0, 0.12f), 0.08f, 0.12f, 6, 0.1f);
                    m.Sphere(new Vector3(x, y0 + 0.2f, 0.12f), 0.11f, 6, 4);
                }
    }

    /// <summary>
    /// Covers every wall first, then puts peeling patches and sheets on the back wall only.
    /// Distances from the wall keep the order: covering 0.012, patches 0.02, paper 0.024, ink
    /// 0.048.
    /// </summary>
    public static void Wall(MeshBuilder m, LivingPiece p)
    {
        const float lift = 0.012f;
        foreach (var wall in WallSurface.All)
        {
            // The back wall carries the pattern; the side walls, seen at a slant, get the same colours in broad bands.
            var back = wall == WallSurface.BackWall;
            // Side walls use bricks three times as large, and the row shift is half a brick in
            // both cases (0.225 of 0.45, 0.675 of 1.35). The shade runs from -0.05 to 0.10: in row
            // 0, columns 0 to 3 give -0.05, 0.10, 0.05 and 0, so neighbours in a row always
            // differ.
            if (p.Has("brick"))
                wall.Fill(m, 0.12f, RoomLayout.WallHeight, back ? 0.45f : 1.35f, back ? 0.2f : 0.6f,
                    (c, r) => Rgb.Hex(0xB5553C).Shade(((c * 7 + r * 3) % 4) * 0.05f - 0.05f), lift, rowShift: back ? 0.225f : 0.675f);
            else if (p.Has("panelled"))
            {
                // Three bands meet at 1.1 and 1.18; move both sides of a joint together. The gold
                // rail gets twice the lift so that it stands out from the panels and the paint.
                wall.Fill(m, 0.12f, 1.1f, 0.6f, 0, (c, _) => c % 2 == 0 ? Rgb.DarkWood : Rgb.DarkWood.Shade(0.1f), lift);
                wall.Fill(m, 1.1f, 1.18f, 0, 0, (_, _) => Rgb.Gold.Shade(-0.1f), lift * 2);
                wall.Fill(m, 1.18f, RoomLayout.WallHeight, 0, 0, (_, _) => Rgb.Hex(0x3E6E5A), lift);
            }
            else if (p.Has("wallpaper"))
                wall.Fill(m, 0.12f, RoomLayout.WallHeight, 0.25f, 0, (c, _) => c % 2 == 0 ? Rgb.Hex(0xE8C9A0) : Rgb.Hex(0xC98F70), lift);
            else
                wall.Fill(m, 0.12f, RoomLayout.WallHeight, 0.9f, 0,
                    (c, _) => p.Tier == 0 ? Rgb.Plaster.Shade(c % 3 == 0 ? -0.1f : 0) : Rgb.Hex(0xF2B880).Shade(c % 2 * 0.05f), lift);
        }
        if (p.Has("peeling"))
            using (m.Paint(Rgb.Stone.Shade(-0.15f)))
                foreach (var (u, v, s) in new[] { (-2.7f, 2.4f, 0.5f), (0.2f, 2.6f, 0.35f), (2.6f, 0.7f, 0.4f), (-3.3f, 1.2f, 0.3f) })
                    Patch(m, WallSurface.BackWall, u, v, s);
        if (p.Has("posters") || p.Has("clippings"))
        {
            var clippings = p.Has("clippings");
            // One ink is taken per spot by index, so the list of spots must not grow longer than
            // the inks.
            var spots = new[] { (-3.1f, 2.35f), (-0.35f, 2.55f), (-0.3f, 1.5f), (2.75f, 2.1f) };
            for (var i = 0; i < spots.Length; i++)
            {
                var (u, v) = spots[i];
                var size = clippings ? new Vector2(0.28f, 0.36f) : new Vector2(0.5f, 0.7f);
                Vector4[] inks = { Rgb.Red, Rgb.Navy, Rgb.Gold, Rgb.Teal, Rgb.Purple };
                Sheet(m, WallSurface.BackWall, u, v, size, clippings ? Rgb.Paper : Rgb.White, inks[i], lift * 2);
            }
        }
    }

    /// <summary>
    /// Two triangles share the edge from (-0.5, 0) to (0.5, 0.1) and form an uneven four-sided
    /// flake. The offsets are fractions of size, and u, v is the point they are measured from.
    /// </summary>
    static void Patch(MeshBuilder m, WallSurface wall, float u, float v, float size)
    {
        Vector3 P(float du, float dv) => wall.At(u + du * size, v + dv * size, 0.02f);
        m.FlatTriangle(P(-0.5f, 0), P(0.1f, -0.4f), P(0.5f, 0.1f));
        m.FlatTriangle(P(-0.5f, 0), P(0.5f, 0.1f), P(-0.1f, 0.45f));
    }

    /// <summary>
    /// Places a sheet centred on u, v, with its printing at twice the paper's lift. For a poster of
    /// 0.5 x 0.7 the ink block is 0.4 wide and reaches from the middle to 0.28 above it; the darker
    /// strip lies 0.16 to 0.21 below the middle.
    /// </summary>
    static void Sheet(MeshBuilder m, WallSurface wall, float u, float v, Vector2 size, Vector4 paper, Vector4 ink, float lift)
    {
        Vector3 P(float du, float dv, float l) => wall.At(u + du, v + dv, l);
        float hw = size.X / 2, hh = size.Y / 2;
        using (m.Paint(paper)) m.FlatQuad(P(-hw, -hh, lift), P(hw, -hh, lift), P(hw, hh, lift), P(-hw, hh, lift));
        using (m.Paint(ink)) m.FlatQuad(P(-hw * 0.8f, 0, lift * 2), P(hw * 0.8f, 0, lift * 2), P(hw * 0.8f, hh * 0.8f, lift * 2), P(-hw * 0.8f, hh * 0.8f, lift * 2));
        using (m.Paint(ink.Shade(-0.3f))) m.FlatQuad(P(-hw * 0.7f, -hh * 0.6f, lift * 2), P(hw * 0.7f, -hh * 0.6f, lift * 2), P(hw * 0.7f, -hh * 0.45f, lift * 2), P(-hw * 0.7f, -hh * 0.45f, lift * 2));
    }

    /// <summary>What lies beside every mat: a water bottle and a towel roll, nicer with the tier.</summary>
    static void Kit(MeshBuilder m, int tier)
    {
        var at = new Vector3(-1.05f, 0, 0.85f);
        using (m.Paint(tier >= 2 ? Rgb.Gold : Rgb.Blue)) m.Cylinder(at, 0.045f, 0.22f, 10, smooth: true);
        using (m.Paint(Rgb.White)) m.Cylinder(at + new Vector3(0, 0.22f, 0), 0.025f, 0.04f, 8);
        // The roll's centre is as high as its radius, 0.07, so it rests on the floor.
        using (m.Paint(tier >= 1 ? Rgb.Red : Rgb.Stone)) m.Tube(at + new Vector3(0.15f, 0.07f, -0.05f), at + new Vector3(0.55f, 0.07f, -0.05f), 0.07f, 0.07f, 10);
    }

    public static void Floor(MeshBuilder m, LivingPiece p)
    {
        const float y = 0.006f;
        float x0 = RoomLayout.Left, x1 = RoomLayout.Right, z0 = RoomLayout.Back, z1 = RoomLayout.Front;
        // The guards are tested from top to bottom and the first match wins. The number is the
        // tile size for chequered floors and the plank width for the rest.
        var (step, colors) = p.Id switch
        {
            _ when p.Has("concrete") => (0.9f, new[] { Rgb.Stone.Shade(-0.1f), Rgb.Stone.Shade(-0.14f), Rgb.Stone.Shade(-0.06f) }),
            _ when p.Has("laminate") => (0.3f, new[] { Rgb.PaleWood, Rgb.PaleWood.Shade(-0.06f), Rgb.PaleWood.Shade(0.05f) }),
            _ when p.Has("hardwood") => (0.24f, new[] { Rgb.Wood, Rgb.Wood.Shade(-0.1f), Rgb.DarkWood.Shade(0.15f) }),
            _ when p.Has("lino") => (0.6f, new[] { Rgb.Cream, Rgb.Teal.Shade(0.2f) }),
            _ when p.Has("carpet") => (0.9f, new[] { Rgb.Hex(0x8E4A5C), Rgb.Hex(0x86455A) }),
            _ when p.Has("parquet") => (0.4f, new[] { Rgb.Wood, Rgb.DarkWood.Shade(0.2f) }),
            _ => (0.6f, new[] { Looks.Wood(p.Tier), Looks.Wood(p.Tier).Shade(-0.08f) }),
        };
        var checker = p.Has("lino") || p.Has("parquet") || p.Has("concrete");
        // Rows are stretched to fit while columns keep their step and the last one is cut off at
        // x1. With a room 5 m each way and a step of 0.6, both counts are 9: rows become 0.556
        // deep and the last column is 0.2 wide.
        var rows = checker ? (int)MathF.Ceiling((z1 - z0) / step) : 6;
        var cols = (int)MathF.Ceiling((x1 - x0) / step);
        for (var c = 0; c < cols; c++)
            for (var r = 0; r < rows; r++)
            {
                float xa = x0 + c * step, xb = MathF.Min(x1, xa + step);
                float za = z0 + r * (z1 - z0) / rows, zb = za + (z1 - z0) / rows;
                // Chequered floors step through the colours along both axes. Planks use a mixed
                // index instead: with three colours, column 1 in row 1 gives (3 + 2 + 1) % 3 = 0
                // and column 2 gives (6 + 2 + 2) % 3 = 1.
                var color = checker ? colors[(c + r) % colors.Length] : colors[(c * 3 + r * 2 + (c * r) % 3) % colors.Length];
                // The corners run counter-clockwise seen from above, so the tile's normal points
                // up.
                using (m.Paint(color)) m.FlatQuad(new(xa, y, zb), new(xb, y, zb), new(xb, y, za), new(xa, y, za));
            }
        if (p.Has("carpet"))
            using (m.Paint(Rgb.Gold.Shade(-0.2f)))
                foreach (var (cx, cz) in new[] { (-1.5f, -0.8f), (1.5f, -0.8f), (-1.5f, 1.2f), (1.5f, 1.2f), (0f, 0.2f) })
                    m.Cylinder(new Vector3(cx, y, cz), 0.35f, 0.004f, 4);
        // Each crack is turned about its own middle before it is moved. Its two pieces are 2 mm
        // high and stand on the tiles' level.
        if (p.Has("concrete"))
            using (m.Paint(Rgb.Charcoal.Shade(0.3f)))
                foreach (var (cx, cz, a) in new[] { (-2.2f, -1.2f, 0.4f), (0.8f, 1.4f, -0.7f), (2.4f, -1.8f, 1.1f), (-0.6f, -0.2f, 2.0f) })
                    using (m.Push(Matrix4x4.CreateRotationY(a) * Matrix4x4.CreateTranslation(cx, y, cz)))
                    {
                        m.Box(new Vector3(0, 0.001f, 0), new Vector3(0.5f, 0.002f, 0.02f));
                        m.Box(new Vector3(0.3f, 0.001f, 0.08f), new Vector3(0.2f, 0.002f, 0.02f));
                    }
    }

    public static void Mat(MeshBuilder m, LivingPiece p)
    {
        // Comes before the variants because each of them returns early, and the kit belongs to
        // all.
        Kit(m, p.Tier);
        if (p.Has("towel") || p.Has("rug"))
        {
            var towel = p.Has("towel");
            using (m.Paint(towel ? Rgb.Blue.Shade(0.2f) : Rgb.Hex(0xB0704A))) m.Block(Vector3.Zero, new Vector3(towel ? 1.8f : 2.2f, 0.015f, towel ? 0.7f : 1.5f));
            // The stripes end at 0.018, 3 mm above the cloth's 0.015, so they show on top.
            using (m.Paint(towel ? Rgb.White : Rgb.Cream))
                foreach (var s in new[] { -1f, 1f })
                    m.Block(new Vector3(s * (towel ? 0.8f : 0.95f), 0.001f, 0), new Vector3(0.1f, 0.017f, towel ? 0.7f : 1.4f));
            return;
        }
        if (p.Has("platform"))
        {
            using (m.Paint(Rgb.Charcoal)) m.Block(Vector3.Zero, new Vector3(2.4f, 0.06f, 1.6f));
            using (m.Paint(Rgb.Wood)) m.Block(new Vector3(0, 0.06f, 0), new Vector3(1.2f, 0.02f, 1.0f));
            // Runs across the whole platform, but the wooden board covers its middle 1.2 m, so it
            // shows only on either side.
            using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, 0.062f, 0), new Vector3(2.3f, 0.004f, 0.05f));
            return;
        }
        if (p.Has("apron"))
        {
            using (m.Paint(Rgb.Navy)) m.Block(Vector3.Zero, new Vector3(2.6f, 0.12f, 1.9f));
            using (m.Paint(Rgb.Cream)) m.Block(new Vector3(0, 0.12f, 0), new Vector3(2.4f, 0.02f, 1.7f));
            using (m.Paint(Rgb.Red)) m.Box(new Vector3(0, 0.141f, 0), new Vector3(0.9f, 0.004f, 0.9f));
            foreach (var (x, z) in new[] { (-1.25f, -0.9f), (1.25f, -0.9f), (-1.25f, 0.9f), (1.25f, 0.9f) })
            {
                using (m.Paint(Rgb.Steel)) m.Cylinder(new Vector3(x, 0.12f, z), 0.04f, 0.75f, 8);
                // The red pads span 0.8 to 0.92 and so hide the post tops, which end at 0.12 +
                // 0.75 = 0.87.
                using (m.Paint(Rgb.Red)) m.Cylinder(new Vector3(x, 0.8f, z), 0.07f, 0.12f, 8, smooth: true);
            }
            return;
        }
        var width = p.Tier >= 2 ? 2.4f : 2.0f;
        var main = p.Tier >= 2 ? Rgb.Navy : Rgb.Charcoal.Shade(0.1f);
        using (m.Paint(main)) m.Block(Vector3.Zero, new Vector3(width, 0.04f, 1.5f));
        using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Rgb.Red))
        {
            // Centred 1 mm above the mat's top of 0.04, so half of the thin box is sunk and the
            // rest shows.
            m.Box(new Vector3(0, 0.041f, 0.65f), new Vector3(width - 0.1f, 0.004f, 0.06f));
            m.Box(new Vector3(0, 0.041f, -0.65f), new Vector3(width - 0.1f, 0.004f, 0.06f));
        }
        if (p.Tier >= 2)
            using (m.Paint(Rgb.White)) m.Cylinder(new Vector3(0, 0.04f, 0), 0.35f, 0.004f, 16);
    }
}
