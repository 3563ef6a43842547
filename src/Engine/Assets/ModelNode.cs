using Ringside.Engine.Animation;

namespace Ringside.Engine.Assets;

/// <summary>
/// A node of a model: its name, its parent (an index into the model's nodes, -1 for a root), its local pose, and
/// the meshes it carries; <see cref="Skinned"/> meshes follow the model's skeleton.
/// </summary>
public sealed record ModelNode(string Name, int Parent, Pose LocalPose, IReadOnlyList<ModelPrimitive> Primitives, bool Skinned);
