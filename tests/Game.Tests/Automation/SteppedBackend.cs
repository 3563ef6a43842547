/*
 * Wraps a HeadlessBackend and replaces its clock, so that each frame lasts the step given to the
 * constructor. Rendering, input, capture, audio and window size are passed on to the inner
 * backend, which this class owns and disposes.
 */
using Ringside.Engine.Audio;
using Ringside.Engine.Backends;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Automation;

/// <summary>The headless backend with a longer fixed step, for long stretches of game time in a test.</summary>
sealed class SteppedBackend(float step) : IPlatformBackend, IWindow
{
    readonly HeadlessBackend _inner = new();

    public string Name => "stepped";
    public IWindow Window => this;
    public IRenderer Renderer => _inner;
    public IInputSource Input => _inner;
    public IScreenCapture Capture => _inner;
    public IAudioDevice Audio => _inner.Audio;
    public int Width => _inner.Width;
    public int Height => _inner.Height;
    public bool IsHeadless => true;
    public bool CloseRequested => false;
    public bool IsMinimized => false;

    /// <summary>
    /// Both arguments are ignored; with a step of 0.5, a minute of game time takes 120 frames.
    /// </summary>
    public float NextFrame(int targetFrameRate, int vSyncCount) => step;

    public void Dispose() => _inner.Dispose();
}
