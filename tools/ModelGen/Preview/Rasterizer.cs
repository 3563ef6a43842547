/*
 * Draws flat-shaded triangles into a PNG on the CPU. Write culls, lights and projects each
 * triangle, Fill paints its pixels wherever it is nearer than what is there, and Average shrinks
 * the oversized buffer to the picture's size. The depth and colour arrays share one index, y * w +
 * x, and live for a single Write call, so triangles may come in any order.
 */
using System.Numerics;
using Ringside.Tools.ModelGen.Core;
using SkiaSharp;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>
/// A small depth-buffered software rasterizer with one directional light and ambient, about as the game's room is
/// lit. Good enough to judge shapes, colours and poses; not a renderer for the game.
/// </summary>
public static class Rasterizer
{
    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 1f, 0.7f));
    /// <summary>
    /// Samples per pixel along each axis: a 540 x 550 picture is drawn at 1080 x 1100, which
    /// smooths the edges.
    /// </summary>
    const int Supersample = 2;

    public static void Write(string path, Camera camera, IEnumerable<Triangle> triangles)
    {
        int w = camera.Width * Supersample, h = camera.Height * Supersample;
        var depth = new float[w * h];
        Array.Fill(depth, float.MaxValue);
        var color = new uint[w * h];
        Array.Fill(color, 0xFF6B3A2Bu);
        var vp = camera.ViewProjection;
        var s = new Vector3[3];
        foreach (var t in triangles)
        {
            var normal = Vector3.Cross(t.B - t.A, t.C - t.A);
            if (normal.LengthSquared() < 1e-14f) continue;
            normal = Vector3.Normalize(normal);
            // Drops triangles facing away from the eye, so corners must run counter-clockwise seen
            // from outside.
            if (Vector3.Dot(normal, camera.Eye - t.A) <= 0) continue;
            // Ranges from 0.42 facing away from the light to 1.1 facing it; Pack clamps the
            // excess.
            var light = 0.42f + 0.68f * MathF.Max(0, Vector3.Dot(normal, ToLight));
            var pixel = Pack(t.Color, light);
            var visible = true;
            var corners = new[] { t.A, t.B, t.C };
            for (var k = 0; k < 3 && visible; k++)
            {
                var clip = Vector4.Transform(new Vector4(corners[k], 1), vp);
                // Nothing is clipped against the near side: one corner behind or too close to the
                // eye drops the whole triangle, which also keeps the divisions below valid.
                if (clip.W <= 0.05f) visible = false;
                // Y is flipped because picture rows count downwards. Z keeps clip W, the distance
                // along the view direction, for the depth test.
                s[k] = new Vector3((clip.X / clip.W * 0.5f + 0.5f) * w, (0.5f - clip.Y / clip.W * 0.5f) * h, clip.W);
            }
            if (visible) Fill(s[0], s[1], s[2], pixel, depth, color, w, h);
        }
        using var bitmap = new SKBitmap(camera.Width, camera.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < camera.Height; y++)
            for (var x = 0; x < camera.Width; x++) bitmap.SetPixel(x, y, Average(color, w, x, y));
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }

    static void Fill(Vector3 a, Vector3 b, Vector3 c, uint pixel, float[] depth, uint[] color, int w, int h)
    {
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Dividing by the signed area makes all three weights positive inside the
                // triangle, whichever way it winds on screen.
                float wa = Edge(b, c, p) / area, wb = Edge(c, a, p) / area, wc = Edge(a, b, p) / area;
                if (wa < 0 || wb < 0 || wc < 0) continue;
                // Only 1/distance is linear across the screen: halfway between corners at 2 and 6
                // the depth is 3, not 4.
                var z = 1 / (wa / a.Z + wb / b.Z + wc / c.Z);
                var i = y * w + x;
                if (z >= depth[i]) continue;
                depth[i] = z;
                color[i] = pixel;
            }
    }

    static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static uint Pack(Vector4 linear, float light)
    {
        // Light is applied to the linear colour, before the sRGB encoding.
        uint C(float v) => (uint)Math.Clamp(MathF.Round(Rgb.ToSrgb(Math.Clamp(v * light, 0, 1)) * 255), 0, 255);
        return 0xFF000000u | (C(linear.X) << 16) | (C(linear.Y) << 8) | C(linear.Z);
    }

    static SKColor Average(uint[] color, int w, int x, int y)
    {
        uint r = 0, g = 0, b = 0;
        for (var dy = 0; dy < Supersample; dy++)
            for (var dx = 0; dx < Supersample; dx++)
            {
                var c = color[(y * Supersample + dy) * w + x * Supersample + dx];
                r += (c >> 16) & 0xFF;
                g += (c >> 8) & 0xFF;
                b += c & 0xFF;
            }
        // Integer division rounds down: samples 255, 255, 0 and 0 give 127.
        const int n = Supersample * Supersample;
        return new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
