using Raylib_cs;
using Ringside.Engine.Audio;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// A voice that is heard: it follows the state kept by <see cref="AudioVoice"/> and mirrors every change onto
/// native sounds and streams. The state stays the truth, so the game sees the same thing as on the silent device.
/// </summary>
internal sealed class RaylibVoice : AudioVoice
{
    // Raylib cannot hold a sound still at pitch 0; the kept state does, and this is close enough to hear as stopped.
    const float LowestNativePitch = 0.01f;

    readonly RaylibAudioDevice _device;

    public RaylibVoice(RaylibAudioDevice device) => _device = device;

    /// <summary>Once a frame: lets finished sounds go and restarts looping sounds that came to their end.</summary>
    public void Tick()
    {
        Refresh();
        foreach (var playback in Active())
            if (playback.DeviceState is RaylibClip.SoundAlias alias && !playback.IsPaused && LoopsOf(playback) && !Raylib.IsSoundPlaying(alias.Sound))
                Raylib.PlaySound(alias.Sound);
    }

    /// <summary>The clip is being unloaded: its copies fall silent while their kept state runs on.</summary>
    public void Release(RaylibClip clip)
    {
        foreach (var playback in Active())
            if (ReferenceEquals(ClipOf(playback), clip)) Silence(playback);
    }

    public override void Dispose()
    {
        base.Dispose();
        _device.Forget(this);
    }

    protected override void OnPlaybackStarted(Playback playback)
    {
        if (!_device.IsOpen || playback.Clip.DeviceHandle is not RaylibClip clip) return;
        if (clip.IsStream)
        {
            if (clip.StreamOwner is { } previous && previous != playback) previous.DeviceState = null;
            clip.StreamOwner = playback;
            playback.DeviceState = clip;
            Apply(playback);
            Raylib.PlayMusicStream(clip.Stream);
            if (playback.Position > 0f) Raylib.SeekMusicStream(clip.Stream, playback.Position);
            return;
        }
        var alias = clip.RentAlias();
        playback.DeviceState = alias;
        Apply(playback);
        Raylib.PlaySound(alias.Sound);
    }

    protected override void OnPlaybackEnded(Playback playback) => Silence(playback);

    protected override void OnPlaybackPaused(Playback playback)
    {
        if (!_device.IsOpen) return;
        if (playback.DeviceState is RaylibClip.SoundAlias alias) Raylib.PauseSound(alias.Sound);
        else if (playback.DeviceState is RaylibClip stream) Raylib.PauseMusicStream(stream.Stream);
    }

    protected override void OnPlaybackResumed(Playback playback)
    {
        if (!_device.IsOpen) return;
        if (playback.DeviceState is RaylibClip.SoundAlias alias) Raylib.ResumeSound(alias.Sound);
        else if (playback.DeviceState is RaylibClip stream) Raylib.ResumeMusicStream(stream.Stream);
    }

    // Whole sounds cannot seek in Raylib; only streams follow a new position.
    protected override void OnPlaybackSeeked(Playback playback)
    {
        if (_device.IsOpen && playback.DeviceState is RaylibClip stream) Raylib.SeekMusicStream(stream.Stream, playback.Position);
    }

    protected override void OnSettingsChanged()
    {
        if (!_device.IsOpen) return;
        foreach (var playback in Active()) Apply(playback);
    }

    void Apply(Playback playback)
    {
        float volume = VolumeOf(playback);
        float pitch = Math.Max(LowestNativePitch, Pitch);
        if (playback.DeviceState is RaylibClip.SoundAlias alias)
        {
            Raylib.SetSoundVolume(alias.Sound, volume);
            Raylib.SetSoundPitch(alias.Sound, pitch);
        }
        else if (playback.DeviceState is RaylibClip stream)
        {
            stream.Stream.Looping = LoopsOf(playback);
            Raylib.SetMusicVolume(stream.Stream, volume);
            Raylib.SetMusicPitch(stream.Stream, pitch);
        }
    }

    void Silence(Playback playback)
    {
        var state = playback.DeviceState;
        playback.DeviceState = null;
        if (!_device.IsOpen) return;
        if (state is RaylibClip.SoundAlias alias) alias.Clip.ReturnAlias(alias);
        else if (state is RaylibClip stream && stream.StreamOwner == playback)
        {
            Raylib.StopMusicStream(stream.Stream);
            stream.StreamOwner = null;
        }
    }

    bool LoopsOf(Playback playback) => !playback.IsOneShot && Loop;

    static RaylibClip? ClipOf(Playback playback) => playback.DeviceState switch
    {
        RaylibClip.SoundAlias alias => alias.Clip,
        RaylibClip stream => stream,
        _ => null,
    };
}
