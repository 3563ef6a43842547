using Ringside.Engine.Animation;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Assets;

/// <summary>
/// A loaded model, shared by all its instances: its nodes (parents before children), its materials, its skeleton
/// with the node of each bone, and its clips by name. Instances copy the materials, so changing one instance's
/// colour leaves the others alone.
/// </summary>
public sealed class ModelAsset
{
    public ModelAsset(string name, IReadOnlyList<ModelNode> nodes, IReadOnlyList<Material> materials,
        Skeleton? skeleton, IReadOnlyList<int> boneNodes, IReadOnlyDictionary<string, AnimationClip> clips)
    {
        Name = name;
        Nodes = nodes;
        Materials = materials;
        Skeleton = skeleton;
        BoneNodes = boneNodes;
        Clips = clips;
    }

    public string Name { get; }
    public IReadOnlyList<ModelNode> Nodes { get; }
    public IReadOnlyList<Material> Materials { get; }
    public Skeleton? Skeleton { get; }

    /// <summary>For each bone of <see cref="Skeleton"/>, the index of its node.</summary>
    public IReadOnlyList<int> BoneNodes { get; }

    public IReadOnlyDictionary<string, AnimationClip> Clips { get; }

    public IEnumerable<Mesh> Meshes => Nodes.SelectMany(n => n.Primitives).Select(p => p.Mesh).Distinct();

    public ModelNode? FindNode(string name) => Nodes.FirstOrDefault(n => n.Name == name);
}
