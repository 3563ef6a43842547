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
    // The text is a string, or characters written into a reused buffer (then the string is made only when asked for).
    string? _content = "";
    char[] _chars = [];
    int _charCount;
    float _fontSize = 40f;

    /// <summary>Raised when the text needs a new layout (its content or size changed), for panels that size to it.</summary>
    public event Action? LayoutChanged;

    /// <summary>The text as written, tags included.</summary>
    public string Content
    {
        get => _content ??= new string(_chars, 0, _charCount);
        set
        {
            value ??= "";
            if (value.AsSpan().SequenceEqual(ContentChars)) return;
            _content = value;
            Changed();
        }
    }

    /// <summary>Writes the text from <paramref name="chars"/> without making a string: a label counting every frame allocates nothing.</summary>
    public void SetContent(ReadOnlySpan<char> chars)
    {
        if (chars.SequenceEqual(ContentChars)) return;
        if (_chars.Length < chars.Length) _chars = new char[Math.Max(chars.Length, Math.Max(16, _chars.Length * 2))];
        chars.CopyTo(_chars);
        _charCount = chars.Length;
        _content = null;
        Changed();
    }

    internal ReadOnlySpan<char> ContentChars => _content is not null ? _content.AsSpan() : _chars.AsSpan(0, _charCount);

    /// <summary>Counts the changes of the text, so its layout knows when to measure again.</summary>
    internal int ContentVersion { get; private set; }

    void Changed()
    {
        ContentVersion++;
        LayoutChanged?.Invoke();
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

    /// <summary>
    /// The rectangle the text covers as drawn, in canvas units with the scales of its parents (as
    /// <see cref="RectTransform.WorldRect"/>): laid out in its box, wrapped and shrunk as the label allows, and placed
    /// by its alignment. A text too long for its box reaches past the box.
    /// </summary>
    public Rect DrawnRect
    {
        get
        {
            var area = RectTransform.CanvasRect;
            var layout = Layout(area);
            float top = BlockTop(area, layout.BlockHeight);
            return RectTransform.WorldTransform().Apply(new Rect(LineLeft(area, layout.Widest), top - layout.BlockHeight, layout.Widest, layout.BlockHeight));
        }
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
        if (baseColor.A <= 0f || ContentChars.IsEmpty) return;
        var area = context.Layout;
        var layout = Layout(area);
        float blockTop = BlockTop(area, layout.BlockHeight);
        float pixelScale = context.PixelScale;
        var lines = layout.Lines;
        var segments = layout.Segments;
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float left = LineLeft(area, line.Width);
            float lineTop = blockTop - line.Top;
            for (int s = line.FirstSegment; s < line.FirstSegment + line.SegmentCount; s++)
            {
                var segment = segments[s];
                // Smaller runs sit on the line's bottom, as on a shared baseline.
                var topLeft = new Vector2(left + segment.X, lineTop - (line.Height - segment.Height));
                var at = context.Fit.CanvasToWindow(context.Transform.Apply(topLeft));
                float size = layout.RunSize(segment.Run) * layout.FitScale * pixelScale;
                var color = SegmentColor(layout.Runs[segment.Run], baseColor);
                var text = layout.TextOf(segment);
                context.Renderer.DrawText(segment.Font, text, at, size, color);
                // A second pass a hair to the right stands in for a bold face.
                if (layout.RunBold(segment.Run))
                    context.Renderer.DrawText(segment.Font, text, at + new Vector2(Math.Max(1f, size / 24f), 0), size, color);
            }
        }
    }

    /// <summary>Where a block of lines this high starts, by the vertical alignment.</summary>
    float BlockTop(in Rect area, float blockHeight) => ((int)Alignment / 3) switch
    {
        0 => area.YMax,
        1 => area.Center.Y + blockHeight / 2f,
        _ => area.Y + blockHeight,
    };

    /// <summary>Where a line this wide starts, by the horizontal alignment.</summary>
    float LineLeft(in Rect area, float width) => ((int)Alignment % 3) switch
    {
        0 => area.X,
        1 => area.X + (area.Width - width) / 2f,
        _ => area.XMax - width,
    };

    Color SegmentColor(in TextStyleRun run, Color baseColor)
    {
        if (!run.HasColor) return baseColor;
        var c = run.Color * StateTint;
        return c.WithAlpha(c.A * baseColor.A);
    }
}
