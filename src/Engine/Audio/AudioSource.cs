using Ringside.Engine.Core;

namespace Ringside.Engine.Audio;

/// <summary>
/// Plays clips from its object: one main clip (with volume, pitch, loop and a playback position) plus overlapping
/// one-shots. Disabling the source stops it; with <see cref="PlayOnAwake"/> it starts its clip whenever it is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    AudioVoice? _voice;
    AudioClip? _clip;
    float _volume = 1f;
    float _pitch = 1f;
    bool _loop;
    bool _mute;

    public bool PlayOnAwake { get; set; }

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (_voice is not null) _voice.Clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolume();
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, AudioVoice.MaximumPitch) : 1f;
            if (_voice is not null) _voice.Pitch = _pitch;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice is not null) _voice.Loop = value;
        }
    }

    /// <summary>Silences the source without stopping it: it keeps time as if heard.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Playback position of the main clip in seconds.</summary>
    public float Time
    {
        get => _voice?.Position ?? 0f;
        set => Voice.Position = value;
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    AudioVoice Voice => _voice ??= CreateVoice();

    public void Play() => Voice.Play();

    /// <summary>Plays <paramref name="clip"/> once at <see cref="Volume"/> × <paramref name="volumeScale"/>; plays overlap.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Warning($"[Audio] PlayOneShot on '{Name}' was given no clip.");
            return;
        }
        Voice.PlayOneShot(clip, volumeScale);
    }

    public void Pause() => _voice?.Pause();

    public void UnPause() => _voice?.Resume();

    public void Stop() => _voice?.Stop();

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && _clip is not null) Play();
    }

    protected internal override void OnDisable() => _voice?.Stop();

    protected internal override void OnDestroy()
    {
        _voice?.Dispose();
        _voice = null;
    }

    AudioVoice CreateVoice()
    {
        var voice = Audio.Device.CreateVoice();
        voice.Clip = _clip;
        voice.Pitch = _pitch;
        voice.Loop = _loop;
        voice.Volume = _mute ? 0f : _volume;
        return voice;
    }

    void ApplyVolume()
    {
        if (_voice is not null) _voice.Volume = _mute ? 0f : _volume;
    }
}
