using System.Numerics;

namespace Ringside.Engine.Rendering.World;

/// <summary>A named shape of a mesh: offsets of every vertex's position and normal at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[] NormalDeltas);
