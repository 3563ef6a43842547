/*
 * Paints scene backgrounds in a fixed 512 x 384 space, back to front, so later shapes hide the
 * seams of earlier ones. A caller clips to Card, draws one room, adds RingRopes if the scene is a
 * ring, then its figures, and calls Finish last. Nothing is kept between calls. Random details
 * come from a generator created inside each room method, so equal arguments give equal pictures.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>The rooms the scenes take place in, drawn into a 512 x 384 card with rounded corners.</summary>
public static class Backdrop
{
    /// <summary>
    /// Floor is the y at which the gym wall meets its floor; scenes also use it to place shadows
    /// under figures.
    /// </summary>
    public const float W = 512, H = 384, Floor = 300;

    /// <summary>
    /// Returns a new path that the caller must dispose. Clip to this same shape before drawing, so
    /// that the outline from Finish follows the cut edge.
    /// </summary>
    public static SKPath Card() => RRect(0, 0, W, H, 36);

    /// <summary>
    /// Top and bottom are canvas coordinates, not relative to the path. Colours are spread evenly
    /// between them, and beyond them the end colours continue. The gym wall, for example, fades
    /// from 0 to 300 and is plain below that until the floor covers it.
    /// </summary>
    static void Gradient(Painter p, SKPath path, float top, float bottom, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        p.Canvas.DrawPath(path, paint);
    }

    /// <summary>Warm training-room wall with a wooden floor; the accent colours the wall stripe and the poster.</summary>
    public static void Gym(Painter p, SKColor wall, SKColor accent, int seed)
    {
        using var all = RRect(0, 0, W, H, 0);
        Gradient(p, all, 0, Floor, wall.Shade(0.25f), wall);
        using var stripe = RRect(0, 186, W, 18, 0);
        p.Flat(stripe, accent.Alpha(0.5f));
        using var wainscot = RRect(0, 204, W, Floor - 204, 0);
        p.Flat(wainscot, wall.Shade(-0.08f));
        // The seed decides only the poster's position and tilt. The position is drawn first, so
        // swapping the two calls would change existing pictures.
        var rng = new Rng((uint)seed);
        var posterX = rng.Range(40, 90);
        p.At(posterX, 96, 1, rng.Range(-5, 5), () =>
        {
            using var poster = RRect(-34, -46, 68, 92, 6);
            p.Shape(poster, accent);
            using var inner = RRect(-26, -38, 52, 52, 4);
            p.Flat(inner, Pal.Cream.Alpha(0.9f));
            using var star = SoftStar(0, -12, 18, 8, 5, 2);
            p.Flat(star, accent);
            for (var i = 0; i < 2; i++) p.StrokeLine(-22, 24 + i * 10, 22, 24 + i * 10, 5, Pal.Cream.Alpha(0.8f));
        });
        using var window = RRect(W - 150, 46, 104, 96, 12);
        p.Shape(window, Pal.White);
        using var pane = RRect(W - 140, 56, 84, 76, 6);
        // The gradient limits 56 and 132 repeat the pane's top and bottom; move them together with
        // the pane.
        Gradient(p, pane, 56, 132, Pal.Sky.Shade(0.3f), Pal.Sky);
        p.Tube(W - 98, 56, W - 98, 132, 6, Pal.White, outline: false);
        using var floor = RRect(0, Floor, W, H - Floor, 0);
        Gradient(p, floor, Floor, H, Pal.PaleWood, Pal.Wood);
        for (var i = 0; i < 6; i++) p.StrokeLine(0, Floor + 14 + i * 16, W, Floor + 14 + i * 16, 2, Pal.Wood.Shade(-0.2f).Alpha(0.5f));
        // Spans y = 292 to 302 and so covers the joint between wall and floor at 300. It has to
        // follow both.
        using var skirting = RRect(0, Floor - 8, W, 10, 0);
        p.Flat(skirting, Pal.DarkWood);
    }

    /// <summary>The road at dawn, for road work.</summary>
    public static void Street(Painter p)
    {
        using var all = RRect(0, 0, W, H, 0);
        Gradient(p, all, 0, 260, Pal.Orange.Shade(0.35f), Pal.Pink.Shade(0.4f), Pal.Sky.Shade(0.4f));
        p.Glow(360, 190, 120, Pal.Gold, 0.7f);
        using var sun = Circle(360, 196, 44);
        p.Flat(sun, Pal.Gold.Shade(0.3f));
        var rng = new Rng(11);
        // Each pass draws height, width and then the step to the next tower. Steps of 40 to 70
        // against widths of 36 to 60 let towers overlap or leave gaps.
        for (var x = -10f; x < W; x += rng.Range(40, 70))
        {
            var h = rng.Range(60, 150);
            // The base reaches y = 260, ten units below the edge of the road, which is painted
            // later and hides it.
            using var tower = RRect(x, 250 - h, rng.Range(36, 60), h + 10, 6);
            p.Flat(tower, Pal.Navy.Shade(0.35f).Alpha(0.75f));
        }
        using var road = RRect(0, 250, W, H - 250, 0);
        Gradient(p, road, 250, H, Pal.Charcoal.Shade(0.2f), Pal.Charcoal);
        for (var x = 10f; x < W; x += 90) { using var dash = RRect(x, 318, 50, 8, 4); p.Flat(dash, Pal.Gold.Alpha(0.85f)); }
        // Covers the joint between skyline and road at y = 250.
        using var kerb = RRect(0, 244, W, 12, 0);
        p.Flat(kerb, Pal.Stone);
    }

    /// <summary>
    /// The wall tiles are 28 units in a pitch of 32, leaving joints of 4. The last row starts at y
    /// = 192 and runs below 200, where the water painted afterwards cuts it off.
    /// </summary>
    public static void Pool(Painter p)
    {
        using var all = RRect(0, 0, W, H, 0);
        Gradient(p, all, 0, 200, Pal.White, Pal.Sky.Shade(0.5f));
        for (var x = 0; x < W; x += 32)
            for (var y = 0; y < 200; y += 32)
            { using var tile = RRect(x + 2, y + 2, 28, 28, 4); p.Flat(tile, Pal.White.Alpha(0.35f)); }
        using var water = RRect(0, 200, W, H - 200, 0);
        Gradient(p, water, 200, H, Pal.Water, Pal.Blue.Shade(-0.1f));
        for (var i = 0; i < 5; i++)
        {
            // Odd ripples sit 50 units lower than even ones, so the five form two staggered rows.
            using var ripple = Quad(20 + i * 100, 240 + (i % 2) * 50, 60 + i * 100, 228 + (i % 2) * 50, 100 + i * 100, 240 + (i % 2) * 50);
            p.Stroke(ripple, 5, Pal.White.Alpha(0.5f));
        }
        for (var i = 0; i < 8; i++) { using var buoy = Circle(20 + i * 68, 206, 10); p.Shape(buoy, i % 2 == 0 ? Pal.Red : Pal.White); }
    }

    /// <summary>
    /// The candles are drawn around their own origin, so the glow at (0, -34) floats 10 units above
    /// the candle top at -24 wherever the candle stands.
    /// </summary>
    public static void Spa(Painter p)
    {
        using var all = RRect(0, 0, W, H, 0);
        Gradient(p, all, 0, H, Pal.Teal.Shade(0.55f), Pal.Teal.Shade(0.2f));
        for (var x = 0; x < W; x += 40) p.StrokeLine(x, 0, x, 240, 3, Pal.White.Alpha(0.25f));
        using var floor = RRect(0, 280, W, H - 280, 0);
        p.Flat(floor, Pal.PaleWood.Shade(0.2f));
        for (var i = 0; i < 3; i++) p.At(60 + i * 26, 250, 1, 0, () => { using var c = RRect(-9, -24, 18, 34, 5); p.Shape(c, Pal.Cream); p.Glow(0, -34, 22, Pal.Gold, 0.7f); });
    }

    /// <summary>A dark hall with a crowd, spotlights and a ring whose colours tell the level of the fight.</summary>
    public static void Arena(Painter p, SKColor light, SKColor apron, SKColor ropes, int seed, bool bigCrowd)
    {
        using var all = RRect(0, 0, W, H, 0);
        Gradient(p, all, 0, H, Pal.NightNavy.Shade(0.12f), Pal.NightNavy.Shade(-0.3f));
        var rng = new Rng((uint)seed);
        foreach (var x in new[] { 90f, 256f, 422f })
        {
            // The foot of each beam shifts towards the middle by a fifth of the lamp's distance
            // from x = 256. The lamp at 90 lights from 3.2 to 243.2, centred on 123.2, while the
            // middle beam stays upright.
            using var cone = Poly(x - 14, -10, x + 14, -10, x + 120 - (x - 256) * 0.2f, 300, x - 120 - (x - 256) * 0.2f, 300);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 300),
                new[] { light.Alpha(0.45f), light.Alpha(0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            p.Canvas.DrawPath(cone, paint);
        }
        var rows = bigCrowd ? 4 : 2;
        // Row r stands around y = 230 - 26r, so a big crowd adds rows near 178 and 152. The start
        // shifts by 12 per row to keep heads from lining up, and the shade gets lighter with
        // height.
        for (var r = 0; r < rows; r++)
            for (var x = -10f + r * 12; x < W + 20; x += rng.Range(22, 32))
            {
                var y = 230 - r * 26 + rng.Range(-4, 4);
                var shade = Pal.Navy.Shade(-0.25f + r * 0.08f);
                using var head = Circle(x, y - 16, 11);
                p.Flat(head, shade);
                using var body = RRect(x - 16, y - 6, 32, 40, 14);
                p.Flat(body, shade);
                if (rng.Next() < 0.12f) p.Glow(x, y - 24, 12, Pal.White, 0.9f);
            }
        using var floor = Poly(40, 278, W - 40, 278, W, 310, 0, 310);
        p.Flat(floor, Pal.Cream.Shade(-0.1f));
        // Starts 4 units above the lower edge of the ring floor so no gap shows between them.
        using var skirt = RRect(0, 306, W, H - 306, 0);
        p.Fill(skirt, apron, 0.15f);
        using var logo = SoftStar(W / 2, 346, 22, 10, 5, 3);
        p.Flat(logo, Pal.Gold);
    }

    /// <summary>Corner posts and the far ropes of the ring, drawn behind the fighters.</summary>
    public static void RingRopes(Painter p, SKColor ropes)
    {
        // Posts and pads go first because the ropes run across them.
        foreach (var x in new[] { 26f, W - 26 })
        {
            using var post = RRect(x - 10, 130, 20, 170, 8);
            p.Shape(post, Pal.Steel);
            using var pad = RRect(x - 14, 140, 28, 60, 10);
            // Compares the exact colour value: only Pal.Gold ropes get red pads, and a slightly
            // shaded gold would give blue.
            p.Shape(pad, ropes == Pal.Gold ? Pal.Red : Pal.Blue);
        }
        for (var i = 0; i < 3; i++)
        {
            var y = 150 + i * 40;
            using var rope = Quad(26, y, W / 2, y + 10, W - 26, y);
            p.Tube(rope, 8, ropes);
        }
    }

    /// <summary>Rounded corners, a soft inner vignette and the card outline.</summary>
    public static void Finish(Painter p)
    {
        // The radius is 358.4 and the first 60 percent of it, about 215 units, stays clear. A
        // bottom corner lies about 332 units from the centre and is darkened with an alpha of
        // about 0.23.
        using var vignette = SKShader.CreateRadialGradient(new SKPoint(W / 2, H * 0.45f), W * 0.7f,
            new[] { SKColors.Transparent, Pal.Outline.Alpha(0.28f) }, new[] { 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = vignette };
        p.Canvas.DrawRect(0, 0, W, H, paint);
        using var card = Card();
        // The stroke is centred on the card edge, so under the caller's clip only its inner 5
        // units remain visible.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Pal.Outline };
        p.Canvas.DrawPath(card, stroke);
    }
}
