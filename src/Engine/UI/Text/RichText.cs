/*
 * Scans the text once, keeping a stack of sizes, a stack of colours and a bold counter. TryTag
 * recognises a tag and reads its value, then Parse decides whether the current depths allow it. An
 * accepted tag changes the state and is skipped; otherwise one character is output in the current
 * style. The runs come out in order, without gaps, and together cover the plain text. Because each
 * kind has its own depth, tags of different kinds may close in any order.
 */
using System.Globalization;
using System.Text;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Splits marked-up text into plain text and style runs. Understands &lt;size=N&gt;, &lt;color=#RRGGBB[AA]&gt;
/// (or a colour name) and &lt;b&gt; with their closing tags; anything else, and a closing tag with nothing
/// open, stays as written. A tag left open runs to the end.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Bounds the size and colour stacks separately; an opening tag beyond it stays as text. Bold
    /// needs only a counter and has no such limit.
    /// </summary>
    const int MaxDepth = 16;

    /// <summary>
    /// Both outputs are cleared first, so a caller can reuse them. Run positions count chars of the
    /// plain text, not of the marked-up input.
    /// </summary>
    public static void Parse(ReadOnlySpan<char> text, StringBuilder plain, List<TextStyleRun> runs)
    {
        plain.Clear();
        runs.Clear();
        Span<float> sizes = stackalloc float[MaxDepth];
        Span<Color> colors = stackalloc Color[MaxDepth];
        int sizeDepth = 0, colorDepth = 0, boldDepth = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int tagEnd, out var tag))
            {
                // The depth guards protect the stack spans from overflow and underflow; a tag that
                // fails its guard falls to the last arm and is written out.
                bool applied = tag.Kind switch
                {
                    TagKind.SizeOpen when sizeDepth < MaxDepth => Push(sizes, ref sizeDepth, tag.Size),
                    TagKind.SizeClose when sizeDepth > 0 => Pop(ref sizeDepth),
                    TagKind.ColorOpen when colorDepth < MaxDepth => Push(colors, ref colorDepth, tag.Color),
                    TagKind.ColorClose when colorDepth > 0 => Pop(ref colorDepth),
                    TagKind.BoldOpen => Increment(ref boldDepth),
                    TagKind.BoldClose when boldDepth > 0 => Decrement(ref boldDepth),
                    _ => false,
                };
                if (applied)
                {
                    i = tagEnd;
                    continue;
                }
            }
            // Only the bracket itself is output after a failed tag, and scanning resumes at the
            // next character, so a real tag after a stray bracket is still found.
            var style = Current(sizes, sizeDepth, colors, colorDepth, boldDepth);
            // Extending the last run means tags with nothing between them, or that restore the
            // same style, do not split it. Plain "ab" followed by bold "c" gives runs of start 0,
            // length 2 and start 2, length 1.
            if (runs.Count > 0 && SameStyle(runs[^1], style)) runs[^1] = runs[^1] with { Length = runs[^1].Length + 1 };
            else runs.Add(style with { Start = plain.Length, Length = 1 });
            plain.Append(text[i]);
            i++;
        }
    }

    /// <summary>
    /// Size 0 means no size tag is open, which is unambiguous because TryTag accepts only sizes
    /// above zero. HasColor tells an explicit white from no colour. Parse fills in start and
    /// length.
    /// </summary>
    static TextStyleRun Current(Span<float> sizes, int sizeDepth, Span<Color> colors, int colorDepth, int boldDepth) =>
        new(0, 0, sizeDepth > 0 ? sizes[sizeDepth - 1] : 0f, colorDepth > 0, colorDepth > 0 ? colors[colorDepth - 1] : Color.White, boldDepth > 0);

    static bool SameStyle(in TextStyleRun a, in TextStyleRun b) =>
        a.Size == b.Size && a.HasColor == b.HasColor && a.Color == b.Color && a.Bold == b.Bold;

    /// <summary>
    /// Returns true, like the three helpers below, so it can serve as a switch arm; the caller has
    /// already checked the depth.
    /// </summary>
    static bool Push<T>(Span<T> stack, ref int depth, T value)
    {
        stack[depth++] = value;
        return true;
    }

    static bool Pop(ref int depth)
    {
        depth--;
        return true;
    }

    static bool Increment(ref int depth)
    {
        depth++;
        return true;
    }

    static bool Decrement(ref int depth)
    {
        depth--;
        return true;
    }

    enum TagKind { None, SizeOpen, SizeClose, ColorOpen, ColorClose, BoldOpen, BoldClose }

    readonly record struct Tag(TagKind Kind, float Size, Color Color);

    /// <summary>
    /// On success, end is the index just after the closing bracket. For a bold tag opening at index
    /// 1, the bracket is found at 3, the body is one character long and end becomes 4.
    /// </summary>
    static bool TryTag(ReadOnlySpan<char> text, int open, out int end, out Tag tag)
    {
        tag = default;
        end = text[(open + 1)..].IndexOf('>');
        if (end < 0) return false;
        end += open + 1;
        var body = text.Slice(open + 1, end - open - 1);
        end++;
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { tag = new Tag(TagKind.BoldOpen, 0, default); return true; }
        if (body.Equals("/b", StringComparison.OrdinalIgnoreCase)) { tag = new Tag(TagKind.BoldClose, 0, default); return true; }
        if (body.Equals("/size", StringComparison.OrdinalIgnoreCase)) { tag = new Tag(TagKind.SizeClose, 0, default); return true; }
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase)) { tag = new Tag(TagKind.ColorClose, 0, default); return true; }
        if (body.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            var value = Unquote(body[5..]);
            // The negated comparison rejects NaN as well as zero and negative sizes. The invariant
            // culture keeps the decimal point the same on every system.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || !(size > 0)) return false;
            tag = new Tag(TagKind.SizeOpen, size, default);
            return true;
        }
        if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = Unquote(body[6..]);
            if (!TryColor(value, out var color)) return false;
            tag = new Tag(TagKind.ColorOpen, 0, color);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Strips quotes only as a matching pair; a lone or mismatched quote stays and makes the value
    /// fail to parse.
    /// </summary>
    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#') return Color.TryParseHtml(value.ToString(), out color);
        color = value switch
        {
            _ when value.Equals("white", StringComparison.OrdinalIgnoreCase) => Color.White,
            _ when value.Equals("black", StringComparison.OrdinalIgnoreCase) => Color.Black,
            _ when value.Equals("red", StringComparison.OrdinalIgnoreCase) => Color.Red,
            _ when value.Equals("green", StringComparison.OrdinalIgnoreCase) => Color.Green,
            _ when value.Equals("blue", StringComparison.OrdinalIgnoreCase) => Color.Blue,
            _ when value.Equals("yellow", StringComparison.OrdinalIgnoreCase) => Color.Yellow,
            _ => Color.Clear,
        };
        // Clear marks an unknown name, so a name added to the switch must not map to it. Hex
        // colours return earlier and are not subject to this test.
        return color != Color.Clear;
    }
}
