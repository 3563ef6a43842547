using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// The workout's gym for a landscape view. It is drawn in the portrait picture's units (1920 tall), so the floor
/// line and the vanishing point sit at the same heights and the fighter stands on the floor in both. The middle
/// third stays clear for him; the wider wall gets a cooler, a mirror with a bench, more posters and a second pair
/// of lamps, with a window on each side wall.
/// </summary>
public static class GymSceneWide
{
    public const float W = Tall.H * 16 / 9;
    const float Mid = W / 2;
    static readonly GymRoom Room = new(W, 360, W - 360);

    public static void Draw(Painter p)
    {
        p.Line = 8;
        GymScene.Shell(p, Room, 9);
        SideWindow(p, 70, 290);
        SideWindow(p, W - 70, W - 290);
        GymScene.Poster(p, 640, 850, -3, Pal.Red, Pal.Gold, 11);
        GymScene.Poster(p, 1045, 790, 2, Pal.Gold.Shade(-0.1f), Pal.Red, 13);
        GymScene.Poster(p, 2420, 860, 4, Pal.Navy, Pal.Red, 12);
        Mirror(p, 2540, 2800);
        SkippingRope(p, 2885);
        WaterCooler(p, 470);
        GymScene.SpeedBag(p, 1060);
        GymScene.HeavyBag(p, 850);
        GymScene.Dumbbells(p, 930);
        Bench(p, 2670);
        GymScene.MedicineBall(p, 2320);
        GymScene.RingCorner(p, Room, 2980);
        foreach (var x in new[] { Mid - 1100, Mid - 480, Mid, Mid + 480, Mid + 1100 }) GymScene.Lamp(p, x);
        GymScene.Shade(p, Room);
    }

    /// <summary>A window in the side wall between two screen x positions, foreshortened toward the vanishing point.</summary>
    static void SideWindow(Painter p, float outer, float inner)
    {
        var edge = outer < Mid ? Room.Left : Room.Right;
        SKPath Pane(float inset, float top, float bottom)
        {
            var (a, b) = (outer + MathF.Sign(inner - outer) * inset, inner - MathF.Sign(inner - outer) * inset);
            return Poly(a, Room.SideWallY(edge, a, top), b, Room.SideWallY(edge, b, top),
                b, Room.SideWallY(edge, b, bottom), a, Room.SideWallY(edge, a, bottom));
        }
        using var frame = Pane(0, 730, 1030);
        p.Shape(frame, Pal.Iron);
        using var glass = Pane(14, 744, 1016);
        var bounds = glass.Bounds;
        p.Gradient(glass, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), new[] { Pal.Sky.Shade(0.2f), Pal.Sky.Shade(-0.1f) });
        var midX = (outer + inner) / 2;
        p.Tube(midX, Room.SideWallY(edge, midX, 744), midX, Room.SideWallY(edge, midX, 1016), 6, Pal.Iron, outline: false);
        using var bar = Pane(14, 880, 880);
        p.Stroke(bar, 6, Pal.Iron);
    }

    /// <summary>A tall wall mirror with two soft reflections across the glass.</summary>
    static void Mirror(Painter p, float left, float right)
    {
        const float top = 760, bottom = 1110;
        using var frame = RRect(left, top, right - left, bottom - top, 14);
        p.Shape(frame, Pal.Steel, light: 0.15f);
        using var glass = RRect(left + 16, top + 16, right - left - 32, bottom - top - 32, 6);
        p.Gradient(glass, new SKPoint(0, top), new SKPoint(0, bottom), new[] { Pal.Sky.Shade(0.35f), Pal.Steel.Shade(-0.1f), Pal.Navy.Shade(0.3f) });
        p.Save();
        p.Clip(glass);
        foreach (var (x, width) in new[] { (left + 60, 60f), (left + 150, 24f) })
        {
            using var glint = Poly(x, top, x + width, top, x + width - 200, bottom, x - 200, bottom);
            p.Flat(glint, Pal.White.Alpha(0.22f));
        }
        p.Restore();
    }

    /// <summary>A skipping rope hung from a wooden peg by its handles, its loop hanging down the wall.</summary>
    static void SkippingRope(Painter p, float x)
    {
        using var loop = new SKPath();
        loop.MoveTo(x - 24, 930);
        loop.CubicTo(x - 70, 1150, x + 70, 1150, x + 24, 930);
        p.Tube(loop, 9, Pal.Gold);
        foreach (var dx in new[] { -24f, 24f })
        {
            using var grip = RRect(x + dx - 14, 862, 28, 70, 14);
            p.Shape(grip, Pal.Red, gloss: true);
            using var cap = RRect(x + dx - 16, 854, 32, 14, 6);
            p.Shape(cap, Pal.Steel);
        }
        using var peg = RRect(x - 56, 838, 112, 18, 8);
        p.Shape(peg, Pal.Wood);
    }

    /// <summary>A water cooler standing on the mat: white cabinet, two taps and an upturned blue bottle.</summary>
    static void WaterCooler(Painter p, float x)
    {
        const float floor = 1236;
        p.Shadow(x, floor, 90, 18, 0.35f);
        using var bottle = RRect(x - 50, 900, 100, 130, 40);
        p.Shape(bottle, Pal.Water.Alpha(0.85f), gloss: true);
        using var neck = RRect(x - 20, 1020, 40, 26, 6);
        p.Shape(neck, Pal.Water.Shade(-0.2f));
        using var cabinet = RRect(x - 62, 1040, 124, floor - 1040, 16);
        p.Shape(cabinet, Pal.White.Shade(-0.08f), gloss: true);
        using var recess = RRect(x - 40, 1066, 80, 62, 10);
        p.Fill(recess, Pal.Stone.Shade(-0.25f));
        foreach (var (dx, color) in new[] { (-18f, Pal.Blue), (18f, Pal.Red) })
        {
            using var tap = RRect(x + dx - 9, 1068, 18, 22, 5);
            p.Shape(tap, color);
        }
        using var tray = RRect(x - 36, 1118, 72, 10, 4);
        p.Shape(tray, Pal.Iron);
    }

    /// <summary>A padded training bench on steel legs, seen from the front.</summary>
    static void Bench(Painter p, float x)
    {
        const float floor = 1258, seat = 1170;
        p.Shadow(x, floor, 210, 22, 0.35f);
        foreach (var dx in new[] { -140f, 140f })
        {
            p.Tube(x + dx, seat + 20, x + dx, floor - 8, 14, Pal.Steel);
            using var foot = RRect(x + dx - 34, floor - 14, 68, 14, 6);
            p.Shape(foot, Pal.Charcoal);
        }
        using var pad = RRect(x - 190, seat - 16, 380, 44, 20);
        p.Shape(pad, Pal.Red.Shade(-0.15f), gloss: true);
        using var seam = RRect(x - 176, seat + 14, 352, 6, 3);
        p.Flat(seam, Pal.Outline.Alpha(0.3f));
        using var towel = SoftPoly(8, x + 70, seat - 20, x + 150, seat - 20, x + 154, seat + 40, x + 74, seat + 46);
        p.Shape(towel, Pal.White.Shade(-0.05f));
        p.StrokeLine(x + 80, seat + 26, x + 148, seat + 22, 6, Pal.Blue);
    }
}
