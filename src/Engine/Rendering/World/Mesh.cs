using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// Triangles for the GPU: per-vertex positions, normals and optional texture coordinates and colours, and indices
/// (three per triangle; a triangle's front is the side <c>Vector3.Cross(b - a, c - a)</c> points to). Skinned
/// meshes also carry four bone influences per vertex and their blend shapes.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        if (normals.Length != positions.Length)
            throw new ArgumentException($"A mesh needs one normal per position ({positions.Length}), got {normals.Length}.");
        if (indices.Length % 3 != 0) throw new ArgumentException($"Indices come three per triangle, got {indices.Length}.");
        foreach (var i in indices)
            if (i >= positions.Length) throw new ArgumentException($"Index {i} is past the {positions.Length} vertices.");
        Positions = positions;
        Normals = normals;
        Indices = indices;
        RecalculateBounds();
    }

    public string Name { get; set; } = "Mesh";
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public ushort[] Indices { get; }
    public Vector2[]? Uvs { get; set; }
    public Color[]? Colors { get; set; }
    public Bounds Bounds { get; private set; }

    /// <summary>Four bone indices per vertex (into the skeleton's bones), or null for a rigid mesh.</summary>
    public BoneWeights[]? BoneWeights { get; set; }

    public IReadOnlyList<BlendShape> BlendShapes { get; set; } = Array.Empty<BlendShape>();

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Bumped when the vertex data changed and must reach the GPU again (a skinned mesh, every frame it moves).</summary>
    public int VertexVersion { get; private set; }

    /// <summary>The GPU copy, made by the world renderer the first time the mesh is drawn.</summary>
    internal IGpuMesh? Gpu { get; set; }

    /// <summary>Its vertices change after upload (a deformed copy), so its buffers are made for updates.</summary>
    internal bool Dynamic { get; init; }
    internal int UploadedVersion { get; set; }

    public void MarkVerticesChanged() => VertexVersion++;

    public void RecalculateBounds() => Bounds = Bounds.Of(Positions);

    /// <summary>A mesh with its own copy of positions and normals over the same triangles (for deforming one instance).</summary>
    internal Mesh CloneVertices() => new((Vector3[])Positions.Clone(), (Vector3[])Normals.Clone(), Indices)
    {
        Name = Name, Uvs = Uvs, Colors = Colors, Bounds = Bounds, Dynamic = true,
    };
}
