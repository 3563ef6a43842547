/*
 * Draws training gear from fixed coordinates, with only the colours open to the caller. The
 * methods don't depend on one another and keep no state; ItemIcons names them in its rules and
 * moves the origin to the centre of the icon before they run. Each paints from back to front, so
 * parts painted later hide the ends and seams of earlier ones. Symmetrical parts come from loops
 * over -1 and 1 or from curves with mirrored control points, so a change on one side usually needs
 * its twin on the other.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Training equipment drawn around the origin in a box of about 200 units.</summary>
public static class Training
{
    public static void JumpRope(Painter p, SKColor rope, SKColor handle)
    {
        using var loop = new SKPath();
        loop.MoveTo(-58, -36);
        // The control points at y = 120 only pull the curve: its lowest point is 0.25 × -36 + 0.75
        // × 120 = 81.
        loop.CubicTo(-120, 120, 120, 120, 58, -36);
        p.Tube(loop, 9, rope);
        foreach (var side in new[] { -1f, 1f })
        {
            // The sign of side mirrors both place and tilt. Handles come after the rope because
            // their caps, 22 to 36 below the handle's origin, cover the rope ends that lie 24
            // below it.
            p.At(side * 58, -60, 1, side * -14, () =>
            {
                using var grip = RRect(-15, -40, 30, 70, 15);
                p.Shape(grip, handle, gloss: true);
                using var cap = RRect(-17, 22, 34, 14, 6);
                p.Shape(cap, Pal.Steel);
            });
        }
    }

    public static void SpeedBag(Painter p, SKColor bag)
    {
        using var board = RRect(-90, -96, 180, 26, 10);
        p.Shape(board, Pal.Wood);
        // Runs from y = -72 to -52, so it overlaps the board above; the bag, starting at -56, is
        // painted later and hides its lower end.
        p.Tube(0, -72, 0, -52, 8, Pal.Steel);
        using var shape = new SKPath();
        shape.MoveTo(0, -56);
        // Goes down the right side to (0, 92) and back up the left with the same numbers negated,
        // in reverse order. Edit the curves in pairs or the bag turns lopsided.
        shape.CubicTo(30, -56, 54, -10, 52, 30);
        shape.CubicTo(50, 72, 22, 92, 0, 92);
        shape.CubicTo(-22, 92, -50, 72, -52, 30);
        shape.CubicTo(-54, -10, -30, -56, 0, -56);
        shape.Close();
        p.Shape(shape, bag, gloss: true);
        using var seam = Quad(0, -50, 10, 20, 0, 88);
        p.Stroke(seam, 4, bag.Shade(-0.3f));
    }

    public static void HeavyBag(Painter p, SKColor bag)
    {
        // The two chains meet at (0, -80), where the single link starts. That link ends at -68,
        // behind the bag's top at -70.
        p.Tube(-22, -96, 0, -80, 5, Pal.Iron);
        p.Tube(22, -96, 0, -80, 5, Pal.Iron);
        p.Tube(0, -80, 0, -68, 6, Pal.Iron);
        using var body = RRect(-50, -70, 100, 168, 36);
        p.Shape(body, bag, gloss: true);
        foreach (var y in new[] { -40f, 64f })
        {
            using var band = RRect(-50, y, 100, 14, 2);
            // Mixing in the bag's colour lets the bands follow whatever colour the caller passes.
            p.Fill(band, Pal.Outline.Mix(bag, 0.4f));
        }
        using var logo = SoftStar(0, 12, 22, 10, 5, 3);
        p.Fill(logo, Pal.Gold);
    }

    public static void FocusMitt(Painter p, SKColor pad, SKColor rim)
    {
        // Larger than the face and shifted by (6, 6), so the rim shows unevenly: 8 units on the
        // left and top, 20 on the right and bottom.
        using var back = Oval(6, 6, 80, 84);
        p.Shape(back, rim);
        using var face = Oval(0, 0, 66, 70);
        p.Shape(face, pad, gloss: true);
        using var target = Circle(0, 0, 26);
        p.Shape(target, Pal.White);
        using var dot = Circle(0, 0, 11);
        p.Flat(dot, rim);
    }

    public static void Headgear(Painter p, SKColor color)
    {
        using var shell = new SKPath();
        shell.MoveTo(-78, 60);
        shell.CubicTo(-98, -20, -70, -96, 0, -96);
        shell.CubicTo(70, -96, 98, -20, 78, 60);
        // From here the outline goes under the right cheek, up to y = 20, across and down again.
        // The face opening is thus a notch in the shell, open at the bottom, and not a cut-out
        // hole.
        shell.CubicTo(70, 90, 40, 96, 30, 70);
        shell.LineTo(30, 20);
        shell.LineTo(-30, 20);
        shell.LineTo(-30, 70);
        shell.CubicTo(-40, 96, -70, 90, -78, 60);
        shell.Close();
        p.Shape(shell, color, gloss: true);
        using var brow = RRect(-50, -30, 100, 34, 17);
        p.Shape(brow, color.Shade(0.12f));
        // Starts at y = 4, where the brow pad ends, and is partly transparent, so the lower shell
        // edge stays visible through it.
        using var face = RRect(-30, 4, 60, 60, 18);
        p.Flat(face, Pal.Outline.Alpha(0.35f));
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Circle(side * 62, 30, 12);
            p.Shape(ear, color.Shade(-0.1f));
        }
    }

    public static void Shaker(Painter p, SKColor body, SKColor lid)
    {
        // The leading 18 stands apart from the points; the eight numbers after it are four
        // corners. Poly below takes only points, so its twelve numbers make six.
        using var bottle = SoftPoly(18, -44, -46, 44, -46, 36, 96, -36, 96);
        p.Shape(bottle, body, gloss: true);
        using var label = RRect(-38, 4, 76, 46, 8);
        p.Fill(label, Pal.White);
        using var bolt = Poly(6, 10, -12, 30, 0, 30, -6, 46, 14, 24, 2, 24);
        p.Flat(bolt, Pal.Gold.Shade(-0.1f));
        // Reaches down to y = -42 to cover the bottle's top edge at -46; the spout overlaps the
        // cap in the same way.
        using var cap = RRect(-50, -72, 100, 30, 12);
        p.Shape(cap, lid);
        using var spout = RRect(-14, -96, 28, 28, 8);
        p.Shape(spout, lid.Shade(0.12f));
    }

    public static void Sneaker(Painter p, SKColor upper, SKColor sole)
    {
        using var bottom = RRect(-96, 36, 192, 30, 15);
        p.Shape(bottom, sole);
        using var shoe = new SKPath();
        // The upper's lowest edge is y = 40, 4 units into the sole that starts at 36, so no gap
        // opens between them.
        shoe.MoveTo(-90, 40);
        shoe.LineTo(-86, -36);
        shoe.CubicTo(-60, -44, -40, -30, -30, -14);
        shoe.CubicTo(10, -10, 50, 0, 80, 14);
        shoe.CubicTo(96, 22, 96, 40, 88, 40);
        shoe.Close();
        p.Shape(shoe, upper, gloss: true);
        using var swoosh = Quad(-60, 22, 10, 30, 70, 8);
        p.Stroke(swoosh, 9, Pal.White);
        foreach (var x in new[] { -44f, -26f, -8f })
            p.StrokeLine(x, -22, x + 14, -8, 5, Pal.White);
    }

    public static void MedicineBall(Painter p, SKColor color)
    {
        using var ball = Circle(0, 6, 88);
        p.Shape(ball, color, gloss: true);
        // The ends sit almost on the ball's edge: (-84, -20) is about 87.9 from the centre (0, 6),
        // against a radius of 88. A new radius needs new ends for both bands.
        using var band1 = Quad(-84, -20, 0, 20, 84, -20);
        p.Stroke(band1, 8, Pal.Outline.Alpha(0.7f));
        using var band2 = Quad(-10, -80, -40, 10, -10, 92);
        p.Stroke(band2, 8, Pal.Outline.Alpha(0.7f));
        using var grip = RRect(22, 14, 44, 24, 10);
        p.Fill(grip, Pal.Gold);
    }

    public static void Tire(Painter p)
    {
        using var outer = Oval(0, 10, 100, 58);
        p.Shape(outer, Pal.Charcoal);
        using var tread = Oval(0, 10, 84, 46);
        p.Stroke(tread, 6, Pal.Outline.Alpha(0.6f));
        // Centred 6 units higher than the outer oval, which leaves 28 units of rubber behind the
        // hole and 40 in front, as if seen from above.
        using var hole = Oval(0, 4, 50, 24);
        p.Shape(hole, Pal.Outline.Mix(Pal.Charcoal, 0.3f));
        using var shine = Arc(0, -2, 90, 200, 60);
        p.Stroke(shine, 5, Pal.White.Alpha(0.35f));
    }

    public static void LiftingBelt(Painter p, SKColor leather)
    {
        using var band = new SKPath();
        band.AddOval(new SKRect(-96, -52, 96, 60));
        using var inner = new SKPath();
        inner.AddOval(new SKRect(-76, -32, 76, 36));
        // Minus cuts the inner oval out, so the middle stays empty instead of being painted over.
        // The ring is 20 units thick at the top and 24 at the bottom.
        using var ring = Minus(band, inner);
        p.Shape(ring, leather, gloss: true);
        using var pad = RRect(-40, 30, 80, 34, 12);
        p.Shape(pad, leather.Shade(-0.1f));
        using var buckle = RRect(-28, -64, 56, 38, 8);
        using var buckleHole = RRect(-16, -54, 32, 18, 4);
        // The cut-out spans y = -54 to -36 over the ring's upper part, from -52 to -32, so the
        // leather shows through the buckle.
        using var frame = Minus(buckle, buckleHole);
        p.Shape(frame, Pal.Steel);
    }

    public static void Sledgehammer(Painter p)
    {
        // The hammer is laid out upright and turned as a whole, so the coordinates inside describe
        // a vertical handle with the head at the top.
        p.At(0, 0, 1, -35, () =>
        {
            using var handle = RRect(-9, -40, 18, 140, 9);
            p.Shape(handle, Pal.PaleWood);
            using var head = RRect(-56, -80, 112, 46, 12);
            p.Shape(head, Pal.Iron, gloss: true);
            using var face = RRect(-64, -84, 20, 54, 6);
            p.Shape(face, Pal.Steel);
            using var grip = RRect(-11, 60, 22, 40, 8);
            p.Shape(grip, Pal.Red);
        });
    }

    public static void Goggles(Painter p)
    {
        using var wave = new SKPath();
        wave.MoveTo(-100, 60);
        // Four waves of 50 units lead from x = -100 to exactly 100, where the side drops straight
        // down. Changing count or step means moving that corner too. Each crest peaks at y = 50,
        // halfway to its control point.
        for (var i = 0; i < 4; i++) wave.QuadTo(-75 + i * 50, 40, -50 + i * 50, 60);
        wave.LineTo(100, 100);
        wave.LineTo(-100, 100);
        wave.Close();
        p.Shape(wave, Pal.Water);
        // A half circle over the top, ending at x = -92 and 92, just outside the lenses, which
        // reach 84.
        p.Tube(Arc(0, -4, 92, 180, 180), 10, Pal.Navy);
        foreach (var side in new[] { -1f, 1f })
        {
            using var lens = Oval(side * 44, -4, 40, 30);
            p.Shape(lens, Pal.Sky, gloss: true);
        }
        // Bridges the 8-unit gap between the lenses, whose inner edges are at -4 and 4.
        p.Tube(-8, -4, 8, -4, 10, Pal.Navy);
    }

    public static void Mouthguard(Painter p, SKColor color)
    {
        using var outer = new SKPath();
        // The outer arch peaks at y = -45 and the inner one at -7.5, giving a band 37.5 thick in
        // the middle. The stripe below peaks at -27, close to the centre of that band.
        outer.MoveTo(-86, 30);
        outer.CubicTo(-94, -70, 94, -70, 86, 30);
        outer.CubicTo(82, 60, 52, 60, 50, 30);
        outer.CubicTo(46, -20, -46, -20, -50, 30);
        outer.CubicTo(-52, 60, -82, 60, -86, 30);
        outer.Close();
        p.Shape(outer, color, gloss: true);
        using var stripe = new SKPath();
        stripe.MoveTo(-68, 24);
        stripe.CubicTo(-70, -44, 70, -44, 68, 24);
        p.Stroke(stripe, 7, Pal.Gold);
    }

    public static void MatRoll(Painter p, SKColor color)
    {
        using var flat = SoftPoly(10, -90, 40, 70, 40, 96, 86, -66, 86);
        p.Shape(flat, color.Shade(0.08f));
        using var roll = RRect(-96, -40, 150, 84, 42);
        p.Shape(roll, color, gloss: true);
        // Caps the roll: its centre x, 54, is the roll's right edge (-96 + 150), and its half
        // height, 42, is half of 84. Resize them together.
        using var end = Oval(54, 2, 30, 42);
        p.Shape(end, color.Shade(0.18f));
        using var spiral = Arc(54, 2, 18, 0, 300);
        p.Stroke(spiral, 4, color.Shade(-0.3f));
        p.Tube(-40, -42, -40, 44, 8, Pal.Cream, outline: false);
    }

    public static void MedKit(Painter p)
    {
        using var handle = RRect(-30, -86, 60, 36, 14);
        // Reaches the handle's lower edge at y = -50, so the cut leaves an arch. The box painted
        // next, from -58, hides its feet.
        using var handleHole = RRect(-18, -76, 36, 26, 8);
        using var h = Minus(handle, handleHole);
        p.Shape(h, Pal.Iron);
        using var box = RRect(-92, -58, 184, 140, 26);
        p.Shape(box, Pal.White, gloss: true);
        // After the leading 4 come twelve corners. The cross is centred at y = 12, the middle of
        // the box from -58 to 82.
        using var cross = SoftPoly(4, -14, -36, 14, -36, 14, -2, 48, -2, 48, 26, 14, 26, 14, 60, -14, 60, -14, 26, -48, 26, -48, -2, -14, -2);
        p.Shape(cross, Pal.Red);
    }

    public static void IceBath(Painter p)
    {
        // Water and cubes must come before the tub, whose rim at y = -14 hides their lower parts
        // and makes them seem to float inside.
        using var water = RRect(-90, -30, 180, 40, 16);
        p.Shape(water, Pal.Sky);
        foreach (var (x, y, a) in new[] { (-50f, -40f, 12f), (-4f, -50f, -8f), (44f, -38f, 20f) })
        {
            p.At(x, y, 1, a, () =>
            {
                using var cube = RRect(-22, -22, 44, 44, 9);
                p.Shape(cube, Pal.White.Mix(Pal.Sky, 0.25f), gloss: true);
            });
        }
        using var tub = new SKPath();
        tub.MoveTo(-100, -14);
        tub.LineTo(100, -14);
        tub.CubicTo(100, 60, 70, 80, 0, 80);
        tub.CubicTo(-70, 80, -100, 60, -100, -14);
        tub.Close();
        p.Shape(tub, Pal.Steel, gloss: true);
        foreach (var side in new[] { -1f, 1f }) p.Tube(side * 56, 78, side * 64, 96, 12, Pal.Iron);
    }

    public static void SpaSet(Painter p)
    {
        using var towel = RRect(-96, 10, 150, 70, 24);
        p.Shape(towel, Pal.Pink);
        using var towel2 = RRect(-86, -34, 130, 56, 24);
        p.Shape(towel2, Pal.White);
        foreach (var (x, r) in new[] { (68f, 26f), (70f, 18f), (72f, 12f) })
        {
            // The radius doubles as the key to the height: 26 gives 60, 18 gives 24, anything else
            // -2. Change a radius in the list and this line has to follow, or the stone jumps to
            // the top.
            var y = r == 26 ? 60 : r == 18 ? 24 : -2;
            using var stone = Oval(x, y, r + 10, r * 0.7f);
            p.Shape(stone, Pal.Charcoal.Shade(0.2f), gloss: true);
        }
        using var leaf = new SKPath();
        // The stem starts at y = -34, the upper edge of the white towel, so the leaf rests on it.
        leaf.MoveTo(-20, -34);
        leaf.CubicTo(-40, -90, 20, -100, 30, -96);
        leaf.CubicTo(30, -60, 10, -36, -20, -34);
        leaf.Close();
        p.Shape(leaf, Pal.Leaf);
        p.StrokeLine(-16, -38, 20, -88, 3, Pal.Leaf.Shade(-0.35f));
    }
}
