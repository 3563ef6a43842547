/*
 * Draws the interface pieces as PNGs and records their slicing borders in slices.json. The Pieces
 * table drives everything: each row holds a name, a pixel size, a border and a lambda that calls
 * one of the drawing methods with its colours. WriteAll runs each row's lambda on a painter and
 * appends the border under the same name. The drawing methods build their shapes from the width
 * and height they are given, layering from back to front. Their margins and corner radii have to
 * fit inside the borders in the table, so a change to one calls for a look at the other.
 */
using System.Text;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Ui;

/// <summary>
/// Stretchable interface art: cards, buttons, frames, bars and switches, each with the border (left, bottom,
/// right, top) that keeps its corners crisp when the UI slices it. A border of zeros means "draw it whole".
/// </summary>
public static class UiKit
{
    /// <summary>
    /// Border is in pixels of the image; Draw receives the same Width and Height, since WriteAll
    /// uses one drawing unit per pixel.
    /// </summary>
    sealed record Piece(string Name, int Width, int Height, int[] Border, Action<Painter, int, int> Draw);

    /// <summary>
    /// Name is both the file name and the JSON key, so it must be unique. Opposite borders must fit
    /// in the size: a 192 by 104 button with 48 left and right and 48 bottom, 44 top leaves a
    /// stretchable middle of 96 by 12. The 44-high progress bars have 22 + 22, so only their width
    /// has a middle to stretch.
    /// </summary>
    static readonly Piece[] Pieces =
    {
        new("panel", 160, 160, [48, 52, 48, 48], (p, w, h) => Card(p, w, h, Pal.Cream, Pal.Paper.Shade(-0.08f), 34)),
        new("panel_dark", 160, 160, [48, 52, 48, 48], (p, w, h) => Card(p, w, h, Pal.Navy, Pal.NightNavy, 34)),
        new("popup_header", 256, 112, [56, 36, 56, 40], (p, w, h) => Header(p, w, h)),
        new("button_green", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.Green)),
        new("button_blue", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.Blue)),
        new("button_orange", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.Orange)),
        new("button_red", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.Red)),
        new("button_grey", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.Steel.Shade(-0.1f))),
        new("button_gem", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.Purple)),
        new("amount_button", 144, 104, [44, 48, 44, 44], (p, w, h) => Button(p, w, h, Pal.Navy.Shade(0.15f))),
        new("tab_button", 144, 128, [40, 24, 40, 44], (p, w, h) => Tab(p, w, h, Pal.Navy.Shade(0.2f), false)),
        new("tab_button_selected", 144, 128, [40, 24, 40, 44], (p, w, h) => Tab(p, w, h, Pal.Cream, true)),
        new("item_frame_main", 192, 192, [52, 52, 52, 52], (p, w, h) => Frame(p, w, h, Pal.Cream, Pal.Gold, 10)),
        new("item_frame_sub", 192, 192, [52, 52, 52, 52], (p, w, h) => Frame(p, w, h, Pal.White, Pal.Sky.Shade(-0.15f), 6)),
        new("item_frame_locked", 192, 192, [52, 52, 52, 52], (p, w, h) => Frame(p, w, h, Pal.Steel.Shade(0.35f), Pal.Iron, 6)),
        new("item_frame_max", 192, 192, [52, 52, 52, 52], (p, w, h) => MaxFrame(p, w, h)),
        new("progress_bg", 96, 44, [22, 22, 22, 22], (p, w, h) => Bar(p, w, h, Pal.NightNavy.Shade(0.15f), inset: true)),
        new("progress_fill", 96, 44, [22, 22, 22, 22], (p, w, h) => Bar(p, w, h, Pal.Green, inset: false)),
        new("slider_bg", 96, 36, [18, 18, 18, 18], (p, w, h) => Bar(p, w, h, Pal.NightNavy.Shade(0.15f), inset: true)),
        new("slider_fill", 96, 36, [18, 18, 18, 18], (p, w, h) => Bar(p, w, h, Pal.Orange, inset: false)),
        new("slider_handle", 72, 72, [0, 0, 0, 0], (p, w, h) => Knob(p, w / 2f, h / 2f, 26, Pal.White)),
        new("toast_bg", 192, 112, [56, 56, 56, 56], (p, w, h) => Toast(p, w, h)),
        new("toggle_on", 144, 80, [0, 0, 0, 0], (p, w, h) => Toggle(p, w, h, true)),
        new("toggle_off", 144, 80, [0, 0, 0, 0], (p, w, h) => Toggle(p, w, h, false)),
        // White pieces, tinted by the screen that uses them.
        new("button", 192, 104, [48, 48, 48, 44], (p, w, h) => Button(p, w, h, Pal.White)),
        new("pill", 128, 64, [30, 30, 30, 30], (p, w, h) => { using var pill = RRect(2, 2, w - 4, h - 4, (h - 4) / 2); p.Flat(pill, Pal.White); }),
        new("icon_back", 128, 128, [40, 40, 40, 40], (p, w, h) => { using var tile = RRect(6, 6, w - 12, h - 12, 30); p.Fill(tile, Pal.White, 0.1f); }),
        new("header", 96, 96, [24, 24, 24, 24], (p, w, h) => Strip(p, w, h, edgeAtTop: false)),
        new("tabbar", 96, 96, [24, 24, 24, 24], (p, w, h) => Strip(p, w, h, edgeAtTop: true)),
        new("focus_ring", 128, 128, [44, 44, 44, 44], (p, w, h) => FocusRing(p, w, h)),
        new("badge", 56, 56, [0, 0, 0, 0], (p, w, h) => { using var dot = Circle(w / 2f, h / 2f, 20); p.Shape(dot, Pal.Red, gloss: true); }),
    };

    // The keyboard focus: a bright double outline that reads on any panel colour.
    static void FocusRing(Painter p, float w, float h)
    {
        using var outer = RRect(5, 5, w - 10, h - 10, 36);
        // Both strokes follow the same path, so the order matters: the 5-wide gold covers the
        // centre of the 9-wide navy and leaves 2 units of navy on each side.
        p.Stroke(outer, 9, Pal.NightNavy);
        p.Stroke(outer, 5, Pal.Gold);
    }

    public static void WriteAll(string sprites)
    {
        var json = new StringBuilder("{\n");
        for (var i = 0; i < Pieces.Length; i++)
        {
            var piece = Pieces[i];
            PngOut.Write(Path.Combine(sprites, "UI", piece.Name + ".png"), piece.Width, piece.Height, piece.Width, p =>
            {
                p.Line = 5;
                piece.Draw(p, piece.Width, piece.Height);
            });
            // Writes one line such as "panel": [48, 52, 48, 48] with a comma after it except on
            // the last row, because strict JSON rejects a trailing comma. The name is not escaped,
            // so it must hold no quotes or backslashes.
            json.Append($"  \"{piece.Name}\": [{string.Join(", ", piece.Border)}]{(i < Pieces.Length - 1 ? "," : "")}\n");
        }
        json.Append("}\n");
        File.WriteAllText(Path.Combine(sprites, "UI", "slices.json"), json.ToString());
    }

    /// <summary>A rounded card with a soft drop shadow, a darker bottom lip and a light inner rim.</summary>
    static void Card(Painter p, float w, float h, SKColor face, SKColor lip, float r)
    {
        // The margin leaves room for the shadow, which sits 6 lower than the card and is blurred
        // beyond its own edge.
        const float m = 10;
        using (var shadowPath = RRect(m, m + 6, w - 2 * m, h - 2 * m, r))
        using (var paint = new SKPaint { IsAntialias = true, Color = Pal.Outline.Alpha(0.35f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
            p.Canvas.DrawPath(shadowPath, paint);
        using var under = RRect(m, m, w - 2 * m, h - 2 * m - 2, r);
        p.Shape(under, lip, light: 0);
        // The face ends 8 units above the shape under it, and that strip is the visible lip: on a
        // 160-high card the face ends at y 140 and the lip at 148.
        using var top = RRect(m, m, w - 2 * m, h - 2 * m - 10, r);
        p.Fill(top, face, 0.08f);
        // The rim lies 6 inside the face on all four sides, and its radius is 6 smaller so that
        // the corners stay parallel.
        using var rim = RRect(m + 6, m + 6, w - 2 * m - 12, h - 2 * m - 22, r - 6);
        p.Stroke(rim, 3, face.Shade(0.45f).Alpha(0.8f));
    }

    static void Header(Painter p, float w, float h)
    {
        using var body = RRect(8, 8, w - 16, h - 22, 30, 14);
        p.Shape(body, Pal.Red, light: 0.18f);
        // Ends exactly where the body does: with h = 112 both reach y 98. The bottom radius of 14
        // matches the body's, so the lip does not poke out at the corners.
        using var lip = RRect(8, h - 30, w - 16, 16, 0, 14);
        p.Fill(lip, Pal.DeepRed, 0);
        using var shine = RRect(24, 16, w - 48, 18, 9);
        p.Flat(shine, Pal.White.Alpha(0.25f));
    }

    /// <summary>A chunky casual-game button: face, darker base lip and a top shine.</summary>
    static void Button(Painter p, float w, float h, SKColor color)
    {
        const float m = 8;
        // The margin of 8 plus the radius of 36 makes 44, the smallest border the button rows use,
        // so the corners stay out of the stretched middle.
        using var baseShape = RRect(m, m + 4, w - 2 * m, h - 2 * m - 4, 36);
        p.Shape(baseShape, color.Shade(-0.35f), light: 0);
        // Starts 4 above the base and ends 12 above its bottom: with h = 104 the face covers y 8
        // to 84 and the base 12 to 96.
        using var face = RRect(m, m, w - 2 * m, h - 2 * m - 12, 34);
        p.Fill(face, color, 0.2f);
        using var shine = RRect(m + 16, m + 8, w - 2 * m - 32, 16, 8);
        p.Flat(shine, Pal.White.Alpha(0.35f));
    }

    /// <summary>A full-width band with a darker edge: below a header, above a tab bar.</summary>
    static void Strip(Painter p, float w, float h, bool edgeAtTop)
    {
        const float edge = 10;
        using var band = RRect(0, 0, w, h, 0);
        p.Flat(band, Pal.White);
        // The edge is 10 thick and lies within the 24-unit border of its side, so slicing does not
        // stretch its thickness.
        using var line = RRect(0, edgeAtTop ? 0 : h - edge, w, edge, 0);
        p.Flat(line, Pal.White.Shade(-0.22f));
    }

    static void Tab(Painter p, float w, float h, SKColor color, bool selected)
    {
        // The body is as tall as the image but starts lower, so its bottom runs off the canvas and
        // the tab looks open there. A selected tab starts 10 higher.
        using var body = RRect(6, selected ? 6 : 16, w - 12, h, 30, 0);
        p.Shape(body, color, light: 0.15f);
        if (selected)
        {
            using var stripe = RRect(28, 12, w - 56, 8, 4);
            p.Flat(stripe, Pal.Gold);
        }
    }

    static void Frame(Painter p, float w, float h, SKColor face, SKColor border, float thickness)
    {
        const float m = 8;
        using var outer = RRect(m, m, w - 2 * m, h - 2 * m - 4, 34);
        p.Shape(outer, border, light: 0.2f);
        // The extra 8 off the height makes the border thicker below: thickness 10 shows 10 units
        // at the top and 14 at the bottom.
        using var inner = RRect(m + thickness, m + thickness, w - 2 * (m + thickness), h - 2 * (m + thickness) - 8, 34 - thickness);
        p.Fill(inner, face, 0.06f);
        // Shares its bottom edge with the inner face: for h = 192 and thickness 10 both end at y
        // 166.
        using var lip = RRect(m + thickness, h - m - thickness - 20, w - 2 * (m + thickness), 12, 0, 24);
        p.Flat(lip, face.Shade(-0.08f));
    }

    static void MaxFrame(Painter p, float w, float h)
    {
        Frame(p, w, h, Pal.Gold.Shade(0.55f), Pal.Amber, 10);
        // Drawn after the frame so the stars lie on top. With radius 14 around 26 they reach 40,
        // inside the 52-unit border, and keep their shape when sliced.
        foreach (var (x, y) in new[] { (26f, 26f), (w - 26, 26f) })
        {
            using var star = SoftStar(x, y, 14, 6, 5, 2);
            p.Shape(star, Pal.Gold);
        }
    }

    static void Bar(Painter p, float w, float h, SKColor color, bool inset)
    {
        // The radius is half the pill's height, giving round ends. Track and fill share this
        // geometry, so a fill covers its track exactly; 4 plus the radius equals the border, 22
        // for h = 44 and 18 for h = 36.
        using var pill = RRect(4, 4, w - 8, h - 8, (h - 8) / 2);
        p.Shape(pill, color, light: inset ? -0.2f : 0.25f);
        if (!inset)
        {
            using var shine = RRect(14, 9, w - 28, (h - 8) * 0.25f, 4);
            p.Flat(shine, Pal.White.Alpha(0.4f));
        }
    }

    static void Knob(Painter p, float cx, float cy, float r, SKColor color)
    {
        // Drawn before the knob so that the knob covers it; its offset and size follow r, which
        // differs between slider and toggle.
        p.Shadow(cx, cy + r * 0.55f, r * 0.9f, r * 0.45f, 0.3f);
        using var knob = Circle(cx, cy, r);
        p.Shape(knob, color, gloss: true, light: 0.05f);
    }

    static void Toast(Painter p, float w, float h)
    {
        using var body = RRect(8, 8, w - 16, h - 16, 40);
        p.Shape(body, Pal.NightNavy.Alpha(0.92f), light: 0.15f);
        using var rim = RRect(14, 14, w - 28, h - 28, 34);
        p.Stroke(rim, 2, Pal.White.Alpha(0.18f));
    }

    static void Toggle(Painter p, float w, float h, bool on)
    {
        using var track = RRect(6, 10, w - 12, h - 20, (h - 20) / 2);
        p.Shape(track, on ? Pal.Green : Pal.Steel.Shade(-0.15f), light: -0.15f);
        // For 144 by 80 the radius is 28 and the centre is x 104 when on, 40 when off, which
        // leaves 6 units to the track's end either way.
        Knob(p, on ? w - h / 2 : h / 2, h / 2 - 1, h / 2 - 12, Pal.White);
    }
}
