/*
 * Draws the coin, gem, star, gift, "x2" badge and padlock that the icon table uses alone or
 * combined. Each method builds its picture from back to front on the Painter, and facets, ribbons
 * and highlights reuse the coordinates of the shape beneath them, so a change to one outline
 * usually has to be carried through the method. Nothing is kept between calls; the caller's At
 * block sets place and scale.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Icons;

/// <summary>Currency and reward symbols drawn around the origin in a box of about 200 units.</summary>
public static class Symbols
{
    /// <summary>
    /// All sizes are fractions of r, so the coin keeps its proportions. With the default 88 the
    /// edge disc sits 7 units lower than the face and shows as a rim along the bottom.
    /// </summary>
    public static void Coin(Painter p, float r = 88)
    {
        using var edge = Circle(0, r * 0.08f, r);
        p.Shape(edge, Pal.Amber);
        using var face = Circle(0, 0, r);
        p.Shape(face, Pal.Gold, gloss: true);
        using var ring = Circle(0, 0, r * 0.74f);
        p.Stroke(ring, r * 0.07f, Pal.Amber.Shade(0.1f));
        // The dark star is larger and slightly lower than the light one drawn over it, with radii
        // of about 40 and 37 at r 88, which makes the star look raised.
        using var star = SoftStar(0, r * 0.02f, r * 0.46f, r * 0.2f, 5, r * 0.05f);
        p.Fill(star, Pal.Amber, 0.05f);
        using var starLight = SoftStar(0, -r * 0.02f, r * 0.42f, r * 0.18f, 5, r * 0.05f);
        p.Fill(starLight, Pal.Gold.Shade(0.35f), 0.1f);
    }

    public static void Gem(Painter p, float s = 1, SKColor? color = null)
    {
        // Without a colour the gem is purple; the facets are lighter or darker shades of this one
        // colour.
        var c = color ?? Pal.Purple;
        // The full outline is painted first, and the facets reuse its corners so that they meet
        // without gaps. The left and right facets leave the part between x -26 and 26 uncovered,
        // and there the base colour shows as the middle facet.
        using var outline = Poly(-80 * s, -36 * s, -44 * s, -80 * s, 44 * s, -80 * s, 80 * s, -36 * s, 0, 88 * s);
        p.Shape(outline, c);
        using var crown = Poly(-80 * s, -36 * s, -44 * s, -80 * s, 44 * s, -80 * s, 80 * s, -36 * s);
        p.Fill(crown, c.Shade(0.35f), 0.1f);
        using var left = Poly(-80 * s, -36 * s, -26 * s, -36 * s, 0, 88 * s);
        p.Fill(left, c.Shade(0.12f), 0.1f);
        using var right = Poly(80 * s, -36 * s, 26 * s, -36 * s, 0, 88 * s);
        p.Fill(right, c.Shade(-0.2f), 0.1f);
        // Must follow the crown, because this lighter triangle lies inside it.
        using var table = Poly(-26 * s, -36 * s, 0, -80 * s, 26 * s, -36 * s);
        p.Fill(table, c.Shade(0.55f), 0.1f);
        using var shine = Poly(-56 * s, -44 * s, -38 * s, -70 * s, -26 * s, -44 * s);
        p.Flat(shine, Pal.White.Alpha(0.8f));
    }

    public static void Star(Painter p, SKColor color, float r = 90)
    {
        using var star = SoftStar(0, 6, r, r * 0.48f, 5, r * 0.12f);
        p.Shape(star, color, gloss: true);
    }

    public static void Gift(Painter p, SKColor box, SKColor ribbon)
    {
        // The factor side mirrors one bow loop to the other. The loops come first, so that the
        // lid, whose top is at y -50, covers their ends at -44.
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(0, -44);
            loop.CubicTo(side * 20, -100, side * 80, -96, side * 56, -56);
            loop.CubicTo(side * 44, -40, side * 16, -44, 0, -44);
            loop.Close();
            p.Shape(loop, ribbon);
        }
        using var body = RRect(-72, -12, 144, 100, 14);
        p.Shape(body, box, gloss: true);
        using var lid = RRect(-84, -50, 168, 44, 14);
        p.Shape(lid, box.Shade(0.12f));
        // The band runs from the lid's top at y -50 to the body's bottom at 88, so it has to be
        // drawn after both.
        using var band = RRect(-14, -50, 28, 138, 4);
        p.Fill(band, ribbon);
        using var knot = Circle(0, -48, 14);
        p.Shape(knot, ribbon.Shade(0.1f));
    }

    /// <summary>The "x2" mark, drawn as strokes so no font is needed.</summary>
    public static void Times2(Painter p, SKColor color)
    {
        // The corner radius 40 is half of the height 80, which turns the badge into a pill.
        using var badge = RRect(-60, -40, 120, 80, 40);
        p.Shape(badge, color, gloss: true);
        p.StrokeLine(-42, -18, -14, 18, 13, Pal.White);
        p.StrokeLine(-14, -18, -42, 18, 13, Pal.White);
        using var two = SKPath.ParseSvgPathData("M 6 -12 C 10 -30 42 -30 42 -10 C 42 4 22 10 8 20 L 46 20");
        p.Stroke(two, 12, Pal.White);
    }

    public static void Padlock(Painter p, SKColor body, bool open)
    {
        // The arc starts at 180 degrees and sweeps 180, giving the upper half circle. Open, it is
        // moved right, so its left end hangs free at x -6 and its right end is at 74, where the
        // single leg joins it.
        using var shackle = open ? Arc(34, -42, 40, 180, 180) : Arc(0, -40, 44, 180, 180);
        p.Tube(shackle, 22, Pal.Steel);
        if (!open) { p.Tube(-44, -40, -44, 0, 22, Pal.Steel); p.Tube(44, -40, 44, 0, 22, Pal.Steel); }
        else p.Tube(74, -42, 74, -10, 22, Pal.Steel);
        // Drawn after the shackle so that the block hides the ends of the closed legs, which go
        // down to y 0 while the block starts at -16.
        using var block = RRect(-72, -16, 144, 108, 24);
        p.Shape(block, body, gloss: true);
        using var hole = Circle(0, 28, 15);
        p.Flat(hole, Pal.Outline);
        using var slot = RRect(-6, 30, 12, 30, 5);
        p.Flat(slot, Pal.Outline);
    }

    /// <summary>
    /// Gear is reached through Items because that namespace is not imported in this file.
    /// </summary>
    public static void Trophy(Painter p) => Items.Gear.Trophy(p, Pal.Gold, Pal.Red);
}
