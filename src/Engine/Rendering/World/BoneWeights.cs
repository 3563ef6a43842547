using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>Up to four bones that move a vertex, and how much each does (weights sum to 1).</summary>
public readonly record struct BoneWeights(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights);
