namespace Ringside.Engine.Audio;

/// <summary>
/// One sound playing on a voice: the voice's main clip or one of its overlapping one-shots. Once it has ended the
/// voice may reuse the object for a later sound, so a device lets go of it when told it ended.
/// </summary>
public sealed class Playback
{
    internal Playback() { }

    /// <summary>Makes this the start of a new sound (a voice reuses the ones that have ended).</summary>
    internal void Reset(AudioClip clip, float volumeScale, bool isOneShot)
    {
        (Clip, VolumeScale, IsOneShot, DeviceState) = (clip, volumeScale, isOneShot, null);
        Clock.Reset(clip.Length);
    }

    internal PlaybackClock Clock { get; } = new();

    public AudioClip Clip { get; private set; } = null!;
    public float VolumeScale { get; private set; }
    public bool IsOneShot { get; private set; }
    public float Position => Clock.Position;
    public bool IsPaused => !Clock.Running;

    /// <summary>What the device keeps while this sound plays (a native sound alias, say).</summary>
    public object? DeviceState { get; set; }
}
