/*
 * Paints the tall background of an empty room from back to front: back wall, side walls, floor,
 * window, pools of light, lamp, and last the darkening of the lower part and the edges. The back
 * wall is a flat rectangle set by Left, Right, Ceiling and FloorLine, and the side walls and
 * floorboards spread from it along rays out of Vanish. Those constants must change together with
 * the fixed numbers for window and socket. The boards use a fixed seed, so each run gives the same
 * floor.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// The fighter's small apartment, empty so the furniture can be placed over it: back wall with a window on the
/// evening city, a ceiling lamp, and a wooden floor seen gently from above.
/// </summary>
public static class RoomScene
{
    const float Left = 110, Right = 970, Ceiling = 120, FloorLine = 880, Rail = 690;
    /// <summary>
    /// The point all depth lines run from. It lies midway between Left and Right, which keeps the
    /// two side walls alike.
    /// </summary>
    static readonly SKPoint Vanish = new(540, 300);
    static readonly SKColor Wall = new(0xF0, 0xAE, 0x7C);
    static readonly SKColor Panel = new(0xB8, 0x3A, 0x3C);
    static readonly SKColor Dusk = new(0x3A, 0x1E, 0x1A);
    const float LampX = 640, LampDrop = 70;

    public static void Draw(Painter p)
    {
        p.Line = 8;
        BackWall(p);
        SideWalls(p);
        Floor(p);
        Window(p, new SKRect(190, 440, 450, 660));
        // The lamp is painted after the pools of light, so its shade isn't washed out by them.
        Tall.Light(p, LampX, 520, 600, 500, Pal.Gold, 0.3f);
        Tall.Light(p, 540, 1010, 440, 150, Pal.Cream, 0.36f);
        Lamp(p, LampX);
        Tall.Band(p, 1250, Tall.H, SKColors.Transparent, Dusk.Alpha(0.45f));
        Tall.Vignette(p, 760, 0.55f, Dusk);
    }

    static void BackWall(Painter p)
    {
        // Reaches 200 below the ceiling line so that no gap shows behind the walls, which are
        // painted over it.
        using var ceiling = RRect(0, 0, Tall.W, Ceiling + 200, 0);
        p.Gradient(ceiling, new SKPoint(0, 0), new SKPoint(0, Ceiling), new[] { Wall.Shade(-0.55f), Wall.Shade(-0.35f) });
        Tall.Band(p, Left, Right, Ceiling, Rail, Wall.Shade(-0.25f), Wall, Wall.Shade(0.06f));
        // The stripes start at 140 in steps of 62; the last one starts at 946 and ends at 968,
        // just inside Right. Another step or width can push it past the corner.
        for (var x = Left + 30; x < Right; x += 62)
        {
            using var stripe = RRect(x, Ceiling, 22, Rail - Ceiling, 0);
            p.Flat(stripe, Pal.White.Alpha(0.07f));
        }
        using var cornice = RRect(Left - 10, Ceiling - 6, Right - Left + 20, 26, 6);
        p.Shape(cornice, Pal.Cream.Shade(-0.1f));
        Tall.Band(p, Left, Right, Rail, FloorLine, Panel.Shade(-0.12f), Panel.Shade(-0.25f));
        const int panels = 5;
        // Gives 820 / 5 = 164 per panel. The insets are 140 wide and run from 142 to 938, which
        // leaves 32 free at both ends of the wall.
        var step = (Right - Left - 40) / panels;
        for (var i = 0; i < panels; i++)
        {
            using var inset = RRect(Left + 32 + i * step, Rail + 40, step - 24, FloorLine - Rail - 92, 14);
            p.Flat(inset, Pal.Outline.Alpha(0.16f));
            using var lit = RRect(Left + 36 + i * step, Rail + 44, step - 32, 10, 5);
            p.Flat(lit, Pal.White.Alpha(0.1f));
        }
        using var rail = RRect(Left - 6, Rail - 10, Right - Left + 12, 24, 8);
        p.Shape(rail, Pal.Cream, gloss: false, light: 0.15f);
        using var skirting = RRect(Left - 6, FloorLine - 34, Right - Left + 12, 38, 6);
        p.Shape(skirting, Pal.DarkWood, light: 0.15f);
        using var socket = RRect(880, 772, 50, 50, 12);
        p.Shape(socket, Pal.Cream);
        foreach (var dx in new[] { 895f, 915f }) { using var hole = Circle(dx, 797, 4.5f); p.Flat(hole, Pal.Outline); }
    }

    static void SideWalls(Painter p)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = side < 0 ? Left : Right;
            var outer = side < 0 ? 0 : Tall.W;
            // Carries a height on the back wall out to the picture's edge along the ray from
            // Vanish. For the left wall the factor is 540 / 430, about 1.256, so the ceiling at
            // 120 goes to 74 and the floor line at 880 to 1028. At the inner edge heights stay as
            // they are, so rail and skirting meet those of the back wall.
            float Y(float y) => Vanish.Y + (y - Vanish.Y) * (outer - Vanish.X) / (inner - Vanish.X);
            using var wall = Poly(outer, Y(Ceiling), inner, Ceiling, inner, Rail, outer, Y(Rail));
            p.Gradient(wall, new SKPoint(0, Ceiling), new SKPoint(0, Rail), new[] { Wall.Shade(-0.45f), Wall.Shade(-0.2f) });
            using var panel = Poly(outer, Y(Rail), inner, Rail, inner, FloorLine, outer, Y(FloorLine));
            p.Flat(panel, Panel.Shade(-0.35f));
            using var rail = Poly(outer, Y(Rail - 10), inner, Rail - 10, inner, Rail + 14, outer, Y(Rail + 14));
            p.Flat(rail, Pal.Cream.Shade(-0.2f));
            using var skirting = Poly(outer, Y(FloorLine - 34), inner, FloorLine - 34, inner, FloorLine, outer, Y(FloorLine));
            p.Flat(skirting, Pal.DarkWood.Shade(-0.15f));
            using var corner = Line(inner, Ceiling, inner, FloorLine);
            p.Stroke(corner, 6, Pal.Outline.Alpha(0.35f));
        }
    }

    static void Floor(Painter p)
    {
        // The floor's edges follow the rays from Vanish through the ends of the floor line, as do
        // the planks below, so the boards fill the floor without gaps.
        var bottomLeft = Tall.RayX(Vanish, Left, FloorLine, Tall.H);
        var bottomRight = Tall.RayX(Vanish, Right, FloorLine, Tall.H);
        using var floor = Poly(Left, FloorLine, Right, FloorLine, bottomRight, Tall.H, bottomLeft, Tall.H);
        p.Gradient(floor, new SKPoint(0, FloorLine), new SKPoint(0, Tall.H), new[] { Pal.Wood.Shade(-0.1f), Pal.PaleWood.Shade(-0.05f), Pal.Wood.Shade(-0.2f) }, new[] { 0f, 0.3f, 1f });
        const int planks = 18;
        var width = (Right - Left) / planks;
        var rng = new Rng(880);
        for (var i = 0; i < planks; i++)
        {
            float a = Left + i * width, b = a + width;
            using var plank = Poly(a, FloorLine, b, FloorLine, Tall.RayX(Vanish, b, FloorLine, Tall.H), Tall.H, Tall.RayX(Vanish, a, FloorLine, Tall.H), Tall.H);
            var tone = rng.Range(-0.06f, 0.06f);
            // A positive tone lightens the plank and a negative one darkens it. At the limit of
            // 0.06 the cover is only 0.096 opaque, so the floor's gradient shows through.
            p.Flat(plank, (tone > 0 ? Pal.White : Pal.DarkWood).Alpha(MathF.Abs(tone) * 1.6f));
            using var seam = Line(a, FloorLine, Tall.RayX(Vanish, a, FloorLine, Tall.H), Tall.H);
            p.Stroke(seam, 3, Pal.DarkWood.Shade(-0.2f).Alpha(0.45f));
            // The step grows with the distance from Vanish, so boards look longer towards the
            // viewer: 182 to 294 at the wall, twice that at y 1460. How many numbers are drawn
            // depends on the picture's height, so a change there also alters later planks.
            for (var y = FloorLine + rng.Range(30, 200); y < Tall.H; y += rng.Range(260, 420) * (y - Vanish.Y) / (FloorLine - Vanish.Y) * 0.7f)
            {
                using var joint = Line(Tall.RayX(Vanish, a, FloorLine, y), y, Tall.RayX(Vanish, b, FloorLine, y), y);
                p.Stroke(joint, 3, Pal.DarkWood.Shade(-0.2f).Alpha(0.4f));
            }
        }
        // A soft shadow where floor meets wall, fading out within 50.
        using var shade = Poly(Left, FloorLine, Right, FloorLine, Right + 30, FloorLine + 50, Left - 30, FloorLine + 50);
        p.Gradient(shade, new SKPoint(0, FloorLine), new SKPoint(0, FloorLine + 50), new[] { Pal.Outline.Alpha(0.3f), Pal.Outline.Alpha(0) });
        // A faint patch of light that starts beneath the window and widens from 250 to 370. Its x
        // values are fixed and don't follow the pane.
        using var moonlight = Poly(200, FloorLine, 450, FloorLine, 520, 1180, 150, 1180);
        p.Gradient(moonlight, new SKPoint(0, FloorLine), new SKPoint(0, 1180), new[] { Pal.Sky.Alpha(0.12f), Pal.Sky.Alpha(0) });
    }

    static void Window(Painter p, SKRect pane)
    {
        p.Glow(pane.MidX, pane.MidY, pane.Width * 0.85f, Pal.Pink, 0.18f);
        using var frame = RRect(pane.Left - 22, pane.Top - 22, pane.Width + 44, pane.Height + 44, 14);
        p.Shape(frame, Pal.Cream, light: 0.12f);
        // The city is painted over the filled frame, so only the 22 wide border of the frame stays
        // visible.
        CityView.Draw(p, pane, 408);
        using (var glass = RRect(pane.Left, pane.Top, pane.Width, pane.Height, 0))
        {
            p.Save();
            p.Clip(glass);
            // The streaks lean 120 to the right from bottom to top. The clip keeps them on the
            // glass if the pane gets narrower, and it ends before the bars are drawn.
            foreach (var x in new[] { pane.Left + 40, pane.Left + 80 })
            {
                using var streak = Poly(x, pane.Bottom, x + 26, pane.Bottom, x + 146, pane.Top, x + 120, pane.Top);
                p.Flat(streak, Pal.White.Alpha(0.08f));
            }
            p.Restore();
        }
        p.Tube(pane.MidX, pane.Top, pane.MidX, pane.Bottom, 14, Pal.Cream);
        p.Tube(pane.Left, pane.Top + pane.Height * 0.42f, pane.Right, pane.Top + pane.Height * 0.42f, 14, Pal.Cream);
        using var sill = RRect(pane.Left - 44, pane.Bottom + 14, pane.Width + 88, 28, 10);
        p.Shape(sill, Pal.Cream.Shade(-0.04f), light: 0.15f);
        // Comes last so that the curtains hang in front of frame and sill.
        Curtains(p, pane);
    }

    static void Curtains(Painter p, SKRect pane)
    {
        var top = pane.Top - 56;
        // One outline serves both curtains: side is -1 for the left and 1 for the right, and
        // subtracting a multiple of it moves towards the middle of the window.
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side < 0 ? pane.Left - 60 : pane.Right + 60;
            var inner = side < 0 ? pane.Left + 34 : pane.Right - 34;
            // Where the tie gathers the cloth, 34 in from the outer edge. For the left curtain
            // edge is 130, inner 224 and waist 164.
            var waist = edge - side * 34;
            using var drape = new SKPath();
            drape.MoveTo(edge, top);
            drape.LineTo(inner, top);
            drape.CubicTo(inner, top + 90, waist - side * 40, pane.Bottom - 150, waist - side * 12, pane.Bottom - 80);
            drape.CubicTo(waist - side * 4, pane.Bottom - 20, waist - side * 26, pane.Bottom + 40, waist - side * 40, pane.Bottom + 96);
            drape.LineTo(edge + side * 10, pane.Bottom + 96);
            drape.CubicTo(edge + side * 4, pane.Bottom + 20, edge + side * 2, pane.Bottom - 80, edge, top);
            drape.Close();
            p.Shape(drape, Pal.Red, gloss: true, light: 0.18f);
            for (var k = 1; k < 3; k++)
            {
                var x = edge + (inner - edge) * k / 3.3f;
                using var fold = Quad(x, top + 12, edge - side * 14 * k, pane.Bottom - 100, edge - side * 16 * k, pane.Bottom + 86);
                p.Stroke(fold, 6, Pal.DeepRed.Alpha(0.6f));
            }
            using var tie = RRect(waist - side * 6 - 36, pane.Bottom - 94, 72, 24, 12);
            p.Shape(tie, Pal.Gold);
        }
        // Drawn after the drapes so that it covers their top edge.
        using var rod = RRect(pane.Left - 96, top - 18, pane.Width + 192, 20, 10);
        p.Shape(rod, Pal.DarkWood);
        foreach (var x in new[] { pane.Left - 100, pane.Right + 100 }) { using var knob = Circle(x, top - 8, 16); p.Shape(knob, Pal.Gold, gloss: true); }
    }

    static void Lamp(Painter p, float x)
    {
        p.Save();
        // Everything below is given 70 higher than it appears. The cord starts at -LampDrop and
        // the beam ends at 1020 - LampDrop, so these two stay at picture heights 0 and 1020 when
        // LampDrop changes, while the lamp itself moves.
        p.Translate(0, LampDrop);
        p.Tube(x, -LampDrop, x, 332, 6, Pal.Charcoal);
        // Reaches 300 to the right but 420 to the left, so the light leans from the lamp at 640
        // towards the middle of the room.
        using var beam = Poly(x - 60, 400, x + 60, 400, x + 300, 1020 - LampDrop, x - 420, 1020 - LampDrop);
        Tall.Beam(p, beam, 400, 1020 - LampDrop, Pal.Gold.Shade(0.4f), 0.16f);
        p.Glow(x, 404, 120, Pal.Gold.Shade(0.4f), 0.85f);
        using var bulb = Circle(x, 398, 24);
        p.Flat(bulb, Pal.Cream);
        // Covers the upper part of the bulb, which was drawn first. The rim ends at 410 and the
        // bulb at 422, so 12 of it shows below.
        using var shade = new SKPath();
        shade.MoveTo(x - 22, 330);
        shade.LineTo(x + 22, 330);
        shade.CubicTo(x + 44, 340, x + 86, 370, x + 92, 402);
        shade.LineTo(x - 92, 402);
        shade.CubicTo(x - 86, 370, x - 44, 340, x - 22, 330);
        shade.Close();
        p.Shape(shade, Pal.Navy, gloss: true, light: 0.25f);
        using var rim = RRect(x - 94, 396, 188, 14, 7);
        p.Shape(rim, Pal.Gold);
        p.Restore();
    }
}
