/*
 * Turns a label's text into placed pieces in two cached stages. EnsureTokens strips the tags, cuts
 * the plain text into tokens of one run and one font, and measures them unscaled; EnsureLines and
 * Preferred then pass those tokens through Arrange, which stores lines or just adds up their size.
 * Call EnsureTokens first, since the later stages do not look at the text and would work on old
 * tokens. The lists and the character buffer are reused, so what is read from them holds until the
 * next rebuild.
 */
using System.Text;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// A text's words measured once and arranged into lines, kept until the text, its size, its fonts or its
/// rectangle change; a steady frame only reads it. Sizes are in canvas units at the label's font size; a best
/// fit shrinks everything by <see cref="FitScale"/>.
/// </summary>
internal sealed class TextLayout
{
    enum TokenKind { Word, Space, Newline }

    /// <summary>
    /// Start and Length index the plain text, and the sizes are taken before the fit scale.
    /// BreakBefore false glues the token to the word before it, so a wrap cannot part them.
    /// </summary>
    record struct Token(int Start, int Length, int Run, IFont Font, TokenKind Kind, bool BreakBefore, float Width, float Height);

    internal record struct Segment(int Start, int Length, int Run, IFont Font, float X, float Width, float Height);

    internal record struct Line(int FirstSegment, int SegmentCount, float Top, float Width, float Height);

    readonly StringBuilder _plain = new();
    // The plain text's characters, which measuring and drawing read as spans: a changed text lays out without strings.
    char[] _chars = [];
    readonly List<TextStyleRun> _runs = new();
    readonly List<Token> _tokens = new();
    readonly List<Segment> _segments = new();
    readonly List<Line> _lines = new();

    int _textVersion = -1;
    float _fontSize = -1;
    bool _rich, _bold;
    IFont? _font;
    int _fontVersion = -1, _rendererVersion = -1;

    bool _linesValid;
    float _linesWidth, _linesHeight, _lineSpacing, _minSize;
    bool _wrap, _bestFit;

    bool _preferredValid;
    float _preferredFor, _preferredSpacing;
    float _preferredWidth, _preferredHeight;

    public IReadOnlyList<TextStyleRun> Runs => _runs;
    public IReadOnlyList<Segment> Segments => _segments;
    public IReadOnlyList<Line> Lines => _lines;
    public float FitScale { get; private set; } = 1f;
    public float BlockHeight { get; private set; }
    /// <summary>The width of the widest laid-out line.</summary>
    public float Widest { get; private set; }
    public string PlainText => _plain.ToString();

    public ReadOnlySpan<char> TextOf(in Segment segment) => _chars.AsSpan(segment.Start, segment.Length);

    public void EnsureTokens(Text label)
    {
        // Runs before the comparison because loading default fonts raises the library's version,
        // which must count as a change here.
        FontLibrary.EnsureDefaults();
        if (label.ContentVersion == _textVersion && label.FontSize == _fontSize && label.RichText == _rich && label.Bold == _bold
            && ReferenceEquals(label.Font, _font) && FontLibrary.Version == _fontVersion && UIRenderer.Version == _rendererVersion) return;
        _textVersion = label.ContentVersion;
        var text = label.ContentChars;
        _fontSize = label.FontSize;
        _rich = label.RichText;
        _bold = label.Bold;
        _font = label.Font;
        _fontVersion = FontLibrary.Version;
        _rendererVersion = UIRenderer.Version;
        if (_rich) RichText.Parse(text, _plain, _runs);
        else
        {
            _plain.Clear().Append(text);
            _runs.Clear();
            if (text.Length > 0) _runs.Add(new TextStyleRun(0, text.Length, 0f, false, Color.White, false));
        }
        if (_chars.Length < _plain.Length) _chars = new char[Math.Max(_plain.Length, _chars.Length * 2)];
        _plain.CopyTo(0, _chars, _plain.Length);
        Tokenize();
        // Both results came from the old tokens; EnsureLines and Preferred compare just their own
        // inputs and would otherwise keep them.
        _linesValid = false;
        _preferredValid = false;
    }

    public float RunSize(int run) => _runs[run].Size > 0 ? _runs[run].Size : _fontSize;
    public bool RunBold(int run) => _bold || _runs[run].Bold;

