using System.Numerics;

namespace Ringside.Engine.Animation;

/// <summary>One bone's local placement at a moment of a clip.</summary>
public record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
