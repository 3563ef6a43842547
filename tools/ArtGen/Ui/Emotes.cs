/*
 * Draws the emote bubbles and the burst ring and writes each as a PNG under the sprites folder.
 * WriteAll walks the Symbols table, and for each entry the painter draws the shared bubble first
 * and the symbol on top of it. The symbol methods work in one 128 by 128 space and place
 * themselves inside the bubble's body, which spans x 10 to 118 and y 8 to 100. The burst is not in
 * the table and has its own 192-unit space, centred on (96, 96).
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Ui;

/// <summary>
/// The emote bubbles that pop up over the fighter (Emotes/emote_0 .. emote_7: heart, star, note, exclamation,
/// question, sweat, sleep, coin) and the white burst ring the room tints for taps and purchases (UI/burst).
/// </summary>
public static class Emotes
{
    const int Size = 128;

    /// <summary>
    /// The position is the file number: Heart becomes emote_0 and Coin emote_7. Reordering or
    /// inserting entries renumbers the files, so a new symbol belongs at the end.
    /// </summary>
    static readonly Action<Painter>[] Symbols = { Heart, Star, Note, Exclamation, Question, Sweat, Sleep, Coin };

    public static void WriteAll(string sprites)
    {
        for (int i = 0; i < Symbols.Length; i++)
        {
            var symbol = Symbols[i];
            PngOut.Write(Path.Combine(sprites, "Emotes", $"emote_{i}.png"), Size, Size, Size, p =>
            {
                p.Line = 4;
                Bubble(p);
                symbol(p);
            });
        }
        PngOut.Write(Path.Combine(sprites, "UI", "burst.png"), 192, 192, 192, Burst);
    }

    static void Bubble(Painter p)
    {
        using var body = RRect(10, 8, 108, 92, 40);
        using var tail = Poly(44, 90, 64, 90, 40, 118);
        // The tail starts at y 90, inside the body that ends at y 100, so the union is one shape
        // with no seam between the two.
        using var bubble = Union(body, tail);
        p.Shape(bubble, Pal.White, light: 0.05f);
    }

    static void Heart(Painter p)
    {
        using var left = Circle(50, 44, 16);
        using var right = Circle(78, 44, 16);
        using var point = Poly(35, 50, 93, 50, 64, 80);
        using var lobes = Union(left, right);
        using var heart = Union(lobes, point);
        p.Shape(heart, Pal.Red, gloss: true);
    }

    static void Star(Painter p)
    {
        using var star = SoftStar(64, 54, 30, 13, 5, 3);
        p.Shape(star, Pal.Gold, gloss: true);
    }

    static void Note(Painter p)
    {
        p.Tube(70, 28, 70, 68, 7, Pal.Purple);
        using var flag = Poly(70, 26, 92, 34, 92, 46, 70, 38);
        p.Shape(flag, Pal.Purple);
        using var head = Oval(58, 70, 14, 10);
        p.Shape(head, Pal.Purple, gloss: true);
    }

    static void Exclamation(Painter p)
    {
        using var bar = RRect(56, 22, 16, 44, 8);
        p.Shape(bar, Pal.Orange, gloss: true);
        using var dot = Circle(64, 78, 8);
        p.Shape(dot, Pal.Orange);
    }

    static void Question(Painter p)
    {
        using var hook = Arc(64, 42, 16, 180, 250);
        p.Tube(hook, 10, Pal.Blue);
        p.Tube(64, 58, 64, 64, 10, Pal.Blue);
        using var dot = Circle(64, 80, 7);
        p.Shape(dot, Pal.Blue);
    }

    static void Sweat(Painter p)
    {
        foreach (var (x, y, s) in new[] { (50f, 40f, 1f), (80f, 56f, 0.75f) })
        {
            // All offsets scale with s: at 1 the round part has radius 13 and the tip is 14 above
            // y, at 0.75 they are 9.75 and 10.5.
            using var drop = Union(Circle(x, y + 12 * s, 13 * s), Poly(x - 11 * s, y + 7 * s, x + 11 * s, y + 7 * s, x, y - 14 * s));
            p.Shape(drop, Pal.Water, gloss: true);
        }
    }

    static void Sleep(Painter p)
    {
        foreach (var (x, y, s) in new[] { (38f, 60f, 1f), (66f, 44f, 0.8f), (88f, 30f, 0.6f) })
        {
            using var z = Line(x, y, x + 22 * s, y, x, y + 22 * s, x + 22 * s, y + 22 * s);
            // The constant 2 keeps small letters readable: widths are 8, 6.8 and 5.6 for the three
            // scales.
            p.Tube(z, 6 * s + 2, Pal.Navy.Shade(0.3f));
        }
    }

    static void Coin(Painter p)
    {
        using var coin = Circle(64, 54, 28);
        p.Shape(coin, Pal.Gold, gloss: true);
        using var rim = Circle(64, 54, 19);
        p.Stroke(rim, 4, Pal.Amber);
    }

    static void Burst(Painter p)
    {
        p.Line = 0;
        using var ring = Minus(Circle(96, 96, 80), Circle(96, 96, 62));
        p.Flat(ring, SKColors.White.Alpha(0.9f));
        for (int i = 0; i < 8; i++)
        {
            // Steps of 45 degrees; i = 0 lands at (184, 96), 8 units outside the ring's outer
            // radius of 80.
            float angle = i * MathF.PI / 4f;
            p.Sparkle(96 + MathF.Cos(angle) * 88, 96 + MathF.Sin(angle) * 88, 9, SKColors.White);
        }
    }
}