    void Tokenize()
    {
        _tokens.Clear();
        var renderer = UIRenderer.Current;
        for (int r = 0; r < _runs.Count; r++)
        {
            var run = _runs[r];
            int end = run.Start + run.Length;
            int i = run.Start;
            while (i < end)
            {
                int start = i;
                int cp = CodepointAt(i, out int width);
                var kind = cp == '\n' ? TokenKind.Newline : IsSpace(cp) ? TokenKind.Space : TokenKind.Word;
                var font = _font ?? FontLibrary.FontFor(cp);
                bool cjk = IsCjk(cp);
                i += width;
                // A word grows until whitespace, a CJK character or a font change. A CJK character
                // stays a token of its own, which lets a line break on either side of it.
                if (kind == TokenKind.Word && !cjk)
                    while (i < end)
                    {
                        int next = CodepointAt(i, out int w);
                        if (IsSpace(next) || IsCjk(next)) break;
                        if (_font is null && !ReferenceEquals(FontLibrary.FontFor(next), font)) break;
                        i += w;
                    }
                else if (kind == TokenKind.Space)
                    while (i < end && _plain[i] != '\n' && char.IsWhiteSpace(_plain[i])) i++;

                var previous = _tokens.Count > 0 ? _tokens[^1] : default;
                // False just for a word piece directly after another non-CJK word piece. With "un"
                // plain and "do" bold, the style change makes two tokens, and "do" gets false so
                // that "undo" wraps whole.
                bool breakBefore = kind != TokenKind.Word || _tokens.Count == 0 || previous.Kind != TokenKind.Word || cjk
                    || (previous.Length > 0 && IsCjk(CodepointAt(previous.Start, out _)));
                var size = RunSize(r);
                // A newline has no width but carries its run's size as height, so a blank line
                // still takes up room.
                var measured = kind == TokenKind.Newline ? new System.Numerics.Vector2(0, size) : Measure(renderer, font, _chars.AsSpan(start, i - start), size);
                _tokens.Add(new Token(start, i - start, r, font, kind, breakBefore, measured.X, measured.Y));
            }
        }
    }

    static System.Numerics.Vector2 Measure(IRenderer? renderer, IFont font, ReadOnlySpan<char> text, float size)
    {
        // Before any renderer exists, the same rough advance the headless renderer uses.
        if (renderer is null) return new(text.Length * size * 0.55f, size);
        return renderer.MeasureText(font, text, size);
    }

    /// <summary>
    /// Joins a surrogate pair into one codepoint of width 2. A lone surrogate comes back as it is
    /// with width 1, so the scan in Tokenize still advances.
    /// </summary>
    int CodepointAt(int index, out int width)
    {
        char c = _plain[index];
        if (char.IsHighSurrogate(c) && index + 1 < _plain.Length && char.IsLowSurrogate(_plain[index + 1]))
        {
            width = 2;
            return char.ConvertToUtf32(c, _plain[index + 1]);
        }
        width = 1;
        return c;
    }

    /// <summary>
    /// The range test comes first because the cast drops the high bits: 0x10020 would turn into
    /// 0x20, a space.
    /// </summary>
    static bool IsSpace(int cp) => cp <= 0xFFFF && char.IsWhiteSpace((char)cp);

    /// <summary>Scripts written without spaces break between any two characters.</summary>
    static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    public void EnsureLines(Text label, float width, float height)
    {
        if (_linesValid && width == _linesWidth && height == _linesHeight && label.Wrap == _wrap && label.LineSpacing == _lineSpacing
            && label.BestFit == _bestFit && label.MinSize == _minSize) return;
        _linesValid = true;
        _linesWidth = width;
        _linesHeight = height;
        _wrap = label.Wrap;
        _lineSpacing = label.LineSpacing;
        _bestFit = label.BestFit;
        _minSize = label.MinSize;

        float scale = 1f;
        if (_bestFit && _fontSize > 0)
        {
            // Tries sizes downwards in steps of 1 without storing. From 40 with a minimum of 10 it
            // tests 40 to 11; if 24 is the first to fit, the scale is 24 / 40 = 0.6. A label
            // already at or below the minimum keeps scale 1.
            for (float size = _fontSize; size > Math.Max(1f, _minSize); size -= 1f)
            {
                scale = size / _fontSize;
                var (w, h) = Arrange(_wrap ? width : float.PositiveInfinity, scale, _lineSpacing, false);
                if (h <= height && w <= width) break;
                // Stays in force if the loop runs out: the minimum is taken untested, here 10 / 40
                // = 0.25, and the text may still overflow.
                scale = Math.Max(1f, _minSize) / _fontSize;
            }
        }
        FitScale = scale;
        Arrange(_wrap ? width : float.PositiveInfinity, scale, _lineSpacing, true);
    }

