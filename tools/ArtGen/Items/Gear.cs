/*
 * Draws boxing and weight training gear from layered shapes, with the parts at the back first.
 * Callers hand in a few colours, and shades of these give the smaller parts their contrast, so a
 * piece can be recoloured without touching its geometry. The public methods work independently and
 * keep no state; Belt passes its seams to StitchLine. Mirrored parts come from loops over -1 and 1
 * or over opposite x values.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Boxing gear drawn around the origin in a box of about 200 units: gloves, belts, trophies, medals.</summary>
public static class Gear
{
    /// <summary>A boxing glove, knuckles up and to the right, cuff at the bottom.</summary>
    public static void Glove(Painter p, SKColor color, SKColor? cuffColor = null)
    {
        // The cuff reaches up to y = 28 while the glove body comes down past 40, so the body has
        // to be drawn later to look pulled over it.
        using var cuff = RRect(-46, 28, 82, 62, 18);
        p.Shape(cuff, cuffColor ?? Pal.White);
        // Falls back to white in the same way as the cuff, so the two agree when cuffColor is
        // null. The band shares the cuff's left edge and width and therefore spans it fully.
        using (var band = RRect(-46, 52, 82, 14, 4)) p.Fill(band, (cuffColor ?? Pal.White).Shade(-0.18f));
        using var body = new SKPath();
        body.MoveTo(-50, 40);
        body.CubicTo(-66, 0, -62, -62, -14, -82);
        body.CubicTo(34, -100, 74, -64, 70, -20);
        body.CubicTo(68, 14, 56, 36, 36, 44);
        body.Close();
        p.Shape(body, color, gloss: true);
        // Drawn over the body's left edge in a slightly different shade, as the same colour would
        // make the two run together. The last curve already returns to the start point.
        using var thumb = new SKPath();
        thumb.MoveTo(-52, 34);
        thumb.CubicTo(-74, 18, -72, -18, -48, -26);
        thumb.CubicTo(-30, -30, -22, -8, -28, 14);
        thumb.CubicTo(-32, 28, -40, 36, -52, 34);
        thumb.Close();
        p.Shape(thumb, color.Shade(-0.06f));
        using var crease = Quad(-6, -30, 28, -12, 58, -26);
        p.Stroke(crease, 5, color.Shade(-0.35f));
    }

    /// <summary>A championship belt seen from the front: strap, side plates and the big centre plate.</summary>
    public static void Belt(Painter p, SKColor strap, SKColor plate, SKColor jewel, bool crown = false)
    {
        // Both edges sag by the same 10 units in the middle, since a quadratic curve goes halfway
        // to its control point: the top goes from -22 to -12 and the bottom from 22 to 32. The
        // strap thus stays 44 high.
        using var band = new SKPath();
        band.MoveTo(-118, -22);
        band.QuadTo(0, -2, 118, -22);
        band.LineTo(118, 22);
        band.QuadTo(0, 42, -118, 22);
        band.Close();
        p.Shape(band, strap);
        // The seam repeats the strap's upper curve 10 units lower, so it must follow any change to
        // that curve.
        using (var stitch = Quad(-112, -12, 0, 8, 112, -12)) StitchLine(p, stitch, strap.Shade(0.35f));
        using (var stitch = Quad(-112, 14, 0, 34, 112, 14)) StitchLine(p, stitch, strap.Shade(0.35f));
        foreach (var x in new[] { -72f, 72f })
        {
            using var side = RRect(x - 15, -16, 30, 40, 10);
            p.Shape(side, plate);
            using var dot = Circle(x, 3, 7);
            p.Shape(dot, jewel);
        }
        // The centre plate reaches x = -56 and 56, and the side plates begin at 57 (72 - 15), so
        // widening either makes them overlap.
        using var centre = SoftPoly(14, -44, -44, 44, -44, 56, 2, 44, 48, -44, 48, -56, 2);
        p.Shape(centre, plate, gloss: true);
        using var ring = SoftPoly(10, -30, -30, 30, -30, 40, 2, 30, 34, -30, 34, -40, 2);
        p.Fill(ring, plate.Shade(-0.18f), 0.3f);
        using var gem = SoftStar(0, 2, 26, 12, 5, 3);
        p.Shape(gem, jewel);
        if (crown)
        {
            using var c = SoftPoly(4, -30, -46, -34, -78, -16, -62, 0, -86, 16, -62, 34, -78, 30, -46);
            p.Shape(c, plate.Shade(0.1f));
            foreach (var x in new[] { -34f, 0f, 34f })
            {
                // The middle peak is taller, so its jewel sits at -88 and the outer ones at -80, 2
                // units above their peaks at -86 and -78. Comparing x with 0 is exact because the
                // values are literals.
                using var tip = Circle(x, x == 0 ? -88 : -80, 6);
                p.Shape(tip, jewel);
            }
        }
    }

    /// <summary>
    /// Strokes the path as dashes of 8 units with gaps of 7, through its own paint because of the
    /// dash effect. The caller still owns the path and disposes it.
    /// </summary>
    static void StitchLine(Painter p, SKPath path, SKColor color)
    {
        using var dash = SKPathEffect.CreateDash(new[] { 8f, 7f }, 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = color, PathEffect = dash };
        p.Canvas.DrawPath(path, paint);
    }

    public static void Trophy(Painter p, SKColor metal, SKColor baseColor)
    {
        using var baseBlock = RRect(-52, 62, 104, 32, 10);
        p.Shape(baseBlock, baseColor);
        using var plaque = RRect(-26, 70, 52, 14, 4);
        p.Fill(plaque, Pal.Gold.Shade(0.2f));
        using var stem = SoftPoly(6, -14, 18, 14, 18, 22, 64, -22, 64);
        p.Shape(stem, metal.Shade(-0.08f));
        // Multiplying x by side mirrors the handle. Both ends, at x = 48 and 30, lie within the
        // cup, which is drawn afterwards and hides them.
        foreach (var side in new[] { -1f, 1f })
        {
            using var handle = new SKPath();
            handle.MoveTo(side * 48, -62);
            handle.CubicTo(side * 96, -62, side * 96, 4, side * 30, 2);
            p.Tube(handle, 14, metal);
        }
        using var cup = new SKPath();
        cup.MoveTo(-62, -80);
        cup.LineTo(62, -80);
        cup.CubicTo(62, -10, 34, 24, 0, 24);
        cup.CubicTo(-34, 24, -62, -10, -62, -80);
        cup.Close();
        p.Shape(cup, metal, gloss: true);
        // Reaches 4 units past the cup on both sides and covers its straight top edge at y = -80.
        using var rim = RRect(-66, -90, 132, 18, 9);
        p.Shape(rim, metal.Shade(0.12f));
        using var star = SoftStar(0, -34, 24, 11, 5, 3);
        p.Fill(star, metal.Shade(0.35f), 0.1f);
    }

    public static void Medal(Painter p, SKColor ribbon, SKColor metal)
    {
        // The ribbons slant across each other, with the right one on top. Their ends at y = -10
        // vanish under the disc, whose top is at 34 - 58 = -24, so the disc must come later.
        using var left = Poly(-46, -96, -12, -96, 16, -10, -18, -10);
        p.Shape(left, ribbon);
        using var right = Poly(46, -96, 12, -96, -16, -10, 18, -10);
        p.Shape(right, ribbon.Shade(-0.15f));
        using var disc = Circle(0, 34, 58);
        p.Shape(disc, metal, gloss: true);
        using var inner = Circle(0, 34, 42);
        p.Fill(inner, metal.Shade(-0.15f), 0.3f);
        using var star = SoftStar(0, 36, 30, 13, 5, 3);
        p.Shape(star, metal.Shade(0.25f));
    }

    /// <summary>Roll of wrap bandage with a loose tail (hand wraps, knee wraps).</summary>
    public static void WrapRoll(Painter p, SKColor color)
    {
        // The tail comes first so that the roll hides the edge where it closes, from (0, 70) back
        // to (10, 40).
        using var tail = new SKPath();
        tail.MoveTo(10, 40);
        tail.CubicTo(60, 60, 80, 20, 96, 60);
        tail.LineTo(84, 84);
        tail.CubicTo(64, 50, 46, 84, 0, 70);
        tail.Close();
        p.Shape(tail, color.Shade(-0.05f));
        using var side = RRect(-70, -40, 110, 110, 40);
        p.Shape(side, color, gloss: true);
        // The ovals share the centre (-22, 15) and go from large to small; in another order the
        // larger ones would cover the hole.
        using var end = Oval(-22, 15, 46, 54);
        p.Shape(end, color.Shade(0.15f));
        using var ring2 = Oval(-22, 15, 30, 36);
        p.Stroke(ring2, 4, color.Shade(-0.2f));
        using var hole = Oval(-22, 15, 13, 16);
        p.Shape(hole, color.Shade(-0.45f));
    }

    public static void Dumbbell(Painter p, SKColor plate)
    {
        p.Tube(-60, 0, 60, 0, 18, Pal.Steel);
        foreach (var side in new[] { -1f, 1f })
        {
            // RRect takes a left edge, so half the width is subtracted on both sides rather than
            // mirrored: the plates run from -94 to -62 and from 62 to 94.
            using var outer = RRect(side * 78 - 16, -44, 32, 88, 12);
            p.Shape(outer, plate, gloss: true);
            using var inner = RRect(side * 52 - 12, -32, 24, 64, 10);
            p.Shape(inner, plate.Shade(0.08f));
        }
    }

    /// <summary>
    /// The width is measured from the centre to one end, so the default 110 gives a bar 220 long.
    /// The plates move with it: at 110 the big one spans 66 to 94 and the small one 46 to 66. Below
    /// 64 the two small plates would overlap in the middle.
    /// </summary>
    public static void Barbell(Painter p, SKColor plate, float width = 110)
    {
        p.Tube(-width, 0, width, 0, 12, Pal.Steel);
        foreach (var side in new[] { -1f, 1f })
        {
            using var big = RRect(side * (width - 30) - 14, -52, 28, 104, 12);
            p.Shape(big, plate, gloss: true);
            using var small = RRect(side * (width - 54) - 10, -36, 20, 72, 9);
            p.Shape(small, plate.Shade(0.1f));
        }
    }
}
