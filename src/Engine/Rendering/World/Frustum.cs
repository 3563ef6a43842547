using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>A camera's view volume (view times projection, depth 0..1): what lies wholly outside it cannot show.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>False only when the box, placed by <paramref name="model"/>, lies wholly beyond one side of the view.</summary>
    public bool MayShow(in Bounds local, in Matrix4x4 model)
    {
        var toClip = model * viewProjection;
        int outside = 0b111111;
        for (int corner = 0; corner < 8 && outside != 0; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? local.Min.X : local.Max.X,
                (corner & 2) == 0 ? local.Min.Y : local.Max.Y,
                (corner & 4) == 0 ? local.Min.Z : local.Max.Z);
            var c = Vector4.Transform(new Vector4(p, 1f), toClip);
            int sides = (c.X < -c.W ? 1 : 0) | (c.X > c.W ? 2 : 0) | (c.Y < -c.W ? 4 : 0) | (c.Y > c.W ? 8 : 0)
                | (c.Z < 0f ? 16 : 0) | (c.Z > c.W ? 32 : 0);
            outside &= sides;
        }
        return outside == 0;
    }
}
