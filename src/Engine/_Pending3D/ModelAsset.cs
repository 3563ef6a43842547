using Ringside.Engine.Animation;

namespace Ringside.Engine.Assets;

/// <summary>A loaded model: its name, its skeleton and its clips by name.</summary>
public sealed class ModelAsset
{
    public string Name { get; init; } = "";
    public Skeleton? Skeleton { get; init; }
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; init; } = new Dictionary<string, AnimationClip>();
}
