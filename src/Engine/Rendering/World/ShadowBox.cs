using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>The light's view of the shadow casters: a box along the light's direction that just holds them.</summary>
internal static class ShadowBox
{
    const float DepthMargin = 0.5f;

    /// <summary>View times orthographic projection (left-handed, depth 0..1) for light travelling along <paramref name="direction"/>.</summary>
    internal static Matrix4x4 Around(in Bounds casters, Vector3 direction)
    {
        var center = casters.Center;
        float radius = Math.Max(casters.Extents.Length(), 0.01f);
        var up = MathF.Abs(Vector3.Dot(direction, Vector3.UnitY)) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookAtLeftHanded(center - direction * radius, center, up);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? casters.Min.X : casters.Max.X,
                (corner & 2) == 0 ? casters.Min.Y : casters.Max.Y,
                (corner & 4) == 0 ? casters.Min.Z : casters.Max.Z);
            var inLight = Vector3.Transform(p, view);
            min = Vector3.Min(min, inLight);
            max = Vector3.Max(max, inLight);
        }
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z - DepthMargin, max.Z + DepthMargin);
        return view * projection;
    }
}
