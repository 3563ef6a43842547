/*
 * Drives the loop with a FakeBackend that reports half a second per frame and remembers the rate
 * it was asked to pace to. The tests let quiet time pass by running frames, then read PacedTo, and
 * the second one injects an input to end the idling.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;

namespace Ringside.Engine.Tests.Core;

/// <summary>A window nobody touches for ten seconds is paced to the idle rate, and the first input brings the target back.</summary>
public class IdleFrameRateTests : EngineTest
{
    const float Step = 0.5f;
    readonly FakeBackend _backend = new() { NextStep = Step };

    /// <summary>
    /// Replaces the headless loop made by the base constructor, since the tests need a backend that
    /// records the rate.
    /// </summary>
    public IdleFrameRateTests() => Loop = new GameLoop(_backend);

    // seconds without input, target, idle rate -> the rate the next frame is paced to
    [Theory]
    [InlineData(9.5, 60, 30, 60)]
    [InlineData(10.0, 60, 30, 30)]
    [InlineData(60.0, 60, 30, 30)]
    [InlineData(10.0, -1, 30, 30)]
    [InlineData(10.0, 20, 30, 20)]
    [InlineData(60.0, 60, 0, 60)]
    public void Ten_quiet_seconds_pace_the_window_to_the_idle_rate_but_never_above_the_target(double quietSeconds, int target, int idleRate, int expected)
    {
        (Time.TargetFrameRate, Time.IdleFrameRate) = (target, idleRate);

        // The rate is handed over before the frame's time is known, so one more frame is needed to
        // see the effect: 10 / 0.5 + 1 = 21 frames, the last one paced after ten quiet seconds.
        RunFrames((int)(quietSeconds / Step) + 1);

        // The lower rate wins, so a target of 20 stays at 20. A target of -1 sets no cap and
        // yields to 30, and an idle rate of 0 switches idling off.
        Assert.Equal(expected, _backend.PacedTo);
    }

    /// <summary>
    /// Every entry is a single kind of input that must end the idling on its own.
    /// </summary>
    public static TheoryData<string, Action<InputState>> Touches => new()
    {
        { "a pointer move", state => state.PointerPosition += new Vector2(3f, 0f) },
        { "a click", state => state.AddClick(0) },
        { "a held button", state => state.SetButton(0, true) },
        { "a key", state => state.SetKey(KeyCode.Space, true) },
        { "the wheel", state => state.ScrollDelta = -1f },
        { "a dropped file", state => state.AddDroppedFile("save.txt") },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void The_first_input_brings_the_target_back_and_the_clock_never_changes(string touch, Action<InputState> input)
    {
        (Time.TargetFrameRate, Time.IdleFrameRate) = (60, 30);
        RunFrames(22);
        Assert.Equal(30, _backend.PacedTo);

        Ringside.Engine.Input.Input.Inject(input);
        // The first frame takes the input in, and the second is the one sure to be paced by it.
        RunFrames(2);

        Assert.True(60 == _backend.PacedTo, touch);
        Assert.False(Time.IsIdle, touch);
        // 22 + 2 frames of half a second make 12 seconds, so pacing must not alter the time that
        // the game sees.
        Assert.Equal(24 * Step, Time.UncappedTimeAsDouble, 5);
    }
}
