using Ringside.Engine.Core;

namespace Ringside.Engine.Audio;

/// <summary>The sound output in use. The executable sets the backend's device; until then, and in tests, nothing is heard.</summary>
public static class Audio
{
    public static IAudioDevice Device
    {
        get => EngineContext.Current.Audio.Device;
        set => EngineContext.Current.Audio.Device = value;
    }

    /// <summary>Feeds streams and releases finished sounds; the main loop calls it once a frame.</summary>
    public static void Update() => EngineContext.Current.Audio.Update();
}
