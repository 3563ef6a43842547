namespace Ringside.Engine.Audio;

/// <summary>
/// The sound output a backend provides. Clips come from WAV files; each audio source gets its own voice.
/// Voices keep their playing state on the real clock whatever the device does, so the game behaves the same
/// with or without sound.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False when nothing is heard (no sound card, headless runs).</summary>
    bool IsAudible { get; }

    /// <summary>Loads the WAV file at <paramref name="path"/>; a file that cannot be read gets one "[Audio] " warning and null.</summary>
    AudioClip? LoadClip(string path);

    /// <summary>Frees the clip's audio data; it cannot be played afterwards.</summary>
    void UnloadClip(AudioClip clip);

    AudioVoice CreateVoice();

    /// <summary>Called once a frame: streams are fed and finished sounds released.</summary>
    void Update();
}
