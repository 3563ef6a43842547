/*
 * Checks the ways to stop a tween: on itself, by id, by target, all at once, and from inside its
 * own or another tween's callbacks. The main theory stops a half-finished tween in each way and
 * compares the value, the completions and the kills. The remaining tests cover what happens when
 * callbacks kill, complete or start tweens while the engine is still working through them.
 */
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TweenKillTests : TweenTestBase
{
    public enum Stop { Kill, KillCompleting, Complete, CompleteWithoutCallbacks, KillById, KillByIdCompleting, CompleteById, KillByTarget, KillAll, KillAllCompleting }

    readonly object _target = new();
    float _value;
    int _completions;
    int _kills;

    /// <summary>
    /// Leaves the tween at 5: 30 of its 60 frames, linear from 0 to 10. It carries both an id and a
    /// target, so each way of stopping can find it.
    /// </summary>
    Tween StartHalfWay()
    {
        var tween = Tweens.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).SetId("GAME_TWEEN_ID").SetTarget(_target)
            .OnComplete(() => _completions++).OnKill(() => _kills++);
        Run(30);
        return tween;
    }

    /// <summary>
    /// A plain kill leaves the value at 5. Completing jumps to 10 and calls OnComplete, unless
    /// callbacks are turned off.
    /// </summary>
    [Theory]
    [InlineData(Stop.Kill, 5f, 0)]
    [InlineData(Stop.KillCompleting, 10f, 1)]
    [InlineData(Stop.Complete, 10f, 1)]
    [InlineData(Stop.CompleteWithoutCallbacks, 10f, 0)]
    [InlineData(Stop.KillById, 5f, 0)]
    [InlineData(Stop.KillByIdCompleting, 10f, 1)]
    [InlineData(Stop.CompleteById, 10f, 1)]
    [InlineData(Stop.KillByTarget, 5f, 0)]
    [InlineData(Stop.KillAll, 5f, 0)]
    [InlineData(Stop.KillAllCompleting, 10f, 1)]
    public void StoppedTweenStaysWhereItWasLeftAndNeverCompletesLater(Stop stop, float expectedValue, int expectedCompletions)
    {
        var tween = StartHalfWay();

        // A new string instance: ids match by value.
        string id = new("GAME_TWEEN_ID".ToCharArray());
        switch (stop)
        {
            case Stop.Kill: tween.Kill(); break;
            case Stop.KillCompleting: tween.Kill(complete: true); break;
            case Stop.Complete: tween.Complete(); break;
            case Stop.CompleteWithoutCallbacks: tween.Complete(withCallbacks: false); break;
            case Stop.KillById: Assert.Equal(1, Tweens.Kill(id)); break;
            case Stop.KillByIdCompleting: Assert.Equal(1, Tweens.Kill(id, complete: true)); break;
            case Stop.CompleteById: Assert.Equal(1, Tweens.Complete(id)); break;
            case Stop.KillByTarget: Assert.Equal(1, Tweens.Kill(_target)); break;
            case Stop.KillAll: Assert.Equal(1, Tweens.KillAll()); break;
            case Stop.KillAllCompleting: Assert.Equal(1, Tweens.KillAll(complete: true)); break;
        }
        Assert.Equal(expectedValue, _value, 3);
        // Twice the 30 frames that were left, so a tween still running would reach 10 and be
        // noticed.
        Run(60);

        Assert.Equal(expectedValue, _value, 3);
        Assert.Equal(expectedCompletions, _completions);
        // OnKill runs once in each case, even after Complete without callbacks.
        Assert.Equal(1, _kills);
        Assert.False(tween.IsActive);
        Assert.False(Tweens.IsTweening(_target));
        Assert.Equal(0, Tweens.Kill(_target));
    }

    [Fact]
    public void KillingByIdLeavesOtherTweensAndNullMatchesNothing()
    {
        StartHalfWay();
        float other = 0f;
        var untagged = Tweens.To(() => other, v => other = v, 1f, 1f);

        // The untagged tween has no id, yet asking for null must not match it.
        Assert.Equal(0, Tweens.Kill(null));
        Assert.Equal(0, Tweens.Kill("another id"));
        Assert.Equal(1, Tweens.Kill("GAME_TWEEN_ID"));
        Assert.True(untagged.IsActive);
        Assert.Equal(1, Tweens.PlayingCount);
    }

    [Fact]
    public void KillingItselfFromOnUpdateSkipsOnComplete()
    {
        float value = 0f;
        int completions = 0;
        // Declared before it is assigned so that the callback can capture it. The callback first
        // runs in a later frame, when the variable is set.
        Tween? tween = null;
        tween = Tweens.To(() => value, v => value = v, 10f, 0.5f).OnUpdate(() => { if (value > 2f) tween!.Kill(); }).OnComplete(() => completions++);

        Run(60);

        Assert.False(tween.IsActive);
        Assert.Equal(0, completions);
        Assert.InRange(value, 2f, 9.9f);
    }

    [Fact]
    public void CompletingItselfFromOnCompleteCallsItOnce()
    {
        int completions = 0;
        Tween? tween = null;
        // Both calls re-enter the completion while it is running, and another follows after the
        // end; none may call OnComplete again.
        tween = Tweens.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => { completions++; tween!.Kill(complete: true); tween.Complete(); });

        Run(30);
        tween.Complete();

        Assert.Equal(1, completions);
    }

    [Fact]
    public void ChainedTweenStartedByACompletionSurvivesTheKillThatCompletedIt()
    {
        var target = new object();
        float scale = 1f;
        Tween? back = null;
        // The completion starts a tween on the same target while Kill is still going through that
        // target's tweens.
        Tweens.To(() => scale, v => scale = v, 1.05f, 1f).SetTarget(target)
            .OnComplete(() => back = Tweens.To(() => scale, v => scale = v, 1f, 1f).SetTarget(target));
        Loop.RunFrame();

        // The count is 1: the tween started meanwhile is neither killed nor counted.
        Assert.Equal(1, Tweens.Kill(target, complete: true));

        Assert.True(back!.IsActive);
        // 60 frames are its full second, so it was not cut short either.
        Assert.Equal(60, RunUntil(() => !back.IsActive, 120));
        Assert.Equal(1f, scale);
    }

    [Fact]
    public void TweenKilledByAnEarlierOneDuringTheStepDoesNotMoveAgain()
    {
        float later = 0f;
        Tween? victim = null;
        // Created first, so it steps first. In frame 1 the later value is still 0 when this looks;
        // in frame 2 it kills the victim before the victim's turn.
        Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => { if (later > 0f) victim!.Kill(); });
        victim = Tweens.To(() => later, v => later = v, 10f, 1f);

        Loop.RunFrame();
        // The value after the victim's single step, which must not change again.
        float whenKilled = later;
        Run(30);

        Assert.True(whenKilled > 0f);
        Assert.Equal(whenKilled, later);
        Assert.Equal(1, Tweens.PlayingCount);
    }
}
