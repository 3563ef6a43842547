using System.Numerics;
using Ringside.Tools.ModelGen.Core;
using SkiaSharp;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>
/// Draws triangles far to near with one directional light and ambient, about as the game's room is lit.
/// Good enough to judge shapes, colours and poses; not a renderer for the game.
/// </summary>
public static class Rasterizer
{
    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 1f, 0.7f));

    public static void Write(string path, Camera camera, IEnumerable<Triangle> triangles)
    {
        var vp = camera.ViewProjection;
        var projected = new List<(float Depth, SKPoint[] Points, SKColor Color)>();
        foreach (var t in triangles)
        {
            var normal = Vector3.Cross(t.B - t.A, t.C - t.A);
            if (normal.LengthSquared() < 1e-14f) continue;
            normal = Vector3.Normalize(normal);
            var center = (t.A + t.B + t.C) / 3;
            if (Vector3.Dot(normal, camera.Eye - center) <= 0) continue;
            var points = new SKPoint[3];
            var depth = 0f;
            var visible = true;
            var corners = new[] { t.A, t.B, t.C };
            for (var k = 0; k < 3; k++)
            {
                var clip = Vector4.Transform(new Vector4(corners[k], 1), vp);
                if (clip.W <= 0.05f) { visible = false; break; }
                points[k] = new SKPoint((clip.X / clip.W * 0.5f + 0.5f) * camera.Width, (0.5f - clip.Y / clip.W * 0.5f) * camera.Height);
                depth += clip.W;
            }
            if (!visible) continue;
            var light = 0.42f + 0.68f * MathF.Max(0, Vector3.Dot(normal, ToLight));
            projected.Add((depth, points, Shade(t.Color, light)));
        }
        using var surface = SKSurface.Create(new SKImageInfo(camera.Width, camera.Height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2B, 0x3A, 0x6B));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 0.6f };
        foreach (var (_, points, color) in projected.OrderByDescending(p => p.Depth))
        {
            using var outline = new SKPath();
            outline.AddPoly(points, close: true);
            paint.Color = color;
            canvas.DrawPath(outline, paint);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }

    static SKColor Shade(Vector4 linear, float light)
    {
        byte C(float v) => (byte)Math.Clamp(MathF.Round(Rgb.ToSrgb(Math.Clamp(v * light, 0, 1)) * 255), 0, 255);
        return new SKColor(C(linear.X), C(linear.Y), C(linear.Z));
    }
}
