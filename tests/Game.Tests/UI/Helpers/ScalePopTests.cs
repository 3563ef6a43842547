/*
 * Tests the scale pop of TransformTween.DoScale on a bare transform, stepping the world frame by
 * frame and reading the scale. With return, the pop cancels the target's other tweens and ends at
 * the normal scale; without it, the target stays grown and the other tweens go on.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class ScalePopTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Transform _target = new GameObject("Score").Transform;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Returns the largest X scale seen after any frame, as the top of a pop may fall between two
    /// checks at fixed times. It counts 60 frames to the second, so 0.5 gives 30.
    /// </summary>
    float PeakOver(float seconds)
    {
        float peak = 0f;
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            _world.Frames();
            peak = Math.Max(peak, _target.LocalScale.X);
        }
        return peak;
    }

    [Fact]
    public void A_pop_grows_and_returns_and_stops_the_target_s_other_tweens()
    {
        var move = _target.DOMoveX(10f, 1f);

        TransformTween.DoScale(_target, 1f, 1.15f, 0.25f, 0.01f, true);
        float peak = PeakOver(0.5f);

        Assert.False(move.IsActive);
        // The move was cancelled before a frame ran, so the target has not left its place.
        Assert.Equal(0f, _target.Position.X);
        Assert.Equal(1.15f, peak, 3);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void A_pop_starts_from_where_the_scale_stands()
    {
        _target.LocalScale = new Vector3(2f);
        TransformTween.DoScale(_target, 1f, 1.05f);
        _world.Frames();
        // A jump to the start value 1 could not exceed 1.05 on the first frame, whereas a scale
        // coming down from 2 does.
        Assert.True(_target.LocalScale.X > 1.05f, "the scale is not set to the start value first");
        _world.Seconds(0.5f);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void Without_return_the_target_stays_grown_and_keeps_its_other_tweens()
    {
        var move = _target.DOMoveX(10f, 1f);
        TransformTween.DoScale(_target, 1f, 1.2f, 0.25f, 0.5f, false);

        _world.Seconds(0.1f);
        Assert.Equal(1.2f, _target.LocalScale.X, 3);
        _world.Seconds(0.5f);
        // Checked again at 0.6 seconds to show that no way back follows later.
        Assert.Equal(1.2f, _target.LocalScale.X, 3);
        Assert.True(move.IsActive);
    }

    [Fact]
    public void No_target_logs_the_error_and_animates_nothing()
    {
        TransformTween.DoScale(null);
        Assert.Single(_world.Log.Errors, "[TransformExtend] DoScale:  NULL");
        Assert.Equal(0, Tweens.PlayingCount);
    }
}
