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

    /// <summary>Whether the device can vibrate: a phone can, a desktop cannot.</summary>
    bool HasVibrator => false;

    /// <summary>What draws the frames, as the graphics driver names it ("llvmpipe (LLVM 15.0.6, 256 bits)"); none headless.</summary>
    string? GraphicsRenderer => null;

    /// <summary>The system clipboard; a backend without one leaves it to the engine, which keeps one in memory.</summary>
    IClipboard? Clipboard => null;
}
