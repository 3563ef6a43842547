namespace Ringside.Engine.Audio;

/// <summary>No sound card: clips carry their metadata from the WAV header, voices keep time and play nothing.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public bool IsAudible => false;

    public AudioClip? LoadClip(string path) =>
        WavHeader.TryRead(path) is { } header ? AudioClip.FromHeader(System.IO.Path.GetFileNameWithoutExtension(path), header) : null;

    public void UnloadClip(AudioClip clip) { }

    public AudioVoice CreateVoice() => new();

    public void Update() { }

    public void Dispose() { }
}
