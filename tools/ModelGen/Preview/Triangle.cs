using System.Numerics;

namespace Ringside.Tools.ModelGen.Preview;

/// <summary>One world-space triangle with its linear colour.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Vector4 Color);
