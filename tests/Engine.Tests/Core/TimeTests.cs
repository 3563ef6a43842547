/*
 * Checks the scaled, unscaled and uncapped clocks that the loop advances in a frame. The loop is
 * built on a FakeBackend whose NextStep sets how long a frame claims to have taken, so a stall
 * needs no real waiting. Totals are read after two frames, to show that steps add up.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class TimeTests : EngineTest
{
    readonly FakeBackend _backend = new();

    public TimeTests() => Loop = new GameLoop(_backend);

    /// <summary>
    /// The step is capped at 1/3 s before scaling, so 5 s at scale 3 gives 1 s. A negative or
    /// infinite step counts as 0 on all three clocks. A negative scale acts as 0, and NaN leaves
    /// the step as at scale 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 0.02f, 0.02f, 0.02f)]
    [InlineData(2f, 0.02f, 0.04f, 0.02f, 0.02f)]
    [InlineData(0f, 0.02f, 0f, 0.02f, 0.02f)]
    [InlineData(-1f, 0.02f, 0f, 0.02f, 0.02f)]
    [InlineData(float.NaN, 0.02f, 0.02f, 0.02f, 0.02f)]
    [InlineData(1f, 5f, 1f / 3f, 1f / 3f, 5f)]
    [InlineData(3f, 5f, 1f, 1f / 3f, 5f)]
    [InlineData(1f, -0.5f, 0f, 0f, 0f)]
    [InlineData(1f, float.PositiveInfinity, 0f, 0f, 0f)]
    public void A_frame_step_follows_the_time_scale_and_a_stall_is_capped_except_on_the_uncapped_clock(float scale, float realStep, float expectedDelta, float expectedUnscaled, float expectedUncapped)
    {
        Time.TimeScale = scale;
        _backend.NextStep = realStep;
        RunFrames(2);

        Assert.Equal(expectedDelta, Time.DeltaTime, 5);
        Assert.Equal(expectedUnscaled, Time.UnscaledDeltaTime, 5);
        Assert.Equal(2 * expectedDelta, Time.TimeAsDouble, 5);
        Assert.Equal(2 * expectedUnscaled, Time.UnscaledTimeAsDouble, 5);
        Assert.Equal(2 * expectedUncapped, Time.UncappedTimeAsDouble, 5);
        Assert.Equal(2, Time.FrameCount);
    }

    [Fact]
    public void The_scaled_clock_counts_each_frame_at_the_scale_it_had()
    {
        RunFrames(30);
        Time.TimeScale = 3f;
        RunFrames(30);
        // 30 frames at scale 1 give 0.5 s and 30 at scale 3 give 1.5 s. Applying the last scale to
        // the whole time would give 3.
        Assert.Equal(2.0, Time.TimeAsDouble, 4);
        Assert.Equal(1.0, Time.UnscaledTimeAsDouble, 4);
        Assert.Equal(60, Time.FrameCount);
    }
}
