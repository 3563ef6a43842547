namespace Ringside.Tools.ModelGen.Fighter;

/// <summary>
/// One animation clip: its name, length in seconds, whether it loops, and the pose at any time
/// (a looping clip's pose at its length equals the pose at 0). Keys are sampled <paramref name="Rate"/> times a second.
/// </summary>
public sealed record ClipDef(string Name, float Length, bool Loop, Func<float, Pose> At, int Rate = 15);
