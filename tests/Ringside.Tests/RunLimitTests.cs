/*
 * Checks which frame RunLimit names as the last, by walking it through a simulated loop with no
 * engine running.
 */
namespace Ringside.Tests;

public class RunLimitTests
{
    const double Step = 1.0 / 60.0;

    /// <summary>Frames a run lasts: the loop's own check, walked with a fixed float step as the headless backend gives.</summary>
    static long FramesUntilLast(RunLimit limit, float step)
    {
        double elapsed = 0, lastStep = 0;
        for (long done = 0; done < 100_000; done++)
        {
            // The check comes before the frame's step is added. For 1.0 second it must first say
            // yes at done = 59, with elapsed near 0.983, which gives 60 frames.
            if (limit.IsLastFrame(done, elapsed, lastStep)) return done + 1;
            elapsed += step;
            lastStep = step;
        }
        return -1;
    }

    /// <summary>
    /// With both limits set the earlier one wins: 5 frames beat 10 seconds, and 1 second beats 600
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(600, null, 600)]
    [InlineData(null, 1.0, 60)]
    [InlineData(null, 10.0, 600)]
    [InlineData(null, 0.001, 1)]
    [InlineData(5, 10.0, 5)]
    [InlineData(600, 1.0, 60)]
    public void The_last_frame_is_the_one_that_reaches_the_limit(int? frames, double? seconds, long expectedFrames) =>
        Assert.Equal(expectedFrames, FramesUntilLast(new RunLimit(frames, seconds), (float)Step));

    [Fact]
    public void A_run_without_limits_never_ends_on_its_own()
    {
        var limit = new RunLimit(null, null);
        Assert.False(limit.IsBounded);
        Assert.False(limit.IsLastFrame(1_000_000, 1e6, Step));
    }
}
