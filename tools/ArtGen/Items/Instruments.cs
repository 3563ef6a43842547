/*
 * Draws keyboard instruments, string instruments and jewellery for an item, choosing the design
 * from its keywords first and then from its tier. Piano, Strings and Jewelry each end in a general
 * design for items that no earlier branch took; in Jewelry that is a wristwatch. Keys draws the
 * keyboard for the electric, grand and upright pianos, and the jewellery belt is borrowed from
 * Gear. Tilted pieces are drawn upright inside a p.At callback, which places and turns them as a
 * whole.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Keyboards, pianos and string instruments, and the jewellery slot.</summary>
public static class Instruments
{
    /// <summary>
    /// An accordion is recognised before the tier is read. After that tier 0 is a keyboard on legs,
    /// tier 2 a grand piano, and anything else an upright.
    /// </summary>
    public static void Piano(Painter p, ItemInfo item)
    {
        if (item.Has("accordion"))
        {
            using var bellows = RRect(-50, -60, 100, 120, 8);
            p.Shape(bellows, Pal.Red);
            for (var i = 0; i < 6; i++) p.StrokeLine(-44 + i * 17, -56, -44 + i * 17, 56, 4, Pal.DeepRed);
            foreach (var side in new[] { -1f, 1f })
            {
                // The two left edges mirror each other for a width of 40: -84 to -44 and 44 to 84.
                // Each end piece overlaps the bellows by 6 units and hides its edge.
                using var end = RRect(side > 0 ? 44 : -84, -76, 40, 152, 12);
                p.Shape(end, Pal.Cream, gloss: true);
            }
            for (var i = 0; i < 5; i++) { using var key = RRect(-78, -62 + i * 26, 26, 18, 4); p.Shape(key, Pal.White); }
            return;
        }
        if (item.Tier == 0)
        {
            foreach (var x in new[] { -80f, 70f }) p.Tube(x, 30, x + 10, 92, 8, Pal.Iron);
            using var body = RRect(-104, -30, 208, 70, 16);
            p.Shape(body, item.Has("toy") ? Pal.Blue : Pal.Charcoal, gloss: true);
            Keys(p, -92, -2, 184, 34, 12);
            foreach (var x in new[] { -80f, -56f }) { using var b = Circle(x, -16, 6); p.Shape(b, Pal.Gold); }
            return;
        }
        if (item.Tier == 2)
        {
            using var lid = Poly(-90, -30, -20, -100, 90, -30);
            p.Shape(lid, Pal.Charcoal.Shade(-0.2f));
            p.Tube(-20, -96, -10, -30, 5, Pal.Gold);
            using var body = SoftPoly(10, -100, -30, 90, -30, 110, 10, 80, 40, -100, 40);
            p.Shape(body, Pal.Charcoal.Shade(-0.2f), gloss: true);
            Keys(p, -96, 40, 130, 24, 9);
            foreach (var x in new[] { -86f, 60f }) p.Tube(x, 60, x, 94, 10, Pal.Charcoal.Shade(-0.2f));
            // Drawn after the keys so that the gold line covers the top edge of their bed, which
            // is also at y = 40.
            p.Tube(-100, 40, 100, 40, 4, Pal.Gold, outline: false);
            return;
        }
        using var upright = RRect(-90, -90, 180, 170, 16);
        p.Shape(upright, Pal.DarkWood, gloss: true);
        using var panel = RRect(-66, -70, 132, 60, 10);
        p.Fill(panel, Pal.DarkWood.Shade(0.12f));
        using var shelf = RRect(-100, -6, 200, 20, 6);
        p.Shape(shelf, Pal.DarkWood.Shade(-0.1f));
        Keys(p, -90, 12, 180, 26, 14);
        foreach (var x in new[] { -80f, 68f }) { using var f = RRect(x, 78, 12, 16, 3); p.Shape(f, Pal.DarkWood); }
    }

    /// <summary>
    /// Splits the given rectangle into count white keys, then lays black keys over the dividing
    /// lines. A count of 0 or 1 leaves a plain white bed, as neither loop runs.
    /// </summary>
    static void Keys(Painter p, float x, float y, float w, float h, int count)
    {
        using var bed = RRect(x, y, w, h, 4);
        p.Shape(bed, Pal.White);
        var step = w / count;
        for (var i = 1; i < count; i++) p.StrokeLine(x + i * step, y + 2, x + i * step, y + h - 2, 2, Pal.Steel);
        // Leaves out positions 2 and 6 of each seven, where a piano has no black key between E and
        // F or B and C. A black key spans 0.65 to 1.35 steps from its white key's left edge,
        // centred on the divider. The loop stops before the last white key, because a black one
        // there would stick out past the bed.
        for (var i = 0; i < count - 1; i++)
            if (i % 7 != 2 && i % 7 != 6) { using var black = RRect(x + (i + 0.65f) * step, y, step * 0.7f, h * 0.6f, 2); p.Flat(black, Pal.Outline); }
    }

    /// <summary>
    /// A banjo has its own drawing. The rest share one violin shape: the cello keyword makes it
    /// larger and drops the bow, while the tier sets the wood colour and the colour of the bow's
    /// frog.
    /// </summary>
    public static void Strings(Painter p, ItemInfo item)
    {
        if (item.Has("banjo"))
        {
            p.At(0, 0, 1, 30, () =>
            {
                using var neck = RRect(-9, -110, 18, 120, 6);
                p.Shape(neck, Pal.DarkWood);
                using var drum = Circle(0, 44, 54);
                p.Shape(drum, Pal.Steel, gloss: true);
                using var skin = Circle(0, 44, 42);
                p.Shape(skin, Pal.Cream);
                for (var i = -1; i <= 1; i++) p.StrokeLine(i * 4, -104, i * 4, 80, 1.5f, Pal.Iron);
            });
            return;
        }
        var cello = item.Has("cello");
        var wood = item.Tier == 2 ? new SKColor(0xB3, 0x4E, 0x1E) : item.Tier == 1 ? Pal.Wood : Pal.PaleWood.Shade(-0.1f);
        p.At(0, 6, cello ? 1.05f : 0.9f, 28, () =>
        {
            // The neck runs down to y = -26, past the body's top at -40, so the body must be drawn
            // after it to hide the end.
            using var neck = RRect(-8, -116, 16, 90, 6);
            p.Shape(neck, Pal.Charcoal);
            using var scroll = Circle(0, -118, 10);
            p.Shape(scroll, wood.Shade(-0.2f));
            using var body = new SKPath();
            // The outline goes down the right side and back up the left with the same numbers
            // negated in x. Change a point on one side and its twin must change too.
            body.MoveTo(0, -40);
            body.CubicTo(50, -44, 50, -6, 30, 4);
            body.CubicTo(56, 14, 62, 80, 0, 86);
            body.CubicTo(-62, 80, -56, 14, -30, 4);
            body.CubicTo(-50, -6, -50, -44, 0, -40);
            body.Close();
            p.Shape(body, wood, gloss: true);
            foreach (var side in new[] { -1f, 1f })
            {
                using var f = Quad(side * 18, 0, side * 26, 24, side * 16, 44);
                p.Stroke(f, 4, Pal.Outline);
            }
            using var bridge = RRect(-16, 48, 32, 8, 3);
            p.Shape(bridge, Pal.Cream);
            for (var i = -1; i <= 1; i++) p.StrokeLine(i * 4, -110, i * 4, 70, 1.5f, Pal.Steel.Shade(0.3f));
        });
        // The bow gets its own p.At call outside the one above, so the instrument's scale and 28
        // degree tilt don't affect it. Coming second, it lies across the strings.
        if (!cello)
            p.At(20, 10, 1, -40, () =>
            {
                p.Tube(0, -100, 0, 100, 5, Pal.DarkWood);
                using var frog = RRect(-6, 84, 12, 20, 3);
                p.Shape(frog, item.Tier == 2 ? Pal.Gold : Pal.Charcoal);
            });
    }

    /// <summary>
    /// The keyword tests run in order and each returns, so an item with several gets the first
    /// match. The tier counts for the watch at the end and for none of the others.
    /// </summary>
    public static void Jewelry(Painter p, ItemInfo item)
    {
        if (item.Has("belt")) { p.At(0, 0, 0.92f, 0, () => Gear.Belt(p, Pal.DeepRed, Pal.Gold, Pal.Purple, crown: false)); return; }
        if (item.Has("chain"))
        {
            for (var i = 0; i < 14; i++)
            {
                // Spreads 14 links from 150 down to 30 degrees, dividing by 13 because that is the
                // number of gaps. As y grows downward, the chain hangs: the first link is at about
                // (-69, 20), and the lowest ones near y = 60 are covered by the pendant.
                var a = (150 - i * (120f / 13)) * MathF.PI / 180;
                var x = MathF.Cos(a) * 80; var y = MathF.Sin(a) * 80 - 20;
                using var link = Oval(x, y, 12, 9);
                p.Shape(link, Pal.Gold);
            }
            using var pendant = SoftStar(0, 68, 34, 16, 5, 4);
            p.Shape(pendant, Pal.Gold, gloss: true);
            return;
        }
        if (item.Has("signet", "ring"))
        {
            using var band = Circle(0, 24, 64);
            using var hole = Circle(0, 24, 44);
            // Cuts the hole out of the band instead of painting over it, so the background shows
            // through the ring.
            using var ring = Minus(band, hole);
            p.Shape(ring, Pal.Gold, gloss: true);
            using var face = RRect(-40, -74, 80, 56, 16);
            p.Shape(face, Pal.Gold.Shade(0.08f));
            using var gem = SoftStar(0, -46, 18, 8, 5, 2);
            p.Shape(gem, Pal.Red);
            return;
        }
        if (item.Has("dog_tag", "tags"))
        {
            p.Tube(Arc(0, -40, 70, 160, 220), 4, Pal.Steel);
            foreach (var (x, a) in new[] { (-16f, -10f), (16f, 12f) })
                p.At(x, 30, 1, a, () =>
                {
                    // The tag is drawn around the local origin, so it turns about its own middle.
                    // With centres 32 apart and a width of 56 the tags overlap, the second on top.
                    using var tag = RRect(-28, -44, 56, 88, 20);
                    p.Shape(tag, Pal.Steel, gloss: true);
                    for (var i = 0; i < 3; i++) p.StrokeLine(-14, -14 + i * 14, 14, -14 + i * 14, 4, Pal.Iron);
                });
            return;
        }
        var deluxe = item.Tier == 2;
        var strap = deluxe ? Pal.Gold : item.Tier == 1 ? Pal.Leather : Pal.Pink;
        // The strap halves reach in to y = -20 and 20, and the case of radius 58 is drawn later to
        // cover those ends.
        using var top = RRect(-30, -100, 60, 80, 14);
        p.Shape(top, strap);
        using var bottom = RRect(-30, 20, 60, 80, 14);
        p.Shape(bottom, strap);
        using var caseRing = Circle(0, 0, 58);
        p.Shape(caseRing, deluxe ? Pal.Gold : Pal.Steel, gloss: true);
        using var dial = Circle(0, 0, 44);
        p.Shape(dial, deluxe ? Pal.NightNavy : Pal.White);
        p.StrokeLine(0, 0, 0, -30, 6, deluxe ? Pal.Gold : Pal.Outline);
        p.StrokeLine(0, 0, 22, 8, 6, deluxe ? Pal.Gold : Pal.Red);
        if (deluxe)
            for (var i = 0; i < 12; i++)
            {
                // Steps of 30 degrees give twelve markers. Their radius of 51 is midway between
                // the dial's 44 and the case's 58, so they sit on the metal rim.
                var a = i * MathF.PI / 6;
                using var d = Circle(MathF.Cos(a) * 51, MathF.Sin(a) * 51, 4);
                p.Flat(d, Pal.White);
            }
    }
}
