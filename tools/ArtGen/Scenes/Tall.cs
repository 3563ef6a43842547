using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// Helpers for the full-screen 1080 x 1920 portrait backdrops. The game lays its top bar over the top fifth and
/// its panels over the bottom, so the parts that matter sit in the middle band.
/// </summary>
public static class Tall
{
    public const float W = 1080, H = 1920;

    public static void Band(Painter p, float top, float bottom, params SKColor[] colors) => Band(p, 0, W, top, bottom, colors);

    public static void Band(Painter p, float left, float right, float top, float bottom, params SKColor[] colors)
    {
        using var rect = RRect(left, top, right - left, bottom - top, 0);
        p.Gradient(rect, new SKPoint(0, top), new SKPoint(0, bottom), colors);
    }

    /// <summary>
    /// Darkens the corners and edges so the eye rests on the middle of the screen; a picture wider than the
    /// portrait gets the same darkening stretched across its width.
    /// </summary>
    public static void Vignette(Painter p, float cy, float strength, SKColor? tint = null, float width = W)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(W / 2, cy), H * 0.66f,
            new[] { SKColors.Transparent, SKColors.Transparent, (tint ?? Pal.Outline).Alpha(strength) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        p.Save();
        p.Canvas.Scale(width / W, 1);
        p.Canvas.DrawRect(0, 0, W, H, paint);
        p.Restore();
    }

    /// <summary>A glow that brightens what is under it (light falling on a wall or floor).</summary>
    public static void Light(Painter p, float cx, float cy, float rx, float ry, SKColor color, float alpha)
    {
        p.Save();
        p.Canvas.Scale(1, ry / rx, cx, cy);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
            new[] { color.Alpha(alpha), color.Alpha(alpha * 0.4f), color.Alpha(0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, BlendMode = SKBlendMode.Screen };
        p.Canvas.DrawCircle(cx, cy, rx, paint);
        p.Restore();
    }

    /// <summary>A beam from a lamp, fading out toward its far end.</summary>
    public static void Beam(Painter p, SKPath cone, float fromY, float toY, SKColor color, float alpha)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, fromY), new SKPoint(0, toY),
            new[] { color.Alpha(alpha), color.Alpha(0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, BlendMode = SKBlendMode.Screen };
        p.Canvas.DrawPath(cone, paint);
    }

    /// <summary>Where the line from the vanishing point through (x, atY) crosses height y: floors and side walls.</summary>
    public static float RayX(SKPoint vanish, float x, float atY, float y) => vanish.X + (x - vanish.X) * (y - vanish.Y) / (atY - vanish.Y);
}
