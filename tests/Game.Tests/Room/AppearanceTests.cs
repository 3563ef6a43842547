/*
 * Checks how health levels turn into the body's fat weight, including a maximum of zero.
 */
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

public class AppearanceTests
{
    /// <summary>
    /// With a maximum of 30, the body is slim at 30 / 1.5 = 20 levels, so 5 levels leave 75.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 100f)]
    [InlineData(5f, 30f, 75f)]
    [InlineData(10f, 30f, 50f)]
    [InlineData(20f, 30f, 0f)]
    [InlineData(30f, 30f, 0f)]
    [InlineData(0f, 0f, 100f)]
    [InlineData(1f, 0f, 0f)]
    public void The_body_slims_from_100_to_0_by_two_thirds_of_the_health_maximum(float levels, float maxLevels, float weight)
    {
        Assert.Equal(weight, BodyShape.FatWeight(levels, maxLevels, 1.5f), 3);
    }
}
