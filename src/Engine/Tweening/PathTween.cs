using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Moves a transform from where it stands, when the tween starts, through every waypoint in order (a first waypoint
/// at the start position is not doubled). Optionally turns it to face a point further along the path, keeping the
/// locked rotation axes as they were at the start. World space unless <see cref="SetLocalSpace"/> is called.
/// </summary>
public sealed class PathTween : Tween
{
    const float SamePointDistance = 1e-4f;

    // Kept from one walk to the next: a pooled path tween reuses its buffers.
    readonly List<Vector3> _waypoints = new();
    readonly List<Vector3> _points = new();
    readonly TweenPath _path = new();
    Transform _transform = null!;
    PathType _pathType;
    int _resolution;
    float _lookAhead;
    AxisConstraint _lockedAxes;
    bool _local;
    Vector3 _startEulerAngles;

    PathTween() { }

    internal static PathTween Start(Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, PathType pathType, int resolution)
    {
        var tween = EngineContext.Current.Tweens.Rent(static () => new PathTween());
        tween._transform = transform;
        tween._waypoints.Clear();
        foreach (var waypoint in waypoints) tween._waypoints.Add(waypoint);
        (tween._pathType, tween._resolution, tween._lookAhead, tween._lockedAxes, tween._local) = (pathType, resolution, -1f, AxisConstraint.None, false);
        tween.Arm(duration);
        return tween;
    }

    /// <summary>Faces the point <paramref name="lookAhead"/> (a fraction of the path, e.g. 0.01) ahead of where it is.</summary>
    public PathTween SetLookAt(float lookAhead)
    {
        _lookAhead = Math.Clamp(float.IsFinite(lookAhead) ? lookAhead : 0f, 0.0001f, 1f);
        return this;
    }

    /// <summary>Leaves the rotation about these axes as it was when the path began.</summary>
    public PathTween SetLockAxis(AxisConstraint lockedAxes)
    {
        _lockedAxes = lockedAxes;
        return this;
    }

    /// <summary>Waypoints, movement and facing are in the parent's space (local position and rotation).</summary>
    public PathTween SetLocalSpace()
    {
        _local = true;
        return this;
    }

    private protected override void Startup()
    {
        var start = _local ? _transform.LocalPosition : _transform.Position;
        _points.Clear();
        _points.Add(start);
        foreach (var waypoint in _waypoints)
        {
            var point = IsRelative ? start + waypoint : waypoint;
            if (Vector3.Distance(point, _points[^1]) > SamePointDistance || _points.Count > 1) _points.Add(point);
        }
        _path.Build(_points, _pathType, _resolution);
        _startEulerAngles = _local ? _transform.LocalEulerAngles : _transform.EulerAngles;
    }

    private protected override void Apply(float t)
    {
        var position = _path.PointAt(t);
        if (_local) _transform.LocalPosition = position;
        else _transform.Position = position;
        if (_lookAhead > 0f) Face(_path, t);
    }

    private protected override void Release() => _transform = null!;

    // Near the end the look-ahead window slides back, so the object keeps facing the way the path ends.
    void Face(TweenPath path, float t)
    {
        float from = Math.Min(Math.Clamp(t, 0f, 1f), 1f - _lookAhead);
        var direction = path.PointAt(from + _lookAhead) - path.PointAt(from);
        if (direction.LengthSquared() < SamePointDistance * SamePointDistance) return;
        var rotation = LockAxes(LookRotation(Vector3.Normalize(direction)));
        if (_local) _transform.LocalRotation = rotation;
        else _transform.Rotation = rotation;
    }

    Quaternion LockAxes(Quaternion rotation)
    {
        if (_lockedAxes == AxisConstraint.None) return rotation;
        var euler = MathUtil.ToEuler(rotation);
        // Bit tests rather than HasFlag, which boxes until the method is compiled with optimisations.
        if ((_lockedAxes & AxisConstraint.X) != 0) euler.X = _startEulerAngles.X;
        if ((_lockedAxes & AxisConstraint.Y) != 0) euler.Y = _startEulerAngles.Y;
        if ((_lockedAxes & AxisConstraint.Z) != 0) euler.Z = _startEulerAngles.Z;
        return MathUtil.FromEuler(euler);
    }

    /// <summary>The rotation that turns +Z to <paramref name="forward"/> with +Y kept as near up as it can be.</summary>
    internal static Quaternion LookRotation(Vector3 forward)
    {
        var up = MathF.Abs(forward.Y) > 0.9999f ? -Vector3.UnitZ * MathF.Sign(forward.Y) : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(basis);
    }
}
