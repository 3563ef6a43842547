/*
 * Turns the bytes of a .glb file into a ModelAsset, on behalf of Models, which logs whatever is
 * thrown here and hands out null instead. Read drives the work: it checks size and node count,
 * parses, flattens the scene into a parents-first list, then converts meshes, skin and clips. A
 * node's position in that list becomes its index, and parents and bones refer to nodes by it.
 * Clips refer to nodes by name instead, so NodeName must serve nodes, bones and clip targets
 * alike. Lookup tables live only for one call and are passed to the helpers, so reads on worker
 * threads share nothing here.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text.Json;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Schema = SharpGLTF.Schema2;

namespace Ringside.Engine.Assets;

/// <summary>
/// Reads a glTF 2.0 file into the engine's own types: the default scene's nodes (parents first), triangle meshes
/// with normals, texture coordinates, vertex colours, four bone weights and morph targets (named by the mesh's
/// "targetNames" extra), base colours of materials, the first skin, and translation, rotation and scale clips.
/// Coordinates are taken as written. A clip loops unless its extras say "loop": false. A file past the limits below,
/// or whose vertex data does not match its vertex count, is refused as damaged (<see cref="InvalidDataException"/>).
/// </summary>
internal static class GltfModelReader
{
    /// <summary>The largest model file read: the shipped ones are under 2 MB.</summary>
    internal const int MaxBytes = 32 << 20;

    /// <summary>The most nodes, and the deepest nesting, a model may have; a room has a few hundred, a few levels deep.</summary>
    internal const int MaxNodes = 4096, MaxDepth = 64;

    internal static ModelAsset Read(string path, string name)
    {
        var bytes = BoundedFile.ReadAllBytes(path, MaxBytes);
        CountNodes(bytes);
        using var file = new MemoryStream(bytes, writable: false);
        var gltf = Schema.ModelRoot.ReadGLB(file);
        // Both tables are keyed by the parsed object, so a mesh placed on two nodes is converted
        // once and shared. The material table also becomes the asset's material list, which
        // therefore holds only materials met on triangle primitives of the scene.
        var materials = new Dictionary<Schema.Material, Material>();
        var meshes = new Dictionary<Schema.MeshPrimitive, Mesh>();
        var order = new List<Schema.Node>();
        // A file that marks no default scene falls back to its first one; with no scene at all the
        // walk is skipped and the model has no nodes.
        var scene = gltf.DefaultScene ?? gltf.LogicalScenes.FirstOrDefault();
        foreach (var root in scene?.VisualChildren ?? Enumerable.Empty<Schema.Node>()) Walk(root, order);
        var indexOf = new Dictionary<Schema.Node, int>();
        for (int i = 0; i < order.Count; i++) indexOf[order[i]] = i;

        var nodes = new List<ModelNode>(order.Count);
        foreach (var node in order)
        {
            var primitives = new List<ModelPrimitive>();
            foreach (var p in node.Mesh?.Primitives ?? Array.Empty<Schema.MeshPrimitive>())
            {
                // Lines, points, strips and fans are skipped, but their node is still added, since
                // children, bones or clips may refer to it.
                if (p.DrawPrimitiveType != Schema.PrimitiveType.TRIANGLES) continue;
                if (!meshes.TryGetValue(p, out var mesh)) meshes[p] = mesh = ReadMesh(p);
                primitives.Add(new ModelPrimitive(mesh, MaterialOf(p.Material, materials)));
            }
            // The walk puts a parent before its children, so this index is lower than the node's
            // own, and Models.Instantiate relies on that to find the parent object already built.
            // A root with children A and B, where A has child C, is listed root, A, C, B and gets
            // parents -1, 0, 1, 0.
            var parent = node.VisualParent is { } up && indexOf.TryGetValue(up, out int at) ? at : -1;
            var local = node.LocalTransform;
            nodes.Add(new ModelNode(NodeName(node), parent, new Pose(local.Translation, local.Rotation, local.Scale), primitives, node.Skin is not null));
        }

        Skeleton? skeleton = null;
        var boneNodes = new List<int>();
        if (gltf.LogicalSkins.FirstOrDefault() is { } skin)
        {
            var names = new List<string>();
            var inverseBind = new List<Matrix4x4>();
            // The skin's joint order must be kept: the joint numbers stored per vertex count along
            // it, and names, inverse bind matrices and node indices are parallel lists.
            for (int j = 0; j < skin.JointsCount; j++)
            {
                var (joint, matrix) = skin.GetJoint(j);
                // Only nodes reached from the chosen scene have an index, so a joint elsewhere
                // could not be tied to an object.
                if (!indexOf.TryGetValue(joint, out int jointIndex))
                    throw new InvalidDataException($"Bone '{joint.Name}' is not in the scene.");
                names.Add(NodeName(joint));
                inverseBind.Add(matrix);
                boneNodes.Add(jointIndex);
            }
            skeleton = new Skeleton(names, inverseBind);
        }

        var clips = new Dictionary<string, AnimationClip>();
        foreach (var animation in gltf.LogicalAnimations)
        {
            var clip = ReadClip(animation);
            // Of two clips with the same name, the later one replaces the earlier.
            clips[clip.Name] = clip;
        }
        return new ModelAsset(name, nodes, materials.Values.ToList(), skeleton, boneNodes, clips);
    }

    /// <summary>
    /// Refuses a file of more than <see cref="MaxNodes"/> nodes before the full parse, which takes minutes over a few
    /// hundred thousand of them: the nodes are counted in the file's JSON chunk (after the 12-byte header and the
    /// chunk's own 8). A file without a readable JSON chunk is left to the parser to refuse.
    /// </summary>
    static void CountNodes(byte[] glb)
    {
        const int JsonStart = 20;
        if (glb.Length < JsonStart) return;
        // The chunk's length is unsigned, so it is held in a long to keep large values from
        // turning negative. The comparison below then bounds it by the array, which makes the cast
        // to int exact: in a 100-byte file a length of 80 is parsed and 81 is left to the parser.
        long jsonLength = BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(12));
        if (jsonLength > glb.Length - JsonStart) return;
        int nodes;
        try
        {
            using var json = JsonDocument.Parse(glb.AsMemory(JsonStart, (int)jsonLength));
            // The root's kind is tested first because TryGetProperty throws on anything but an
            // object, and not as a JsonException.
            nodes = json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("nodes", out var list)
                && list.ValueKind == JsonValueKind.Array ? list.GetArrayLength() : 0;
        }
        catch (JsonException) { return; }
        if (nodes > MaxNodes) throw new InvalidDataException($"The model has {nodes} nodes; at most {MaxNodes} are read.");
    }

    /// <summary>Adds <paramref name="root"/> and everything below it, parents first, in the file's order.</summary>
    static void Walk(Schema.Node root, List<Schema.Node> order)
    {
        // An explicit stack keeps deep nesting off the call stack. The root counts as depth 1, so
        // 64 levels pass and a node on the 65th is refused.
        var pending = new Stack<(Schema.Node node, int depth)>();
        pending.Push((root, 1));
        while (pending.TryPop(out var next))
        {
            if (next.depth > MaxDepth) throw new InvalidDataException($"The model nests nodes deeper than {MaxDepth} levels.");
            order.Add(next.node);
            // The stack returns the last push first, so children are pushed in reverse: for A and
            // B, A comes out first and its whole subtree is listed before B.
            foreach (var child in next.node.VisualChildren.Reverse()) pending.Push((child, next.depth + 1));
        }
    }

    /// <summary>
    /// The fallback uses the node's index in the file, not in the walk, so a nameless node gets the
    /// same name, such as "Node7", wherever it is met.
    /// </summary>
    static string NodeName(Schema.Node node) => string.IsNullOrEmpty(node.Name) ? $"Node{node.LogicalIndex}" : node.Name;

    static Material MaterialOf(Schema.Material? source, Dictionary<Schema.Material, Material> materials)
    {
        // A primitive without a material gets a fresh default one, which is not entered in the
        // table and so is absent from the asset's material list.
        if (source is null) return new Material();
        if (materials.TryGetValue(source, out var known)) return known;
        var colour = source.FindChannel("BaseColor")?.Color ?? Vector4.One;
        var material = new Material
        {
            Name = source.Name ?? "",
            Color = new Core.Color(colour.X, colour.Y, colour.Z, colour.W),
            Unlit = source.Unlit,
            DoubleSided = source.DoubleSided,
        };
        materials[source] = material;
        return material;
    }

    static Mesh ReadMesh(Schema.MeshPrimitive p)
    {
        var positions = p.GetVertexAccessor("POSITION")?.AsVector3Array().ToArray()
            ?? throw new InvalidDataException("A mesh has no positions.");
        // Indices are stored as ushort, which reaches vertices 0 to 65535, hence 65536 at most.
        if (positions.Length > ushort.MaxValue + 1)
            throw new InvalidDataException($"A mesh has {positions.Length} vertices; at most {ushort.MaxValue + 1} are supported.");
        // Without an index list the vertices are taken in order, three to a triangle.
        var indices = p.IndexAccessor is null
            ? Enumerable.Range(0, positions.Length).Select(i => (ushort)i).ToArray()
            : p.GetIndices().Select(i => (ushort)i).ToArray();
        // Must come before FlatNormals, which looks up positions through these indices.
        if (indices.Any(i => i >= positions.Length)) throw new InvalidDataException("A mesh's triangles name vertices it does not have.");
        // Absent normals are computed from the triangles, while normals of the wrong count are
        // refused by Matching, which passes only null or a full-length array.
        var normals = Matching(p.GetVertexAccessor("NORMAL")?.AsVector3Array().ToArray(), positions.Length, "normals") ?? FlatNormals(positions, indices);
        var mesh = new Mesh(positions, normals, indices) { Name = p.LogicalParent.Name ?? "Mesh" };
        mesh.Uvs = Matching(p.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().ToArray(), positions.Length, "texture coordinates");
        mesh.Colors = Matching(p.GetVertexAccessor("COLOR_0")?.AsColorArray(1f).Select(c => new Core.Color(c.X, c.Y, c.Z, c.W)).ToArray(), positions.Length, "colours");
        // Skinning needs both joints and weights; with either absent BoneWeights is left unset.
        // Zip stops at the shorter of the two, so too few entries in either show up as a wrong
        // count.
        if (p.GetVertexAccessor("JOINTS_0") is { } joints && p.GetVertexAccessor("WEIGHTS_0") is { } weights)
            mesh.BoneWeights = Matching(joints.AsVector4Array().Zip(weights.AsVector4Array(), Influences).ToArray(), positions.Length, "bone weights");
        mesh.BlendShapes = ReadBlendShapes(p, positions.Length);
        return mesh;
    }

    /// <summary>
    /// Scales the weights to sum to 1, because CpuSkinning.Deform adds the weighted bone rows
    /// without dividing: (2, 1, 1, 0) becomes (0.5, 0.25, 0.25, 0). Weights summing to zero would
    /// collapse the vertex to the origin, so it follows its first joint fully instead.
    /// </summary>
    static BoneWeights Influences(Vector4 joints, Vector4 weights)
    {
        float sum = weights.X + weights.Y + weights.Z + weights.W;
        var normalised = sum > 0f ? weights / sum : new Vector4(1f, 0f, 0f, 0f);
        return new BoneWeights((int)joints.X, (int)joints.Y, (int)joints.Z, (int)joints.W, normalised);
    }

    static BlendShape[] ReadBlendShapes(Schema.MeshPrimitive p, int vertexCount)
    {
        var names = p.LogicalParent.Extras?["targetNames"]?.AsArray();
        var shapes = new BlendShape[p.MorphTargetsCount];
        for (int t = 0; t < shapes.Length; t++)
        {
            var target = p.GetMorphTargetAccessors(t);
            // The name list may be missing, too short or hold nulls; such shapes are called
            // "BlendShape0", "BlendShape1" and so on by position.
            var name = names is not null && t < names.Count ? names[t]?.GetValue<string>() : null;
            // Deform reads position and normal offsets alike for a shape with weight, so a kind
            // the file omits becomes zeros rather than null.
            shapes[t] = new BlendShape(name ?? $"BlendShape{t}",
                target.TryGetValue("POSITION", out var dp) ? Matching(dp.AsVector3Array().ToArray(), vertexCount, "blend shape positions")! : new Vector3[vertexCount],
                target.TryGetValue("NORMAL", out var dn) ? Matching(dn.AsVector3Array().ToArray(), vertexCount, "blend shape normals")! : new Vector3[vertexCount]);
        }
        return shapes;
    }

    // Per-vertex data shorter or longer than the positions would be read past its end on every frame.
    static T[]? Matching<T>(T[]? values, int vertexCount, string what) =>
        values is null || values.Length == vertexCount ? values
            : throw new InvalidDataException($"A mesh has {values.Length} {what} for {vertexCount} vertices.");

    /// <summary>
    /// Sums the face normals around a vertex, so corners sharing a vertex are smoothed and unshared
    /// ones stay flat. The cross product is left unnormalised: its length is twice the triangle's
    /// area (6 for a right triangle with legs 2 and 3), so larger faces count for more.
    /// </summary>
    static Vector3[] FlatNormals(Vector3[] positions, ushort[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = positions[indices[i]];
            var face = Vector3.Cross(positions[indices[i + 1]] - a, positions[indices[i + 2]] - a);
            normals[indices[i]] += face;
            normals[indices[i + 1]] += face;
            normals[indices[i + 2]] += face;
        }
        // A sum of zero, as for a vertex in no triangle, has no direction and would normalise to
        // NaN, so it points up.
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
        return normals;
    }

    static AnimationClip ReadClip(Schema.Animation animation)
    {
        var targets = new List<string>();
        var channels = new List<ClipChannel>();
        foreach (var channel in animation.Channels)
        {
            if (channel.TargetNode is not { } node) continue;
            string target = NodeName(node);
            // Channels store an index into the list of target names, so a node's rotation and
            // translation share one entry.
            int index = targets.IndexOf(target);
            if (index < 0) { index = targets.Count; targets.Add(target); }
            // Other paths, such as morph weights, match no case and add no channel.
            switch (channel.TargetNodePath)
            {
                case Schema.PropertyPath.translation:
                    channels.Add(VectorChannel(index, ChannelProperty.Translation, channel.GetTranslationSampler()));
                    break;
                case Schema.PropertyPath.scale:
                    channels.Add(VectorChannel(index, ChannelProperty.Scale, channel.GetScaleSampler()));
                    break;
                case Schema.PropertyPath.rotation:
                    var sampler = channel.GetRotationSampler();
                    var keys = Keys(sampler);
                    channels.Add(ClipChannel.Rotations(index, keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Value).ToArray(), ModeOf(sampler.InterpolationMode)));
                    break;
            }
        }
        // A "loop" extra that is not a boolean makes GetValue throw, which fails the whole model.
        bool loop = animation.Extras?["loop"]?.GetValue<bool>() ?? true;
        return new AnimationClip(string.IsNullOrEmpty(animation.Name) ? $"Clip{animation.LogicalIndex}" : animation.Name, targets, channels, loop);
    }

    static ClipChannel VectorChannel(int target, ChannelProperty property, Schema.IAnimationSampler<Vector3> sampler)
    {
        var keys = Keys(sampler);
        return ClipChannel.Vectors(target, property, keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Value).ToArray(), ModeOf(sampler.InterpolationMode));
    }

    /// <summary>Key times and values; a cubic curve keeps its values and is played as a straight one.</summary>
    static List<(float Time, T Value)> Keys<T>(Schema.IAnimationSampler<T> sampler) =>
        sampler.InterpolationMode == Schema.AnimationInterpolationMode.CUBICSPLINE
            ? sampler.GetCubicKeys().Select(k => (k.Key, k.Value.Value)).ToList()
            : sampler.GetLinearKeys().Select(k => (k.Key, k.Value)).ToList();

    /// <summary>
    /// Cubic curves map to Linear, matching Keys, which drops their tangents.
    /// </summary>
    static Interpolation ModeOf(Schema.AnimationInterpolationMode mode) =>
        mode == Schema.AnimationInterpolationMode.STEP ? Interpolation.Step : Interpolation.Linear;
}
