/*
 * Builds tables, dressers and bookcases from simple solids added to a MeshBuilder, in metres with
 * the floor at y = 0. The piece's tags are tested first and pick special shapes or colours; its
 * tier fills in the rest, adding trim, backs and mirrors as it rises. Coordinates treat a Block's
 * position as the middle of its base and a Box's as its centre. Table also places Seat, in a
 * shifted and turned frame; the other pieces stand alone.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>Tables (with the seat the fighter eats on), dressers and bookcases.</summary>
public static class Cabinets
{
    public static void Table(MeshBuilder m, LivingPiece p)
    {
        const float w = 1.1f, d = 0.7f, h = 0.74f;
        if (p.Has("crate"))
        {
            using (m.Paint(Rgb.Cardboard)) m.Block(Vector3.Zero, new Vector3(0.8f, h - 0.04f, 0.6f));
            using (m.Paint(Rgb.Cardboard.Shade(-0.2f)))
                for (var i = 0; i < 3; i++) m.Box(new Vector3(0, 0.15f + i * 0.22f, 0.301f), new Vector3(0.8f, 0.03f, 0.01f));
            // The slab ends at 0.70 + 0.04 = h, the same height as the other table tops, so the
            // dishes below fit both kinds.
            using (m.Paint(Rgb.PaleWood)) m.Block(new Vector3(0, h - 0.04f, 0), new Vector3(0.9f, 0.04f, 0.66f));
        }
        else
        {
            // The first matching tag wins, so a piece tagged both glass and marble gets glass;
            // without a tag the tier picks the wood.
            var top = p.Has("glass") ? Rgb.Glass : p.Has("marble") ? Rgb.Hex(0xEDE7E0) : p.Has("card") ? Rgb.Green.Shade(-0.3f) : Looks.Wood(p.Tier);
            using (m.Paint(top)) m.Block(new Vector3(0, h - 0.05f, 0), new Vector3(w, 0.05f, d));
            using (m.Paint(p.Tier >= 2 ? Rgb.Gold : p.Has("card") ? Rgb.Charcoal : Looks.Wood(p.Tier).Shade(-0.15f)))
                Looks.Legs(m, w, d, h - 0.05f, 0.05f, round: p.Tier > 0);
            if (p.Tier >= 1)
                using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Rgb.Cream)) m.Box(new Vector3(0, h - 0.06f, 0), new Vector3(w - 0.1f, 0.03f, d - 0.1f));
        }
        using (m.Paint(Rgb.White)) m.Cylinder(new Vector3(-0.22f, h, 0.05f), 0.13f, 0.02f, 10);
        using (m.Paint(Rgb.Orange)) m.Sphere(new Vector3(-0.22f, h + 0.04f, 0.05f), new Vector3(0.07f, 0.03f, 0.06f), 8, 4);
        using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Rgb.Red)) m.Cylinder(new Vector3(0.2f, h, -0.1f), 0.04f, 0.12f, 8, smooth: true);
        // The table's edge is at x = -0.55, and the plate lies on this side. The 90 degree turn
        // sends the seat's local -Z, where its backrest stands, away from the table.
        using (m.At(new Vector3(-0.75f, 0, 0), 90)) Seat(m, p);
    }

    /// <summary>The seat at the table's left end, facing it.</summary>
    static void Seat(MeshBuilder m, LivingPiece p)
    {
        // Stances.Seated is posed for a seat 0.45 m high, so change the two together.
        const float top = 0.45f;
        if (p.Has("crate"))
        {
            using (m.Paint(Rgb.Cardboard.Shade(-0.08f))) m.Block(Vector3.Zero, new Vector3(0.44f, top, 0.4f));
            return;
        }
        using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Looks.Wood(p.Tier).Shade(-0.1f))) Looks.Legs(m, 0.4f, 0.4f, top - 0.05f, 0.035f, round: p.Tier > 0);
        using (m.Paint(p.Tier >= 2 ? Rgb.Leather.Shade(0.1f) : Looks.Wood(p.Tier))) m.Block(new Vector3(0, top - 0.05f, 0), new Vector3(0.44f, 0.06f, 0.42f));
        if (p.Tier >= 1)
            using (m.Paint(p.Tier >= 2 ? Rgb.Leather.Shade(0.1f) : Looks.Wood(p.Tier)))
                m.Block(new Vector3(0, top, -0.2f), new Vector3(0.42f, 0.45f, 0.05f));
    }

    public static void Dresser(MeshBuilder m, LivingPiece p)
    {
        const float w = 1.0f, d = 0.45f, h = 0.85f;
        var body = p.Has("boxes") ? Rgb.Cardboard : p.Has("metal") ? Rgb.Hex(0x7D8C8A) : p.Has("mahogany") ? Rgb.Hex(0x7B3B2A) : Looks.Wood(p.Tier);
        // Stacked boxes replace the whole dresser: the early return skips the drawers, mirror and
        // trophy. Each box has a slightly different depth, so their fronts do not share a plane.
        if (p.Has("boxes"))
        {
            using (m.Paint(body)) m.Block(new Vector3(-0.25f, 0, 0), new Vector3(0.5f, 0.45f, d));
            using (m.Paint(body.Shade(-0.1f))) m.Block(new Vector3(0.22f, 0, 0), new Vector3(0.52f, 0.42f, d - 0.02f));
            using (m.Paint(body.Shade(0.08f))) m.Block(new Vector3(-0.05f, 0.45f, 0), new Vector3(0.7f, 0.4f, d - 0.04f));
            using (m.Paint(Rgb.Paper)) m.Box(new Vector3(-0.05f, 0.62f, d / 2 - 0.01f), new Vector3(0.26f, 0.1f, 0.01f));
            // Each pair is a box's middle x and its top height, the last being 0.45 + 0.40 = 0.85.
            // The tape is deeper than the boxes, so it shows at front and back even where the
            // upper box covers it.
            using (m.Paint(Rgb.Cardboard.Shade(0.25f)))
                foreach (var (x, y) in new[] { (-0.25f, 0.45f), (0.22f, 0.42f), (-0.05f, 0.85f) })
                    m.Box(new Vector3(x, y + 0.004f, 0), new Vector3(0.08f, 0.008f, d + 0.01f));
            using (m.Paint(Rgb.Teal)) m.Box(new Vector3(0.12f, 0.88f, 0.02f), new Vector3(0.3f, 0.06f, 0.25f));
            using (m.Paint(Rgb.Charcoal)) m.Cylinder(new Vector3(-0.25f, 0.85f, -0.05f), 0.07f, 0.03f, 8);
            using (m.Paint(Rgb.Charcoal)) m.Tube(new Vector3(-0.25f, 0.88f, -0.05f), new Vector3(-0.2f, 1.15f, 0), 0.012f, 0.012f, 5, smooth: false);
            using (m.Paint(Rgb.Gold)) m.Cylinder(new Vector3(-0.2f, 1.07f, 0), 0.09f, 0.12f, 8, 0.05f);
            return;
        }
        using (m.Paint(body)) m.Block(new Vector3(0, 0.08f, 0), new Vector3(w, h - 0.08f, d));
        using (m.Paint(body.Shade(-0.2f))) Looks.Legs(m, w, d, 0.08f, 0.06f);
        for (var row = 0; row < 3; row++)
        {
            // Rows sit at 0.22, 0.45 and 0.68. Fronts 0.19 high on a 0.23 step leave gaps of 0.04,
            // and the top one ends at 0.775, below the 0.85 top.
            var y = 0.22f + row * 0.23f;
            using (m.Paint(body.Shade(0.1f))) m.Box(new Vector3(0, y, d / 2 + 0.01f), new Vector3(w - 0.1f, 0.19f, 0.02f));
            using (m.Paint(Looks.Trim(p.Tier)))
                foreach (var x in new[] { -0.22f, 0.22f }) m.Box(new Vector3(x, y, d / 2 + 0.03f), new Vector3(0.1f, 0.025f, 0.025f));
        }
        if (p.Tier >= 1)
        {
            using (m.Paint(body.Shade(-0.1f))) m.Block(new Vector3(0, h, -d / 2 + 0.04f), new Vector3(0.6f, 0.7f, 0.04f));
            // The glass begins at z = -0.165, where the backing board's front face ends, and is
            // smaller than the board, leaving a frame of 0.05 at the sides and 0.06 above and
            // below.
            using (m.Paint(Rgb.Glass)) m.Block(new Vector3(0, h + 0.06f, -d / 2 + 0.065f), new Vector3(0.5f, 0.58f, 0.01f));
        }
        if (p.Has("trophy") || p.Has("belt"))
        {
            using (m.Paint(Rgb.Glass.Shade(0.3f))) m.Block(new Vector3(0, h, 0.02f), new Vector3(w, 0.02f, d));
            using (m.Paint(Rgb.Gold))
            {
                m.Cylinder(new Vector3(0.36f, h, 0.08f), 0.06f, 0.05f, 8);
                m.Tube(new Vector3(0.36f, h + 0.05f, 0.08f), new Vector3(0.36f, h + 0.18f, 0.08f), 0.015f, 0.015f, 6);
                // The points read as radius and height; the last returns to radius 0 at the same
                // height, which closes the cup's top.
                m.Lathe(new Vector3(0.36f, h + 0.18f, 0.08f), new[] { new Vector2(0.02f, 0), new Vector2(0.08f, 0.1f), new Vector2(0.09f, 0.14f), new Vector2(0, 0.14f) }, 10);
            }
        }
    }

    public static void Bookcase(MeshBuilder m, LivingPiece p)
    {
        float w = 0.95f, d = 0.35f, h = p.Tier >= 2 ? 2.1f : 1.9f;
        var wood = p.Has("crates") ? Rgb.Cardboard : p.Has("plank") ? Rgb.PaleWood.Mix(Rgb.Stone, 0.4f) : Looks.Wood(p.Tier);
        var shelves = p.Tier == 0 ? 3 : 4;
        // Each crate is 0.02 shorter than its step, leaving a seam, and alternating shades set
        // neighbours apart.
        if (p.Has("crates"))
            for (var i = 0; i < shelves; i++)
                using (m.Paint(i % 2 == 0 ? wood : wood.Shade(-0.1f)))
                {
                    var y = i * (h / shelves);
                    m.Block(new Vector3(0, y, -d / 2 + 0.02f), new Vector3(w, h / shelves - 0.02f, 0.04f));
                    foreach (var s in new[] { -1f, 1f }) m.Block(new Vector3(s * (w / 2 - 0.02f), y, 0), new Vector3(0.04f, h / shelves - 0.02f, d));
                    m.Block(new Vector3(0, y, 0), new Vector3(w, 0.03f, d));
                }
        else
            using (m.Paint(wood))
            {
                m.Block(new Vector3(0, 0, -d / 2 + 0.015f), new Vector3(w, h, 0.03f));
                foreach (var s in new[] { -1f, 1f }) m.Block(new Vector3(s * (w / 2 - 0.025f), 0, 0), new Vector3(0.05f, h, d));
                // Runs to shelves inclusive, since four compartments need five boards. Spacing
                // them over h - 0.04 makes the last board's top land exactly on h.
                for (var i = 0; i <= shelves; i++) m.Block(new Vector3(0, i * (h - 0.04f) / shelves, 0), new Vector3(w, 0.04f, d));
                if (p.Tier >= 2) m.Block(new Vector3(0, h, 0.01f), new Vector3(w + 0.08f, 0.06f, d + 0.04f));
            }
        if (p.Has("glass"))
            using (m.Paint(Rgb.Glass)) m.Block(new Vector3(0, 0.04f, d / 2 + 0.01f), new Vector3(w - 0.04f, h - 0.08f, 0.01f));
        Vector4[] covers = { Rgb.Red, Rgb.Navy, Rgb.Gold, Rgb.Teal, Rgb.Cream, Rgb.Purple, Rgb.Green };
        var count = p.Tier switch { 0 => 4, 1 => 7, _ => 9 };
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            // Repeats the board spacing above plus the board's 0.04 thickness, so books stand on
            // the shelf; change both together.
            var y = shelf * (h - 0.04f) / shelves + 0.04f;
            var x = -w / 2 + 0.08f;
            // Count is the working limit: nine books take at most 0.72 m and end by x = 0.325,
            // short of the 0.375 stop, which matters only if books grow wider or more numerous.
            for (var b = 0; b < count && x < w / 2 - 0.1f; b++)
            {
                // Sizes come from the indices, not from chance, so each run gives the same mesh.
                // On shelf 0 the remainders 0, 3, 2, 1 give widths 0.05, 0.086, 0.074 and 0.062.
                // Heights reach at most 0.75 of a compartment, clear of the board above.
                var bw = 0.05f + ((b * 7 + shelf * 3) % 4) * 0.012f;
                var bh = (h / shelves) * (0.55f + ((b * 5 + shelf) % 3) * 0.1f);
                using (m.Paint(covers[(b + shelf * 2) % covers.Length])) m.Block(new Vector3(x + bw / 2, y, 0.01f), new Vector3(bw, bh, d * 0.75f));
                x += bw + 0.01f;
            }
        }
    }
}
