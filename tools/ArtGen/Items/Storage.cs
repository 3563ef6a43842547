/*
 * Draws tables, dressers and bookcases around the origin, painting from back to front. Table,
 * Dresser and Bookcase read the item's keywords and tier: the first two return early for special
 * builds such as crates, boxes or lockers, and Bookcase fills its shelves from a generator made
 * from the item's id. Crate reads no item, so Table and the fallback emblem in ItemIcons can both
 * use it at their own place and scale. The display cabinet borrows its contents from Gear.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Tables, dressers and bookcases.</summary>
public static class Storage
{
    public static void Table(Painter p, ItemInfo item)
    {
        // Leaves before tier is read, so a crate table looks the same at every tier.
        if (item.Has("crate")) { Crate(p, 0, 20, 1.1f); return; }
        var card = item.Has("card");
        // The first match sets the colour, in the order glass, marble, card, walnut. The vein and
        // the highlight below are tested on their own, so a top marked both "glass" and "marble"
        // is sky-coloured yet gets both details.
        var top = item.Has("glass") ? Pal.Sky.Shade(0.3f) : item.Has("marble") ? Pal.White.Mix(Pal.Stone, 0.3f)
            : card ? Pal.Green : item.Has("walnut") ? Pal.DarkWood : Pal.Wood;
        var legs = item.Tier == 2 ? Pal.Gold : card ? Pal.Iron : Pal.DarkWood;
        // Card table legs splay from 76 to 83.6 at the foot; others stand straight. The slab
        // painted next hides their tops.
        foreach (var x in new[] { -76f, 76f }) p.Tube(x, -4, x * (card ? 1.1f : 1f), 92, 14, legs);
        if (item.Tier == 2) p.Tube(-60, 60, 60, 60, 8, legs);
        using var slab = RRect(-106, -34, 212, 34, 14);
        p.Shape(slab, top, gloss: true);
        if (item.Has("marble"))
        {
            using var vein = Quad(-80, -24, -20, -10, 40, -26);
            p.Stroke(vein, 3, Pal.Stone.Shade(-0.2f));
        }
        if (item.Has("glass")) p.StrokeLine(-70, -26, -40, -26, 5, Pal.White.Alpha(0.8f));
        if (card)
        {
            // Each card is centred at y = -46 and 32 tall, so before tilting its foot reaches -30,
            // 4 units into the slab that starts at -34.
            foreach (var (x, a) in new[] { (-20f, -12f), (6f, 8f) })
                p.At(x, -46, 1, a, () => { using var c = RRect(-12, -16, 24, 32, 4); p.Shape(c, Pal.White); });
        }
        else
        {
            using var mug = RRect(30, -70, 30, 34, 8);
            p.Shape(mug, item.Tier == 2 ? Pal.Gold : Pal.Red);
        }
    }

    public static void Crate(Painter p, float x, float y, float s)
    {
        // Draws in its own space so that one scale resizes box, lines and position together. The
        // box is centred: Table's call with y = 20 and s = 1.1 puts its bottom at 20 + 66 = 86.
        p.At(x, y, s, 0, () =>
        {
            using var box = RRect(-70, -60, 140, 120, 10);
            p.Shape(box, Pal.PaleWood, gloss: true);
            // Lines at y = -20 and 20 split the 120-unit height into three equal planks.
            for (var i = 0; i < 2; i++) p.StrokeLine(-62, -20 + i * 40, 62, -20 + i * 40, 5, Pal.Wood.Shade(-0.2f));
            p.StrokeLine(-60, -52, 60, 52, 7, Pal.Wood.Shade(-0.1f));
        });
    }

    public static void Dresser(Painter p, ItemInfo item)
    {
        // The early returns set the priority: "box", then "locker", then tier 2, then the chest of
        // drawers. "mahogany" is read only by the last.
        if (item.Has("box"))
        {
            // Each tuple holds centre, size and tilt. The third box spans y = -72 to 0 before
            // tilting and rests on the first, which starts at 0, so it comes last.
            foreach (var (x, y, w, h, a) in new[] { (-50f, 40f, 110f, 80f, -2f), (44f, 50f, 90f, 66f, 3f), (-10f, -36f, 100f, 72f, -5f) })
                p.At(x, y, 1, a, () =>
                {
                    // Offset by half its size so that the tilt turns the box about its own middle.
                    using var b = RRect(-w / 2, -h / 2, w, h, 8);
                    p.Shape(b, Pal.Cardboard, gloss: true);
                    p.StrokeLine(-w / 2 + 6, -h / 2 + 14, w / 2 - 6, -h / 2 + 14, 4, Pal.Cardboard.Shade(-0.25f));
                    using var tape = RRect(-10, -h / 2, 20, 24, 2);
                    p.Fill(tape, Pal.Paper);
                });
            return;
        }
        if (item.Has("locker"))
        {
            foreach (var x in new[] { -80f, 0f })
            {
                using var door = RRect(x, -96, 80, 190, 10);
                p.Shape(door, Pal.Steel.Mix(Pal.Blue, 0.3f), gloss: x < 0);
                for (var i = 0; i < 3; i++) p.StrokeLine(x + 18, -80 + i * 10, x + 62, -80 + i * 10, 4, Pal.Outline.Alpha(0.5f));
                using var knob = RRect(x + 60, -6, 10, 24, 4);
                p.Shape(knob, Pal.Iron);
            }
            return;
        }
        if (item.Tier == 2)
        {
            using var cabinet = RRect(-84, -96, 168, 190, 16);
            p.Shape(cabinet, Pal.DarkWood, gloss: true);
            using var glass = RRect(-66, -80, 132, 100, 10);
            p.Shape(glass, Pal.Sky.Shade(0.4f).Alpha(1f));
            // Placed at y = -30, the centre of the glass from -80 to 20. The highlight comes
            // afterwards, so the prize appears to be behind the pane.
            if (item.Has("belt")) p.At(0, -30, 0.56f, 0, () => Gear.Belt(p, Pal.Charcoal, Pal.Gold, Pal.Red));
            else p.At(0, -30, 0.4f, 0, () => Gear.Trophy(p, Pal.Gold, Pal.DarkWood));
            p.StrokeLine(-56, -70, -30, -44, 6, Pal.White.Alpha(0.7f));
            using var drawer = RRect(-66, 34, 132, 44, 8);
            p.Shape(drawer, Pal.DarkWood.Shade(0.12f));
            using var pull = RRect(-16, 50, 32, 10, 5);
            p.Shape(pull, Pal.Gold);
            return;
        }
        var wood = item.Has("mahogany") ? Pal.Leather.Shade(0.05f) : Pal.PaleWood;
        using var body = RRect(-90, -80, 180, 160, 16);
        p.Shape(body, wood, gloss: true);
        // Drawers start at y = -66, -18 and 30, each 40 tall with 8 between them; the last ends at
        // 70, inside the body's 80.
        for (var i = 0; i < 3; i++)
        {
            using var drawer = RRect(-74, -66 + i * 48, 148, 40, 8);
            p.Shape(drawer, wood.Shade(0.1f));
            using var pull = RRect(-16, -50 + i * 48, 32, 10, 5);
            p.Shape(pull, item.Has("mahogany") ? Pal.Gold : Pal.DarkWood);
        }
        foreach (var x in new[] { -76f, 66f }) { using var f = RRect(x, 78, 12, 16, 4); p.Shape(f, Pal.DarkWood); }
    }

    public static void Bookcase(Painter p, ItemInfo item)
    {
        // The generator advances with each draw, so adding, removing or reordering a call below
        // changes every later book on all shelves.
        var rng = Rng.For(item.Id);
        var wood = item.Tier == 0 ? Pal.PaleWood.Shade(-0.1f) : item.Has("oak", "pine") ? Pal.Wood : Pal.DarkWood;
        using var frame = RRect(-86, -96, 172, 192, item.Tier == 0 ? 6 : 14);
        p.Shape(frame, wood, gloss: true);
        for (var s = 0; s < 3; s++)
        {
            var y = -82 + s * 60;
            using var back = RRect(-72, y, 144, 50, 4);
            p.Flat(back, wood.Shade(-0.4f));
            var x = -68f;
            // The test looks only at the left edge. A book starting just under 56 with the largest
            // width, 22, ends below 78, still inside the frame's edge at 86.
            while (x < 56)
            {
                var w = rng.Range(12, 22); var h = rng.Range(30, 46);
                // Only tier 0 reaches the extra draw, because && stops early for the others. A
                // skipped book leaves a gap of its own width, and its height has already been
                // drawn.
                if (item.Tier == 0 && rng.Next() < 0.3f) { x += w; continue; }
                // Purple is last in the list, so picking from 5 keeps it out of reach below tier
                // 2.
                var color = new[] { Pal.Red, Pal.Blue, Pal.Gold, Pal.Green, Pal.Cream, Pal.Purple }[rng.Pick(item.Tier == 2 ? 6 : 5)];
                // The top is worked back from the height so that books stand on the shelf: with y
                // = -82 and h = 40 it runs from -72 to -32.
                using var book = RRect(x, y + 50 - h, w, h, 3);
                p.Shape(book, color);
                x += w + 5;
            }
        }
        // Painted after the books; its span from -82 to 88 covers all three shelves.
        if (item.Has("glass"))
        {
            using var pane = RRect(-72, -82, 144, 170, 6);
            p.Flat(pane, Pal.Sky.Alpha(0.25f));
            p.StrokeLine(-56, -70, -20, -30, 6, Pal.White.Alpha(0.6f));
        }
        if (item.Tier == 2)
        {
            using var crest = SoftPoly(4, -30, -96, 30, -96, 20, -112, 0, -118, -20, -112);
            p.Shape(crest, Pal.Gold);
        }
    }
}
