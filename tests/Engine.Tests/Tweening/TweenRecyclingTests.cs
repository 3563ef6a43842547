/*
 * Checks that an ended tween marked with SetRecyclable is handed out again for the next tween of
 * its kind, with its settings cleared, and that unmarked ones are not. A reference kept to an
 * ended recyclable tween may therefore come to mean a different, running tween.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TweenRecyclingTests : TweenTestBase
{
    readonly Transform _box = new GameObject("box").Transform;
    int _oldCompletions, _oldKills;

    /// <summary>
    /// Sets many options away from their defaults so that leftovers would show later. It lasts 15
    /// frames, 3 of delay and two loops of 6, so 20 frames are enough to end it.
    /// </summary>
    Tween EndedRecyclable()
    {
        var tween = _box.DOScale(2f, 0.1f).SetId("pop").SetDelay(0.05f).SetLoops(2, LoopType.Yoyo).SetUpdate(true).SetRecyclable()
            .OnComplete(() => _oldCompletions++).OnKill(() => _oldKills++);
        Run(20);
        Assert.False(tween.IsActive);
        return tween;
    }

    [Fact]
    public void An_ended_recyclable_tween_comes_back_as_the_next_of_its_kind_with_none_of_its_old_settings()
    {
        var old = EndedRecyclable();
        Assert.Equal((1, 1), (_oldCompletions, _oldKills));
        // Ending a recyclable tween lets go of its target, while an unmarked one keeps it.
        Assert.Null(old.Target);

        _box.LocalScale = Vector3.One;
        var next = _box.DOScale(3f, 0.5f).SetEase(Ease.Linear);
        Assert.Same(old, next);
        Assert.True(next.IsActive);
        Assert.Equal(0.5f, next.Duration);
        Assert.Null(next.Id);
        Assert.Same(_box, next.Target);
        Assert.False(Tweens.IsTweening("pop"));

        // No delay, no loops, the game's clock, the new end: half way after half the time, once.
        Run(15);
        Assert.Equal(2f, _box.LocalScale.X, 2);
        // With the game's clock stopped the tween must stand still; a leftover SetUpdate(true)
        // would let it run on.
        Time.TimeScale = 0f;
        Run(5);
        Assert.Equal(2f, _box.LocalScale.X, 2);
        Time.TimeScale = 1f;
        Run(20);
        Assert.Equal(3f, _box.LocalScale.X);
        Assert.False(next.IsActive);
        // Unchanged counts show that the old callbacks did not come along to the second use.
        Assert.Equal((1, 1), (_oldCompletions, _oldKills));
    }

    [Fact]
    public void A_tween_not_marked_recyclable_is_never_handed_out_again()
    {
        var kept = _box.DOScale(2f, 0.1f);
        Run(10);
        Assert.False(kept.IsActive);

        var next = _box.DOScale(3f, 0.1f);
        Assert.NotSame(kept, next);
        Assert.False(kept.IsActive);
        Assert.Same(_box, kept.Target);
    }

    [Fact]
    public void Recycling_keeps_to_the_kind_a_path_walk_reuses_its_path_and_a_killed_tween_returns_too()
    {
        float value = 0f;
        var call = Tweens.DelayedCall(0.05f, () => value = 1f).SetRecyclable();
        var walk = _box.DOPath([new Vector3(1, 0, 0), new Vector3(1, 0, 1), new Vector3(0, 0, 1)], 0.2f).SetRecyclable();
        // Long enough for both: the call needs 3 frames and the walk 12.
        Run(15);
        Assert.Equal(1f, value);
        Assert.Equal(new Vector3(0, 0, 1), _box.LocalPosition);

        // A value tween does not take a delayed call's place.
        var fade = Tweens.To(() => value, v => value = v, 0f, 0.1f);
        Assert.NotSame(call, fade);

        // The second walk, straight and shorter, ends on its own last point, not on the old path's.
        Span<Vector3> back = [new Vector3(0, 0, 0)];
        var again = _box.DOPath(back, 0.1f, PathType.Linear).SetEase(Ease.Linear).SetRecyclable();
        Assert.Same(walk, again);
        Run(3);
        // 3 of 6 frames on a straight line from Z = 1 to 0.
        Assert.Equal(0.5f, _box.LocalPosition.Z, 1);
        again.Kill();
        Run(1);
        Assert.Same(again, _box.DOPath(back, 0.1f));
    }
}
