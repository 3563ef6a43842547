using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Animation;

/// <summary>A bone's local placement: translation, rotation and scale relative to its parent.</summary>
public record struct Pose(Vector3 Translation, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Of(Transform t) => new(t.LocalPosition, t.LocalRotation, t.LocalScale);

    /// <summary>The pose <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/> (rotation the short way).</summary>
    public static Pose Lerp(in Pose a, in Pose b, float t) => new(
        Vector3.Lerp(a.Translation, b.Translation, t),
        Quaternion.Slerp(a.Rotation, b.Rotation, t),
        Vector3.Lerp(a.Scale, b.Scale, t));

    public readonly void ApplyTo(Transform t)
    {
        t.LocalPosition = Translation;
        t.LocalRotation = Rotation;
        t.LocalScale = Scale;
    }

    public readonly Matrix4x4 ToMatrix() =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Translation);
}
