/*
 * Plays DOText on a plain label and checks the text at half time and at the end. Without
 * scrambling, the unrevealed part still shows the old text; with it, random characters fill up to
 * the final length.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TextTweenTests : TweenTestBase
{
    sealed class Label : ITextTweenable
    {
        public string Text { get; set; } = "";
    }

    /// <summary>
    /// Half time reveals half the end text: 4 of 7 letters for "PERFECT", and 1 of 2 for "OK",
    /// which gives "O" + "oading".
    /// </summary>
    [Theory]
    [InlineData("", "PERFECT", ScrambleMode.None, "PERF")]
    [InlineData("Loading", "OK", ScrambleMode.None, "Ooading")]
    [InlineData("", "LEVEL 10", ScrambleMode.Uppercase, "LEVE")]
    [InlineData("", "BONUS!", ScrambleMode.Numerals, "BON")]
    public void TextIsRevealedFromTheFrontAndEndsExactly(string start, string end, ScrambleMode mode, string halfway)
    {
        GameRandom.Seed(3);
        var label = new Label { Text = start };
        label.DOText(end, 0.5f, mode);

        Run(15);
        string scrambleSet = mode switch { ScrambleMode.Uppercase => "ABCDEFGHIJKLMNOPQRSTUVWXYZ", ScrambleMode.Numerals => "0123456789", _ => "" };
        if (scrambleSet.Length == 0) Assert.Equal(halfway, label.Text);
        else
        {
            Assert.StartsWith(halfway, label.Text);
            Assert.Equal(end.Length, label.Text.Length);
            Assert.All(label.Text[halfway.Length..], c => Assert.Contains(c, scrambleSet));
        }

        Run(15);
        Assert.Equal(end, label.Text);
    }
}