    /// <summary>The unwrapped width and the height when wrapped at <paramref name="width"/>, at the label's own size.</summary>
    public (float width, float height) Preferred(bool wrap, float width, float lineSpacing)
    {
        if (_preferredValid && _preferredFor == (wrap ? width : -1f) && _preferredSpacing == lineSpacing) return (_preferredWidth, _preferredHeight);
        _preferredValid = true;
        _preferredFor = wrap ? width : -1f;
        _preferredSpacing = lineSpacing;

        // Two passes, since the width is wanted without wrapping and the height with it. Neither
        // stores, so the lines kept for drawing stay intact.
        _preferredWidth = Arrange(float.PositiveInfinity, 1f, lineSpacing, false).width;
        _preferredHeight = Arrange(wrap ? width : float.PositiveInfinity, 1f, lineSpacing, false).height;
        return (_preferredWidth, _preferredHeight);
    }

    (float width, float height) Arrange(float maxWidth, float scale, float lineSpacing, bool store)
    {
        if (store)
        {
            _segments.Clear();
            _lines.Clear();
        }
        // x is the pen position, spaces included; contentWidth stops at the last word, so spaces
        // left at a line's end do not shift centred or right-aligned text.
        float x = 0, contentWidth = 0, lineHeight = 0, top = 0, widest = 0;
        int lineFirst = 0;
        bool wrapped = false;

        for (int i = 0; i < _tokens.Count; i++)
        {
            var t = _tokens[i];
            if (t.Kind == TokenKind.Newline)
            {
                lineHeight = Math.Max(lineHeight, t.Height * scale);
                EndLine();
                wrapped = false;
                continue;
            }
            // Measures the whole glued group: at x 70, a group of 40 against a limit of 100 moves
            // to the next line. At x 0 no break is made, so an overlong word overflows instead of
            // leaving an empty line above it.
            if (t.Kind == TokenKind.Word && t.BreakBefore && x > 0 && x + GroupWidth(i, scale) > maxWidth)
            {
                EndLine();
                wrapped = true;
            }
            if (t.Kind == TokenKind.Space && x == 0 && wrapped) continue;
            float w = t.Width * scale;
            if (store) Place(t, x, w, t.Height * scale);
            x += w;
            if (t.Kind == TokenKind.Word) contentWidth = x;
            lineHeight = Math.Max(lineHeight, t.Height * scale);
        }
        // Closes the last line, which no newline ends. Empty text also comes through here and
        // yields one line as high as the label's font size.
        EndLine();
        if (store) (BlockHeight, Widest) = (top, widest);
        return (widest, top);

        void EndLine()
        {
            float height = lineHeight > 0 ? lineHeight : _fontSize * scale;
            if (store) _lines.Add(new Line(lineFirst, _segments.Count - lineFirst, top, contentWidth, height));
            widest = Math.Max(widest, contentWidth);
            // Spacing also follows the last line: two lines of 40 at spacing 1.5 start at 0 and 60
            // and make a block of 120.
            top += height * lineSpacing;
            lineFirst = _segments.Count;
            x = contentWidth = lineHeight = 0;
        }
    }

    float GroupWidth(int first, float scale)
    {
        float w = _tokens[first].Width * scale;
        for (int j = first + 1; j < _tokens.Count && _tokens[j].Kind == TokenKind.Word && !_tokens[j].BreakBefore; j++)
            w += _tokens[j].Width * scale;
        return w;
    }

    void Place(in Token t, float x, float width, float height)
    {
        if (_segments.Count > 0)
        {
            var last = _segments[^1];
            // Text that continues the last segment in the same run and font extends it. The count
            // test confines this to the current line: a wrap leaves no gap in Start, so with two
            // segments already closed into lines, 2 > 2 fails and a new segment starts.
            if (_segments.Count > LineStartOfLast() && last.Run == t.Run && ReferenceEquals(last.Font, t.Font) && last.Start + last.Length == t.Start)
            {
                _segments[^1] = last with { Length = last.Length + t.Length, Width = last.Width + width, Height = Math.Max(last.Height, height) };
                return;
            }
        }
        _segments.Add(new Segment(t.Start, t.Length, t.Run, t.Font, x, width, height));
    }

    int LineStartOfLast() => _lines.Count == 0 ? 0 : _lines[^1].FirstSegment + _lines[^1].SegmentCount;
}
