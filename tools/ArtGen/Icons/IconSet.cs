/*
 * Draws the interface icons, the tab icons in both states and the booster particles, and writes
 * each as a PNG through PngOut. Most drawings work around (0, 0) and reach the middle of a
 * 256-unit canvas through Painter.At, which also keeps the outline width steady when a part is
 * scaled. Parts are painted back to front, so the order of calls decides what covers what. House,
 * People and Offline are also used by the achievement badges, so a change to them shows there as
 * well.
 */
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Items;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Icons;

/// <summary>The small interface icons (128 px), the tab icons and the booster particles.</summary>
public static class IconSet
{
    /// <summary>
    /// Name is the file name without its extension, so it must be unique. Entries with several
    /// calls layer them: the off variants draw a grey symbol first and the slash over it. Positive
    /// degrees turn clockwise, so -90 makes the upward arrow point left for back, and 180 turns it
    /// down.
    /// </summary>
    static readonly (string Name, Action<Painter> Draw)[] Icons =
    {
        ("coin", p => Symbols.Coin(p)),
        ("gem", p => Symbols.Gem(p)),
        ("coin_stack", CoinStack),
        ("gem_pile", GemPile),
        ("x2_income", p => { p.At(0, -14, 0.78f, 0, () => Symbols.Coin(p)); p.At(22, 58, 0.8f, 0, () => Symbols.Times2(p, Pal.Green)); }),
        ("x2_speed", p => { FastForward(p); p.At(22, 58, 0.8f, 0, () => Symbols.Times2(p, Pal.Blue)); }),
        ("ad_video", AdVideo),
        ("lock", p => Symbols.Padlock(p, Pal.Gold, open: false)),
        ("check", p => Glyphs.Check(p, Pal.Green)),
        ("settings", p => Glyphs.Gear(p, Pal.Steel)),
        ("close", p => Glyphs.Cross(p, Pal.Red)),
        ("back", p => p.At(0, 0, 1, -90, () => Glyphs.Arrow(p, Pal.Blue))),
        ("arrow_up", p => Glyphs.Arrow(p, Pal.Green)),
        ("arrow_down", p => p.At(0, 0, 1, 180, () => Glyphs.Arrow(p, Pal.Green))),
        ("timer", p => Glyphs.Stopwatch(p, Pal.Blue)),
        ("calorie", p => Glyphs.Flame(p)),
        ("power", p => Glyphs.Fist(p, Pal.SkinTan)),
        ("music_on", p => Glyphs.Note(p, Pal.Purple)),
        ("music_off", p => { Glyphs.Note(p, Pal.Steel); Glyphs.Slash(p); }),
        ("sound_on", p => Glyphs.Speaker(p, Pal.Blue, waves: true)),
        ("sound_off", p => { Glyphs.Speaker(p, Pal.Steel, waves: false); Glyphs.Slash(p); }),
        ("vibrate_on", p => Glyphs.Phone(p, Pal.Teal, buzz: true)),
        ("vibrate_off", p => { Glyphs.Phone(p, Pal.Steel, buzz: false); Glyphs.Slash(p); }),
        ("fps_on", p => Glyphs.Stopwatch(p, Pal.Green)),
        ("fps_off", p => { Glyphs.Stopwatch(p, Pal.Steel); Glyphs.Slash(p); }),
        ("language", p => Glyphs.Globe(p)),
        ("toast_loading", p => Glyphs.Hourglass(p)),
        ("toast_notification", p => Glyphs.Bell(p, Pal.Gold)),
        ("toast_error", p => Glyphs.Warning(p)),
        ("toast_unlock", p => { Symbols.Padlock(p, Pal.Green, open: true); p.Sparkle(-78, -70, 20, Pal.Gold, outline: true); }),
        ("toast_tip", p => Glyphs.Bulb(p)),
        ("trophy", p => Gear.Trophy(p, Pal.Gold, Pal.Red)),
        ("star", p => Symbols.Star(p, Pal.Gold)),
        ("gift", p => Symbols.Gift(p, Pal.Red, Pal.Gold)),
        ("offline", Offline),
        ("hair", p => Glyphs.Hair(p)),
        ("default_item", DefaultItem),
    };

