using System.Numerics;

namespace Ringside.Engine.Animation;

/// <summary>
/// A named motion of a set of targets (bones or other objects, by name). Sampling writes the channels the clip
/// has into a pose per target and leaves the rest of each pose as given, so the caller starts from a rest pose.
/// </summary>
public sealed class AnimationClip
{
    readonly string[] _targets;
    readonly ClipChannel[] _channels;

    public AnimationClip(string name, IReadOnlyList<string> targets, IReadOnlyList<ClipChannel> channels, bool loop = true)
    {
        _targets = targets.ToArray();
        _channels = channels.ToArray();
        foreach (var c in _channels)
            if (c.Target < 0 || c.Target >= _targets.Length)
                throw new ArgumentException($"Clip '{name}': a channel targets {c.Target}, but there are {_targets.Length} targets.");
        Name = name;
        Loop = loop;
        Length = _channels.Length == 0 ? 0f : _channels.Max(c => c.EndTime);
    }

    public string Name { get; }

    /// <summary>Seconds from the first key to the last.</summary>
    public float Length { get; }

    /// <summary>Played from the start again after the end; otherwise it holds its last pose.</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<string> Targets => _targets;
    public IReadOnlyList<ClipChannel> Channels => _channels;

    /// <summary>The clip's own time for a time since it started: wrapped when looping, held at the end otherwise.</summary>
    public float LocalTime(float time)
    {
        if (Length <= 0f) return 0f;
        if (!Loop) return Math.Clamp(time, 0f, Length);
        float wrapped = time % Length;
        return wrapped < 0f ? wrapped + Length : wrapped;
    }

    /// <summary>Writes the pose at <paramref name="time"/> into <paramref name="poses"/>, one per target.</summary>
    public void Sample(float time, Span<Pose> poses)
    {
        if (poses.Length < _targets.Length)
            throw new ArgumentException($"Clip '{Name}' has {_targets.Length} targets; {poses.Length} poses were given.");
        float local = LocalTime(time);
        foreach (var channel in _channels)
        {
            var value = channel.Evaluate(local);
            ref var pose = ref poses[channel.Target];
            switch (channel.Property)
            {
                case ChannelProperty.Translation: pose.Translation = new Vector3(value.X, value.Y, value.Z); break;
                case ChannelProperty.Rotation: pose.Rotation = Quaternion.Normalize(ClipChannel.AsQuaternion(value)); break;
                default: pose.Scale = new Vector3(value.X, value.Y, value.Z); break;
            }
        }
    }
}
