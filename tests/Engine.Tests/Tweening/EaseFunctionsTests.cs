/*
 * Checks EaseFunctions.Evaluate at its ends, outside its range and at sample points in between.
 * The end checks run for each member of the Ease enum, while the shapes are compared with
 * hand-worked values.
 */
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class EaseFunctionsTests
{
    public static TheoryData<Ease> AllEases()
    {
        // Filled from the enum itself, so a newly added ease is covered without touching this
        // test.
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        // Time outside 0 to 1 is clamped to the nearer end, and NaN counts as the start.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, float.NaN));
    }

    /// <summary>
    /// For example, InOutCubic at 0.75 is 1 - 0.5³ / 2 = 0.9375. Results are compared to four
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void CurvesHaveTheirShapeInBetween(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);

    /// <summary>
    /// The flag tells which end is overshot: above 1 or below 0.
    /// </summary>
    [Theory]
    [InlineData(Ease.InBack, 0.2f, false)]
    [InlineData(Ease.OutBack, 0.7f, true)]
    [InlineData(Ease.OutElastic, 0.2f, true)]
    public void BackAndElasticCurvesOvershoot(Ease ease, float t, bool above)
    {
        float value = EaseFunctions.Evaluate(ease, t);
        Assert.True(above ? value > 1f : value < 0f, $"{ease}({t}) = {value}");
    }
}
