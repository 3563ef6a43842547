namespace Ringside.Engine.Audio;

/// <summary>One sound playing on a voice: the voice's main clip or one of its overlapping one-shots.</summary>
public sealed class Playback
{
    internal Playback(AudioClip clip, float volumeScale, bool isOneShot)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        IsOneShot = isOneShot;
        Clock = new PlaybackClock(clip.Length);
    }

    internal PlaybackClock Clock { get; }

    public AudioClip Clip { get; }
    public float VolumeScale { get; }
    public bool IsOneShot { get; }
    public float Position => Clock.Position;
    public bool IsPaused => !Clock.Running;

    /// <summary>What the device keeps while this sound plays (a native sound alias, say).</summary>
    public object? DeviceState { get; set; }
}
