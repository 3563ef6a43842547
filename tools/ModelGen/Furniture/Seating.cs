/*
 * Models chairs and sofas by adding boxes, tubes and cylinders to the MeshBuilder that the caller
 * passes in. Chair reads the words of the piece's id first and its tier second, then hands over to
 * one builder per kind of chair, while Sofa draws a single shape and varies its cloth, cushions
 * and extras. No state is kept between calls; the builders share only the seat height and the
 * colours and legs of Looks. Colour comes from the paint scope around a call, so a new part
 * belongs inside the right using block.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>Chairs and sofas: the seat top is 0.45 m high, the fighter's hips go over the origin.</summary>
public static class Seating
{
    /// <summary>
    /// Flat seats end exactly here: the folding seat is centred at 0.43 and is 0.04 thick, so its
    /// top is 0.45. Padded seats rise about 1 to 2 cm above it.
    /// </summary>
    const float SeatTop = 0.45f;

    public static void Chair(MeshBuilder m, LivingPiece p)
    {
        // Id words win over the tier, so a folding chair of tier 2 stays a folding chair. A
        // massage chair is told apart only from tier 2 up, where it swaps leather for charcoal and
        // has no footrest.
        if (p.Has("folding")) FoldingChair(m);
        else if (p.Has("stool")) CornerStool(m);
        else if (p.Has("director")) DirectorChair(m);
        else if (p.Tier >= 2) Armchair(m, p.Has("massage") ? Rgb.Charcoal : Rgb.Leather.Shade(0.1f), Rgb.Gold, footrest: !p.Has("massage"));
        else KitchenChair(m, Looks.Wood(p.Tier));
    }

    static void FoldingChair(MeshBuilder m)
    {
        using (m.Paint(Rgb.Steel.Shade(-0.2f)))
        {
            foreach (var x in new[] { -0.22f, 0.22f })
            {
                // Leans back from the floor in front to the rear of the seat, while the next tube
                // runs on up to 0.95 to hold the backrest.
                m.Tube(new Vector3(x, 0, 0.22f), new Vector3(x, SeatTop, -0.2f), 0.015f, 0.015f, 6, smooth: false);
                m.Tube(new Vector3(x, 0, -0.24f), new Vector3(x, 0.95f, -0.3f), 0.015f, 0.015f, 6, smooth: false);
            }
        }
        using (m.Paint(Rgb.Iron)) m.Box(new Vector3(0, SeatTop - 0.02f, 0), new Vector3(0.48f, 0.04f, 0.44f));
        using (m.Paint(Rgb.Iron)) m.Box(new Vector3(0, 0.8f, -0.28f), new Vector3(0.46f, 0.2f, 0.03f));
        using (m.Paint(Rgb.Stone)) m.Box(new Vector3(0.1f, SeatTop + 0.001f, 0.05f), new Vector3(0.12f, 0.005f, 0.1f));
    }

    static void CornerStool(MeshBuilder m)
    {
        // The legs splay by scaling one corner: 0.2 becomes 0.24 at the floor and 0.16 at the top.
        // They stop at SeatTop - 0.08 = 0.37, where the underside of the seat board begins.
        using (m.Paint(Rgb.Wood))
            foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f) })
                m.Tube(new Vector3(x * 1.2f, 0, z * 1.2f), new Vector3(x * 0.8f, SeatTop - 0.08f, z * 0.8f), 0.025f, 0.02f, 6, smooth: false);
        using (m.Paint(Rgb.Wood)) m.Box(new Vector3(0, SeatTop - 0.06f, 0), new Vector3(0.42f, 0.04f, 0.42f));
        using (m.Paint(Rgb.Red)) m.Cylinder(new Vector3(0, SeatTop - 0.05f, 0), 0.24f, 0.06f, 12, 0.22f, smooth: true);
        // A radius of 0.245 against the cushion's 0.24 keeps the white band 5 mm proud, so the red
        // does not swallow it.
        using (m.Paint(Rgb.White)) m.Cylinder(new Vector3(0, SeatTop - 0.052f, 0), 0.245f, 0.015f, 12, smooth: true);
        using (m.Paint(Rgb.Red)) m.Box(new Vector3(0, 0.75f, -0.3f), new Vector3(0.36f, 0.3f, 0.08f));
        // Ends at 0.62, 2 cm above the lower edge of the back pad (0.75 - 0.15 = 0.6), so no gap
        // shows.
        using (m.Paint(Rgb.Wood)) m.Tube(new Vector3(0, SeatTop - 0.05f, -0.2f), new Vector3(0, 0.62f, -0.3f), 0.025f, 0.025f, 6, smooth: false);
    }

    static void KitchenChair(MeshBuilder m, Vector4 wood)
    {
        using var paint = m.Paint(wood);
        // Legs 0.41 high meet the underside of the seat board, which is centred at 0.43 and is
        // 0.04 thick.
        Looks.Legs(m, 0.46f, 0.44f, SeatTop - 0.04f, 0.04f);
        m.Box(new Vector3(0, SeatTop - 0.02f, 0), new Vector3(0.48f, 0.04f, 0.46f));
        foreach (var x in new[] { -0.2f, 0.2f }) m.Block(new Vector3(x, SeatTop, -0.21f), new Vector3(0.04f, 0.5f, 0.04f));
        for (var i = 0; i < 3; i++) m.Box(new Vector3(0, 0.62f + i * 0.12f, -0.21f), new Vector3(0.38f, 0.05f, 0.025f));
        using (m.Paint(Rgb.Red.Shade(-0.2f))) m.Box(new Vector3(0, SeatTop + 0.01f, 0.01f), new Vector3(0.38f, 0.025f, 0.36f));
    }

    static void DirectorChair(MeshBuilder m)
    {
        using (m.Paint(Rgb.Wood))
        {
            foreach (var x in new[] { -0.26f, 0.26f })
            {
                m.Tube(new Vector3(x, 0, 0.22f), new Vector3(x, 0.62f, -0.2f), 0.02f, 0.02f, 6, smooth: false);
                m.Tube(new Vector3(x, 0, -0.22f), new Vector3(x, 0.62f, 0.2f), 0.02f, 0.02f, 6, smooth: false);
                m.Block(new Vector3(x, 0.62f, 0), new Vector3(0.06f, 0.03f, 0.46f));
                m.Block(new Vector3(x, 0.6f, -0.24f), new Vector3(0.035f, 0.42f, 0.035f));
            }
        }
        using (m.Paint(Rgb.Navy))
        {
            m.Box(new Vector3(0, SeatTop - 0.01f, 0), new Vector3(0.5f, 0.02f, 0.42f));
            m.Box(new Vector3(0, 0.88f, -0.24f), new Vector3(0.52f, 0.2f, 0.02f));
        }
        // The cloth's front face is at -0.24 + 0.01 = -0.23; this strip reaches -0.2255 and so
        // stays visible in front of it.
        using (m.Paint(Rgb.Gold)) m.Box(new Vector3(0, 0.88f, -0.228f), new Vector3(0.3f, 0.05f, 0.005f));
    }

    static void Armchair(MeshBuilder m, Vector4 cloth, Vector4 trim, bool footrest)
    {
        using (m.Paint(cloth))
        {
            // Body, back and arms start at 0.08, the height of the feet drawn below. The body ends
            // at 0.39 and the cushion begins at 0.35, which hides the joint.
            m.Block(new Vector3(0, 0.08f, -0.02f), new Vector3(0.72f, SeatTop - 0.14f, 0.62f));
            m.Box(new Vector3(0, SeatTop - 0.04f, 0.02f), new Vector3(0.56f, 0.12f, 0.56f));
            m.Block(new Vector3(0, 0.08f, -0.32f), new Vector3(0.72f, 0.95f, 0.16f));
            foreach (var x in new[] { -0.33f, 0.33f })
            {
                m.Block(new Vector3(x, 0.08f, -0.02f), new Vector3(0.12f, 0.6f, 0.62f));
                m.Tube(new Vector3(x, 0.68f, -0.32f), new Vector3(x, 0.68f, 0.29f), 0.065f, 0.065f, 8);
            }
            // Rounds off the back: the tube's centre lies on the top edge (0.08 + 0.95 = 1.03) and
            // its radius is half the back's thickness of 0.16.
            m.Tube(new Vector3(-0.36f, 1.03f, -0.32f), new Vector3(0.36f, 1.03f, -0.32f), 0.08f, 0.08f, 8);
            if (footrest) m.Block(new Vector3(0, 0.12f, 0.45f), new Vector3(0.5f, 0.24f, 0.3f));
        }
        using (m.Paint(trim))
        {
            Looks.Legs(m, 0.72f, 0.62f, 0.08f, 0.05f, round: true);
            m.Box(new Vector3(0, 0.75f, -0.235f), new Vector3(0.2f, 0.2f, 0.01f));
        }
    }

    public static void Sofa(MeshBuilder m, LivingPiece p)
    {
        var cloth = p.Has("corduroy") ? Rgb.Orange.Shade(-0.15f) : p.Has("chesterfield") ? Rgb.Hex(0x2F6B4A)
            : p.Has("sagging") ? Rgb.Hex(0x7F8A64) : Looks.Cloth(p.Tier);
        const float w = 2.0f, seatFront = 0.42f, back = -0.42f;
        var sag = p.Tier == 0 ? 0.06f : 0f;
        using (m.Paint(cloth))
        {
            m.Block(new Vector3(0, 0.1f, 0), new Vector3(w - 0.3f, SeatTop - 0.22f, seatFront - back));
            m.Block(new Vector3(0, 0.1f, back + 0.1f), new Vector3(w, 0.8f, 0.2f));
            foreach (var x in new[] { -w / 2 + 0.12f, w / 2 - 0.12f })
                m.Block(new Vector3(x, 0.1f, 0), new Vector3(0.24f, 0.52f + (p.Tier >= 2 ? 0.12f : 0), seatFront - back));
            var cushions = p.Tier == 0 ? 2 : 3;
            // The cushions share the 1.5 m between the arms: two of 0.75 or three of 0.5. Each box
            // is drawn slightly narrower than its share, which leaves a seam.
            var cw = (w - 0.5f) / cushions;
            for (var i = 0; i < cushions; i++)
            {
                var x = -w / 2 + 0.25f + cw * (i + 0.5f);
                // Only the first cushion sinks, and only at tier 0, since sag is 0 otherwise. Its
                // top falls from 0.46 to 0.40, still above the base, which ends at 0.33.
                var drop = i == 0 ? sag : 0;
                using (m.Paint(cloth.Shade(0.08f))) m.Box(new Vector3(x, SeatTop - 0.06f - drop, 0.06f), new Vector3(cw - 0.03f, 0.14f, 0.66f));
                using (m.Paint(cloth.Shade(0.04f))) m.Box(new Vector3(x, 0.72f - drop, back + 0.26f), new Vector3(cw - 0.05f, 0.4f, 0.14f));
            }
        }
        if (p.Tier == 0)
            using (m.Paint(cloth.Shade(-0.25f))) m.Box(new Vector3(0.45f, 0.72f, back + 0.34f), new Vector3(0.22f, 0.18f, 0.01f));
        if (p.Has("corduroy"))
            using (m.Paint(cloth.Shade(-0.12f)))
                for (var i = 0; i < 5; i++) m.Box(new Vector3(0, 0.2f + i * 0.05f, seatFront + 0.002f), new Vector3(w - 0.32f, 0.015f, 0.01f));
        if (p.Tier >= 2)
            using (m.Paint(Rgb.Gold))
                for (var i = 0; i < 7; i++)
                    m.Sphere(new Vector3(-0.75f + i * 0.25f, 0.95f, back + 0.205f), 0.02f, 6, 4);
        // The height of 0.1 matches the level at which base, back and arms start; change them
        // together.
        using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Rgb.DarkWood)) Looks.Legs(m, w, seatFront - back, 0.1f, 0.06f, round: p.Tier > 0);
        if (p.Tier >= 1)
            using (m.Paint(p.Tier >= 2 ? Rgb.Gold : Rgb.Cream))
                m.Box(new Vector3(-0.55f, 0.62f, back + 0.36f), new Vector3(0.34f, 0.3f, 0.1f));
    }
}
