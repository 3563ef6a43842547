namespace Ringside.Engine.Animation;

/// <summary>The bone names of a skinned model, parents before children.</summary>
public sealed class Skeleton
{
    public IReadOnlyList<string> BoneNames { get; set; } = Array.Empty<string>();
}
