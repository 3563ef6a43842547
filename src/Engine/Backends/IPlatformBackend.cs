namespace Ringside.Engine.Backends;

/// <summary>
/// The one boundary between the engine and a platform. The headless backend and the real-window backend
/// live behind it; the engine and the game never name a backend.
/// </summary>
public interface IPlatformBackend : IDisposable
{
    string Name { get; }
    IWindow Window { get; }
    Rendering.IRenderer Renderer { get; }
    Input.IInputSource Input { get; }
    IScreenCapture Capture { get; }
    Audio.IAudioDevice Audio { get; }

    /// <summary>The system clipboard; a backend without one leaves it to the engine, which keeps one in memory.</summary>
    IClipboard? Clipboard => null;
}
