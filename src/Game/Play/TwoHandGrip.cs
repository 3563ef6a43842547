using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Game.Play;

/// <summary>
/// Holds a prop in both of the fighter's hands: after his pose is written each frame, it sits halfway between the
/// hands with its x axis running from the right hand to the left, so a bar spans his grip and a ball stays between
/// his palms.
/// </summary>
public sealed class TwoHandGrip : Component
{
    public Transform? right, left;

    protected override void LateUpdate() => Hold();

    public void Hold()
    {
        if (right is null || left is null) return;
        Vector3 from = right.Position, to = left.Position, across = to - from;
        Transform.Position = (from + to) * 0.5f;
        if (across.LengthSquared() < 1e-6f) return;
        var x = Vector3.Normalize(across);
        var up = right.Up + left.Up;
        var z = Vector3.Cross(x, up.LengthSquared() < 1e-6f ? Vector3.UnitY : up);
        if (z.LengthSquared() < 1e-6f) return;
        z = Vector3.Normalize(z);
        var y = Vector3.Cross(z, x);
        Transform.Rotation = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }
}
