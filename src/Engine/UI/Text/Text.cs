using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.UI;

/// <summary>
/// A label: text in the library's fonts (or one given font) with a size, the graphic's colour, one of nine
/// alignments, word wrapping, line spacing, an optional best fit that shrinks the text down to
/// <see cref="MinSize"/> until it fits, and rich-text tags (size, color, b). Its layout is kept between frames.
/// </summary>
public sealed class Text : Graphic, ILayoutSource, ITextTweenable
{
    readonly TextLayout _layout = new();
    string _content = "";
    float _fontSize = 40f;

    /// <summary>Raised when the text needs a new layout (its content or size changed), for panels that size to it.</summary>
    public event Action? LayoutChanged;

    /// <summary>The text as written, tags included.</summary>
    public string Content
    {
        get => _content;
        set
        {
            value ??= "";
            if (value == _content) return;
            _content = value;
            LayoutChanged?.Invoke();
        }
    }

    string ITextTweenable.Text
    {
        get => Content;
        set => Content = value;
    }

    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (value == _fontSize) return;
            _fontSize = value;
            LayoutChanged?.Invoke();
        }
    }
    public IFont? Font { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10f;
    public bool RichText { get; set; } = true;
    public bool Bold { get; set; }

    /// <summary>Width of the longest line without wrapping, in canvas units.</summary>
    public float PreferredWidth => Preferred().width;

    /// <summary>Height of the text wrapped at the current width (unwrapped when wrapping is off).</summary>
    public float PreferredHeight => Preferred().height;

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            _layout.EnsureTokens(this);
            return _layout.PlainText;
        }
    }

    (float width, float height) Preferred()
    {
        _layout.EnsureTokens(this);
        return _layout.Preferred(Wrap, RectTransform.CanvasRect.Width, LineSpacing);
    }

    internal TextLayout Layout(in Rect area)
    {
        _layout.EnsureTokens(this);
        _layout.EnsureLines(this, area.Width, area.Height);
        return _layout;
    }

    internal override void Draw(in UIDrawContext context)
    {
        var baseColor = DrawColor(context);
        if (baseColor.A <= 0f || _content.Length == 0) return;
        var area = context.Layout;
        var layout = Layout(area);
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float blockTop = row switch
        {
            0 => area.YMax,
            1 => area.Center.Y + layout.BlockHeight / 2f,
            _ => area.Y + layout.BlockHeight,
        };
        float pixelScale = context.PixelScale;
        var lines = layout.Lines;
        var segments = layout.Segments;
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float left = column switch
            {
                0 => area.X,
                1 => area.X + (area.Width - line.Width) / 2f,
                _ => area.XMax - line.Width,
            };
            float lineTop = blockTop - line.Top;
            for (int s = line.FirstSegment; s < line.FirstSegment + line.SegmentCount; s++)
            {
                var segment = segments[s];
                // Smaller runs sit on the line's bottom, as on a shared baseline.
                var topLeft = new Vector2(left + segment.X, lineTop - (line.Height - segment.Height));
                var at = context.Fit.CanvasToWindow(context.Transform.Apply(topLeft));
                float size = layout.RunSize(segment.Run) * layout.FitScale * pixelScale;
                var color = SegmentColor(layout.Runs[segment.Run], baseColor);
                context.Renderer.DrawText(segment.Font, segment.Text, at, size, color);
                // A second pass a hair to the right stands in for a bold face.
                if (layout.RunBold(segment.Run))
                    context.Renderer.DrawText(segment.Font, segment.Text, at + new Vector2(Math.Max(1f, size / 24f), 0), size, color);
            }
        }
    }

    Color SegmentColor(in TextStyleRun run, Color baseColor)
    {
        if (!run.HasColor) return baseColor;
        var c = run.Color * StateTint;
        return c.WithAlpha(c.A * baseColor.A);
    }
}
