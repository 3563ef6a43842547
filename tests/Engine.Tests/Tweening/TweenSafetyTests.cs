/*
 * Checks that tweens fail without harming others: on destroyed objects, with throwing callbacks,
 * with missing arguments and across an engine reset. The tests read Errors, which holds the logged
 * messages, and the tween state after running frames. A failure in a callback is expected as one
 * logged error and the end of that one tween.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TweenSafetyTests : TweenTestBase
{
    public enum TargetKind { Transform, GameObject, Component }

    [Theory]
    [InlineData(TargetKind.Transform)]
    [InlineData(TargetKind.GameObject)]
    [InlineData(TargetKind.Component)]
    public void TweenOnADestroyedObjectIsKilledQuietly(TargetKind kind)
    {
        var obj = new GameObject("doomed");
        var marker = obj.AddComponent<Marker>();
        int writesAfterDestroy = 0;
        bool destroyed = false;
        // All three belong to the same object, so destroying it must end the tween whichever of
        // them was set as target.
        object target = kind switch { TargetKind.Transform => obj.Transform, TargetKind.GameObject => obj, _ => marker };
        // The setter does not touch the object, so SetTarget is the one link between the two.
        var tween = Tweens.To(() => 0f, _ => { if (destroyed) writesAfterDestroy++; }, 1f, 1f).SetTarget(target);
        var moving = obj.Transform.DOMove(Vector3.One, 1f);
        Run(5);

        obj.Destroy();
        Loop.RunFrame();
        // Set after the frame that follows Destroy, so a write during that frame is not counted.
        destroyed = true;
        Run(5);

        // 11 of 60 frames have run, so the tween cannot have ended by finishing.
        Assert.False(tween.IsActive);
        Assert.False(moving.IsActive);
        Assert.Equal(0, writesAfterDestroy);
        Assert.Empty(Errors);
    }

    public enum Thrower { Getter, Setter, OnStart, OnUpdate, OnComplete, DelayedCall }

    [Theory]
    [InlineData(Thrower.Getter)]
    [InlineData(Thrower.Setter)]
    [InlineData(Thrower.OnStart)]
    [InlineData(Thrower.OnUpdate)]
    [InlineData(Thrower.OnComplete)]
    [InlineData(Thrower.DelayedCall)]
    public void ThrowingCallbackIsLoggedAndKillsOnlyItsOwnTween(Thrower thrower)
    {
        float before = 0f, after = 0f;
        int badCompletions = 0;
        // Made before the bad tween, as the last one is made after it, so neighbours on both sides
        // must still reach 1.
        var first = Tweens.To(() => before, v => before = v, 1f, 0.25f);
        Action boom = () => throw new InvalidOperationException("boom");
        var bad = thrower switch
        {
            Thrower.Getter => Tweens.To(() => throw new InvalidOperationException("boom"), _ => { }, 1f, 0.25f),
            Thrower.Setter => Tweens.To(() => 0f, _ => boom(), 1f, 0.25f),
            Thrower.OnStart => Tweens.To(() => 0f, _ => { }, 1f, 0.25f).OnStart(boom),
            Thrower.OnUpdate => Tweens.To(() => 0f, _ => { }, 1f, 0.25f).OnUpdate(boom),
            Thrower.OnComplete => Tweens.To(() => 0f, _ => { }, 1f, 0.25f).OnComplete(boom),
            _ => Tweens.DelayedCall(0.25f, boom),
        };
        // The OnComplete case already carries the callback under test, so the counter is attached
        // to the others.
        if (thrower != Thrower.OnComplete) bad.OnComplete(() => badCompletions++);
        var last = Tweens.To(() => after, v => after = v, 1f, 0.25f);

        Run(30);

        Assert.False(bad.IsActive);
        Assert.Equal(0, badCompletions);
        Assert.Equal(1f, before);
        Assert.Equal(1f, after);
        Assert.False(first.IsActive || last.IsActive);
        // Exactly one error: a tween that stayed alive after throwing in its getter, setter or
        // OnUpdate would log again on later frames.
        var error = Assert.Single(Errors);
        Assert.StartsWith("[Tween] ", error);
        Assert.Contains("boom", error);
    }

    [Fact]
    public void ThrowingCompletionDuringAKillByIdStillKillsTheRest()
    {
        Tweens.To(() => 0f, _ => { }, 1f, 1f).SetId("popup").OnComplete(() => throw new InvalidOperationException("boom"));
        var second = Tweens.To(() => 0f, _ => { }, 1f, 1f).SetId("popup");

        // The tween whose completion threw still counts, and the loop goes on to the second one.
        Assert.Equal(2, Tweens.Kill("popup", complete: true));

        Assert.False(second.IsActive);
        Assert.StartsWith("[Tween] ", Assert.Single(Errors));
    }

    public enum Missing { FadedObject, Getter, Setter, DelayedCallback, PathWaypoints, TextLabel }

    [Theory]
    [InlineData(Missing.FadedObject)]
    [InlineData(Missing.Getter)]
    [InlineData(Missing.Setter)]
    [InlineData(Missing.DelayedCallback)]
    [InlineData(Missing.PathWaypoints)]
    [InlineData(Missing.TextLabel)]
    public void MissingArgumentIsRefusedBeforeAnyTweenRuns(Missing missing)
    {
        // Each call is wrapped in an Action so that it throws inside Assert.Throws. The casts let
        // an extension method be called on null, which C# allows, leaving the check to the method
        // itself.
        Action make = missing switch
        {
            Missing.FadedObject => () => ((IAlphaTweenable)null!).DOFade(0f, 1f),
            Missing.Getter => () => Tweens.To(null!, _ => { }, 1f, 1f),
            Missing.Setter => () => Tweens.To(() => 1f, null!, 1f, 1f),
            Missing.DelayedCallback => () => Tweens.DelayedCall(1f, null!),
            Missing.PathWaypoints => () => new GameObject("path").Transform.DOPath(null!, 1f),
            _ => () => ((ITextTweenable)null!).DOText("x", 1f),
        };

        Assert.Throws<ArgumentNullException>(make);
        // Running frames shows that no half-made tween was left behind to start or fail later.
        Run(2);
        Assert.Equal(0, Tweens.PlayingCount);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ResetDropsEveryTweenAndTheDefaultEase()
    {
        // Differs from the OutQuad expected after the reset, so that the check means something.
        Tweens.DefaultEase = Ease.Linear;
        var tween = Tweens.To(() => 0f, _ => { }, 1f, 1f);

        EngineRuntime.Reset();

        Assert.Equal(Ease.OutQuad, Tweens.DefaultEase);
        Assert.Equal(0, Tweens.PlayingCount);
        Assert.False(Tweens.IsTweening(tween));
    }

    public sealed class Marker : Component { }
}
