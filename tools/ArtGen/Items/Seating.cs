/*
 * Draws chairs, sofas and beds around the origin, with y growing downwards. Chair picks one of
 * several separate drawings by keyword and tier, while Sofa and Bed keep one build and change its
 * colours and extras. Shapes are painted from back to front, so the order of statements decides
 * what hides what, and joints are often covered by a later seat or arm. Nothing is kept between
 * calls. ItemIcons reaches the public methods through its slot table and keyword rules, after
 * moving the origin to the middle of the icon.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Chairs and sofas: plain and worn when free, comfortable for gold, plush leather for gems.</summary>
public static class Seating
{
    public static void Chair(Painter p, ItemInfo item)
    {
        // The order of tests sets the priority. "stool" and "director" win over tier, so a tier 2
        // stool is still a stool, while any other tier 2 chair becomes an armchair even if it is
        // also marked "folding". "massage" only changes the leather to navy.
        if (item.Has("stool")) Stool(p);
        else if (item.Has("director")) Director(p);
        else if (item.Tier == 2 || item.Has("recliner", "massage", "arm")) Armchair(p, item.Has("massage") ? Pal.Navy : Pal.Leather);
        else if (item.Has("folding")) Folding(p);
        else Kitchen(p);
    }

    static void Folding(Painter p)
    {
        // The two legs mirror each other and cross at (0, 36).
        p.Tube(-50, -20, 50, 92, 10, Pal.Iron);
        p.Tube(50, -20, -50, 92, 10, Pal.Iron);
        using var back = RRect(-54, -96, 108, 50, 12);
        p.Shape(back, Pal.Steel, gloss: true);
        // The posts start at y = -50, just inside the back panel that ends at -46, and the seat
        // painted next covers their lower ends.
        p.Tube(-46, -50, -46, -10, 10, Pal.Iron);
        p.Tube(46, -50, 46, -10, 10, Pal.Iron);
        using var seat = RRect(-62, -18, 124, 24, 10);
        p.Shape(seat, Pal.Steel.Shade(-0.1f));
    }

    static void Kitchen(Painter p)
    {
        // Multiplying by 1.1 splays the feet from 50 to 55. Legs and back posts both end at y = 0,
        // where the seat, from -10 to 16, hides the joint.
        foreach (var x in new[] { -50f, 50f }) p.Tube(x, 0, x * 1.1f, 94, 12, Pal.Wood.Shade(-0.1f));
        foreach (var x in new[] { -46f, 46f }) p.Tube(x, -96, x, 0, 12, Pal.Wood);
        for (var i = 0; i < 3; i++) p.Tube(-46, -84 + i * 24, 46, -84 + i * 24, 9, Pal.Wood.Shade(0.1f));
        using var seat = RRect(-66, -10, 132, 26, 10);
        p.Shape(seat, Pal.Wood, gloss: true);
        using var cushion = RRect(-54, -22, 108, 18, 9);
        p.Shape(cushion, Pal.Red);
    }

    static void Stool(Painter p)
    {
        p.Tube(-40, -10, -66, 94, 12, Pal.Red.Shade(-0.2f));
        p.Tube(40, -10, 66, 94, 12, Pal.Red.Shade(-0.2f));
        p.Tube(0, -10, 0, 90, 12, Pal.Red.Shade(-0.3f));
        p.Tube(-54, 50, 54, 50, 8, Pal.Steel);
        using var seat = Oval(0, -16, 78, 26);
        p.Shape(seat, Pal.Red, gloss: true);
        // The band gives the seat its thickness. The smaller oval painted after it covers its
        // upper edge, leaving only the lower part visible as the side.
        using var rim = RRect(-78, -16, 156, 20, 10);
        p.Fill(rim, Pal.Red.Shade(-0.25f));
        using var top = Oval(0, -20, 72, 18);
        p.Fill(top, Pal.Red.Shade(0.15f));
    }

    static void Director(Painter p)
    {
        p.Tube(-54, -4, 54, 92, 10, Pal.PaleWood);
        p.Tube(54, -4, -54, 92, 10, Pal.PaleWood);
        foreach (var x in new[] { -56f, 56f }) p.Tube(x, -92, x, 0, 10, Pal.PaleWood);
        using var back = RRect(-64, -86, 128, 40, 6);
        p.Shape(back, Pal.Navy, gloss: true);
        // Centred at y = -66, the middle of the backrest that runs from -86 to -46; move both
        // together.
        using var star = SoftStar(0, -66, 14, 6, 5, 2);
        p.Fill(star, Pal.Gold);
        p.Tube(-70, -18, 70, -18, 10, Pal.PaleWood);
        using var seat = RRect(-58, -12, 116, 18, 4);
        p.Shape(seat, Pal.Navy);
    }

    static void Armchair(Painter p, SKColor leather)
    {
        // The arms painted later reach down to y = 80, so only about the last 14 units of each leg
        // show.
        foreach (var x in new[] { -70f, 60f }) { using var leg = RRect(x, 70, 12, 24, 4); p.Shape(leg, Pal.DarkWood); }
        using var back = RRect(-74, -96, 148, 120, 40);
        p.Shape(back, leather, gloss: true);
        foreach (var x in new[] { -30f, 30f }) { using var b = Circle(x, -50, 5); p.Flat(b, leather.Shade(-0.35f)); }
        using var seat = RRect(-76, 10, 152, 66, 24);
        p.Shape(seat, leather.Shade(0.06f));
        foreach (var side in new[] { -1f, 1f })
        {
            // RRect takes a left edge, so the sides can't be mirrored by a sign alone: the left
            // arm covers -100 to -56 and the right 56 to 100.
            using var arm = RRect(side > 0 ? 56 : -100, -24, 44, 104, 22);
            p.Shape(arm, leather.Shade(-0.04f), gloss: true);
        }
        // Fits between the arms with 2 units to spare on each side, so widening it would paint
        // over them.
        using var cushion = RRect(-54, 0, 108, 30, 14);
        p.Shape(cushion, leather.Shade(0.16f));
    }

    public static void Sofa(Painter p, ItemInfo item)
    {
        // Keywords count only within their own tier: "corduroy" for tier 1, "chesterfield" for the
        // default arm. That arm takes every tier but 0 and 1, while the gold legs and tufts below
        // test for exactly 2.
        var color = item.Tier switch
        {
            0 => Pal.Green.Mix(Pal.Stone, 0.5f),
            1 => item.Has("corduroy") ? Pal.Amber : Pal.Blue,
            _ => item.Has("chesterfield") ? Pal.Leather.Shade(-0.1f) : Pal.Leather,
        };
        foreach (var x in new[] { -90f, 78f }) { using var leg = RRect(x, 70, 12, 22, 4); p.Shape(leg, item.Tier == 2 ? Pal.Gold : Pal.DarkWood); }
        using var back = RRect(-100, -64, 200, 90, 30);
        p.Shape(back, color, gloss: true);
        // Five columns at x = -56 to 56 in steps of 28, two rows at y = -40 and -14. Both rows
        // stay above the cushions, which start at -2.
        if (item.Tier == 2)
            for (var i = 0; i < 5; i++) for (var j = 0; j < 2; j++)
            { using var tuft = Circle(-56 + i * 28, -40 + j * 26, 4); p.Flat(tuft, color.Shade(-0.35f)); }
        using var seat = RRect(-100, 8, 200, 66, 22);
        p.Shape(seat, color.Shade(0.05f));
        // Left edges of two cushions 72 wide: -74 to -2 and 2 to 74, which leaves a 4-unit gap in
        // the middle.
        foreach (var x in new[] { -74f, 2f })
        {
            using var c = RRect(x, -2, 72, 32, 14);
            p.Shape(c, color.Shade(0.15f));
        }
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = RRect(side > 0 ? 76 : -114, -30, 38, 104, 19);
            p.Shape(arm, color.Shade(-0.05f), gloss: true);
        }
        // Tier 0 gets a stitched patch on the seat front, starting at y = 30 where the cushions
        // end. Tier 1 gets a pillow, painted after the arm because it overlaps it.
        if (item.Tier == 0)
        {
            using var patch = RRect(-50, 30, 30, 26, 4);
            p.Shape(patch, Pal.Paper);
            p.StrokeLine(-46, 36, -24, 50, 3, Pal.Outline.Alpha(0.5f));
        }
        else if (item.Tier == 1)
        {
            using var pillow = RRect(40, -40, 44, 40, 12);
            p.Shape(pillow, Pal.Gold);
        }
    }

    public static void Bed(Painter p, ItemInfo item)
    {
        var cover = item.Tier == 2 ? Pal.Purple : item.Tier == 1 ? Pal.Blue : Pal.Stone;
        using var head = RRect(-100, -80, 40, 170, 14);
        p.Shape(head, item.Tier == 2 ? Pal.Gold : Pal.Wood, gloss: true);
        using var mattress = RRect(-80, -10, 190, 60, 18);
        p.Shape(mattress, Pal.White);
        // Shares its right edge with the mattress: -20 + 130 and -80 + 190 both give 110. Change
        // the two widths together.
        using var blanket = RRect(-20, -16, 130, 70, 20);
        p.Shape(blanket, cover, gloss: true);
        // Ends at x = -16, so it laps 4 units over the blanket and has to be painted after it.
        using var pillow = RRect(-72, -30, 56, 30, 14);
        p.Shape(pillow, Pal.Cream);
        foreach (var x in new[] { -90f, 96f }) { using var leg = RRect(x, 48, 12, 40, 4); p.Shape(leg, Pal.DarkWood); }
    }
}
