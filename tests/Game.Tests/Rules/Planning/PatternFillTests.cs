/*
 * Checks a formatter that writes simple patterns into a caller's buffer and must agree with
 * string.Format wherever it accepts one. It returns false for anything it does not handle, so the
 * caller can turn to string.Format instead.
 */
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Tests.Rules.Planning;

public class PatternFillTests
{
    // pattern, arguments ("|" between two), what string.Format writes (null: the fill declines and leaves it to string.Format)
    [Theory]
    [InlineData("in {0}", "1m 23s", "in 1m 23s")]
    [InlineData("{0}分{1}秒", "1|23", "1分23秒")]
    [InlineData("{1} then {0}", "a|b", "b then a")]
    [InlineData("{{0}} is {0}", "x", "{0} is x")]
    [InlineData("no placeholder", "x", "no placeholder")]
    [InlineData("{0}{0}", "ab", "abab")]
    [InlineData("{1}", "only one", null)]
    [InlineData("{2}", "a|b", null)]
    [InlineData("{0:N0}", "5", null)]
    [InlineData("open { brace", "x", null)]
    [InlineData("close } brace", "x", null)]
    [InlineData("{0", "x", null)]
    public void Plain_placeholders_fill_as_string_format_does_and_anything_else_is_declined(string pattern, string arguments, string? expected)
    {
        // An argument text without "|" gives one element, which selects the overload with one
        // argument below.
        var args = arguments.Split('|');
        Span<char> text = stackalloc char[64];
        bool filled = args.Length == 1
            ? PatternFill.TryFill(text, pattern, args[0], out int written)
            : PatternFill.TryFill(text, pattern, args[0], args[1], out written);

        if (expected is null) Assert.False(filled);
        else
        {
            Assert.True(filled);
            // Only the first written characters belong to the result, the rest of the buffer is
            // left out.
            Assert.Equal(expected, text[..written].ToString());
            // Run for accepted patterns only, since string.Format throws on several of the
            // declined ones, such as "{1}" with one argument.
            Assert.Equal(expected, string.Format(pattern, args));
        }
    }

    [Fact]
    public void A_buffer_too_small_is_declined()
    {
        // The filled text "in 1m 23s" needs nine characters.
        Span<char> text = stackalloc char[4];
        Assert.False(PatternFill.TryFill(text, "in {0}", "1m 23s", out _));
    }
}
