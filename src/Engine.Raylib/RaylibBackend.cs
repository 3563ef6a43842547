using System.Diagnostics;
using Raylib_cs;
using Ringside.Engine.Audio;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// The real window: a resizable Raylib window with renderer, mouse and keyboard input and screen capture.
/// Escape never closes it (it is the game's back key); closing the window is the normal quit.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend, IWindow
{
    public const string Title = "Ringside Idle";
    const int MinimumWidth = 270, MinimumHeight = 480;

    readonly RaylibRenderer _renderer = new();
    readonly Stopwatch _sinceLastFrame = new();
    int _targetFrameRate = int.MinValue;
    int _vSyncCount = int.MinValue;
    bool _firstFrame = true;
    bool _disposed;

    RaylibBackend() { }

    /// <summary>Opens the window; null (with the reason in <paramref name="error"/>) when no window can be created.</summary>
    public static RaylibBackend? TryCreate(int width, int height, bool fullscreen, out string error)
    {
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            error = reason;
            return null;
        }
        try
        {
            RaylibLog.Install();
            var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
            if (fullscreen) flags |= ConfigFlags.FullscreenMode;
            Raylib.SetConfigFlags(flags);
            // A zero size in fullscreen mode takes the monitor's resolution.
            Raylib.InitWindow(fullscreen ? 0 : width, fullscreen ? 0 : height, Title);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            error = $"the Raylib native library cannot be loaded ({e.Message})";
            return null;
        }
        if (!Raylib.IsWindowReady())
        {
            error = "no display or OpenGL context is available";
            return null;
        }
        DisplayLoss.Install();
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        var backend = new RaylibBackend();
        Application.UrlOpener = url => Raylib.OpenURL(url);
        error = "";
        return backend;
    }

    public string Name => "raylib";
    public IWindow Window => this;
    public IRenderer Renderer => _renderer;
    public IInputSource Input { get; } = new RaylibInput();
    public IScreenCapture Capture { get; } = new RaylibCapture();
    public IAudioDevice Audio { get; } = RaylibAudioDevice.TryCreate();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool IsHeadless => false;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimized => Raylib.IsWindowMinimized();

    public float NextFrame(int targetFrameRate, int vSyncCount)
    {
        FollowPacing(targetFrameRate, vSyncCount);
        bool presented = _renderer.PresentedSinceLastFrame;
        _renderer.PresentedSinceLastFrame = false;
        if (!presented && !_firstFrame)
        {
            // A minimised window draws nothing, so nothing polled events or paced the frame: do both here.
            Raylib.PollInputEvents();
            Raylib.WaitTime(1.0 / (targetFrameRate > 0 ? targetFrameRate : 60));
        }
        float step = _firstFrame ? 1f / 60f : presented ? Raylib.GetFrameTime() : (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _firstFrame = false;
        _sinceLastFrame.Restart();
        return step;
    }

    void FollowPacing(int targetFrameRate, int vSyncCount)
    {
        if (targetFrameRate != _targetFrameRate)
        {
            _targetFrameRate = targetFrameRate;
            Raylib.SetTargetFPS(targetFrameRate > 0 ? targetFrameRate : 0);
        }
        if (vSyncCount != _vSyncCount)
        {
            _vSyncCount = vSyncCount;
            if (vSyncCount > 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _renderer.Dispose();
        Audio.Dispose();
        Application.UrlOpener = null;
        Raylib.CloseWindow();
    }
}
