/*
 * Places two hands in an engine without a running scene, lets a TwoHandGrip take hold of them and
 * checks its position and its right axis.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Play;

namespace Ringside.Game.Tests.Play;

public sealed class TwoHandGripTests
{
    public TwoHandGripTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _ = new GameLoop(new HeadlessBackend());
    }

    [Theory]
    [InlineData(0.25f, 1.2f, 0.3f, -0.25f, 1.2f, 0.3f)]
    [InlineData(0.2f, 0.9f, 0.5f, -0.3f, 1.1f, 0.2f)]
    public void A_prop_in_both_hands_sits_between_them_and_spans_from_the_right_hand_to_the_left(float lx, float ly, float lz, float rx, float ry, float rz)
    {
        var (left, right) = (new GameObject("Hand.L").Transform, new GameObject("Hand.R").Transform);
        (left.Position, right.Position) = (new Vector3(lx, ly, lz), new Vector3(rx, ry, rz));
        var bar = new GameObject("barbell").AddComponent<TwoHandGrip>();
        (bar.left, bar.right) = (left, right);

        // Hold is called directly and no frame is run, so the result comes from this one call.
        bar.Hold();

        var middle = (left.Position + right.Position) / 2f;
        // The order matters: right to left gives (1, 0, 0) in the first row, and a bar turned end
        // for end would fail. How far it is rolled about its own axis is not checked.
        var across = Vector3.Normalize(left.Position - right.Position);
        Assert.True(Vector3.Distance(middle, bar.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(across, bar.Transform.Right) < 1e-4f, $"its bar runs along {bar.Transform.Right}, not {across}");
    }
}
