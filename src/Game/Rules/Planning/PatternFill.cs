namespace Ringside.Game.Rules.Planning;

/// <summary>
/// Fills a text's "{0}" and "{1}" into a buffer without making strings, for labels that change every second. Only
/// plain placeholders and doubled braces are taken; any other brace answers false, and the caller writes the text
/// the usual way (which reports a bad text).
/// </summary>
public static class PatternFill
{
    public static bool TryFill(Span<char> destination, string pattern, ReadOnlySpan<char> first, out int written) =>
        TryFill(destination, pattern, first, default, 1, out written);

    public static bool TryFill(Span<char> destination, string pattern, ReadOnlySpan<char> first, ReadOnlySpan<char> second, out int written) =>
        TryFill(destination, pattern, first, second, 2, out written);

    static bool TryFill(Span<char> destination, string pattern, ReadOnlySpan<char> first, ReadOnlySpan<char> second, int arguments, out int written)
    {
        written = 0;
        for (int i = 0; i < pattern.Length; i++)
        {
            char c = pattern[i];
            char next = i + 1 < pattern.Length ? pattern[i + 1] : '\0';
            ReadOnlySpan<char> piece;
            if (c is '{' or '}' && next == c) { piece = pattern.AsSpan(i++, 1); }
            else if (c == '{' && i + 2 < pattern.Length && pattern[i + 2] == '}' && next - '0' is var index && index >= 0 && index < arguments)
            {
                piece = index == 0 ? first : second;
                i += 2;
            }
            else if (c is '{' or '}') return false;
            else piece = pattern.AsSpan(i, 1);
            if (!piece.TryCopyTo(destination[written..])) return false;
            written += piece.Length;
        }
        return true;
    }
}
