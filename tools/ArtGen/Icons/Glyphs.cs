/*
 * Draws interface glyphs as Skia paths and strokes on a Painter, around an origin near the glyph's
 * middle, with y growing downwards and extents of about 100 units each way. The methods share no
 * state, so order matters only inside a drawing, where later calls paint over earlier ones.
 * Position, size and rotation come from the caller's At block, as when IconSet turns Arrow or
 * shrinks Stopwatch. Some glyphs take their colour as an argument, which lets one drawing serve
 * both the on and the off icon.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Icons;

/// <summary>Interface glyphs: gear, arrows, speaker, note, phone, globe and the toast symbols.</summary>
public static class Glyphs
{
    public static void Gear(Painter p, SKColor color)
    {
        // The teeth are gathered into one path and merged with the disc before drawing, so the
        // gear gets a single outline with no seams at the tooth roots.
        using var teeth = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            // Each tooth runs from y -96 to -46 and so reaches 24 units inside the disc of radius
            // 70, which leaves no gap after the union. It still ends well outside the hole of
            // radius 28.
            using var tooth = RRect(-18, -96, 36, 50, 10);
            using var m = new SKPath();
            // Transform writes the turned copy into m and leaves tooth as it was. Eight steps of
            // 45 degrees close the circle; changing the tooth count means changing this angle too.
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45), m);
            teeth.AddPath(m);
        }
        using var disc = Circle(0, 0, 70);
        using var body = Union(teeth, disc);
        using var hole = Circle(0, 0, 28);
        using var gear = Minus(body, hole);
        p.Shape(gear, color, gloss: true);
    }

    public static void Cross(Painter p, SKColor color)
    {
        p.Tube(-50, -50, 50, 50, 34, color);
        p.Tube(50, -50, -50, 50, 34, color);
        // The first bar is repeated without an outline to cover the edge that the second bar has
        // just drawn across it, so the two read as one flat cross.
        p.Tube(-50, -50, 50, 50, 34, color, outline: false);
    }

    public static void Check(Painter p, SKColor color)
    {
        using var tick = Line(-62, 0, -18, 46, 66, -52);
        p.Tube(tick, 36, color);
    }

    /// <summary>A chunky arrow pointing up; rotate it for the other directions.</summary>
    public static void Arrow(Painter p, SKColor color)
    {
        // The first number is separate from the seven x,y pairs that follow. The tip is the pair
        // 0, -88, so a caller's rotation of 180 gives the down arrow and -90 the back arrow.
        using var arrow = SoftPoly(8, -24, 86, 24, 86, 24, -4, 70, -4, 0, -88, -70, -4, -24, -4);
        p.Shape(arrow, color, gloss: true);
    }

    public static void Stopwatch(Painter p, SKColor color)
    {
        using var crown = RRect(-18, -100, 36, 26, 8);
        p.Shape(crown, Pal.Steel);
        p.Tube(50, -64, 66, -80, 14, Pal.Steel);
        // Body, face, slice, both hands and pin share the centre 0, 12, so moving the dial means
        // changing all of them. The radii 82, 62 and 54 leave a rim of 20 units and keep the slice
        // 8 units inside the white face.
        using var body = Circle(0, 12, 82);
        p.Shape(body, color, gloss: true);
        using var face = Circle(0, 12, 62);
        p.Shape(face, Pal.White);
        using var slice = Wedge(0, 12, 54, -90, 110);
        p.Flat(slice, color.Alpha(0.35f));
        p.StrokeLine(0, 12, 0, -34, 10, Pal.Outline);
        p.StrokeLine(0, 12, 30, 30, 10, Pal.Outline);
        using var pin = Circle(0, 12, 9);
        p.Flat(pin, Pal.Red);
    }

    public static void Flame(Painter p)
    {
        // The outline starts and ends at 0, 92 and climbs to its tip at 16, -100. The inner flame
        // starts at 0, 88 and is drawn second, so a band of orange stays visible round the gold.
        using var outer = new SKPath();
        outer.MoveTo(0, 92);
        outer.CubicTo(-70, 92, -84, 30, -60, -10);
        outer.CubicTo(-48, -30, -36, -30, -30, -48);
        outer.CubicTo(-16, -20, -6, -30, -8, -60);
        outer.CubicTo(-8, -80, 10, -96, 16, -100);
        outer.CubicTo(20, -60, 70, -40, 72, 20);
        outer.CubicTo(74, 70, 40, 92, 0, 92);
        outer.Close();
        p.Shape(outer, Pal.Orange, gloss: true);
        using var inner = new SKPath();
        inner.MoveTo(0, 88);
        inner.CubicTo(-40, 88, -44, 50, -30, 30);
        inner.CubicTo(-20, 40, -10, 40, -4, 10);
        inner.CubicTo(20, 30, 40, 50, 36, 66);
        inner.CubicTo(32, 82, 16, 88, 0, 88);
        inner.Close();
        p.Shape(inner, Pal.Gold);
    }

    public static void Fist(Painter p, SKColor skin)
    {
        using var wrist = RRect(-42, 40, 84, 56, 12);
        p.Shape(wrist, Pal.White);
        // Drawn after the wrist, whose top edge is at y 40, so the palm's lower 12 units cover the
        // start of the cuff.
        using var palm = RRect(-62, -48, 124, 100, 34);
        p.Shape(palm, skin, gloss: true);
        for (var i = 0; i < 4; i++)
        {
            // Four fingers of width 30 start at x -60, -30, 0 and 30 and end at 60, which fits the
            // palm's span of -62 to 62. A change of finger width must also change the step.
            using var finger = RRect(-60 + i * 30, -74, 30, 56, 14);
            p.Shape(finger, skin.Shade(0.06f));
        }
        using var thumb = RRect(-70, -12, 92, 32, 16);
        p.Shape(thumb, skin.Shade(-0.04f));
    }

    public static void Note(Painter p, SKColor color)
    {
        p.Tube(-26, 50, -26, -62, 14, color);
        p.Tube(56, 30, 56, -82, 14, color);
        // The beam runs from x -33 to 63, the outer edges of the two stems: -26 and 56, each
        // widened by half of the stroke width 14. Change the stem positions or width and these
        // corners no longer line up.
        using var beam = Poly(-33, -62, 63, -92, 63, -64, -33, -34);
        p.Shape(beam, color);
        foreach (var (x, y) in new[] { (-46f, 56f), (36f, 36f) })
        {
            using var head = Oval(x, y, 30, 24);
            p.Shape(head, color, gloss: true);
        }
    }

    public static void Speaker(Painter p, SKColor color, bool waves)
    {
        using var body = SoftPoly(6, -80, -30, -40, -30, 10, -76, 10, 76, -40, 30, -80, 30);
        p.Shape(body, color, gloss: true);
        // The muted icon stops here, which leaves the right side free for the slash that its
        // caller adds.
        if (!waves) return;
        // Both waves share the centre 14, 0 and sweep 90 degrees from -45, so they open to the
        // right and are even above and below the axis.
        using var w1 = Arc(14, 0, 40, -45, 90);
        p.Tube(w1, 14, color);
        using var w2 = Arc(14, 0, 76, -45, 90);
        p.Tube(w2, 14, color);
    }

    public static void Phone(Painter p, SKColor color, bool buzz)
    {
        if (buzz)
            foreach (var side in new[] { -1f, 1f })
            {
                // The factor side mirrors the zigzag: the same points give x 66 to 82 on the right
                // and -66 to -82 on the left, clear of the phone's edge at 42.
                using var zig = Line(side * 66, -40, side * 82, -20, side * 66, 0, side * 82, 20, side * 66, 40);
                p.Tube(zig, 9, color);
            }
        using var body = RRect(-42, -84, 84, 168, 18);
        p.Shape(body, color, gloss: true);
        using var screen = RRect(-30, -66, 60, 120, 8);
        p.Fill(screen, Pal.Sky);
        using var button = Circle(0, 68, 7);
        p.Flat(button, Pal.Outline.Alpha(0.5f));
    }

    public static void Globe(Painter p)
    {
        using var sea = Circle(0, 0, 88);
        p.Shape(sea, Pal.Blue, gloss: true);
        p.Save();
        // The land needs this clip, because its corner at 90, 40 lies about 98 units from the
        // centre while the sea ends at 88. Save and Restore must stay paired, or the clip would
        // also cut what is drawn later.
        p.Clip(sea);
        using var land1 = SoftPoly(14, -70, -40, -20, -70, 10, -40, -10, 0, -50, 20, -80, 0);
        p.Fill(land1, Pal.Green);
        using var land2 = SoftPoly(14, 20, 10, 70, -10, 90, 40, 40, 80, 10, 50);
        p.Fill(land2, Pal.Green);
        p.Restore();
        using var meridian = Oval(0, 0, 40, 88);
        p.Stroke(meridian, 5, Pal.White.Alpha(0.7f));
        p.StrokeLine(-88, 0, 88, 0, 5, Pal.White.Alpha(0.7f));
        // The ends of the latitude lines sit on the rim: 76 across and 44 up give a distance of
        // about 88, the sea's radius.
        using var lat1 = Quad(-76, -44, 0, -30, 76, -44);
        p.Stroke(lat1, 5, Pal.White.Alpha(0.6f));
        using var lat2 = Quad(-76, 44, 0, 58, 76, 44);
        p.Stroke(lat2, 5, Pal.White.Alpha(0.6f));
    }

    /// <summary>The red slash over an "off" switch icon.</summary>
    public static void Slash(Painter p) => p.Tube(-80, -80, 80, 80, 22, Pal.Red);

    public static void Hourglass(Painter p)
    {
        using var rounded = SoftPoly(16, -52, -74, 52, -74, 8, 0, 52, 74, -52, 74, -8, 0);
        p.Shape(rounded, Pal.Sky.Shade(0.5f), gloss: true);
        // The upper sand narrows to 8 units at y -4, inside the glass waist, which is 16 units
        // wide at y 0.
        using var sandTop = Poly(-30, -40, 30, -40, 4, -4, -4, -4);
        p.Flat(sandTop, Pal.Gold);
        using var sandBottom = SoftPoly(6, -40, 64, 40, 64, 0, 30);
        p.Flat(sandBottom, Pal.Gold);
        // Each y is the middle of a cap 24 units high, so -88 gives a cap from -100 to -76, just
        // above the glass top at -74.
        foreach (var y in new[] { -88f, 88f }) { using var cap = RRect(-70, y - 12, 140, 24, 10); p.Shape(cap, Pal.Wood); }
    }

    public static void Bell(Painter p, SKColor color)
    {
        // Drawn before the bell so that its top, at y 54, tucks under the rim at 56 and the rest
        // hangs below.
        using var clapper = Circle(0, 72, 18);
        p.Shape(clapper, Pal.Amber);
        using var bell = new SKPath();
        bell.MoveTo(-80, 56);
        bell.CubicTo(-56, 30, -64, -70, 0, -74);
        bell.CubicTo(64, -70, 56, 30, 80, 56);
        bell.Close();
        p.Shape(bell, color, gloss: true);
        using var knob = Circle(0, -80, 12);
        p.Shape(knob, color);
    }

    public static void Warning(Painter p)
    {
        using var tri = SoftPoly(20, 0, -92, 96, 80, -96, 80);
        p.Shape(tri, Pal.Red, gloss: true);
        // The bar is drawn without an outline so that it matches the plain white dot below it.
        p.Tube(0, -36, 0, 20, 22, Pal.White, outline: false);
        using var dot = Circle(0, 52, 13);
        p.Flat(dot, Pal.White);
    }

    public static void Bulb(Painter p)
    {
        // The glow comes first so that it lies behind the bulb and does not wash over it.
        p.Glow(0, -20, 100, Pal.Gold, 0.5f);
        using var screwBase = RRect(-30, 46, 60, 44, 10);
        p.Shape(screwBase, Pal.Steel);
        for (var i = 0; i < 2; i++) p.StrokeLine(-28, 60 + i * 14, 28, 60 + i * 14, 5, Pal.Iron);
        using var glass = new SKPath();
        glass.AddCircle(0, -24, 66);
        using var neck = RRect(-34, 0, 68, 56, 10);
        // Joining the round glass and the neck gives one outline; drawn separately, the circle's
        // lower edge would cross the neck. The neck ends at y 56, over the top of the screw base
        // at 46 and above the first thread at 60.
        using var bulb = Union(glass, neck);
        p.Shape(bulb, Pal.Gold.Shade(0.3f), gloss: true);
        using var filament = Line(-18, 30, -18, -10, 0, -24, 18, -10, 18, 30);
        p.Stroke(filament, 7, Pal.Amber);
    }

    /// <summary>The "?" of a hidden item, drawn as a stroke and a dot.</summary>
    public static void Question(Painter p, SKColor color)
    {
        // The hook ends at 0, 24, straight above the dot's centre at 0, 66, so moving one of them
        // sideways means moving both.
        using var hook = SKPath.ParseSvgPathData("M -34 -34 C -34 -84 40 -84 40 -38 C 40 -8 0 -6 0 24");
        p.Tube(hook, 30, color);
        using var dot = Circle(0, 66, 19);
        p.Shape(dot, color);
    }

    public static void Moon(Painter p)
    {
        using var disc = Circle(0, 0, 86);
        using var bite = Circle(44, -30, 74);
        // The centres lie about 53 units apart, so the crescent is 86 - (74 - 53) = 65 units thick
        // at its widest, on the lower left. Both sparkles sit in the part that is cut away.
        using var moon = Minus(disc, bite);
        p.Shape(moon, Pal.Gold.Shade(0.2f), gloss: true);
        p.Sparkle(50, -64, 18, Pal.White, outline: true);
        p.Sparkle(70, 10, 11, Pal.White, outline: true);
    }

    public static void Hair(Painter p)
    {
        using var head = Circle(0, 20, 72);
        p.Shape(head, Pal.SkinNeutral);
        // The hair is a closed shape laid over the head. Its first curves go over the crown, and
        // the last two come back from right to left as the fringe, leaving the face below bare.
        using var hair = new SKPath();
        hair.MoveTo(-78, 20);
        hair.CubicTo(-90, -80, 60, -110, 80, -10);
        hair.CubicTo(82, 10, 76, 20, 72, 30);
        hair.CubicTo(50, -20, 0, -30, -30, -20);
        hair.CubicTo(-50, -10, -64, 10, -78, 20);
        hair.Close();
        p.Shape(hair, Pal.DarkWood, gloss: true);
    }
}
