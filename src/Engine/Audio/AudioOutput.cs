namespace Ringside.Engine.Audio;

/// <summary>One engine's sound output and its clip library (clips by name, missing ones remembered as null).</summary>
internal sealed class AudioOutput
{
    IAudioDevice _device = new NullAudioDevice();

    internal IAudioDevice Device
    {
        get => _device;
        set => _device = value ?? new NullAudioDevice();
    }

    internal Dictionary<string, AudioClip?> Clips { get; } = new(StringComparer.Ordinal);

    /// <summary>The frame's audio step: feeds streams and releases finished sounds.</summary>
    internal void Update() => _device.Update();
}
