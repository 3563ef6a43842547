/*
 * Checks the values that tweens write rather than their timing. Tweens of several types must end
 * exactly on their target, an overshooting ease must settle on it, and the default ease must apply
 * where none is chosen. Half-second tweens are sampled after 15 frames, halfway, and after 30, at
 * their end.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class ValueTweenTests : TweenTestBase
{
    /// <summary>
    /// 9,007,199,254,740,993 is 2^53 + 1, which a double cannot hold, so an end value passed
    /// through double would miss by one. long.MaxValue would round up to 2^63, beyond the range of
    /// long.
    /// </summary>
    [Theory]
    [InlineData(0L, 9_007_199_254_740_993L)]
    [InlineData(123_456_789_012_345_679L, -5L)]
    [InlineData(long.MaxValue - 1, long.MaxValue)]
    public void LongCountLandsExactlyOnItsEndValue(long start, long end)
    {
        long value = start;
        Tweens.To(() => value, v => value = v, end, 0.5f);

        Run(15);
        Assert.NotEqual(start, value);
        Run(15);

        Assert.Equal(end, value);
    }

    [Fact]
    public void EveryValueTypeReachesItsEnd()
    {
        (double d, int i, Vector2 v2, Color c) = (0d, 0, Vector2.Zero, Color.Black);
        Tweens.To(() => d, x => d = x, 2.5, 0.5f);
        Tweens.To(() => i, x => i = x, 7, 0.5f);
        Tweens.To(() => v2, x => v2 = x, new Vector2(3f, -1f), 0.5f);
        Tweens.To(() => c, x => c = x, Color.Yellow, 0.5f);

        Run(15);
        // Halfway, the int must have left 0 without having reached 7 yet.
        Assert.InRange(i, 1, 6);
        Run(15);

        Assert.Equal((2.5, 7, new Vector2(3f, -1f), Color.Yellow), (d, i, v2, c));
    }

    [Fact]
    public void OvershootingEasePassesTheEndButStopsOnIt()
    {
        float value = 0f, highest = 0f;
        // The peak is recorded on updates, since the final value alone cannot show an overshoot.
        Tweens.To(() => value, v => value = v, 10f, 0.5f).SetEase(Ease.OutBack).OnUpdate(() => highest = MathF.Max(highest, value));

        Run(30);

        Assert.True(highest > 10.5f);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void DefaultEaseAppliesToNewTweensAndUnsetMeansTheDefault()
    {
        // Set before the tweens are made; 30 of 60 linear frames then give 5 for both.
        Tweens.DefaultEase = Ease.Linear;
        float a = 0f, b = 0f;
        Tweens.To(() => a, v => a = v, 10f, 1f);
        Tweens.To(() => b, v => b = v, 10f, 1f).SetEase(Ease.Unset);

        Run(30);

        Assert.Equal(5f, a, 3);
        Assert.Equal(5f, b, 3);
    }
}
