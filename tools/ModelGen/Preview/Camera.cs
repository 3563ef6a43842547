using System.Numerics;
using Ringside.Tools.ModelGen.Room;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>A perspective view for previews: eye, target, vertical field of view, picture size.</summary>
public sealed record Camera(Vector3 Eye, Vector3 Target, float FieldOfView, int Width, int Height)
{
    /// <summary>The room as the game frames it: from the front, slightly above, in a frame about 1080 x 1100.</summary>
    public static Camera Room(int width = 540, int height = 550) =>
        new(RoomLayout.CameraEye, RoomLayout.CameraTarget, RoomLayout.CameraFieldOfView, width, height);

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY) *
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, (float)Width / Height, 0.1f, 100f);
}
