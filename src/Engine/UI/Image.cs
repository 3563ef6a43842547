using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.UI;

/// <summary>
/// A sprite tinted with the colour, or a plain colour rectangle without a sprite. Sliced images keep the sprite's
/// borders; filled images draw only a fraction of themselves, horizontally, vertically or as a clock sweep.
/// </summary>
public sealed class Image : Graphic, IFillTweenable
{
    // Enough strips for a smooth sweep on a large dial without flooding the renderer with calls.
    const int MaxRadialStrips = 48;
    float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }
    public bool PreserveAspect { get; set; }

    /// <summary>Fills the whole rectangle without stretching the picture: what does not fit is cut off evenly.</summary>
    public bool CoverAspect { get; set; }

    /// <summary>Texture pixels per canvas unit for the sliced borders.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sets the rectangle's size to the sprite's size in pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, Sprite.Source.Width);
        RectTransform.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, Sprite.Source.Height);
    }

    internal override void Draw(in UIDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f) return;
        var area = PreserveAspect ? FitAspect(context.Layout) : context.Layout;
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { HasBorder: true }:
                DrawSliced(context, area, color);
                break;
            case ImageType.Filled:
                DrawFilled(context, area, color);
                break;
            default:
                if (CoverAspect && Sprite is { } sprite) DrawCovering(context, sprite, area, color);
                else DrawPart(context, area, 0, 0, 1, 1, color);
                break;
        }
    }

    Rect FitAspect(in Rect r)
    {
        if (Sprite is null || Sprite.Source.Width <= 0 || Sprite.Source.Height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float aspect = Sprite.Source.Width / Sprite.Source.Height;
        float w = r.Width, h = r.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rect(r.X + (r.Width - w) / 2f, r.Y + (r.Height - h) / 2f, w, h);
    }

    static void DrawCovering(in UIDrawContext context, Sprite sprite, in Rect area, Color color)
    {
        var s = sprite.Source;
        if (s.Width <= 0 || s.Height <= 0 || area.Width <= 0 || area.Height <= 0) return;
        float keepX = Math.Min(1f, area.Width / area.Height / (s.Width / s.Height)), keepY = Math.Min(1f, area.Height / area.Width * (s.Width / s.Height));
        var source = new Rect(s.X + s.Width * (1f - keepX) / 2f, s.Y + s.Height * (1f - keepY) / 2f, s.Width * keepX, s.Height * keepY);
        context.Renderer.DrawTexture(sprite.Texture, source, context.ToWindow(area), color);
    }

    /// <summary>Draws the part of the image between fractions (u0, v0) and (u1, v1), v counted upwards.</summary>
    void DrawPart(in UIDrawContext context, in Rect area, float u0, float v0, float u1, float v1, Color color)
    {
        if (u1 <= u0 || v1 <= v0) return;
        var dest = new Rect(area.X + u0 * area.Width, area.Y + v0 * area.Height, (u1 - u0) * area.Width, (v1 - v0) * area.Height);
        if (Sprite is null)
        {
            context.Renderer.FillRect(context.ToWindow(dest), color);
            return;
        }
        var s = Sprite.Source;
        var source = new Rect(s.X + u0 * s.Width, s.Y + (1f - v1) * s.Height, (u1 - u0) * s.Width, (v1 - v0) * s.Height);
        context.Renderer.DrawTexture(Sprite.Texture, source, context.ToWindow(dest), color);
    }

    void DrawSliced(in UIDrawContext context, in Rect area, Color color)
    {
        var sprite = Sprite!;
        var s = sprite.Source;
        var b = sprite.Border;
        float ppu = PixelsPerUnitMultiplier > 0 ? PixelsPerUnitMultiplier : 1f;
        // Borders shrink together when the rectangle is smaller than both of them.
        float left = b.X / ppu, right = b.Z / ppu, bottom = b.Y / ppu, top = b.W / ppu;
        float shrinkX = left + right > area.Width && left + right > 0 ? area.Width / (left + right) : 1f;
        float shrinkY = bottom + top > area.Height && bottom + top > 0 ? area.Height / (bottom + top) : 1f;
        left *= shrinkX; right *= shrinkX; bottom *= shrinkY; top *= shrinkY;

        Span<float> dx = [area.X, area.X + left, area.XMax - right, area.XMax];
        Span<float> dy = [area.Y, area.Y + bottom, area.YMax - top, area.YMax];
        Span<float> sx = [s.X, s.X + b.X, s.XMax - b.Z, s.XMax];
        // Source rows run downwards: the bottom slice of the picture is its last rows.
        Span<float> sy = [s.YMax, s.YMax - b.Y, s.Y + b.W, s.Y];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float w = dx[col + 1] - dx[col], h = dy[row + 1] - dy[row];
                if (w <= 0 || h <= 0) continue;
                var dest = new Rect(dx[col], dy[row], w, h);
                var source = new Rect(sx[col], sy[row + 1], sx[col + 1] - sx[col], sy[row] - sy[row + 1]);
                context.Renderer.DrawTexture(sprite.Texture, source, context.ToWindow(dest), color);
            }
    }

    void DrawFilled(in UIDrawContext context, in Rect area, Color color)
    {
        float f = _fillAmount;
        if (f <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                if (FillOrigin == 1) DrawPart(context, area, 1f - f, 0, 1, 1, color);
                else DrawPart(context, area, 0, 0, f, 1, color);
                break;
            case FillMethod.Vertical:
                if (FillOrigin == 1) DrawPart(context, area, 0, 1f - f, 1, 1, color);
                else DrawPart(context, area, 0, 0, 1, f, color);
                break;
            default:
                if (f >= 1f) DrawPart(context, area, 0, 0, 1, 1, color);
                else DrawRadial(context, area, f, color);
                break;
        }
    }

    /// <summary>
    /// A clock sweep drawn as vertical strips: along one strip the angle seen from the centre changes monotonically,
    /// so the swept part of a strip is at most two runs, found between the points where the sweep's edges cross it.
    /// </summary>
    void DrawRadial(in UIDrawContext context, in Rect area, float fill, Color color)
    {
        float pixels = context.ToWindow(area).Width;
        int strips = Math.Clamp((int)(pixels / 4f) & ~1, 8, MaxRadialStrips);
        float start = (FillOrigin & 3) switch { 1 => 0f, 2 => MathF.PI / 2f, 3 => MathF.PI, _ => -MathF.PI / 2f };
        float sweep = fill * MathF.Tau;
        float end = FillClockwise ? start - sweep : start + sweep;
        Span<float> cuts = stackalloc float[4];
        for (int i = 0; i < strips; i++)
        {
            float u0 = i / (float)strips, u1 = (i + 1) / (float)strips;
            float dx = (u0 + u1) / 2f - 0.5f;
            int n = 0;
            cuts[n++] = 0f;
            AddCrossing(cuts, ref n, dx, start);
            AddCrossing(cuts, ref n, dx, end);
            cuts[n++] = 1f;
            cuts[..n].Sort();
            for (int k = 0; k + 1 < n; k++)
            {
                float v0 = cuts[k], v1 = cuts[k + 1];
                if (v1 - v0 <= 1e-5f || !InSweep(dx, (v0 + v1) / 2f - 0.5f, start, sweep)) continue;
                DrawPart(context, area, u0, v0, u1, v1, color);
            }
        }
    }

    /// <summary>Adds where the ray at <paramref name="angle"/> from the centre crosses the strip at offset dx, if it does.</summary>
    static void AddCrossing(Span<float> cuts, ref int n, float dx, float angle)
    {
        float c = MathF.Cos(angle);
        if (MathF.Abs(c) < 1e-6f || MathF.Sign(c) != MathF.Sign(dx)) return;
        float v = 0.5f + dx * MathF.Tan(angle);
        if (v > 0f && v < 1f) cuts[n++] = v;
    }

    bool InSweep(float dx, float dy, float start, float sweep)
    {
        float angle = MathF.Atan2(dy, dx);
        float travelled = FillClockwise ? start - angle : angle - start;
        travelled %= MathF.Tau;
        if (travelled < 0) travelled += MathF.Tau;
        return travelled <= sweep;
    }
}
