using Ringside.Engine.Backends;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Core;

/// <summary>A headless backend whose window can be minimised, closed, made to report any frame time and captured (paths only); it keeps the frame rate it was last paced to.</summary>
public sealed class FakeBackend : IPlatformBackend, IWindow, IScreenCapture
{
    readonly HeadlessBackend _headless = new();

    public float NextStep { get; set; } = HeadlessBackend.FixedStep;
    public bool IsMinimized { get; set; }
    public bool IsFocused { get; set; } = true;
    public bool CloseRequested { get; set; }
    public bool CaptureWorks { get; set; }
    public List<string> Captured { get; } = new();
    /// <summary>The frame rate the loop asked the last frame to be paced to.</summary>
    public int PacedTo { get; private set; }

    public string Name => "fake";
    public IWindow Window => this;
    public IRenderer Renderer => _headless;
    public IInputSource Input => _headless;
    public IScreenCapture Capture => this;
    public Engine.Audio.IAudioDevice Audio => _headless.Audio;
    public int Width => _headless.Width;
    public int Height => _headless.Height;
    public bool IsHeadless => true;

    public float NextFrame(int targetFrameRate, int vSyncCount)
    {
        PacedTo = targetFrameRate;
        return NextStep;
    }

    public bool CaptureTo(string path)
    {
        // The path is recorded even when the capture is set to fail, as it is by default, so tests
        // can count failed attempts too. No image is written.
        Captured.Add(path);
        return CaptureWorks;
    }

    public void Dispose() => _headless.Dispose();
}
