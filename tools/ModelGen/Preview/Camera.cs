using System.Numerics;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>A perspective view for previews: eye, target, vertical field of view, picture size.</summary>
public sealed record Camera(Vector3 Eye, Vector3 Target, float FieldOfView, int Width, int Height)
{
    /// <summary>The room as the game frames it: from the front, slightly above, in a frame about 1080 x 1100.</summary>
    public static Camera Room(int width = 540, int height = 550) => new(new Vector3(0, 3.4f, 9.6f), new Vector3(0, 1.0f, -0.4f), 40f, width, height);

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY) *
        Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, (float)Width / Height, 0.1f, 100f);
}
