/*
 * Turns one-line calls on a transform into running tweens. The public methods mostly fix a few
 * arguments, such as world or local space, an axis or the shaken property, and hand over to the
 * private helpers, which make the tween and set its target. A tween adds itself to the current
 * engine's runner while it is being made, so the null check has to come first or a bad call would
 * leave a running tween behind. Start values are not read here but when the tween's delay ends, so
 * the transform may still move between the call and that moment.
 */
using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Tweening;

/// <summary>
/// Move, rotate, scale, path and shake tweens of a transform. Each has the transform as its target and no id, so
/// <c>Tweens.Kill(transform)</c> stops them all. Rotations turn the short way (spherical interpolation).
/// </summary>
public static class TransformTweenExtensions
{
    public static Tween DOMove(this Transform transform, Vector3 endValue, float duration) => Move(transform, endValue, duration, local: false);
    /// <summary>
    /// The number after the transform is the axis: 0 for X, 1 for Y, 2 for Z.
    /// </summary>
    public static Tween DOMoveX(this Transform transform, float endValue, float duration) => MoveAxis(transform, 0, endValue, duration, local: false);
    public static Tween DOMoveY(this Transform transform, float endValue, float duration) => MoveAxis(transform, 1, endValue, duration, local: false);
    public static Tween DOMoveZ(this Transform transform, float endValue, float duration) => MoveAxis(transform, 2, endValue, duration, local: false);

    public static Tween DOLocalMove(this Transform transform, Vector3 endValue, float duration) => Move(transform, endValue, duration, local: true);
    public static Tween DOLocalMoveX(this Transform transform, float endValue, float duration) => MoveAxis(transform, 0, endValue, duration, local: true);
    public static Tween DOLocalMoveY(this Transform transform, float endValue, float duration) => MoveAxis(transform, 1, endValue, duration, local: true);
    public static Tween DOLocalMoveZ(this Transform transform, float endValue, float duration) => MoveAxis(transform, 2, endValue, duration, local: true);

