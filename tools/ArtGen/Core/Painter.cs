using SkiaSharp;

namespace Ringside.Tools.ArtGen.Core;

/// <summary>
/// The house style in one place: every part is a soft shape with a thick dark outline, a gentle top-light
/// gradient and, on the main bodies, a small glossy highlight.
/// </summary>
public sealed class Painter(SKCanvas canvas, float pixelScale)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Outline width in design units; parts drawn later sit on top of earlier outlines.</summary>
    public float Line { get; set; } = 7f;

    public float PixelScale { get; } = pixelScale;

    public void Shape(SKPath path, SKColor color, bool gloss = false, float light = 0.22f)
    {
        if (Line > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Line * 2,
                StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, Color = Pal.Outline,
            };
            Canvas.DrawPath(path, stroke);
        }
        Fill(path, color, light);
        if (gloss) Gloss(path);
    }

    /// <summary>Gradient fill without an outline: for details that sit inside an outlined part.</summary>
    public void Fill(SKPath path, SKColor color, float light = 0.22f)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { color.Shade(light), color, color.Shade(-light * 0.6f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A linear gradient between two points without an outline: walls, skies, floors.</summary>
    public void Gradient(SKPath path, SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    public void Flat(SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawPath(path, paint);
    }

    public void Gloss(SKPath path, float strength = 0.5f)
    {
        var b = path.Bounds;
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.Alpha(strength) };
        var w = b.Width; var h = b.Height;
        var r = new SKRect(b.Left + w * 0.14f, b.Top + h * 0.1f, b.Left + w * 0.14f + w * 0.3f, b.Top + h * 0.1f + Math.Min(h * 0.16f, w * 0.18f));
        Canvas.RotateDegrees(-12, r.MidX, r.MidY);
        Canvas.DrawRoundRect(r, r.Height / 2, r.Height / 2, paint);
        Canvas.Restore();
    }

    /// <summary>A thick stroked line (rope, limb, handle) with the outline around it.</summary>
    public void Tube(SKPath path, float width, SKColor color, bool outline = true)
    {
        if (outline && Line > 0)
        {
            using var o = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width + Line * 2,
                StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = Pal.Outline,
            };
            Canvas.DrawPath(path, o);
        }
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top - width), new SKPoint(0, b.Bottom + width),
            new[] { color.Shade(0.2f), color, color.Shade(-0.12f) }, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Shader = shader,
        };
        Canvas.DrawPath(path, p);
    }

    public void Tube(float x1, float y1, float x2, float y2, float width, SKColor color, bool outline = true)
    {
        using var path = new SKPath();
        path.MoveTo(x1, y1);
        path.LineTo(x2, y2);
        Tube(path, width, color, outline);
    }

    /// <summary>A plain stroke without outline: seams, stitches, shine lines.</summary>
    public void Stroke(SKPath path, float width, SKColor color, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var p = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round, Color = color,
        };
        Canvas.DrawPath(path, p);
    }

    public void StrokeLine(float x1, float y1, float x2, float y2, float width, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(x1, y1);
        path.LineTo(x2, y2);
        Stroke(path, width, color);
    }

    /// <summary>The soft oval shadow an object casts on the floor.</summary>
    public void Shadow(float cx, float cy, float rx, float ry, float alpha = 0.22f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = Pal.Outline.Alpha(alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.35f),
        };
        Canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>A four-pointed twinkle, the mark of deluxe pieces and rewards.</summary>
    public void Sparkle(float cx, float cy, float size, SKColor? color = null, bool outline = false)
    {
        using var path = Shapes.Star(cx, cy, size, size * 0.28f, 4);
        if (outline) Shape(path, color ?? Pal.White, light: 0.1f);
        else Flat(path, color ?? Pal.White);
    }

    public void Glow(float cx, float cy, float radius, SKColor color, float alpha = 0.6f)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius,
            new[] { color.Alpha(alpha), color.Alpha(0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawCircle(cx, cy, radius, paint);
    }

    public void Save() => Canvas.Save();
    public void Restore() => Canvas.Restore();
    public void Translate(float x, float y) => Canvas.Translate(x, y);
    public void Rotate(float degrees, float cx, float cy) => Canvas.RotateDegrees(degrees, cx, cy);
    public void Scale(float s, float cx, float cy) => Canvas.Scale(s, s, cx, cy);
    public void Clip(SKPath path) => Canvas.ClipPath(path, SKClipOperation.Intersect, true);

    /// <summary>Runs a block in a transformed frame with a scaled outline, so sub-parts keep the house line width.</summary>
    public void At(float x, float y, float scale, float degrees, Action body)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        var line = Line;
        Line = line / scale;
        body();
        Line = line;
        Canvas.Restore();
    }
}
