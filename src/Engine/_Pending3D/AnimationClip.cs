namespace Ringside.Engine.Animation;

/// <summary>A named animation of a model; this stand-in holds no keys.</summary>
public sealed class AnimationClip
{
    public string Name { get; set; } = "";
    public float Length { get; set; } = 1f;
    public bool Loop { get; set; } = true;

    public void Sample(float time, Span<Pose> bonePoses) { }
}
