/*
 * Draws one 128 px medal for each achievement kind and a grey one for the locked state. WriteAll
 * moves the origin to the middle of a 256-unit canvas, and Medal paints ribbon, shadow, rim and
 * face before running the glyph callback on top. Glyphs are therefore drawn around (0, 0), and
 * several are shared with the interface icons in IconSet.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Icons;

/// <summary>The achievements' badges (128 px): a medal on a ribbon with what its kind counts, and a grey locked one.</summary>
public static class AchievementBadges
{
    /// <summary>
    /// Kind becomes the file name, so a new entry needs a unique one other than locked, which
    /// WriteAll writes separately.
    /// </summary>
    static readonly (string Kind, SKColor Face, Action<Painter> Draw)[] Kinds =
    {
        ("levels", Pal.Green, p => Glyphs.Arrow(p, Pal.White)),
        ("income", Pal.Navy, p => Symbols.Coin(p)),
        ("items_maxed", Pal.Purple, p => Symbols.Star(p, Pal.Gold)),
        ("furniture", Pal.Teal, p => IconSet.House(p, on: true)),
        ("workouts", Pal.Orange, p => Glyphs.Fist(p, Pal.SkinTan)),
        ("battles", Pal.DeepRed, p => Items.Gear.Trophy(p, Pal.Gold, Pal.Red)),
        ("streak", Pal.NightNavy, p => Glyphs.Flame(p)),
        ("offline_claims", Pal.Sky, p => IconSet.Offline(p)),
        ("characters", Pal.Pink, p => IconSet.People(p, on: true)),
        ("days", Pal.Leaf, p => Glyphs.Stopwatch(p, Pal.Blue)),
    };

    public static void WriteAll(string sprites)
    {
        foreach (var (kind, face, draw) in Kinds)
            PngOut.Write(Path.Combine(sprites, "Achievements", kind + ".png"), 128, 128, 256, p => p.At(128, 128, 1, 0, () => Medal(p, face, Pal.Gold, Pal.Red, () => draw(p))));
        PngOut.Write(Path.Combine(sprites, "Achievements", "locked.png"), 128, 128, 256, p => p.At(128, 128, 1, 0,
            () => Medal(p, Pal.Iron, Pal.Steel, Pal.Charcoal, () => Symbols.Padlock(p, Pal.Steel.Shade(0.3f), open: false))));
    }

    static void Medal(Painter p, SKColor face, SKColor rim, SKColor ribbon, Action glyph)
    {
        // The side factor mirrors one outline about x = 0; the right tail is shaded darker to tell
        // the two apart.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = SoftPoly(6, side * 18, 40, side * 70, 40, side * 84, 120, side * 54, 104, side * 36, 124);
            p.Shape(tail, side < 0 ? ribbon : ribbon.Shade(-0.15f));
        }
        p.Shadow(0, 96, 70, 12, 0.18f);
        using var ring = Circle(0, -6, 98);
        p.Shape(ring, rim, gloss: true);
        // Radius 80 inside 98 leaves an 18-unit rim, of which the face's 7-unit outline covers the
        // inner part, so 11 units stay visible.
        using var inner = Circle(0, -6, 80);
        p.Shape(inner, face, gloss: true);
        // The glyph shrinks to 0.56, but At raises Line from 7 to 12.5 meanwhile, so its outline
        // matches the medal's.
        p.At(0, -6, 0.56f, 0, glyph);
    }
}
