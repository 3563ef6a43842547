/*
 * Draws televisions, music players and games from shapes at fixed coordinates around the origin,
 * with y growing downward. Tv, Speaker and Game each take an item and choose one design for it:
 * keywords come from item.Has, and Tv and Speaker also read item.Tier. Screen paints the glowing
 * glass and serves several of these designs. Nothing is kept between calls, so the order of the
 * draw calls alone decides which part covers which; moving a call changes the picture.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Televisions, music players and games.</summary>
public static class Electronics
{
    /// <summary>
    /// Paints glass with no frame, so callers draw the surrounding case first and then pass a
    /// rectangle inside it. It goes to p.Canvas with its own paint because the fill is a gradient
    /// rather than one colour.
    /// </summary>
    public static void Screen(Painter p, float x, float y, float w, float h, float r)
    {
        using var glass = RRect(x, y, w, h, r);
        // The gradient runs from the top left to the bottom right corner. With null positions Skia
        // spaces the three colours evenly, which puts Navy on the middle.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x + w, y + h),
            new[] { Pal.Blue.Shade(0.25f), Pal.Navy, Pal.Purple.Shade(-0.2f) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        p.Canvas.DrawPath(glass, paint);
        // The clip keeps the shine inside the rounded glass. Restore must follow, or the clip
        // would go on cutting whatever the caller draws next.
        p.Save();
        p.Clip(glass);
        // The lower left corner lies outside the glass on purpose of the slant: with x = -72 and w
        // = 112 it falls at -83.2, and the clip trims it.
        using var shine = Poly(x + w * 0.1f, y, x + w * 0.35f, y, x + w * 0.15f, y + h, x - w * 0.1f, y + h);
        p.Flat(shine, Pal.White.Alpha(0.16f));
        p.Restore();
    }

    public static void Tv(Painter p, ItemInfo item)
    {
        // Tier is tested before the projector keyword, so a tier 0 item gets this set even when it
        // has that keyword.
        if (item.Tier == 0)
        {
            // The aerials end at y = -56, inside the body that starts at -60, so they must be
            // drawn before it to look planted.
            p.Tube(-10, -56, -50, -100, 5, Pal.Iron);
            p.Tube(10, -56, 50, -96, 5, Pal.Iron);
            using var body = RRect(-90, -60, 180, 140, 24);
            p.Shape(body, item.Has("portable") ? Pal.Red : Pal.PaleWood, gloss: true);
            Screen(p, -72, -44, 112, 104, 22);
            foreach (var y in new[] { -30f, 0f }) { using var k = Circle(64, y, 9); p.Shape(k, Pal.Charcoal); }
            using var grill = RRect(56, 24, 16, 36, 4);
            p.Flat(grill, Pal.Outline.Alpha(0.3f));
            foreach (var x in new[] { -60f, 48f }) { using var f = RRect(x, 78, 14, 14, 4); p.Shape(f, Pal.Charcoal); }
            return;
        }
        // Reached for tiers other than 0; it returns before the flat set below, so tier 2 adds no
        // speakers or star to a projector.
        if (item.Has("projector"))
        {
            using var wall = RRect(-100, -90, 200, 120, 6);
            p.Shape(wall, Pal.White);
            Screen(p, -90, -80, 180, 100, 4);
            // The beam widens from (0, 70) to the bottom edge of the picture, y = -80 + 100 = 20.
            // The box and lens are drawn later and hide its narrow end.
            using var cone = Poly(0, 70, -90, 20, 90, 20);
            p.Flat(cone, Pal.Gold.Alpha(0.25f));
            using var box = RRect(-36, 54, 72, 36, 10);
            p.Shape(box, Pal.Charcoal, gloss: true);
            using var lens = Circle(0, 64, 10);
            p.Shape(lens, Pal.Sky);
            return;
        }
        // Tier 2 gives up frame width for speakers. They fill -112 to -86 and 86 to 112, and the
        // frame shrinks to -86 to 86, so the edges just meet; change these numbers together.
        var big = item.Tier == 2;
        if (big)
            foreach (var x in new[] { -112f, 86f })
            {
                using var spk = RRect(x, -40, 26, 130, 8);
                p.Shape(spk, Pal.Charcoal);
                foreach (var y in new[] { -16f, 30f, 66f }) { using var c = Circle(x + 13, y, 8); p.Shape(c, Pal.Iron); }
            }
        // The stand starts at y = 40 while the frame reaches -80 + 124 = 44, so the frame, drawn
        // later, covers the joint.
        using var stand = SoftPoly(4, -14, 40, 14, 40, 30, 80, -30, 80);
        p.Shape(stand, Pal.Charcoal);
        using var foot = RRect(-50, 76, 100, 14, 7);
        p.Shape(foot, Pal.Charcoal);
        using var frame = RRect(big ? -86 : -96, -80, big ? 172 : 192, 124, 10);
        p.Shape(frame, big ? Pal.Charcoal.Shade(-0.2f) : Pal.Charcoal);
        // The glass sits 8 units inside the frame on all sides, for example 172 - 16 = 156 wide.
        // The light below at y = 38 falls in the bottom strip, between 36 and 44.
        Screen(p, big ? -78 : -88, -72, big ? 156 : 176, 108, 4);
        if (big) { using var star = SoftStar(0, -18, 22, 9, 5, 2); p.Fill(star, Pal.Gold); }
        using var led = Circle(0, 38, 3);
        p.Flat(led, Pal.Red);
    }

    /// <summary>
    /// The record and jukebox keywords win over the tier. Tier 2 then gives a pair of towers with
    /// an amplifier, and the remaining tiers share one casing drawn in two sizes.
    /// </summary>
    public static void Speaker(Painter p, ItemInfo item)
    {
        if (item.Has("record"))
        {
            using var box = RRect(-96, -10, 192, 90, 14);
            p.Shape(box, Pal.Wood, gloss: true);
            using var disc = Oval(-10, -20, 80, 34);
            p.Shape(disc, Pal.Charcoal);
            using var label = Oval(-10, -20, 22, 10);
            p.Flat(label, Pal.Red);
            p.Tube(66, -40, 30, -16, 6, Pal.Steel);
            using var horn = SoftPoly(8, 40, -60, 100, -110, 110, -60, 70, -50);
            p.Shape(horn, Pal.Gold);
            return;
        }
        if (item.Has("jukebox"))
        {
            using var body = new SKPath();
            body.MoveTo(-80, 94);
            body.LineTo(-80, -30);
            // The control points at y = -130 pull the curve without being reached: its top is (2 *
            // -30 + 6 * -130) / 8 = -105. The arch below peaks at -82.5 by the same sum, which
            // leaves a red border.
            body.CubicTo(-80, -130, 80, -130, 80, -30);
            body.LineTo(80, 94);
            body.Close();
            p.Shape(body, Pal.Red, gloss: true);
            using var arch = new SKPath();
            arch.MoveTo(-56, 10);
            arch.LineTo(-56, -30);
            arch.CubicTo(-56, -100, 56, -100, 56, -30);
            arch.LineTo(56, 10);
            arch.Close();
            p.Shape(arch, Pal.Gold);
            Screen(p, -40, -50, 80, 56, 10);
            using var grill = RRect(-56, 30, 112, 50, 10);
            p.Shape(grill, Pal.Charcoal);
            for (var i = 0; i < 4; i++) p.StrokeLine(-44 + i * 29, 38, -44 + i * 29, 72, 5, Pal.Gold.Alpha(0.6f));
            return;
        }
        if (item.Tier == 2)
        {
            foreach (var x in new[] { -96f, 40f })
            {
                using var tower = RRect(x, -96, 56, 190, 12);
                p.Shape(tower, Pal.Charcoal, gloss: true);
                // Pairs of height and radius, growing towards the floor. The centre x + 28 is half
                // the tower width of 56, so a new width needs a new offset.
                foreach (var (y, r) in new[] { (-60f, 16f), (-8f, 20f), (50f, 26f) })
                {
                    using var cone = Circle(x + 28, y, r);
                    p.Shape(cone, Pal.Iron);
                    using var dust = Circle(x + 28, y, r * 0.4f);
                    p.Flat(dust, Pal.Gold);
                }
            }
            using var amp = RRect(-34, 20, 68, 74, 8);
            p.Shape(amp, Pal.Steel);
            using var volume = Circle(0, 50, 12);
            p.Shape(volume, Pal.Gold);
            return;
        }
        // Tier 1 has a wide casing with cones at -60 and 60. Otherwise a single cone sits at -36
        // and leaves the right side to the dial.
        var boom = item.Tier == 1;
        p.Tube(Arc(0, -40, 60, 200, 140), 10, Pal.Iron);
        using var casing = RRect(boom ? -104 : -80, -40, boom ? 208 : 160, boom ? 120 : 110, 22);
        // The transistor keyword affects the colour just when boom is false; a tier 1 item stays
        // red.
        p.Shape(casing, boom ? Pal.Red : item.Has("transistor") ? Pal.Teal : Pal.Cream, gloss: true);
        foreach (var x in boom ? new[] { -60f, 60f } : new[] { -36f })
        {
            using var cone = Circle(x, 24, boom ? 32 : 30);
            p.Shape(cone, Pal.Charcoal);
            using var c2 = Circle(x, 24, 12);
            p.Flat(c2, Pal.Iron);
        }
        // Between the two cones the gap runs from -28 to 28 (60 - 32), so the 44 wide dial fits
        // with 6 units to spare on either side.
        using var dial = RRect(boom ? -22 : 10, -24, boom ? 44 : 50, 22, 6);
        p.Shape(dial, Pal.Gold.Shade(0.2f));
    }

    /// <summary>
    /// The first matching keyword wins, so the order matters for an item that has several. An item
    /// with none of them becomes an arcade cabinet, and the tier is not read.
    /// </summary>
    public static void Game(Painter p, ItemInfo item)
    {
        if (item.Has("dart")) Dartboard(p);
        else if (item.Has("chess")) Chess(p);
        else if (item.Has("pool")) Pool(p);
        else if (item.Has("pinball")) Pinball(p);
        else if (item.Has("slot", "jukebox_game")) SlotMachine(p);
        else Arcade(p);
    }

    static void Dartboard(Painter p)
    {
        using var board = Circle(0, 0, 90);
        p.Shape(board, Pal.Charcoal);
        // Sixteen wedges of 22.5 degrees close the circle. The count has to stay even, or the last
        // wedge would match the first one's colour beside it.
        for (var i = 0; i < 16; i++)
        {
            using var wedge = Wedge(0, 0, 78, i * 22.5f, 22.5f);
            p.Flat(wedge, i % 2 == 0 ? Pal.Cream : Pal.Charcoal.Shade(-0.2f));
        }
        using var ring = Circle(0, 0, 56);
        p.Stroke(ring, 8, Pal.Red);
        using var ring2 = Circle(0, 0, 76);
        p.Stroke(ring2, 6, Pal.Green);
        using var bull = Circle(0, 0, 14);
        p.Shape(bull, Pal.Red);
        // The dart is drawn upright with its tip at the local origin, so moving it means changing
        // the position given to At, not the shapes.
        p.At(30, -30, 1, 45, () =>
        {
            p.Tube(0, 0, 0, -60, 6, Pal.Steel);
            using var flight = Poly(0, -50, -14, -80, 0, -70, 14, -80);
            p.Shape(flight, Pal.Gold);
        });
    }

    static void Chess(Painter p)
    {
        using var board = SoftPoly(6, -100, 20, 0, -30, 100, 20, 0, 70);
        p.Shape(board, Pal.Cream);
        for (var i = 0; i < 4; i++) for (var j = 0; j < 4; j++)
        {
            if ((i + j) % 2 == 0) continue;
            // Turns grid cell (i, j) into the centre of a diamond. Cell (3, 0) gives cx = 75 and
            // cy = 20, so its right corner lands on the board's corner (100, 20). Cells with an
            // even sum are skipped and show the cream board.
            float cx = (i - j) * 25, cy = -30 + (i + j) * 12.5f + 12.5f;
            using var cell = Poly(cx, cy - 12.5f, cx + 25, cy, cx, cy + 12.5f, cx - 25, cy);
            p.Flat(cell, Pal.DarkWood);
        }
        // Repeats the board's two front edges and drops them by 14 units to give it thickness.
        using var side = Poly(-100, 20, 0, 70, 100, 20, 100, 34, 0, 84, -100, 34);
        p.Shape(side, Pal.Wood);
        using var king = SoftPoly(6, -14, 10, 14, 10, 8, -40, -8, -40);
        p.Shape(king, Pal.White, gloss: true);
        using var head = Circle(0, -50, 14);
        p.Shape(head, Pal.White);
        using var pawn = SoftPoly(5, 30, 36, 52, 36, 46, 6, 36, 6);
        p.Shape(pawn, Pal.Charcoal);
        using var ph = Circle(41, -2, 10);
        p.Shape(ph, Pal.Charcoal);
    }

    static void Pool(Painter p)
    {
        foreach (var x in new[] { -80f, 70f }) p.Tube(x + 5, 20, x + 5, 92, 16, Pal.DarkWood);
        using var rim = RRect(-110, -50, 220, 80, 20);
        p.Shape(rim, Pal.DarkWood, gloss: true);
        using var felt = RRect(-94, -38, 188, 56, 10);
        p.Fill(felt, Pal.Green.Shade(-0.1f));
        foreach (var (x, c) in new[] { (-30f, Pal.Red), (-10f, Pal.Gold), (10f, Pal.Blue), (-20f, Pal.Purple) })
        {
            // The ball's row is picked by its colour: purple goes up to -22, centred over the gap
            // between red and gold. Recolouring that ball would also drop it into the front row.
            var y = c == Pal.Purple ? -22 : -6;
            using var ball = Circle(x, y, 10);
            p.Shape(ball, c);
        }
        using var cue = Circle(50, -6, 10);
        p.Shape(cue, Pal.White);
        p.Tube(64, -2, 120, 40, 6, Pal.PaleWood);
    }

    static void Pinball(Painter p)
    {
        foreach (var x in new[] { -60f, 50f }) p.Tube(x + 5, 30, x + 5, 94, 12, Pal.Charcoal);
        using var head = RRect(-70, -100, 140, 70, 14);
        p.Shape(head, Pal.Purple, gloss: true);
        Screen(p, -54, -88, 108, 44, 8);
        // The table follows the legs and covers their tops, which start at y = 30 while the table
        // reaches 50.
        using var table = SoftPoly(10, -84, -20, 84, -20, 96, 50, -96, 50);
        p.Shape(table, Pal.Blue);
        foreach (var (x, y) in new[] { (-30f, 0f), (20f, -4f), (0f, 24f) })
        {
            using var bumper = Circle(x, y, 12);
            p.Shape(bumper, Pal.Gold);
        }
        p.Sparkle(54, 10, 12, Pal.White);
    }

    static void SlotMachine(Painter p)
    {
        p.Tube(90, -30, 90, -80, 8, Pal.Steel);
        using var knob = Circle(90, -86, 14);
        p.Shape(knob, Pal.Red);
        // The cabinet is centred on x = 2 rather than 0 (-80 to 84). The window, reels, top and
        // tray share that centre, so shift them together.
        using var body = RRect(-80, -90, 164, 184, 22);
        p.Shape(body, Pal.Gold, gloss: true);
        using var window = RRect(-62, -46, 128, 64, 10);
        p.Shape(window, Pal.White);
        foreach (var i in new[] { 0, 1, 2 })
        {
            using var cherry = SoftStar(-40 + i * 42, -14, 16, 7, 5, 2);
            p.Shape(cherry, i == 1 ? Pal.Red : Pal.Purple);
        }
        using var top = RRect(-50, -110, 104, 32, 14);
        p.Shape(top, Pal.Red);
        using var tray = RRect(-50, 50, 104, 24, 8);
        p.Shape(tray, Pal.Charcoal);
    }

    static void Arcade(Painter p)
    {
        // The outline narrows to 56 either side at y = -10. The control panel is drawn over it and
        // juts out further, to 62 and then 70.
        using var body = SoftPoly(10, -70, -96, 70, -96, 70, -60, 56, -10, 70, 30, 70, 94, -70, 94, -70, 30, -56, -10, -70, -60);
        p.Shape(body, Pal.Red, gloss: true);
        Screen(p, -50, -80, 100, 64, 8);
        using var panel = SoftPoly(6, -62, 0, 62, 0, 70, 30, -70, 30);
        p.Shape(panel, Pal.Charcoal);
        p.Tube(-30, 16, -30, -2, 5, Pal.Steel);
        using var ball = Circle(-30, -4, 9);
        p.Shape(ball, Pal.Red);
        foreach (var x in new[] { 10f, 32f }) { using var b = Circle(x, 14, 8); p.Shape(b, Pal.Gold); }
        using var slot = RRect(-12, 56, 24, 16, 4);
        p.Shape(slot, Pal.Gold);
    }
}
