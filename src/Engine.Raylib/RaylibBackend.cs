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
/// Escape never closes it (it is the game's back key); closing the window, from its title bar or by another program
/// (a close request, or destroying it outright), is the normal quit. F11 and Alt+Enter toggle fullscreen. Every
/// frame rate is capped: a free-running or vertically synced frame at the display's refresh rate, an unfocused window
/// at 8 frames a second, and a hidden one draws nothing and ticks 3 times a second.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend, IWindow
{
    public const string Title = "Ringside Idle";
    internal const int MinimumWidth = 270, MinimumHeight = 480;
    // A hidden window ticks as slowly as the clock allows: its longest step is a third of a second.
    const int UnfocusedFrameRate = 8, HiddenFrameRate = 3, UnknownRefreshRate = 60;

    readonly RaylibRenderer _renderer = new();
    readonly Stopwatch _sinceLastFrame = new();
    readonly FramePacer _pacer = new();
    readonly X11Events? _x11;
    readonly RaylibInput _input;
    int _vSyncCount = int.MinValue;
    bool _firstFrame = true;
    bool _disposed;
    bool _shown = true, _focused = true;
    WindowPlacement? _windowed;

    RaylibBackend(X11Events? x11) => (_x11, _input) = (x11, new RaylibInput(x11));

    static void OpenFirstWindow(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        WindowPlacement.FirstOn(width, height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)).Apply();
    }

    /// <summary>Opens the window; null (with the reason in <paramref name="error"/>) when no window can be created.</summary>
    /// <param name="rememberPlace">Open the window as the player left it last time (when no size was asked for).</param>
    public static RaylibBackend? TryCreate(int width, int height, bool fullscreen, bool rememberPlace, out string error)
    {
        var stored = rememberPlace && !fullscreen ? WindowPlacement.Stored() : null;
        if (stored is { } place) (width, height) = (place.Width, place.Height);
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            error = reason;
            return null;
        }
        try
        {
            RaylibLog.Install();
            // Raylib would otherwise stop inside its event poll while the window is minimised, and the game with it.
            var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
            if (Rendering.World.WorldQuality.Msaa) flags |= ConfigFlags.Msaa4xHint;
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
        var x11 = X11Events.TryOpen();
        WindowDestroyed.Install(x11);
        x11?.FindWindow();
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        // The game paces its own frames (FramePacer): Raylib's wait spins for the last part of every frame.
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null);
        var backend = new RaylibBackend(x11);
        if (stored is { } left) left.Apply();
        else if (rememberPlace && !fullscreen) OpenFirstWindow(width, height);
        backend._windowed = stored is { Fullscreen: true } fullscreenPlace ? fullscreenPlace with { Fullscreen = false } : null;
        Application.UrlOpener = url => Raylib.OpenURL(url);
        error = "";
        return backend;
    }

    public string Name => "raylib";
    public string? GraphicsRenderer { get; } = GraphicsDriver.RendererName();
    public IWindow Window => this;
    public IRenderer Renderer => _renderer;
    public IInputSource Input => _input;
    public IClipboard Clipboard { get; } = new RaylibClipboard();
    public IScreenCapture Capture { get; } = new RaylibCapture();
    public IAudioDevice Audio { get; } = RaylibAudioDevice.TryCreate();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool IsHeadless => false;
    /// <summary>Asked as late as possible before drawing, so it reads the X server's news of a destroyed window first.</summary>
    public bool CloseRequested
    {
        get
        {
            _x11?.Pump();
            return Raylib.WindowShouldClose() || WindowDestroyed.Happened;
        }
    }
    public bool IsMinimized => !_shown;
    public bool IsFocused => _focused;

    int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var hz ? hz : UnknownRefreshRate;

    public float NextFrame(int targetFrameRate, int vSyncCount)
    {
        FollowWindowKeys();
        ReadWindowState();
        int cap = targetFrameRate > 0 ? targetFrameRate : RefreshRate;
        if (!_shown) cap = HiddenFrameRate;
        else if (!_focused) cap = Math.Min(cap, UnfocusedFrameRate);
        FollowVSync(vSyncCount);
        // A frame that drew nothing had no buffer swap, so nothing polled the window's events: do it here.
        if (!_renderer.PresentedSinceLastFrame && !_firstFrame) Raylib.PollInputEvents();
        _renderer.PresentedSinceLastFrame = false;
        _pacer.Wait(cap);
        _x11?.Pump();
        float step = _firstFrame ? 1f / 60f : (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _firstFrame = false;
        _sinceLastFrame.Restart();
        return step;
    }

    void ReadWindowState()
    {
        _shown = !(Raylib.IsWindowMinimized() || Raylib.IsWindowHidden());
        _focused = Raylib.IsWindowFocused();
    }

    void FollowWindowKeys()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
        {
            bool leavingWindow = !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
            if (leavingWindow) _windowed = WindowPlacement.Current(null);
            Raylib.ToggleBorderlessWindowed();
            Log.Info(leavingWindow ? "[Window] Fullscreen." : "[Window] Windowed.");
        }
        if (Raylib.IsWindowResized() || Time.FrameCount % 30 == 0) RememberPlacement();
    }

    void RememberPlacement()
    {
        var now = WindowPlacement.Current(_windowed);
        if (!now.Fullscreen) _windowed = null;
        if (now != WindowPlacement.Stored()) now.Store();
    }

    void FollowVSync(int vSyncCount)
    {
        if (vSyncCount == _vSyncCount) return;
        _vSyncCount = vSyncCount;
        if (vSyncCount > 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Audio.Dispose();
        Application.UrlOpener = null;
        // What drew to a destroyed window cannot be taken down: the GL driver would ask the X server about a window
        // that is no longer there, and act on the answer it did not get. The process ends next anyway.
        if (!WindowDestroyed.Happened)
        {
            _renderer.Dispose();
            Raylib.CloseWindow();
        }
        _x11?.Dispose();
    }
}