    public static void WriteAll(string sprites)
    {
        foreach (var (name, draw) in Icons)
        {
            PngOut.Write(Path.Combine(sprites, "Icons", name + ".png"), 128, 128, 256, p => p.At(128, 128, 1, 0, () => draw(p)));
        }
        WriteTabs(sprites);
        // These are 64 px for 256 units, a quarter scale, so the 7-unit outline comes out at 1.75
        // px.
        PngOut.Write(Path.Combine(sprites, "Booster", "coin_fly.png"), 64, 64, 256, p => p.At(128, 128, 1.1f, 0, () => Symbols.Coin(p)));
        PngOut.Write(Path.Combine(sprites, "Booster", "gem_fly.png"), 64, 64, 256, p => p.At(128, 120, 1.15f, 0, () => Symbols.Gem(p)));
        // FlyingGift is passed directly, without At, because its coordinates already run from the
        // top left corner of the canvas.
        PngOut.Write(Path.Combine(sprites, "Booster", "flying_gift.png"), 256, 256, 256, FlyingGift);
    }

    static void WriteTabs(string sprites)
    {
        // The flag picks the colours here and the size below, so one drawing serves both the plain
        // and the selected file of a tab.
        var tabs = new (string Name, Action<Painter, bool> Draw)[]
        {
            ("health", (p, on) => Gear.Dumbbell(p, on ? Pal.Red : Pal.Steel)),
            ("career", (p, on) => Gear.Belt(p, on ? Pal.DeepRed : Pal.Iron, on ? Pal.Gold : Pal.Steel, on ? Pal.Red : Pal.Iron)),
            ("living", (p, on) => House(p, on)),
            ("social", (p, on) => People(p, on)),
        };
        foreach (var (name, draw) in tabs)
            foreach (var selected in new[] { false, true })
                PngOut.Write(Path.Combine(sprites, "Tabs", name + (selected ? "_selected" : "") + ".png"), 128, 128, 256, p =>
                {
                    // The glow goes down first, behind the icon, and outside At, so it uses canvas
                    // coordinates. Its radius of 126 just fits the half width of 128, and it fades
                    // to nothing before the edge.
                    if (selected) p.Glow(128, 128, 126, Pal.Gold, 0.55f);
                    p.At(128, 132, selected ? 1.02f : 0.9f, 0, () => draw(p, selected));
                });
    }

    /// <summary>
    /// Painted back to front: the roof follows the chimney and walls so that it overlaps both. The
    /// walls start at -20, above the eaves at -4, which leaves no gap. Door and walls both end at
    /// 84, so they share a ground line.
    /// </summary>
    internal static void House(Painter p, bool on)
    {
        using var chimney = RRect(38, -86, 28, 50, 6);
        p.Shape(chimney, on ? Pal.DarkWood : Pal.Iron);
        using var walls = RRect(-66, -20, 132, 104, 14);
        p.Shape(walls, on ? Pal.Cream : Pal.Steel.Shade(0.2f), gloss: true);
        using var roof = SoftPoly(12, -96, -4, 0, -90, 96, -4);
        p.Shape(roof, on ? Pal.Red : Pal.Steel);
        using var door = RRect(-20, 24, 40, 60, 12, 2);
        p.Shape(door, on ? Pal.Wood : Pal.Iron);
        using var heart = SoftStar(40, 22, 14, 6, 5, 2);
        p.Flat(heart, on ? Pal.Gold : Pal.Iron);
    }

    internal static void People(Painter p, bool on)
    {
        var back = on ? Pal.Blue : Pal.Iron; var front = on ? Pal.Purple : Pal.Steel;
        // The front figure must stay last in the list so that it covers the two behind it.
        foreach (var (x, c, s) in new[] { (-38f, back, 0.86f), (40f, back, 0.86f), (0f, front, 1f) })
            p.At(x, x == 0 ? 10 : -8, s, 0, () =>
            {
                using var body = RRect(-46, 10, 92, 80, 40, 10);
                p.Shape(body, c, gloss: true);
                using var head = Circle(0, -34, 34);
                p.Shape(head, c.Shade(0.12f), gloss: true);
            });
    }

    static void CoinStack(Painter p)
    {
        foreach (var (x, n) in new[] { (-44f, 4), (40f, 6) })
            for (var i = 0; i < n; i++)
            {
                // Coins are stacked from the bottom up, 22 units apart but 28 high, so each
                // overlaps the one below by 6. The taller stack of 6 ends at y = 76 - 110 = -34,
                // the one of 4 at 10, which leaves room above it for the loose coin.
                var y = 76 - i * 22;
                using var side = RRect(x - 46, y - 14, 92, 28, 14);
                p.Shape(side, Pal.Amber);
                using var top = Oval(x, y - 12, 46, 13);
                p.Fill(top, Pal.Gold.Shade(0.2f));
            }
        p.At(-30, -50, 0.5f, -12, () => Symbols.Coin(p));
    }

