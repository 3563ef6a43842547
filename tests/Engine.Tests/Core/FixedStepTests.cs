/*
 * Checks how many FixedUpdate calls the loop makes for a number of frames, using a component that
 * counts them. Each test runs one frame first and measures from there, so the start of the
 * component stays out of the count.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class FixedStepTests : EngineTest
{
    sealed class FixedStepCounter : Component
    {
        public int Steps { get; private set; }
        public int StepsBeforeLastUpdate { get; private set; }

        protected internal override void FixedUpdate() => Steps++;
        /// <summary>
        /// Keeps the count as Update saw it, which reveals whether a fixed step ran after Update in
        /// the same frame.
        /// </summary>
        protected internal override void Update() => StepsBeforeLastUpdate = Steps;
    }

    /// <summary>
    /// The cases fit a frame worth 5/6 of a fixed step at normal speed: 60 frames make 50 steps.
    /// Three frames add 2.5, and with the 5/6 left over from the first frame that is 3.33, so 3
    /// whole steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 3)]
    [InlineData(1f, 60, 50)]
    [InlineData(2f, 60, 100)]
    [InlineData(0.5f, 60, 25)]
    [InlineData(0f, 60, 0)]
    public void The_loop_runs_one_fixed_update_per_fixed_step_of_scaled_time(float timeScale, int frames, int steps)
    {
        var counter = new GameObject("Body").AddComponent<FixedStepCounter>();
        RunFrames(1);
        int before = counter.Steps;
        Time.TimeScale = timeScale;

        RunFrames(frames);

        Assert.Equal(steps, counter.Steps - before);
        // Equal counts mean that the last frame's fixed steps all came before its Update.
        Assert.Equal(counter.Steps, counter.StepsBeforeLastUpdate);
    }

    [Fact]
    public void A_disabled_component_gets_no_fixed_update()
    {
        var counter = new GameObject("Body").AddComponent<FixedStepCounter>();
        RunFrames(1);
        counter.Enabled = false;
        int before = counter.Steps;

        RunFrames(60);

        Assert.Equal(before, counter.Steps);
    }
}
