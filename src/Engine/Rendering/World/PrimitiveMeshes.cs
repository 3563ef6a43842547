using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>Simple shapes built in code: a box and a flat plane facing up, centred on the origin.</summary>
public static class PrimitiveMeshes
{
    public static Mesh Box(Vector3 size)
    {
        var half = size * 0.5f;
        var positions = new Vector3[24];
        var normals = new Vector3[24];
        var uvs = new Vector2[24];
        var indices = new ushort[36];
        // Each face spans u and v with Cross(u, v) pointing out of the box.
        ReadOnlySpan<(Vector3 n, Vector3 u, Vector3 v)> faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        for (int f = 0; f < faces.Length; f++)
        {
            var (n, u, v) = faces[f];
            AddQuad(positions, normals, uvs, indices, f, n * half, u * half, v * half, n);
        }
        return new Mesh(positions, normals, indices) { Name = "Box", Uvs = uvs };
    }

    /// <summary>A <paramref name="width"/> (x) by <paramref name="depth"/> (z) plane whose front faces up.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var positions = new Vector3[4];
        var normals = new Vector3[4];
        var uvs = new Vector2[4];
        var indices = new ushort[6];
        AddQuad(positions, normals, uvs, indices, 0, Vector3.Zero, Vector3.UnitZ * depth * 0.5f, Vector3.UnitX * width * 0.5f, Vector3.UnitY);
        return new Mesh(positions, normals, indices) { Name = "Plane", Uvs = uvs };
    }

    static void AddQuad(Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices, int quad, Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
    {
        int first = quad * 4;
        positions[first] = centre - u - v;
        positions[first + 1] = centre + u - v;
        positions[first + 2] = centre + u + v;
        positions[first + 3] = centre - u + v;
        // Texture coordinates start at the picture's top-left, as in glTF: the +v edge shows its top row.
        uvs[first] = new Vector2(0, 1);
        uvs[first + 1] = new Vector2(1, 1);
        uvs[first + 2] = new Vector2(1, 0);
        uvs[first + 3] = new Vector2(0, 0);
        for (int i = 0; i < 4; i++) normals[first + i] = normal;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < 6; i++) indices[quad * 6 + i] = (ushort)(first + corners[i]);
    }
}
