/*
 * Checks when tweens and delayed calls start, advance and finish, counted in whole frames of 1/60
 * s. A test creates a tween through Tweens, then steps the loop with Run or RunUntil from the base
 * class. Callbacks count into captured locals, and several tests keep running after the end to
 * show that nothing fires twice. RunUntil counts from its own call, so frames run earlier must be
 * added to get a tween's full time.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TweenTimingTests : TweenTestBase
{
    // Frames are 1/60 s; -1 = never within 240 frames.
    [Theory]
    [InlineData(1f, 0f, false, 1f, 60)]
    [InlineData(0.25f, 0f, false, 1f, 15)]
    [InlineData(0.5f, 0.5f, false, 1f, 60)]
    [InlineData(0f, 0f, false, 1f, 1)]
    [InlineData(1f, 0f, false, 2f, 30)]
    [InlineData(1f, 0f, false, 0.5f, 120)]
    [InlineData(1f, 0f, false, 0f, -1)]
    [InlineData(1f, 0f, true, 0f, 60)]
    [InlineData(0.5f, 0.5f, true, 0f, 60)]
    [InlineData(0.5f, 0.5f, false, 0f, -1)]
    [InlineData(1f, 0f, true, 3f, 60)]
    public void CompletesOnTheFrameItsClockReachesTheEnd(float duration, float delay, bool ignoreTimeScale, float timeScale, int expectedFrame)
    {
        // The expected frame is (delay + duration) * 60 / timeScale, or without the division when
        // the scale is ignored: 1 s at scale 2 takes 30 frames. A zero duration gives 1, the
        // lowest frame RunUntil can report.
        Time.TimeScale = timeScale;
        float value = 0f;
        int completions = 0;
        Tweens.To(() => value, v => value = v, 10f, duration).SetDelay(delay).SetUpdate(ignoreTimeScale).OnComplete(() => completions++);

        int frame = RunUntil(() => completions > 0, 240);

        Assert.Equal(expectedFrame, frame);
        if (expectedFrame > 0) Assert.Equal(10f, value);
        // Half a second more would expose a second completion, or a late one in the -1 rows.
        Run(30);
        Assert.Equal(expectedFrame > 0 ? 1 : 0, completions);
    }

    [Theory]
    [InlineData(0.5f, true, 0f, 30)]
    [InlineData(0.5f, false, 1f, 30)]
    [InlineData(0.5f, false, 0f, -1)]
    [InlineData(0f, true, 1f, 1)]
    public void DelayedCallFiresExactlyOnce(float delay, bool ignoreTimeScale, float timeScale, int expectedFrame)
    {
        Time.TimeScale = timeScale;
        int calls = 0;
        var call = Tweens.DelayedCall(delay, () => calls++, ignoreTimeScale);

        Assert.Equal(expectedFrame, RunUntil(() => calls > 0, 120));
        Run(60);
        Assert.Equal(expectedFrame > 0 ? 1 : 0, calls);
        // Firing ends the call, so it is still active only in the row where scaled time stands
        // still.
        Assert.Equal(expectedFrame < 0, call.IsActive);
    }

    [Fact]
    public void DelayOnADelayedCallAddsToItsTime()
    {
        int calls = 0;
        // 0.1 s + 0.1 s is 12 frames; if SetDelay replaced the call's own time, it would fire on
        // frame 6.
        Tweens.DelayedCall(0.1f, () => calls++).SetDelay(0.1f);

        Assert.Equal(12, RunUntil(() => calls > 0, 60));
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEndsAndOnStartFiresOnce()
    {
        float value = 0f;
        int starts = 0;
        Tweens.To(() => value, v => value = v, 10f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => starts++);

        Run(15);
        Assert.Equal(0, starts);
        // Set at 0.25 s, inside the 0.5 s delay, so this must become the start value.
        value = 6f;
        Run(15);
        Assert.Equal(1, starts);
        Run(15);
        // Halfway from 6 to 10 is 8; a start value read at creation would give 5.
        Assert.Equal(8f, value, 3);
        Run(30);
        Assert.Equal(1, starts);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void ATweenMadeDuringUpdatesStepsThatFrameAndOneMadeInACallbackStepsTheNext()
    {
        // The maker's Update creates the tween inside the frame, and the tween step follows it, so
        // one frame has already elapsed.
        var maker = new GameObject("maker").AddComponent<TweenMaker>();
        Loop.RunFrame();
        var madeInUpdate = maker.Made!;
        Assert.Equal(1f / 60f, madeInUpdate.Elapsed, 5);

        Tween? madeInCallback = null;
        // The zero-length tween completes during the tween step, and the one its callback makes
        // must wait for the next frame.
        Tweens.To(() => 0f, _ => { }, 1f, 0f).OnComplete(() => madeInCallback = Tweens.To(() => 0f, _ => { }, 1f, 1f));
        Loop.RunFrame();
        Assert.Equal(0f, madeInCallback!.Elapsed);
        Loop.RunFrame();
        Assert.Equal(1f / 60f, madeInCallback.Elapsed, 5);
    }

    [Fact]
    public void PausedTweenHoldsItsValueUntilPlayedAgain()
    {
        float value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear);
        Run(30);
        tween.Pause();
        Run(30);
        Assert.Equal(5f, value, 3);
        Assert.Equal(0, Tweens.PlayingCount);

        tween.Play();
        // Half of the 60 frames were played before the pause, so 30 remain; the paused frames do
        // not count.
        Assert.Equal(30, RunUntil(() => !tween.IsActive, 60));
    }

    [Fact]
    public void RestartGoesBackToTheStartValueAndPlaysTheWholeTime()
    {
        float value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f);
        Run(30);
        tween.Restart();
        // Restart writes the start value at once, before another frame runs.
        Assert.Equal(0f, value);
        Assert.Equal(60, RunUntil(() => !tween.IsActive, 120));
    }

    /// <summary>
    /// Creates one tween in its first Update; ??= keeps later frames from replacing it.
    /// </summary>
    public sealed class TweenMaker : Component
    {
        float _value;
        public Tween? Made { get; private set; }

        protected internal override void Update() => Made ??= Tweens.To(() => _value, v => _value = v, 1f, 1f);
    }
}