    /// <summary>
    /// The angles are in degrees and only the final orientation counts: from no rotation, 270 about
    /// one axis turns 90 the other way, and 360 shows no turn.
    /// </summary>
    public static Tween DORotate(this Transform transform, Vector3 endEulerAngles, float duration) => Rotate(transform, endEulerAngles, duration, local: false);
    public static Tween DOLocalRotate(this Transform transform, Vector3 endEulerAngles, float duration) => Rotate(transform, endEulerAngles, duration, local: true);

    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration)
    {
        NotNull(transform);
        return Tweens.To(transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, endValue, duration).SetTarget(transform);
    }

    /// <summary>
    /// Every axis ends at the same value, so proportions are not kept: (1, 2, 1) tweened to 2 ends
    /// at (2, 2, 2). The null check happens in the vector overload.
    /// </summary>
    public static Tween DOScale(this Transform transform, float endValue, float duration) => transform.DOScale(new Vector3(endValue), duration);

    /// <summary>Moves from where the transform stands through every waypoint, at an even speed along the curve.</summary>
    public static PathTween DOPath(this Transform transform, Vector3[] waypoints, float duration, PathType pathType = PathType.CatmullRom, int resolution = 10)
    {
        // A null array would convert to an empty span without an error, so it has to be caught
        // before the cast.
        ArgumentNullException.ThrowIfNull(waypoints);
        // The cast selects the span overload; without it this call would bind to the array
        // overload again and recurse without end.
        return transform.DOPath((ReadOnlySpan<Vector3>)waypoints, duration, pathType, resolution);
    }

    /// <summary>The same, through waypoints the caller may reuse at once (they are copied).</summary>
    public static PathTween DOPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, PathType pathType = PathType.CatmullRom, int resolution = 10)
    {
        NotNull(transform);
        // Resolution is the number of samples per curve segment in TweenPath.Build, raised to at
        // least 1: 4 points at 10 give 3 * 10 + 1 = 31 samples. Straight paths, and curves of two
        // points or fewer, ignore it.
        return PathTween.Start(transform, waypoints, duration, pathType, resolution).SetTarget(transform);
    }

    /// <summary>Shakes the local position about where it starts, ending exactly there.</summary>
    public static Tween DOShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Strength scales each axis of the random direction, so (1, 0, 0) shakes along X only. The
    /// offset count is vibrato times duration, cut to a whole number and at least 2: 10 over 0.5
    /// seconds gives 5, the last of them zero.
    /// </summary>
    public static Tween DOShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, ShakeTween.Property.Position, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation (strength in degrees per axis), ending exactly where it started.</summary>
    public static Tween DOShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Each offset is read as Euler angles and multiplied onto the right of the starting rotation.
    /// </summary>
    public static Tween DOShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, ShakeTween.Property.Rotation, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale, ending exactly where it started.</summary>
    public static Tween DOShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakeScale(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Offsets are added to the starting scale, not multiplied: strength 1 on a scale of 1 can
    /// swing an axis between about 0 and 2.
    /// </summary>
    public static Tween DOShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, ShakeTween.Property.Scale, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// Each step writes the whole vector, so an axis tween running on the same transform in the
    /// same space does not keep its coordinate.
    /// </summary>
    static Tween Move(Transform transform, Vector3 endValue, float duration, bool local)
    {
        NotNull(transform);
        return local
            ? Tweens.To(transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, endValue, duration).SetTarget(transform)
            : Tweens.To(transform, static t => t.Position, static (t, v) => t.Position = v, endValue, duration).SetTarget(transform);
    }

    static Tween MoveAxis(Transform transform, int axis, float endValue, float duration, bool local)
    {
        NotNull(transform);
        // World accessors fill slots 0 to 2 and local ones 3 to 5, so local Y is 3 + 1 = 4. The
        // axis must stay within 0 to 2: a world call with 3 would pick local X instead of
        // throwing.
        var (getter, setter) = AxisAccessors[(local ? 3 : 0) + axis];
        return Tweens.To(transform, getter, setter, endValue, duration).SetTarget(transform);
    }

    // One coordinate of the world position (x, y, z), then of the local position.
    static readonly (Func<Transform, float> Get, Action<Transform, float> Set)[] AxisAccessors =
    [
        (static t => t.Position.X, static (t, v) => t.Position = t.Position with { X = v }),
        (static t => t.Position.Y, static (t, v) => t.Position = t.Position with { Y = v }),
        (static t => t.Position.Z, static (t, v) => t.Position = t.Position with { Z = v }),
        (static t => t.LocalPosition.X, static (t, v) => t.LocalPosition = t.LocalPosition with { X = v }),
        (static t => t.LocalPosition.Y, static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v }),
        (static t => t.LocalPosition.Z, static (t, v) => t.LocalPosition = t.LocalPosition with { Z = v }),
    ];

    static Tween Rotate(Transform transform, Vector3 endEulerAngles, float duration, bool local)
    {
        NotNull(transform);
        // Converted once, at the call, so the tween interpolates between two quaternions and not
        // between angles.
        var end = MathUtil.FromEuler(endEulerAngles);
        // The interpolation and addition are passed in explicitly. Addition serves relative
        // tweens, where the end is the start rotation multiplied by the given one.
        return (local
            ? Tweens.Value(transform, static t => t.LocalRotation, static (t, q) => t.LocalRotation = q, end, duration, TweenMath.Lerp, TweenMath.Add)
            : Tweens.Value(transform, static t => t.Rotation, static (t, q) => t.Rotation = q, end, duration, TweenMath.Lerp, TweenMath.Add))
            .SetTarget(transform);
    }

    static Tween Shake(Transform transform, ShakeTween.Property property, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        NotNull(transform);
        // The constructor raises vibrato to at least 1, limits randomness to 0..180 and sets a
        // linear ease in place of the engine's default.
        return new ShakeTween(transform, property, duration, strength, vibrato, randomness, fadeOut).SetTarget(transform);
    }

    static void NotNull(Transform transform) => ArgumentNullException.ThrowIfNull(transform);
}
