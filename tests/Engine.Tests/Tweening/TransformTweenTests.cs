/*
 * Drives Transform tweens through the engine loop and checks where the object stands during and
 * after them. The cases cover rotation, single-axis and relative moves, paths, shakes and killing
 * by transform. Most of them start a tween, run a counted number of frames at 60 per second and
 * compare the result, so durations and frame counts have to be changed together.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TransformTweenTests : TweenTestBase
{
    /// <summary>
    /// xUnit creates the test class anew for each case, so no pose or tween target carries over.
    /// </summary>
    readonly Transform _transform = new GameObject("mover").Transform;

    [Theory]
    [InlineData(350f, 10f)]
    [InlineData(10f, 350f)]
    [InlineData(170f, 200f)]
    [InlineData(0f, 90f)]
    public void RotationTurnsTheShortWay(float fromDegrees, float toDegrees)
    {
        _transform.LocalEulerAngles = new Vector3(0f, fromDegrees, 0f);
        // DeltaAngle wraps at 180 degrees: from 350 to 10 the short turn is 20, not 340.
        float shortTurn = MathF.Abs(MathUtil.DeltaAngle(fromDegrees, toDegrees));
        _transform.DOLocalRotate(new Vector3(0f, toDegrees, 0f), 0.5f).SetEase(Ease.Linear);

        float widest = 0f;
        for (int frame = 0; frame < 30; frame++)
        {
            Loop.RunFrame();
            // Measured on each frame because the end angle is the same either way round. A turn
            // the long way would pass about 180 degrees from the start and raise this maximum.
            widest = MathF.Max(widest, MathF.Abs(MathUtil.DeltaAngle(fromDegrees, _transform.LocalEulerAngles.Y)));
        }

        Assert.InRange(widest, shortTurn - 0.01f, shortTurn + 0.01f);
        Assert.Equal(0f, MathUtil.DeltaAngle(_transform.LocalEulerAngles.Y, toDegrees), 2);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AxisMoveLeavesTheOtherAxesToWhoeverElseMovesThem(int axis, bool local)
    {
        var parent = new GameObject("parent").Transform;
        // The offset separates world from local space: on X, a world position of 5 is a local one
        // of -95.
        parent.LocalPosition = new Vector3(100f, 0f, 0f);
        _transform.SetParent(parent, keepWorld: false);
        var tween = axis switch
        {
            0 => local ? _transform.DOLocalMoveX(5f, 0.5f) : _transform.DOMoveX(5f, 0.5f),
            1 => local ? _transform.DOLocalMoveY(5f, 0.5f) : _transform.DOMoveY(5f, 0.5f),
            _ => local ? _transform.DOLocalMoveZ(5f, 0.5f) : _transform.DOMoveZ(5f, 0.5f),
        };
        Run(10);
        var moved = local ? _transform.LocalPosition : _transform.Position;
        // Moves the two axes the tween does not own, as another script might during the tween. For
        // axis 0 the nudge is (0, 3, 3).
        var nudge = new Vector3(3f);
        nudge[axis] = 0f;
        if (local) _transform.LocalPosition = moved + nudge;
        else _transform.Position = moved + nudge;

        Run(30);

        var end = local ? _transform.LocalPosition : _transform.Position;
        // The nudge must survive to the end. A tween that wrote back the whole vector it started
        // with would undo it.
        var expected = moved + nudge;
        expected[axis] = 5f;
        Assert.True(Vector3.Distance(expected, end) < 1e-3f, $"{end} != {expected}");
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void RelativeMoveAddsToWhereItStarts()
    {
        _transform.LocalPosition = new Vector3(2f, 1f, 0f);
        // SetRelative turns 5 into an offset, so X ends at 2 + 5 = 7. The scale tween below is not
        // relative and ends at 2 itself.
        _transform.DOLocalMoveX(5f, 0.25f).SetRelative();
        _transform.DOScale(2f, 0.25f);

        Run(15);

        Assert.Equal(new Vector3(7f, 1f, 0f), _transform.LocalPosition);
        Assert.Equal(new Vector3(2f), _transform.LocalScale);
    }

    [Fact]
    public void KillingByTransformStopsEveryTweenOnIt()
    {
        _transform.DOMove(Vector3.One, 1f);
        _transform.DORotate(new Vector3(0f, 90f, 0f), 1f);
        _transform.DOScale(3f, 1f);
        _transform.DOPath([Vector3.UnitX, Vector3.UnitY], 1f);
        _transform.DOShakePosition(1f);
        var other = new GameObject("other").Transform.DOMove(Vector3.One, 1f);

        // Move, rotate, scale, path and shake make five. The move and the path both drive the
        // position, yet neither replaces the other.
        Assert.Equal(5, Tweens.Kill(_transform));
        Assert.True(other.IsActive);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void PathPassesThroughEveryWaypointAndEndsOnTheLast(PathType pathType)
    {
        Vector3[] waypoints = [new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 4f), new(0f, 2f, 4f)];
        // Standing on the first waypoint keeps the stretch from the object to the path at zero
        // length, so the speed per frame depends on the waypoints alone.
        _transform.Position = waypoints[0];
        var tween = _transform.DOPath(waypoints, 1f, pathType).SetEase(Ease.Linear);

        var nearest = new float[waypoints.Length];
        Array.Fill(nearest, float.MaxValue);
        for (int frame = 0; frame < 60; frame++)
        {
            Loop.RunFrame();
            // Keeps the closest approach to each waypoint, since a frame seldom lands exactly on
            // one.
            for (int w = 0; w < waypoints.Length; w++)
                nearest[w] = MathF.Min(nearest[w], Vector3.Distance(waypoints[w], _transform.Position));
        }

        // Frames are about 0.2 units apart along this path, so each inner waypoint is within half a frame's travel.
        for (int w = 1; w < waypoints.Length - 1; w++) Assert.InRange(nearest[w], 0f, 0.12f);
        Assert.Equal(waypoints[^1], _transform.Position);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void PathStartsFromWhereTheObjectStands()
    {
        _transform.Position = new Vector3(-2f, 0f, 0f);
        // The path has a single waypoint, so its other end must be the object's position: 4 units
        // in 60 frames, hence 1 unit after 15, from -2 to -1.
        _transform.DOPath([new Vector3(2f, 0f, 0f)], 1f, PathType.Linear).SetEase(Ease.Linear);

        Run(15);

        Assert.Equal(-1f, _transform.Position.X, 3);
    }

    [Fact]
    public void LookAtFacesAlongThePathAndLockedAxesStayPut()
    {
        _transform.Position = Vector3.Zero;
        // Locking X takes away the pitch but leaves the yaw, so on a climb towards (1, 1, 0) this
        // object faces level along +X while the free one looks up the slope.
        _transform.DOPath([new Vector3(4f, 4f, 0f)], 1f, PathType.Linear).SetLookAt(0.01f).SetLockAxis(AxisConstraint.X);
        var free = new GameObject("free").Transform;
        free.DOPath([new Vector3(4f, 4f, 0f)], 1f, PathType.Linear).SetLookAt(0.01f);

        Run(30);

        var climbing = Vector3.Normalize(new Vector3(1f, 1f, 0f));
        Assert.True(Vector3.Distance(climbing, free.Forward) < 1e-3f, $"free forward {free.Forward}");
        Assert.True(Vector3.Distance(Vector3.UnitX, _transform.Forward) < 1e-3f, $"locked forward {_transform.Forward}");
    }

    public enum Shaken { Position, Rotation, Scale }

    [Theory]
    [InlineData(Shaken.Position, true)]
    [InlineData(Shaken.Position, false)]
    [InlineData(Shaken.Rotation, true)]
    [InlineData(Shaken.Scale, false)]
    public void ShakeMovesAndEndsExactlyWhereItStarted(Shaken shaken, bool fadeOut)
    {
        GameRandom.Seed(7);
        _transform.LocalPosition = new Vector3(1f, 2f, 3f);
        _transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        _transform.LocalScale = new Vector3(2f);
        // All three are recorded, so the end check also catches a shake that disturbs a property
        // it was not asked to move.
        var (position, rotation, scale) = (_transform.LocalPosition, _transform.LocalRotation, _transform.LocalScale);
        var tween = shaken switch
        {
            Shaken.Position => _transform.DOShakePosition(0.5f, 0.5f, fadeOut: fadeOut),
            Shaken.Rotation => _transform.DOShakeRotation(0.5f, new Vector3(0f, 0f, 20f), fadeOut: fadeOut),
            _ => _transform.DOShakeScale(0.5f, fadeOut: fadeOut),
        };

        // 7 and 23 frames together make the 0.5 s duration, with a look in between to prove that
        // something moved.
        Run(7);
        bool movedMidway = _transform.LocalPosition != position || _transform.LocalRotation != rotation || _transform.LocalScale != scale;
        Run(23);

        Assert.True(movedMidway);
        Assert.False(tween.IsActive);
        // Compared exactly, also without fadeOut, where the shake does not die down by itself and
        // the start has to be restored at the end.
        Assert.Equal(position, _transform.LocalPosition);
        // A quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, _transform.LocalRotation)) > 0.99999f);
        Assert.Equal(scale, _transform.LocalScale);
    }
}
