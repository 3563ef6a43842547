/*
 * Copies an engine mesh into buffers that Raylib allocates, uploads them to the GPU and keeps the
 * resulting handle for drawing. Upload is the way in, since the constructor is private; afterwards
 * Update can rewrite positions and normals until Release frees everything. The Released flag
 * guards both of those and tells the renderer to skip draws that still refer to the mesh.
 */
using System.Numerics;
using Raylib_cs;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend.World;

/// <summary>A mesh in Raylib's buffers. Every attribute is filled (white colours, zero texture coordinates when the mesh has none), so the shader never reads an empty buffer.</summary>
sealed unsafe class RaylibGpuMesh : IGpuMesh
{
    /// <summary>
    /// Places in Raylib's own list of a mesh's vertex buffers, where texture coordinates sit
    /// between these two.
    /// </summary>
    const int PositionBuffer = 0, NormalBuffer = 2;

    Raylib_cs.Mesh _mesh;

    RaylibGpuMesh(IWorldRenderer owner, Raylib_cs.Mesh mesh)
    {
        Owner = owner;
        _mesh = mesh;
    }

    public IWorldRenderer Owner { get; }
    public ref Raylib_cs.Mesh Handle => ref _mesh;
    public bool Released { get; private set; }

    public static RaylibGpuMesh Upload(IWorldRenderer owner, Rendering.World.Mesh source, bool dynamic)
    {
        int n = source.VertexCount;
        var mesh = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = source.TriangleCount };
        // UnloadMesh later frees these arrays with Raylib's allocator, so they have to come from
        // MemAlloc and not from managed memory.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(n * 4));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(source.Indices.Length * sizeof(ushort)));
        source.Positions.AsSpan().CopyTo(new Span<Vector3>(mesh.Vertices, n));
        source.Normals.AsSpan().CopyTo(new Span<Vector3>(mesh.Normals, n));
        var uvs = new Span<Vector2>(mesh.TexCoords, n);
        // Coordinates count only when there is one per vertex; a list of another length is treated
        // like a missing one.
        if (source.Uvs is { } given && given.Length == n) given.AsSpan().CopyTo(uvs);
        else uvs.Clear();
        var colours = new Span<byte>(mesh.Colors, n * 4);
        for (int i = 0; i < n; i++)
        {
            // White is the neutral value: the shader multiplies vertex colour by material colour
            // and texture.
            var (r, g, b, a) = source.Colors is { } c && c.Length == n ? c[i].ToBytes() : ((byte)255, (byte)255, (byte)255, (byte)255);
            colours[i * 4] = r;
            colours[i * 4 + 1] = g;
            colours[i * 4 + 2] = b;
            colours[i * 4 + 3] = a;
        }
        source.Indices.AsSpan().CopyTo(new Span<ushort>(mesh.Indices, source.Indices.Length));
        // Passed by ref because Raylib writes the GPU buffer ids into the struct; the wrapper must
        // be built from it afterwards.
        Raylib.UploadMesh(ref mesh, dynamic);
        return new RaylibGpuMesh(owner, mesh);
    }

    /// <summary>
    /// Overwrites from the start of the existing buffers without resizing them, so the source must
    /// not have more vertices than were uploaded. Texture coordinates, colours and indices keep
    /// their uploaded values.
    /// </summary>
    public void Update(Rendering.World.Mesh source)
    {
        if (Released) return;
        int bytes = source.VertexCount * 3 * sizeof(float);
        fixed (Vector3* positions = source.Positions) Raylib.UpdateMeshBuffer(_mesh, PositionBuffer, positions, bytes, 0);
        fixed (Vector3* normals = source.Normals) Raylib.UpdateMeshBuffer(_mesh, NormalBuffer, normals, bytes, 0);
    }

    public void Release()
    {
        // A second call returns here, since unloading twice would free the same memory twice.
        if (Released) return;
        Released = true;
        Raylib.UnloadMesh(_mesh);
    }
}