    static void GemPile(Painter p)
    {
        // The lower row of three comes first, so the two upper gems lie over it.
        foreach (var (x, y, s, c) in new[] { (-50f, 46f, 0.5f, Pal.Blue), (50f, 50f, 0.5f, Pal.Pink), (0f, 52f, 0.56f, Pal.Green), (-22f, -12f, 0.6f, Pal.Purple), (30f, -6f, 0.52f, Pal.Purple.Shade(0.2f)) })
            p.At(x, y, s, 0, () => Symbols.Gem(p, 1, c));
        p.Sparkle(-70, -60, 18, Pal.White, outline: true);
    }

    static void FastForward(Painter p)
    {
        // The second triangle starts at x = -20, before the first one's tip at 4, so it overlaps
        // it. Both span -70 to 50, leaving the lower part freer for the times-two mark of
        // x2_speed.
        foreach (var x in new[] { -46f, 20f })
        {
            using var tri = SoftPoly(10, x - 40, -70, x + 50, -10, x - 40, 50);
            p.Shape(tri, Pal.Sky.Shade(-0.1f), gloss: true);
        }
    }

    static void AdVideo(Painter p)
    {
        // The aerials start at y = -66, just inside the set whose top is at -70, and are drawn
        // first so that the set hides their ends.
        p.Tube(-20, -66, -50, -96, 8, Pal.Iron);
        p.Tube(20, -66, 50, -96, 8, Pal.Iron);
        using var tv = RRect(-92, -70, 184, 140, 30);
        p.Shape(tv, Pal.Red, gloss: true);
        using var screen = RRect(-72, -52, 144, 104, 18);
        p.Shape(screen, Pal.NightNavy.Shade(0.1f));
        using var play = SoftPoly(8, -20, -32, 34, 0, -20, 32);
        p.Shape(play, Pal.White);
        // The legs start at 68, two units above the bottom of the set, so they join it without a
        // gap.
        foreach (var x in new[] { -50f, 50f }) { using var leg = RRect(x - 8, 68, 16, 22, 5); p.Shape(leg, Pal.Charcoal); }
    }

    internal static void Offline(Painter p)
    {
        p.At(-12, -8, 0.9f, 0, () => Glyphs.Moon(p));
        // Drawn after the moon to sit over its lower right. At calls nest, so even inside a badge,
        // at 0.56 times 0.42, the outline keeps its normal width.
        p.At(46, 50, 0.42f, 0, () => Glyphs.Stopwatch(p, Pal.Blue));
    }

    static void DefaultItem(Painter p)
    {
        using var card = RRect(-80, -90, 160, 180, 30);
        p.Shape(card, Pal.Iron, gloss: true);
        using var inner = RRect(-62, -72, 124, 144, 20);
        // Fill adds no outline, so the inset reads as a hollow in the card, with an even border of
        // 18 units all round.
        p.Fill(inner, Pal.Iron.Shade(-0.2f), 0.1f);
        p.At(0, -4, 0.9f, 0, () => Glyphs.Question(p, Pal.White.Mix(Pal.Steel, 0.2f)));
    }

    /// <summary>A little balloon-crate that drifts across the room carrying the gift.</summary>
    static void FlyingGift(Painter p)
    {
        using var balloon = new SKPath();
        // Starts at the knot and returns to it by way of the top at (128, 10); the control points
        // at 40 and 216 mirror each other about x = 128.
        balloon.MoveTo(128, 122);
        balloon.CubicTo(40, 100, 40, 10, 128, 10);
        balloon.CubicTo(216, 10, 216, 100, 128, 122);
        balloon.Close();
        p.Shape(balloon, Pal.Red, gloss: true);
        // The clip stops the stripes at the balloon's edge and keeps them off its outer outline.
        // Restore has to come before the ropes, or they and the gift would be cut off as well.
        p.Save();
        p.Clip(balloon);
        foreach (var x in new[] { 96f, 160f }) { using var stripe = RRect(x - 11, 0, 22, 130, 11); p.Fill(stripe, Pal.Cream); }
        p.Restore();
        // The ropes go before the gift, so the gift covers them wherever they meet.
        p.Tube(104, 118, 100, 156, 5, Pal.Iron);
        p.Tube(152, 118, 156, 156, 5, Pal.Iron);
        p.At(128, 196, 0.52f, 0, () => Symbols.Gift(p, Pal.Purple, Pal.Gold));
        p.Sparkle(38, 150, 14, Pal.Gold.Shade(0.4f), outline: true);
        p.Sparkle(222, 172, 10, Pal.White, outline: true);
    }
}
