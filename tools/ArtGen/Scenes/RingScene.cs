/*
 * Paints the tall ring background in one pass from back to front: dark sky, lamp rig, crowd,
 * barrier, ring, and then light and shade over all of it. Draw sets the order, and the helpers
 * share nothing but the painter and the constants for the ring's corners. The mat is a trapezoid
 * between a far and a near edge, both centred on x 540, and posts and ropes are worked out from
 * the same corners. The crowd comes from a fixed seed, so each run gives the same picture.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// The bout: a ring under spotlights seen from ringside, the crowd behind it softly out of focus, camera flashes
/// popping in the dark. The mat's middle, where the fighters meet, sits in the middle band of the screen.
/// </summary>
public static class RingScene
{
    /// <summary>
    /// The far edge is 680 wide and the near one 1400, which makes the depth. The near corners lie
    /// outside the picture on purpose, so the side ropes run out of view.
    /// </summary>
    const float FarY = 1010, FarLeft = 200, FarRight = 880, NearY = 1640, NearLeft = -160, NearRight = 1240;
    const float PostHeight = 300;

    public static void Draw(Painter p)
    {
        p.Line = 8;
        Tall.Band(p, 0, Tall.H, Pal.NightNavy.Shade(-0.45f), Pal.NightNavy.Shade(-0.1f), Pal.Navy.Shade(-0.35f), Pal.NightNavy.Shade(-0.4f));
        Rig(p);
        Crowd(p);
        Barrier(p);
        Ring(p);
        // The beams start at the lamps that Rig draws, so the three x values must match there.
        // Tilt moves the foot of the cone by 200 times its value: the left lamp lights 110 to 770,
        // centred on 440, and the right one is centred on 640. They come after Ring so that the
        // light falls over ropes and mat.
        foreach (var (x, tilt) in new[] { (170f, 0.5f), (540f, 0f), (910f, -0.5f) })
        {
            using var cone = Poly(x - 40, 330, x + 40, 330, 540 + 330 - tilt * 200, 1380, 540 - 330 - tilt * 200, 1380);
            Tall.Beam(p, cone, 330, 1380, Pal.Cream, 0.2f);
        }
        Tall.Light(p, 540, 1260, 480, 170, Pal.Gold.Shade(0.5f), 0.42f);
        Tall.Band(p, 1400, Tall.H, SKColors.Transparent, Pal.NightNavy.Alpha(0.55f));
        Tall.Vignette(p, 980, 0.65f, Pal.NightNavy.Shade(-0.5f));
    }

    static void Rig(Painter p)
    {
        using var truss = RRect(-20, 300, Tall.W + 40, 34, 8);
        p.Shape(truss, Pal.Charcoal);
        for (var x = 0f; x < Tall.W; x += 40) p.StrokeLine(x, 304, x + 40, 330, 4, Pal.Iron);
        foreach (var x in new[] { 170f, 540f, 910f })
        {
            p.Glow(x, 350, 120, Pal.Cream, 0.6f);
            using var can = RRect(x - 40, 322, 80, 40, 14);
            p.Shape(can, Pal.Iron);
            using var lens = Oval(x, 362, 34, 10);
            p.Flat(lens, Pal.White);
        }
    }

    /// <summary>Tiers of fans, drawn on a layer and blurred so the ring stays the sharp centre of attention.</summary>
    static void Crowd(Painter p)
    {
        // The flashes below draw from this generator too, so a change to the fans also moves the
        // flashes.
        var rng = new Rng(1010);
        var tops = new[] { new SKColor(0x6B, 0x3A, 0x5A), new SKColor(0x3A, 0x4A, 0x7E), new SKColor(0x8A, 0x3A, 0x3A), new SKColor(0x4A, 0x3C, 0x6C), new SKColor(0x7A, 0x5A, 0x3A) };
        using (var blur = SKImageFilter.CreateBlur(7, 7))
        using (var layer = new SKPaint { ImageFilter = blur })
        {
            // What is drawn up to the matching Restore is blurred as one picture. The flashes come
            // after it and stay sharp.
            p.Canvas.SaveLayer(layer);
            for (var row = 0; row < 7; row++)
            {
                // Rows run from the back to the front, each lower, larger and brighter: y 540,
                // size 0.7 and light 0.2 at first, y 960, size 1.12 and light 0.68 at last. Nearer
                // fans therefore overlap those behind them.
                var y = 540 + row * 70f;
                var size = 0.7f + row * 0.07f;
                var lit = 0.2f + row * 0.08f;
                for (var x = -30f + rng.Range(0, 30); x < Tall.W + 40; x += rng.Range(54, 70) * size)
                {
                    // Is 1 in the middle and falls to 0 at 640 to either side; at x 0 it is about
                    // 0.16. It brightens the fans near the centre.
                    var centre = 1 - MathF.Min(1, MathF.Abs(x - 540) / 640);
                    var shirt = tops[rng.Pick(tops.Length)].Shade(-0.55f + lit * 0.6f + centre * 0.15f);
                    var skin = new[] { Pal.SkinTan, Pal.SkinDark, Pal.SkinNeutral }[rng.Pick(3)].Shade(-0.6f + lit * 0.5f + centre * 0.15f);
                    var dy = rng.Range(-8, 8);
                    using var body = RRect(x - 30 * size, y + dy, 60 * size, 90 * size, 26 * size);
                    p.Flat(body, shirt);
                    using var head = Circle(x, y + dy - 10 * size, 20 * size);
                    p.Flat(head, skin);
                    if (rng.Next() < 0.12f)
                    {
                        var arm = rng.Next() < 0.5f ? -1 : 1;
                        p.StrokeLine(x + arm * 24 * size, y + dy + 20 * size, x + arm * 34 * size, y + dy - 50 * size, 14 * size, shirt);
                    }
                }
            }
            p.Canvas.Restore();
        }
        for (var i = 0; i < 16; i++)
        {
            var x = rng.Range(30, Tall.W - 30); var y = rng.Range(540, 960);
            p.Glow(x, y, rng.Range(18, 34), Pal.White, 0.9f);
            p.Sparkle(x, y, rng.Range(8, 14), Pal.White);
        }
    }

    static void Barrier(Painter p)
    {
        // Starts at y 930, above the last row's feet, and so cuts the crowd off with a clean edge.
        using var wall = RRect(-10, 930, Tall.W + 20, 110, 0);
        p.Shape(wall, Pal.NightNavy.Shade(0.1f), light: 0.1f);
        for (var i = 0; i < 6; i++)
        {
            using var board = RRect(20 + i * 180, 950, 160, 70, 10);
            p.Fill(board, i % 2 == 0 ? Pal.Red.Shade(-0.2f) : Pal.Navy.Shade(0.1f));
            // Each star is centred on its board: 20 + 160 / 2 = 100, then steps of 180 like the
            // boards.
            using var star = SoftStar(100 + i * 180, 985, 20, 9, 5, 2);
            p.Flat(star, Pal.Gold.Alpha(0.85f));
        }
    }

    static void Ring(Painter p)
    {
        using var skirtLeft = Poly(FarLeft, FarY, NearLeft, NearY, NearLeft, NearY + 220, FarLeft, FarY + 90);
        p.Shape(skirtLeft, Pal.DeepRed.Shade(-0.2f));
        using var skirtRight = Poly(FarRight, FarY, NearRight, NearY, NearRight, NearY + 220, FarRight, FarY + 90);
        p.Shape(skirtRight, Pal.DeepRed.Shade(-0.2f));
        using var apron = RRect(-20, NearY, Tall.W + 40, Tall.H - NearY + 20, 0);
        p.Shape(apron, Pal.Red.Shade(-0.1f), light: 0.12f);
        for (var i = 0; i < 3; i++)
        {
            using var logo = SoftStar(200 + i * 340, NearY + 120, 54, 24, 5, 6);
            p.Flat(logo, Pal.Gold.Alpha(0.9f));
        }
        using var mat = Poly(FarLeft, FarY, FarRight, FarY, NearRight, NearY, NearLeft, NearY);
        p.Shape(mat, new SKColor(0xC4, 0xCA, 0xDE), light: 0.0f);
        // Darkens the far edge slightly and the near edge more, leaving the mat clear at 40
        // percent of its depth, about y 1262.
        p.Gradient(mat, new SKPoint(0, FarY), new SKPoint(0, NearY), new[] { Pal.NightNavy.Alpha(0.15f), Pal.NightNavy.Alpha(0), Pal.NightNavy.Alpha(0.3f) }, new[] { 0f, 0.4f, 1f });
        using var rim = Poly(FarLeft, FarY, FarRight, FarY, FarRight + 8, FarY + 16, FarLeft - 8, FarY + 16);
        p.Flat(rim, Pal.Navy.Alpha(0.35f));
        p.Save();
        // Flattens the circles into ovals as seen at a slant: radius 230 becomes about 78 in
        // height. The pivot must stay the circles' own centre, or the emblem would slide up or
        // down the mat.
        p.Canvas.Scale(1, 0.34f, 540, 1290);
        using var ring = Circle(540, 1290, 230);
        p.Shape(ring, Pal.Red, light: 0.1f);
        using var inner = Circle(540, 1290, 180);
        p.Fill(inner, Pal.DeepRed, 0.1f);
        using var star = SoftStar(540, 1290, 140, 60, 5, 14);
        p.Flat(star, Pal.Gold);
        p.Restore();
        Corner(p, FarLeft, Pal.Red);
        Corner(p, FarRight, Pal.Blue);
        var ropes = new[] { Pal.Red, Pal.White, Pal.Red };
        // How much taller things look at the near edge: 630 / 300 * 0.45 + 1 = 1.945. The top rope
        // is 270 above the mat at the back and about 525 at the front.
        var grow = (NearY - FarY) / PostHeight * 0.45f + 1;
        for (var i = 0; i < 3; i++)
        {
            var h = PostHeight - 30 - i * 80f;
            // The control point lies 14 lower than the ends, which makes the rope sag by 7 in the
            // middle. The side ropes use 20 and sag by 10. All are drawn after the corners and so
            // cross the pads.
            using var back = Quad(FarLeft, FarY - h, 540, FarY - h + 14, FarRight, FarY - h);
            p.Tube(back, 14, ropes[i]);
            foreach (var (far, near) in new[] { (FarLeft, NearLeft), (FarRight, NearRight) })
            {
                using var side = Quad(far, FarY - h, (far + near) / 2, (FarY - h + NearY - h * grow) / 2 + 20, near, NearY - h * grow);
                p.Tube(side, 18, ropes[i]);
            }
        }
    }

    static void Corner(Painter p, float x, SKColor pad)
    {
        // The post reaches 8 below the far edge, so its foot stands on the mat instead of ending
        // on the line.
        using var post = RRect(x - 20, FarY - PostHeight, 40, PostHeight + 8, 14);
        p.Shape(post, Pal.Steel, gloss: true);
        using var cushion = RRect(x - 28, FarY - PostHeight + 20, 56, 180, 20);
        p.Shape(cushion, pad, gloss: true);
        using var cap = Circle(x, FarY - PostHeight, 20);
        p.Shape(cap, Pal.Gold);
    }
}
