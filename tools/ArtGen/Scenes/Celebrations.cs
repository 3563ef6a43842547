/*
 * Paints the four victory cards and the tall splash background and writes them as PNG files.
 * WriteAll wraps each victory picture in the same card clip and finishing pass, while the splash
 * goes to its file without either. Three of the cards start from Stage, a gradient with light
 * rays, and RaisedArms starts from the arena instead. Each picture is built from back to front, so
 * moving a call changes what covers what.
 */
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Icons;
using Ringside.Tools.ArtGen.Items;
using Ringside.Tools.ArtGen.People;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>Victory pictures for the result screen and the splash background.</summary>
public static class Celebrations
{
    public static void WriteAll(string sprites)
    {
        // The place in this array sets the file number, the first being victory_01, so a new
        // picture belongs at the end unless the others may be renumbered.
        var victories = new Action<Painter>[] { RaisedArms, BeltShowcase, TrophyShowcase, ConfettiShower };
        for (var i = 0; i < victories.Length; i++)
        {
            // The local gives each callback its own picture; a lambda using the loop's i would
            // share one variable that keeps counting.
            var draw = victories[i];
            PngOut.Write(Path.Combine(sprites, "Victory", $"victory_{i + 1:00}.png"), 512, 384, 512, p =>
            {
                using var card = Backdrop.Card();
                p.Save();
                p.Clip(card);
                draw(p);
                Backdrop.Finish(p);
                p.Restore();
            });
        }
        PngOut.Write(Path.Combine(sprites, "UI", "splash_bg.png"), 1080, 1920, 1080, Splash);
    }

    /// <summary>Soft light rays round a point, the celebrations' and the app icon's.</summary>
    internal static void Rays(Painter p, float cx, float cy, SKColor color, int count, float alpha)
    {
        // The rays are spread evenly over the full turn, and each gets half of its step as width:
        // 16 rays stand 22.5 degrees apart and are given 11.25. The length of 900 reaches past the
        // corners of a 512 x 384 card from any point on it.
        for (var i = 0; i < count; i++)
        {
            using var ray = Wedge(cx, cy, 900, i * 360f / count, 180f / count);
            p.Flat(ray, color.Alpha(alpha));
        }
    }

    static void Stage(Painter p, SKColor top, SKColor bottom)
    {
        using var all = RRect(0, 0, Backdrop.W, Backdrop.H, 0);
        // Without a list of positions the two colours sit at the ends, top at y = 0 and bottom at
        // the full height.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Backdrop.H), new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        p.Canvas.DrawPath(all, paint);
        Rays(p, 256, 200, Pal.White, 16, 0.08f);
    }

    static void RaisedArms(Painter p)
    {
        Backdrop.Arena(p, Pal.Gold, Pal.Red, Pal.Gold, 21, bigCrowd: true);
        Backdrop.RingRopes(p, Pal.Gold);
        p.Glow(256, 150, 220, Pal.Gold, 0.5f);
        p.Shadow(256, Backdrop.Floor + 4, 70, 12);
        p.At(256, 210, 0.9f, 0, () => Figure.Draw(p, Poses.Cheer, FighterLook.Hero, 1.5f));
        ItemScenes.Confetti(p, "raised", 30);
    }

    static void BeltShowcase(Painter p)
    {
        Stage(p, Pal.Red.Shade(0.1f), Pal.DeepRed.Shade(-0.3f));
        p.Glow(256, 190, 200, Pal.Gold, 0.6f);
        p.Shadow(256, 300, 150, 16);
        p.At(256, 190, 1.7f, -4, () => Gear.Belt(p, Pal.Charcoal, Pal.Gold, Pal.Red, crown: true));
        foreach (var (x, y, s) in new[] { (70f, 80f, 26f), (440f, 110f, 20f), (400f, 300f, 16f), (110f, 290f, 18f) })
            p.Sparkle(x, y, s, Pal.Gold.Shade(0.5f), outline: true);
    }

    static void TrophyShowcase(Painter p)
    {
        Stage(p, Pal.Navy.Shade(0.15f), Pal.NightNavy.Shade(-0.3f));
        p.Glow(256, 170, 200, Pal.Gold, 0.6f);
        // The podium ends at y = 400, below the 384-unit card, so its lower rounded corners are
        // cut off and it seems to rise from the edge.
        using var podium = RRect(146, 300, 220, 100, 16);
        p.Shape(podium, Pal.Red, gloss: true);
        p.At(256, 190, 1.15f, 0, () => Gear.Trophy(p, Pal.Gold, Pal.DarkWood));
        foreach (var (x, y, s) in new[] { (90f, 90f, 24f), (420f, 70f, 18f), (430f, 240f, 22f) })
            p.Sparkle(x, y, s, Pal.White, outline: true);
    }

