/*
 * Wraps a HeadlessBackend and acts as its own window, so that a test can set IsMinimized and have
 * the game loop see it on the next frame. Everything else is passed on to the wrapped backend or
 * fixed.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Framework;

/// <summary>The headless backend with a window the test can minimise and restore.</summary>
sealed class MinimisableBackend : IPlatformBackend, IWindow
{
    readonly HeadlessBackend _headless = new();

    public bool IsMinimized { get; set; }

    public string Name => "minimisable";
    public IWindow Window => this;
    public IRenderer Renderer => _headless.Renderer;
    public IInputSource Input => _headless.Input;
    public IScreenCapture Capture => _headless.Capture;
    public Engine.Audio.IAudioDevice Audio => _headless.Audio;
    public int Width => _headless.Width;
    public int Height => _headless.Height;
    public bool IsHeadless => true;
    public bool CloseRequested => false;

    /// <summary>
    /// The fixed step ignores both arguments, so a frame has the same length whatever frame rate is
    /// asked for.
    /// </summary>
    public float NextFrame(int targetFrameRate, int vSyncCount) => HeadlessBackend.FixedStep;

    public void Dispose() => _headless.Dispose();
}
