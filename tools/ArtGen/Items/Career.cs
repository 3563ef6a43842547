/*
 * Draws career symbols on a Painter, each composed around the origin from back to front, so the
 * order of calls inside a method decides what hides what. Some methods take colours to give
 * variants of one drawing, and others have a fixed palette. GloveTouch and Versus reuse Gear.Glove
 * and mirror it through the canvas, while the other drawings are built here from basic shapes. No
 * state is kept between calls.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Career symbols drawn around the origin: rings, contracts, briefcases, cameras and the team.</summary>
public static class Career
{
    /// <summary>A small boxing ring seen from the front: apron, corner posts and three ropes.</summary>
    public static void Ring(Painter p, SKColor apron, SKColor ropes, SKColor canvas)
    {
        using var floor = SoftPoly(8, -70, -6, 70, -6, 100, 34, -100, 34);
        p.Shape(floor, canvas);
        using var skirt = RRect(-100, 30, 200, 52, 10);
        p.Shape(skirt, apron, gloss: true);
        using var star = SoftStar(0, 56, 16, 7, 5, 2);
        p.Fill(star, Pal.Gold);
        // The rear posts and rear ropes are drawn before the front ones. They are nearer the
        // middle, at x 70 against 96, which gives the ring its depth.
        foreach (var x in new[] { -70f, 70f })
        {
            using var back = RRect(x - 6, -80, 12, 76, 5);
            p.Shape(back, Pal.Steel.Shade(-0.2f));
        }
        for (var i = 0; i < 3; i++)
        {
            // The rear ropes lie at y -70, -48 and -26. Their step of 22 is smaller than the 26
            // used in front, so they look farther away.
            var y = -70 + i * 22;
            p.Tube(-70, y, 70, y, 5, ropes.Shade(-0.25f));
        }
        foreach (var x in new[] { -96f, 96f })
        {
            using var post = RRect(x - 9, -94, 18, 128, 7);
            p.Shape(post, Pal.Steel);
            using var pad = RRect(x - 12, -70, 24, 52, 8);
            // The pads depend on the rope colour: gold ropes get red pads, and any other colour
            // gets blue ones. The test needs an exact match with Pal.Gold, so a shaded gold counts
            // as another colour.
            p.Shape(pad, ropes == Pal.Gold ? Pal.Red : Pal.Blue);
        }
        for (var i = 0; i < 3; i++)
        {
            var y = -54 + i * 26;
            // The middle point is 8 units lower than the ends, so the front ropes sag while the
            // rear ones stay straight.
            using var rope = Quad(-96, y, 0, y + 8, 96, y);
            p.Tube(rope, 7, ropes);
        }
    }

    public static void Briefcase(Painter p, SKColor leather, SKColor trim)
    {
        using var handle = RRect(-32, -80, 64, 40, 16);
        using var hole = RRect(-20, -70, 40, 30, 10);
        // The hole goes down to y -40, as far as the handle, so the cut leaves an arch open at the
        // bottom. The body starts at -50 and covers its two ends.
        using var h = Minus(handle, hole);
        p.Shape(h, leather.Shade(-0.2f));
        using var body = RRect(-96, -50, 192, 136, 22);
        p.Shape(body, leather, gloss: true);
        using var flap = RRect(-96, -50, 192, 50, 22, 4);
        p.Fill(flap, leather.Shade(0.1f));
        foreach (var x in new[] { -50f, 50f })
        {
            // Each clasp spans y -8 to 14 and so straddles the flap's lower edge at 0, as if
            // holding it shut.
            using var clasp = RRect(x - 12, -8, 24, 22, 5);
            p.Shape(clasp, trim);
        }
    }

    public static void Contract(Painter p)
    {
        using var sheet = SoftPoly(8, -70, -92, 50, -92, 74, -68, 74, 92, -70, 92);
        p.Shape(sheet, Pal.White, gloss: true);
        for (var i = 0; i < 4; i++)
            p.StrokeLine(-48, -58 + i * 22, 50 - (i == 3 ? 40 : 0), -58 + i * 22, 7, Pal.Steel);
        using var seal = SoftStar(34, 54, 30, 24, 12, 3);
        p.Shape(seal, Pal.Red);
        using var ribbon = Poly(22, 74, 14, 100, 28, 92, 36, 100, 38, 76);
        p.Shape(ribbon, Pal.DeepRed);
        // The pen is drawn upright and tilted as a whole by At, so shaft and nib keep one shared
        // set of coordinates. The nib starts at 38, 2 units inside the shaft's end at 40.
        p.At(-36, 40, 1, -40, () =>
        {
            using var pen = RRect(-8, -70, 16, 110, 8);
            p.Shape(pen, Pal.Navy);
            using var nib = Poly(-8, 38, 8, 38, 0, 58);
            p.Shape(nib, Pal.Gold);
        });
    }

    public static void TvCamera(Painter p)
    {
        p.Tube(-30, 40, -60, 96, 10, Pal.Iron);
        p.Tube(0, 40, 0, 96, 10, Pal.Iron);
        p.Tube(30, 40, 60, 96, 10, Pal.Iron);
        using var body = RRect(-80, -50, 130, 90, 22);
        p.Shape(body, Pal.Charcoal, gloss: true);
        // The barrel starts at x 44, inside the body's right edge at 50, so the two stay joined.
        using var lens = RRect(44, -34, 54, 58, 12);
        p.Shape(lens, Pal.Iron);
        // The glass has its centre at 98 and a radius of 22, so it reaches x 120. A caller that
        // frames the camera must leave room on this side.
        using var glass = Circle(98, -5, 22);
        p.Shape(glass, Pal.Sky, gloss: true);
        using var reel1 = Circle(-46, -74, 28);
        p.Shape(reel1, Pal.Charcoal.Shade(0.15f));
        using var reel2 = Circle(12, -74, 28);
        p.Shape(reel2, Pal.Charcoal.Shade(0.15f));
        using var light = Circle(-56, -18, 9);
        p.Shape(light, Pal.Red);
    }

    public static void Whistle(Painter p)
    {
        // Only the two ends and the control points shape the cord; it is drawn first so that the
        // clip and the body cover its ends.
        using var cord = new SKPath();
        cord.MoveTo(-60, -30);
        cord.CubicTo(-80, -120, 60, -120, 40, -30);
        p.Tube(cord, 7, Pal.Red);
        using var clip = Circle(-52, -20, 12);
        p.Shape(clip, Pal.Steel);
        using var body = new SKPath();
        body.AddCircle(-20, 30, 52);
        using var mouth = RRect(-10, -22, 104, 44, 12);
        // The mouthpiece starts at x -10, inside the round body, which reaches 32. The union
        // removes the lines where they overlap and leaves one whistle outline.
        using var whole = Union(body, mouth);
        p.Shape(whole, Pal.Steel, gloss: true);
        using var hole = RRect(18, -22, 30, 16, 4);
        p.Flat(hole, Pal.Outline);
        using var ball = Circle(-20, 30, 18);
        p.Shape(ball, Pal.Iron);
    }

    public static void Bucket(Painter p)
    {
        // The towel hangs down to y 20, well below the bucket's top at -10, so it has to be drawn
        // first to look as if it comes out of the bucket.
        using var towel = SoftPoly(10, -50, -90, 40, -90, 60, 20, -30, 20);
        p.Shape(towel, Pal.White);
        p.StrokeLine(-30, -80, 48, -80, 5, Pal.Red);
        // The arc starts at 200 degrees and sweeps 140 over the top to 340, so the handle is
        // flatter than a half circle.
        p.Tube(Arc(0, -10, 70, 200, 140), 7, Pal.Iron);
        using var bucket = SoftPoly(8, -80, -10, 80, -10, 62, 92, -62, 92);
        p.Shape(bucket, Pal.Blue, gloss: true);
        using var rim = RRect(-86, -18, 172, 18, 9);
        p.Shape(rim, Pal.Blue.Shade(0.15f));
        // Drawn last so that the sponge's lower edge, at y -14, lies over the rim, which starts at
        // -18.
        using var sponge = RRect(-40, -44, 56, 30, 10);
        p.Shape(sponge, Pal.Gold);
    }

    /// <summary>The cutman's pouch: swabs, a tube of petroleum jelly and a bandage roll.</summary>
    public static void CutKit(Painter p)
    {
        // Each tuple holds an x position and a tilt in degrees. The growing angles spread the
        // three swabs into a fan behind the pouch.
        foreach (var (x, a) in new[] { (-30f, -16f), (-8f, -4f), (14f, 10f) })
            p.At(x, -20, 1, a, () =>
            {
                p.Tube(0, -70, 0, 10, 6, Pal.PaleWood);
                using var tip = Oval(0, -76, 10, 16);
                p.Shape(tip, Pal.White);
            });
        using var pouch = RRect(-86, -10, 172, 100, 26);
        p.Shape(pouch, Pal.DeepRed, gloss: true);
        using var flap = RRect(-86, -10, 172, 34, 20, 4);
        p.Fill(flap, Pal.DeepRed.Shade(0.15f));
        // The twelve points walk round a plus sign centred on 0, 54, with arms 16 units thick and
        // 40 units from end to end.
        using var cross = SoftPoly(2, -8, 34, 8, 34, 8, 46, 20, 46, 20, 62, 8, 62, 8, 74, -8, 74, -8, 62, -20, 62, -20, 46, -8, 46);
        p.Shape(cross, Pal.White);
        p.At(72, -30, 1, 30, () =>
        {
            using var tube = RRect(-14, -50, 28, 90, 10);
            p.Shape(tube, Pal.Cream);
            using var cap = RRect(-10, -66, 20, 20, 5);
            p.Shape(cap, Pal.Blue);
        });
    }

    /// <summary>Two gloves meeting: a team, a partner, a rivalry.</summary>
    public static void GloveTouch(Painter p, SKColor left, SKColor right)
    {
        p.At(-44, 4, 0.72f, 62, () => Gear.Glove(p, left));
        // Negating x inside the block and reversing the angle makes the right glove an exact
        // mirror image of the left one. The flip changes the canvas itself, so the sparkle that
        // follows depends on At undoing it.
        p.At(44, 4, 0.72f, -62, () => { p.Canvas.Scale(-1, 1); Gear.Glove(p, right); });
        p.Sparkle(0, -70, 20, Pal.Gold, outline: true);
    }

    /// <summary>A rising arrow: the comeback and the climb up the rankings.</summary>
    public static void Arrow(Painter p, SKColor color)
    {
        using var arrow = SoftPoly(6, -20, 90, 20, 90, 20, -20, 56, -20, 0, -90, -56, -20, -20, -20);
        p.Shape(arrow, color, gloss: true);
    }

    /// <summary>Three podium steps with a star on top.</summary>
    public static void Podium(Painter p)
    {
        // All three steps end at y 90, and only their tops differ: 10, 34 and -24. The winner's
        // step is drawn last and overlaps its neighbours by 4 units on each side.
        using var second = RRect(-96, 10, 66, 80, 10, 6);
        p.Shape(second, Pal.Steel);
        using var third = RRect(30, 34, 66, 56, 10, 6);
        p.Shape(third, Pal.Wood.Shade(0.15f));
        using var first = RRect(-34, -24, 68, 114, 12, 6);
        p.Shape(first, Pal.Gold, gloss: true);
        using var star = SoftStar(0, -66, 34, 15, 5, 4);
        p.Shape(star, Pal.Red);
    }

    /// <summary>The lightning bolt of a title eliminator: two gloves and the strike between them.</summary>
    public static void Versus(Painter p)
    {
        p.At(-50, 10, 0.66f, 70, () => Gear.Glove(p, Pal.Red));
        p.At(50, 10, 0.66f, -70, () => { p.Canvas.Scale(-1, 1); Gear.Glove(p, Pal.Blue); });
        // Drawn after both gloves so that the bolt stays whole where they reach towards the
        // middle.
        using var bolt = SoftPoly(3, 10, -96, -26, 4, 2, 4, -14, 92, 30, -16, 2, -16, 24, -96);
        p.Shape(bolt, Pal.Gold, gloss: true);
    }
}