    static void ConfettiShower(Painter p)
    {
        Stage(p, Pal.Purple.Shade(0.1f), Pal.Navy.Shade(-0.2f));
        // Confetti falls in two passes, 60 pieces behind the gifts and star and 40 in front, which
        // gives the shower depth.
        ItemScenes.Confetti(p, "shower-back", 60);
        foreach (var (x, y, s, a) in new[] { (120f, 230f, 0.7f, -14f), (392f, 236f, 0.7f, 14f) })
            p.At(x, y, s, a, () => Symbols.Gift(p, x < 256 ? Pal.Red : Pal.Blue, Pal.Gold));
        p.At(256, 200, 1.0f, 0, () => Symbols.Star(p, Pal.Gold, 100));
        ItemScenes.Confetti(p, "shower-front", 40);
    }

    /// <summary>A night gym under one spotlight; the top third stays a calm gradient for the title.</summary>
    static void Splash(Painter p)
    {
        const float w = 1080, h = 1920;
        using var all = RRect(0, 0, w, h, 0);
        // Each colour needs its own position: 0, 0.35, 0.7 and 1 put them at y = 0, 672, 1344 and
        // 1920. The using blocks end before the cone's, which lets both reuse the names shader and
        // paint.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { Pal.NightNavy.Shade(-0.2f), Pal.NightNavy, Pal.Navy.Shade(-0.2f), Pal.NightNavy.Shade(-0.35f) }, new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            p.Canvas.DrawPath(all, paint);
        // The fixed seed repeats the same sky on each run. A star takes four numbers in the order
        // x, y, radius, opacity, so an extra draw would move all the stars after it.
        var rng = new Rng(1920);
        for (var i = 0; i < 60; i++)
        {
            using var star = Circle(rng.Range(0, w), rng.Range(0, 620), rng.Range(1.5f, 3.5f));
            p.Flat(star, Pal.White.Alpha(rng.Range(0.2f, 0.6f)));
        }
        // Six windows fit, starting at x = 40, 220 and so on to 940, which leaves a 40-unit margin
        // at both sides.
        for (var x = 0f; x < w; x += 180)
        {
            using var window = RRect(x + 40, 760, 100, 160, 50, 6);
            p.Flat(window, Pal.Navy.Shade(0.15f).Alpha(0.6f));
        }
        using (var cone = Poly(500, 640, 580, 640, 960, 1560, 120, 1560))
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 640), new SKPoint(0, 1560),
            new[] { Pal.Gold.Shade(0.5f).Alpha(0.5f), Pal.Gold.Alpha(0.08f) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            p.Canvas.DrawPath(cone, paint);
        // Painted after the light cone, the lamp covers the cone's top edge at y = 640.
        using var lamp = RRect(490, 610, 100, 40, 16);
        p.Shape(lamp, Pal.Iron);
        p.Glow(540, 650, 90, Pal.Gold, 0.8f);
        p.Line = 10;
        using var canvasFloor = Poly(90, 1440, 990, 1440, 1080, 1560, 0, 1560);
        p.Shape(canvasFloor, Pal.Cream.Shade(-0.1f));
        // The apron starts 4 units above the canvas's front edge at 1560, so no gap shows between
        // them.
        using var apron = RRect(0, 1556, w, 364, 0);
        p.Fill(apron, Pal.Red.Shade(-0.1f), 0.15f);
        using var logo = SoftStar(540, 1730, 70, 30, 5, 8);
        p.Flat(logo, Pal.Gold);
        p.Glow(540, 1480, 420, Pal.Gold, 0.25f);
        foreach (var x in new[] { 70f, 1010f })
        {
            using var post = RRect(x - 26, 1000, 52, 460, 20);
            p.Shape(post, Pal.Steel);
            using var pad = RRect(x - 34, 1030, 68, 150, 24);
            p.Shape(pad, x < 540 ? Pal.Red : Pal.Blue);
        }
        // The ropes hang at y = 1060, 1170 and 1280 and end on the posts' centre lines, x = 70 and
        // 1010. Their middle point is 30 units lower, which makes them sag.
        for (var i = 0; i < 3; i++)
        {
            var y = 1060 + i * 110;
            using var rope = Quad(70, y, 540, y + 30, 1010, y);
            p.Tube(rope, 20, i == 1 ? Pal.White : Pal.Red);
        }
        p.Shadow(540, 1452, 180, 28, 0.35f);
        p.At(540, 1250, 2.0f, 0, () => Figure.Draw(p, Poses.Guard, FighterLook.Hero, 1.5f));
    }
}
