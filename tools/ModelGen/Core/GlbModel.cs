/*
 * Builds a glTF scene in memory and writes it out as one GLB. The constructor sets up the scene,
 * its root node and the one material that the meshes share; callers then hang meshes, markers and
 * clips on nodes and call Save last. Both mesh methods go through CreateMesh, which turns a filled
 * MeshBuilder into vertex and index accessors and adds to the running triangle count. Geometry and
 * key times are rounded through Quantize on the way in.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;

namespace Ringside.Tools.ModelGen.Core;

/// <summary>
/// One glTF file being written: a root node named after the model, meshes coloured per vertex with one plain
/// material, empty marker nodes, and (for the fighter) a skin, a blend shape and clips.
/// </summary>
public sealed class GlbModel
{
    readonly Material _material;

    public ModelRoot Root { get; }
    public Node RootNode { get; }
    /// <summary>
    /// Grows in CreateMesh, so it is final only once the last mesh has been added.
    /// </summary>
    public int Triangles { get; private set; }

    public GlbModel(string name, string materialName = "vertex_colour")
    {
        Root = ModelRoot.CreateModel();
        RootNode = Root.UseScene(name).CreateNode(name);
        _material = Root.CreateMaterial(materialName);
        _material.InitializePBRMetallicRoughness();
        var baseColor = _material.FindChannel("BaseColor")!.Value;
        // glTF multiplies COLOR_0 by the base colour, so white lets the vertex colours through
        // unchanged.
        baseColor.Color = Vector4.One;
        var mr = _material.FindChannel("MetallicRoughness")!.Value;
        mr.SetFactor("MetallicFactor", 0f);
        mr.SetFactor("RoughnessFactor", 0.9f);
    }

    /// <summary>An empty node (a spot, a use point, a grip) at a position with a turn about the vertical axis.</summary>
    public static Node Marker(Node parent, string name, Vector3 position, float yawDegrees = 0f, string? clip = null)
    {
        var node = parent.CreateNode(name);
        // The yaw is given in degrees and converted here; 0 faces +Z and 90 faces +X.
        Place(node, position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f));
        if (clip != null) node.Extras = new JsonObject { ["clip"] = clip };
        return node;
    }

    /// <summary>
    /// Replaces the whole local transform with unit scale, so an earlier scale or offset on the
    /// node is lost.
    /// </summary>
    public static void Place(Node node, Vector3 position, Quaternion rotation) =>
        node.LocalTransform = new AffineTransform(Vector3.One, Quantize.Value(rotation), Quantize.Value(position));

    /// <summary>A rigid mesh node under <paramref name="parent"/>, vertices in the node's own space.</summary>
    /// <param name="uvs">Texture coordinates, one per vertex, for a mesh the game may put a picture on.</param>
    public Node AddMesh(Node parent, string name, MeshBuilder mesh, Vector3 position = default, IReadOnlyList<Vector2>? uvs = null)
    {
        var node = parent.CreateNode(name);
        node.Mesh = CreateMesh(name, mesh, skinned: false, shapeName: null);
        // The primitive exists only after CreateMesh, which writes no texture coordinates. The
        // list must follow the builder's vertex order and length, as glTF wants equal counts in a
        // primitive's attributes.
        if (uvs != null) node.Mesh.Primitives[0].SetVertexAccessor("TEXCOORD_0", Vec2(uvs));
        if (position != default) Place(node, position, Quaternion.Identity);
        return node;
    }

    /// <summary>A skinned mesh node bound to <paramref name="skin"/>, with the body-shape target when it has one.</summary>
    public Node AddSkinnedMesh(Node parent, string name, MeshBuilder mesh, Skin skin, string? shapeName)
    {
        var node = parent.CreateNode(name);
        node.Mesh = CreateMesh(name, mesh, skinned: true, shapeName);
        // No position is taken because glTF ignores the transform of a node with a skin: the
        // joints place the vertices.
        node.Skin = skin;
        return node;
    }

    /// <summary>
    /// A looping clip that turns one node, sampled <paramref name="rate"/> times a second; equipment clips carry the
    /// fighter's clip name so the two can run in step.
    /// </summary>
    public void AddTurnClip(string name, float length, int rate, Node node, Func<float, Quaternion> rotationAt)
    {
        // Two steps at least, however short the clip. A length of 1 s at rate 30 gives 30 steps
        // and 31 keys, the last one at the full length.
        var steps = Math.Max(2, (int)MathF.Round(length * rate));
        var keys = new SortedDictionary<float, Quaternion>();
        // The callback gets the unrounded time, only the stored key is rounded. For a loop without
        // a jump, rotationAt must give the same turn at 0 and at length.
        for (var k = 0; k <= steps; k++) keys[Quantize.Value(length * k / steps)] = Quantize.Value(rotationAt(length * k / steps));
        var animation = Root.CreateAnimation(name);
        animation.CreateRotationChannel(node, keys, true);
        animation.Extras = new JsonObject { ["loop"] = true };
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Root.SaveGLB(path);
    }

    Mesh CreateMesh(string name, MeshBuilder b, bool skinned, string? shapeName)
    {
        // Indices are written as 16-bit numbers. With 65535 vertices the highest index is 65534,
        // which keeps clear of 65535, the value glTF reserves for primitive restart.
        if (b.VertexCount > ushort.MaxValue) throw new InvalidOperationException($"{name}: too many vertices ({b.VertexCount})");
        Triangles += b.TriangleCount;
        var mesh = Root.CreateMesh(name);
        var prim = mesh.CreatePrimitive();
        prim.Material = _material;
        // glTF requires min and max on positions, so bounds are asked for here and for the shape
        // offsets, but not for normals.
        prim.SetVertexAccessor("POSITION", Vec3(b.Positions.Select(Quantize.Value), bounds: true));
        prim.SetVertexAccessor("NORMAL", Vec3(b.Normals.Select(Quantize.Normal), bounds: false));
        prim.SetVertexAccessor("COLOR_0", Vec4(b.Colors.Select(Quantize.Value)));
        if (skinned)
        {
            prim.SetVertexAccessor("JOINTS_0", Joints(b.Skins));
            prim.SetVertexAccessor("WEIGHTS_0", Vec4(b.Skins.Select(Weights)));
        }
        prim.SetIndexAccessor(Indices(b.Indices));
        // A builder whose offsets are all zero gets no morph target, even when a name is passed.
        if (shapeName != null && b.HasShape)
        {
            prim.SetMorphTargetAccessors(0, new Dictionary<string, Accessor>
            {
                ["POSITION"] = Vec3(b.ShapeOffsets.Select(Quantize.Value), bounds: true),
            });
            // The resting weight is 0, so the mesh keeps its unmorphed form until something sets a
            // weight.
            mesh.SetMorphWeights(new[] { 0f });
            mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray(shapeName) };
        }
        return mesh;
    }

    static Vector4 Weights(VertexSkin s)
    {
        var w = new Vector4(s.W0, s.W1, s.W2, s.W3);
        w = Quantize.Value(w / (w.X + w.Y + w.Z + w.W));
        // Rounding can leave the sum slightly off 1, so the first weight takes what the others
        // leave. Three equal weights round to 21845/65536 each; the first becomes 21846/65536 and
        // the sum is exactly 1.
        w.X = 1f - w.Y - w.Z - w.W;
        return w;
    }

    Accessor Vec3(IEnumerable<Vector3> values, bool bounds)
    {
        var data = values.ToArray();
        var accessor = Root.CreateAccessor();
        // Vector3 is three packed floats, so the array is copied out as raw bytes, 12 per vertex;
        // stride 0 means tightly packed.
        var view = Root.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 0, BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, data.Length, new AttributeFormat(DimensionType.VEC3, EncodingType.FLOAT, false));
        if (bounds) accessor.UpdateBounds();
        return accessor;
    }

    Accessor Vec2(IReadOnlyList<Vector2> values)
    {
        // Rounds here, unlike Vec3 and Vec4, whose callers pass values already rounded.
        var data = values.Select(v => new Vector2(Quantize.Value(v.X), Quantize.Value(v.Y))).ToArray();
        var accessor = Root.CreateAccessor();
        var view = Root.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 0, BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, data.Length, new AttributeFormat(DimensionType.VEC2, EncodingType.FLOAT, false));
        return accessor;
    }

    Accessor Vec4(IEnumerable<Vector4> values)
    {
        var data = values.ToArray();
        var accessor = Root.CreateAccessor();
        var view = Root.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 0, BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, data.Length, new AttributeFormat(DimensionType.VEC4, EncodingType.FLOAT, false));
        return accessor;
    }

    Accessor Joints(IReadOnlyList<VertexSkin> skins)
    {
        // Joint numbers take one byte each and so must lie in 0 to 255; they count places in the
        // skin's joint list, not nodes of the file.
        var bytes = new byte[skins.Count * 4];
        for (var i = 0; i < skins.Count; i++)
        {
            var s = skins[i];
            bytes[i * 4] = (byte)s.J0;
            bytes[i * 4 + 1] = (byte)s.J1;
            bytes[i * 4 + 2] = (byte)s.J2;
            bytes[i * 4 + 3] = (byte)s.J3;
        }
        var accessor = Root.CreateAccessor();
        var view = Root.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, skins.Count, new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, false));
        return accessor;
    }

    Accessor Indices(IReadOnlyList<int> indices)
    {
        // The narrowing cast loses nothing for indices of the builder's own vertices, because
        // CreateMesh has already limited their count.
        var data = indices.Select(i => (ushort)i).ToArray();
        var accessor = Root.CreateAccessor();
        var view = Root.UseBufferView(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER);
        accessor.SetIndexData(view, 0, data.Length, IndexEncodingType.UNSIGNED_SHORT);
        return accessor;
    }
}
