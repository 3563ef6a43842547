/*
 * Draws hair in head-centred coordinates, where up is negative y. Draw matches words in the id,
 * runs one style method and returns a label for what it drew. Several styles start from the cap
 * outline built by Top, which they dispose themselves, and add blocks, rows or dots to it.
 * CharacterLook calls Draw after the face, so the hair lies over the head.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>Hair styles drawn over <see cref="Head"/>; the style is chosen by the words in the hair id.</summary>
public static class HairStyles
{
    static readonly SKColor Dark = new(0x2E, 0x22, 0x1E);
    static readonly SKColor Grey = new(0xB8, 0xB8, 0xBF);
    static readonly SKColor Blond = new(0xF5, 0xD7, 0x6E);

    /// <summary>
    /// The first match wins, so the order of the tests is part of the behaviour: an id with both
    /// "champion" and "flat_top" gets the gold tips. Matching is by substring and ignores case, so
    /// "Curly" counts as "curl".
    /// </summary>
    public static string Draw(Painter p, string id)
    {
        var words = id.ToLowerInvariant();
        bool Has(string w) => words.Contains(w, StringComparison.Ordinal);
        if (Has("bald")) { Shine(p); return "bald"; }
        if (Has("stubble")) { Cap(p, Dark.Alpha(0.55f), 2, dotted: true); return "stubble"; }
        if (Has("buzz")) { Cap(p, Dark, 4, dotted: true); return "buzz"; }
        if (Has("fade")) { Fade(p, Dark); return "fade"; }
        if (Has("curl") || Has("afro")) { Curls(p, Dark); return "curls"; }
        if (Has("mohawk")) { Mohawk(p, Pal.Red.Shade(-0.1f)); return "mohawk"; }
        if (Has("braid") || Has("cornrow")) { Braids(p, Dark); return "braids"; }
        if (Has("bleach") || Has("blond")) { Crop(p, Blond, 20); return "bleached"; }
        if (Has("champion")) { FlatTop(p, Dark, Pal.Gold); return "champion"; }
        if (Has("flat_top")) { FlatTop(p, Dark, Dark); return "flat top"; }
        if (Has("grey") || Has("gray")) { Crop(p, Grey, 16); return "grey crop"; }
        if (Has("dread") || Has("loc")) { Dreads(p, Dark); return "dreads"; }
        if (Has("silver") || Has("fox")) { SweptBack(p, Grey.Shade(0.2f)); return "silver fox"; }
        // An id that matches nothing still gets a crop, coloured by a generator made from the id.
        // Hue is drawn before brightness, so swapping the two calls would change the colours.
        var rng = Rng.For(id);
        Crop(p, Pal.Hsv(rng.Range(0, 40), 0.5f, rng.Range(0.2f, 0.6f)), 18);
        return "fallback";
    }

    /// <summary>
    /// Builds a closed cap: over the skull from left to right, then back along the forehead.
    /// Thickness raises the crown alone; at 20 its control points sit at y -130 and the curve peaks
    /// near -96. The front edge passes through hairline - 20, so the default gives -38 and a
    /// hairline of -4 comes lower, at -24. The caller owns the path.
    /// </summary>
    static SKPath Top(float thickness, float hairline = -18)
    {
        var path = new SKPath();
        path.MoveTo(-64, 4);
        path.CubicTo(-70, -104 - thickness * 1.3f, 70, -104 - thickness * 1.3f, 64, 4);
        path.LineTo(58, 4);
        path.CubicTo(56, -30, 40, hairline - 26, 0, hairline - 20);
        path.CubicTo(-40, hairline - 26, -56, -30, -58, 4);
        path.Close();
        return path;
    }

    static void Shine(Painter p)
    {
        using var shine = Oval(-22, -50, 20, 9);
        p.Flat(shine, Pal.White.Alpha(0.5f));
    }

    static void Cap(Painter p, SKColor color, float thickness, bool dotted)
    {
        using var cap = Top(thickness);
        // Stubble arrives see-through and takes the flat route; buzz is opaque and gets a shaped
        // cap.
        if (color.Alpha < 255) p.Flat(cap, color); else p.Shape(cap, color, light: 0.15f);
        if (!dotted) return;
        // The seed is a constant, so the dots do not depend on the hair id. Points outside the cap
        // are dropped without another try, so fewer than 40 may show.
        var rng = new Rng(5);
        for (var i = 0; i < 40; i++)
        {
            var x = rng.Range(-50, 50); var y = rng.Range(-78, -40);
            if (cap.Contains(x, y)) { using var d = Circle(x, y, 1.6f); p.Flat(d, Pal.White.Alpha(0.25f)); }
        }
    }

    static void Crop(Painter p, SKColor color, float thickness)
    {
        using var cap = Top(thickness);
        p.Shape(cap, color, gloss: true);
        using var fringe = Quad(-40, -44, 0, -30, 40, -44);
        p.Stroke(fringe, 4, color.Shade(-0.3f));
    }

    static void Fade(Painter p, SKColor color)
    {
        // A thin, low cap painted see-through forms the faded sides; the solid block then covers
        // the crown from y -96 to -46.
        using var sides = Top(6, -4);
        p.Flat(sides, color.Alpha(0.45f));
        using var top = RRect(-52, -96, 104, 50, 24);
        p.Shape(top, color, gloss: true);
        p.StrokeLine(-30, -58, 30, -64, 3, Pal.White.Alpha(0.3f));
    }

    static void FlatTop(Painter p, SKColor color, SKColor tips)
    {
        using var sides = Top(6, -4);
        p.Flat(sides, color.Alpha(0.5f));
        using var block = RRect(-54, -124, 108, 80, 14);
        // Equal colours mean a plain glossy flat top. Different ones drop the gloss and instead
        // dye the top 30 of the block's 80 units and add a star.
        p.Shape(block, color, gloss: tips == color);
        if (tips != color)
        {
            using var dyed = RRect(-54, -124, 108, 30, 14, 2);
            p.Fill(dyed, tips);
            using var star = SoftStar(0, -76, 14, 6, 5, 2);
            p.Flat(star, tips);
        }
    }

    static void Curls(Painter p, SKColor color)
    {
        var rng = new Rng(9);
        for (var ring = 0; ring < 3; ring++)
            for (var i = 0; i < 9; i++)
            {
                // Nine steps from 189 to 351 degrees; with y pointing down, these angles lie above
                // the centre, and the fifth curl is at the very top.
                var a = MathF.PI * (1.05f + i * 0.9f / 8);
                // Radii run 60, 42, 24, so the inner, lighter rings overlap the outer ones.
                var r = 60 - ring * 18;
                using var curl = Circle(MathF.Cos(a) * r, -22 + MathF.Sin(a) * (r + 10) - ring * 4, 18 + rng.Range(-2, 3));
                p.Shape(curl, color.Shade(ring * 0.06f));
            }
        using var top = Circle(0, -76, 24);
        p.Shape(top, color.Shade(0.15f), gloss: true);
    }

    static void Mohawk(Painter p, SKColor color)
    {
        using var sides = Top(4, -6);
        p.Flat(sides, Dark.Alpha(0.35f));
        // After the first value come x, y pairs: spikes at y -96, -126, -132 and -100 with dips
        // between them, closed along a base at -56.
        using var crest = SoftPoly(4, -18, -56, -28, -96, -10, -86, -8, -126, 6, -100, 16, -132, 20, -94, 34, -100, 22, -56);
        p.Shape(crest, color, gloss: true);
    }

    static void Braids(Painter p, SKColor color)
    {
        using var cap = Top(12);
        p.Shape(cap, color, light: 0.1f);
        for (var i = -3; i <= 3; i++)
        {
            // Rows start 14 apart at the forehead, bow outward and draw in to 10 apart at the
            // crown, following the skull.
            using var row = Quad(i * 14, -32, i * 18, -70, i * 10, -88);
            p.Stroke(row, 5, color.Shade(0.3f));
        }
        foreach (var side in new[] { -1f, 1f })
            for (var k = 0; k < 4; k++)
            {
                using var bead = Oval(side * 62, 22 + k * 16, 8, 10);
                p.Shape(bead, k == 3 ? Pal.Gold : color);
            }
    }

    static void Dreads(Painter p, SKColor color)
    {
        // The locks are painted before the cap so that it hides their roots at y -50.
        foreach (var side in new[] { -1f, 1f })
            for (var k = 0; k < 4; k++)
            {
                var x = side * (34 + k * 9);
                // Going outward, the locks get shorter, ending at y 70, 64, 58 and 52.
                using var lockPath = Quad(x, -50, x + side * 14, 20, x + side * 6, 70 - k * 6);
                p.Tube(lockPath, 13, color.Shade(k * 0.05f));
            }
        using var cap = Top(16);
        p.Shape(cap, color, gloss: true);
        using var tie = RRect(-30, -102, 60, 14, 7);
        p.Shape(tie, Pal.Gold);
    }

    static void SweptBack(Painter p, SKColor color)
    {
        // Has its own outline because this shape is lopsided, while the cap from Top is
        // symmetrical.
        using var hair = new SKPath();
        hair.MoveTo(-64, 10);
        hair.CubicTo(-76, -80, 20, -108, 60, -70);
        hair.CubicTo(76, -50, 70, -20, 64, 10);
        hair.CubicTo(56, -24, 40, -44, 10, -50);
        hair.CubicTo(-20, -56, -50, -30, -58, 10);
        hair.Close();
        p.Shape(hair, color, gloss: true);
        foreach (var i in new[] { -1f, 0f, 1f })
        {
            using var wave = Quad(-40 + i * 10, -46 + i * 10, 0, -80 + i * 10, 50, -60 + i * 8);
            p.Stroke(wave, 4, color.Shade(-0.25f));
        }
    }
}
