/*
 * Fills a given rectangle with an evening skyline, from the sky at the back to the near towers in
 * front. Draw paints sky, stars and moon, then calls Skyline twice. One seeded generator runs
 * through all of it, so the same pane and seed repeat the picture, while an added or removed
 * random call changes everything drawn after it.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>The evening city seen through a window: dusk sky, two rows of towers with lit windows, a thin moon.</summary>
public static class CityView
{
    /// <summary>
    /// No clip is set here, and towers start 10 units left of the pane and can pass its right edge.
    /// A caller that needs a clean border must clip or cover it.
    /// </summary>
    public static void Draw(Painter p, SKRect pane, int seed)
    {
        using var sky = RRect(pane.Left, pane.Top, pane.Width, pane.Height, 0);
        p.Gradient(sky, new SKPoint(0, pane.Top), new SKPoint(0, pane.Bottom),
            new[] { new SKColor(0x2A, 0x2C, 0x6A), new SKColor(0x7A, 0x3C, 0x82), new SKColor(0xE0, 0x6A, 0x6A), new SKColor(0xFF, 0xA8, 0x5A) },
            new[] { 0f, 0.45f, 0.78f, 1f });
        var rng = new Rng((uint)seed);
        for (var i = 0; i < 14; i++)
        {
            using var star = Circle(pane.Left + rng.Range(0.05f, 0.95f) * pane.Width, pane.Top + rng.Range(0.03f, 0.35f) * pane.Height, rng.Range(1.5f, 3f));
            p.Flat(star, Pal.White.Alpha(rng.Range(0.4f, 0.9f)));
        }
        var moonX = pane.Left + pane.Width * 0.76f; var moonY = pane.Top + pane.Height * 0.2f;
        p.Glow(moonX, moonY, 46, Pal.Cream, 0.35f);
        using (var disc = Circle(moonX, moonY, 20))
        using (var bite = Circle(moonX + 9, moonY - 6, 17))
        using (var moon = Minus(disc, bite))
            p.Flat(moon, Pal.Cream);
        // The far row is taller, paler and less lit, and goes first so the near row covers its
        // base. In a pane 400 high the limits are 168 and 104.
        Skyline(p, pane, rng, pane.Height * 0.42f, new SKColor(0x5B, 0x3F, 0x86), 0.22f, 0.5f);
        Skyline(p, pane, rng, pane.Height * 0.26f, new SKColor(0x2A, 0x24, 0x52), 0.55f, 1f);
    }

    /// <summary>
    /// Works from left to right until a tower starts beyond the pane. The width is a share of the
    /// pane, so the pane must be wider than zero.
    /// </summary>
    static void Skyline(Painter p, SKRect pane, Rng rng, float tallest, SKColor color, float litShare, float litAlpha)
    {
        for (var x = pane.Left - 10; x < pane.Right; )
        {
            var w = rng.Range(0.1f, 0.2f) * pane.Width;
            var h = rng.Range(0.4f, 1f) * tallest;
            var top = pane.Bottom - h;
            using var tower = RRect(x, top, w, h + 4, 4, 0);
            p.Flat(tower, color);
            if (rng.Next() < 0.3f)
            {
                using var mast = RRect(x + w / 2 - 2, top - 18, 4, 20, 2);
                p.Flat(mast, color);
                using var tip = Circle(x + w / 2, top - 18, 3.5f);
                p.Flat(tip, Pal.Red.Shade(0.2f));
            }
            for (var wy = top + 10; wy < pane.Bottom - 8; wy += 16)
                for (var wx = x + 7; wx < x + w - 10; wx += 14)
                    if (rng.Next() < litShare)
                    {
                        using var light = RRect(wx, wy, 7, 9, 1.5f);
                        p.Flat(light, Pal.Gold.Shade(0.35f).Alpha(litAlpha * rng.Range(0.6f, 1f)));
                    }
            x += w + rng.Range(2, 10);
        }
    }
}
