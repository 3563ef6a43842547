namespace Ringside.Engine.Audio;

/// <summary>The sound output in use. The executable sets the backend's device; until then, and in tests, nothing is heard.</summary>
public static class Audio
{
    static IAudioDevice _device = new NullAudioDevice();

    public static IAudioDevice Device
    {
        get => _device;
        set => _device = value ?? new NullAudioDevice();
    }

    /// <summary>Feeds streams and releases finished sounds; the main loop calls it once a frame.</summary>
    public static void Update() => _device.Update();

    internal static void Reset()
    {
        _device = new NullAudioDevice();
        AudioClips.Reset();
    }
}
