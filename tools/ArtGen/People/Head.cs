/*
 * Paints a cartoon head in layers around the painter's current origin, with y growing downwards.
 * Skull lays the base shape, Face puts the features on it and Beard covers the jaw. They share no
 * state and simply paint over what is there, so the skull has to come first. A beard drawn after
 * the face hides the mouth, which is why Beard draws a lip of its own.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>A head around the origin (about 130 x 150 units) with an optional friendly face.</summary>
public static class Head
{
    /// <summary>
    /// Ears come first: each is centred on x = ±62, where the head is widest, so the head drawn
    /// afterwards hides their inner halves.
    /// </summary>
    public static void Skull(Painter p, SKColor skin)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Oval(side * 62, 8, 16, 22);
            p.Shape(ear, skin.Shade(-0.05f));
        }
        using var head = new SKPath();
        head.MoveTo(0, -76);
        head.CubicTo(44, -76, 64, -44, 62, 0);
        head.CubicTo(60, 50, 34, 78, 0, 78);
        head.CubicTo(-34, 78, -60, 50, -62, 0);
        head.CubicTo(-64, -44, -44, -76, 0, -76);
        head.Close();
        p.Shape(head, skin, gloss: true, light: 0.15f);
    }

    /// <param name="eyesClosed">Contented closed eyes, for a fighter at rest.</param>
    public static void Face(Painter p, SKColor skin, SKColor brow, bool smile, bool scar, bool eyesClosed = false)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            if (eyesClosed)
            {
                // The control point lies below both ends, so the lid sags to y = 9 in the middle
                // and reads as a contented eye.
                using var lid = Quad(side * 24 - 12, 4, side * 24, 14, side * 24 + 12, 4);
                p.Stroke(lid, 6, Pal.Outline);
            }
            else
            {
                using var white = Oval(side * 24, 4, 12, 13);
                p.Flat(white, Pal.White);
                // The shift of 2 is not multiplied by side, so both pupils look the same way
                // instead of crossing or parting.
                using var pupil = Circle(side * 24 + 2, 6, 7);
                p.Flat(pupil, Pal.Outline);
                using var glint = Circle(side * 24 + 4, 2, 2.5f);
                p.Flat(glint, Pal.White);
            }
            using var b = Quad(side * 38, -16, side * 24, -26, side * 10, -18);
            p.Stroke(b, 8, brow);
            using var cheek = Oval(side * 36, 32, 10, 6);
            p.Flat(cheek, Pal.Red.Alpha(0.22f));
        }
        using var nose = Quad(-6, 30, 0, 36, 6, 30);
        p.Stroke(nose, 5, skin.Shade(-0.35f));
        using var mouth = smile ? Quad(-18, 48, 0, 60, 18, 48) : Quad(-14, 52, 0, 54, 14, 52);
        p.Stroke(mouth, 6, Pal.Outline);
        // Not mirrored: the scar cuts only the brow at positive x.
        if (scar)
        {
            p.StrokeLine(28, -30, 38, -12, 4, skin.Shade(-0.3f));
            p.StrokeLine(30, -24, 38, -26, 3, skin.Shade(-0.3f));
        }
    }

    /// <summary>A close beard around the jaw, dark with grey flecks.</summary>
    public static void Beard(Painter p, SKColor hair, SKColor fleck)
    {
        using var beard = new SKPath();
        beard.MoveTo(-62, 4);
        beard.CubicTo(-60, 60, -30, 88, 0, 88);
        beard.CubicTo(30, 88, 60, 60, 62, 4);
        beard.CubicTo(54, 30, 40, 40, 20, 40);
        beard.CubicTo(8, 40, 4, 36, 0, 36);
        beard.CubicTo(-4, 36, -8, 40, -20, 40);
        beard.CubicTo(-40, 40, -54, 30, -62, 4);
        beard.Close();
        p.Shape(beard, hair, light: 0.1f);
        using var lip = Quad(-16, 54, 0, 62, 16, 54);
        p.Stroke(lip, 7, Pal.DeepRed.Shade(-0.3f));
        // The fixed seed puts the flecks in the same places on every run.
        var rng = new Rng(42);
        for (var i = 0; i < 16; i++)
        {
            var a = rng.Range(0.15f, 0.85f) * MathF.PI;
            var r = rng.Range(0.8f, 1f);
            var x = MathF.Cos(a) * 56 * r; var y = 20 + MathF.Sin(a) * 62 * r;
            // Keeps flecks out of the gap above the beard's upper edge. An angle of 0.15 pi with r
            // = 0.8 gives about (39.9, 42.5) and is skipped; with r = 1 it gives about (49.9,
            // 48.1) and stays.
            if (y < 44 && MathF.Abs(x) < 40) continue;
            using var fleckDot = Oval(x, y, 2.6f, 1.8f);
            p.Flat(fleckDot, fleck);
        }
    }
}
