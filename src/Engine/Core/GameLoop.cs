using Ringside.Engine.Backends;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Core;

/// <summary>
/// Runs frames on a backend. One frame, in this order: input, clocks, scene loads and unloads, first-frame and
/// per-frame hooks, routines, tweens, after-frame hooks, destruction, drawing (with any capture), feeding the
/// audio device, end-of-frame routines. Quitting tells every component, destroys every scene and saves preferences.
/// </summary>
public sealed class GameLoop
{
    readonly IPlatformBackend _backend;
    readonly Queue<(string path, Action<bool>? onDone)> _captures = new();
    bool _paused;
    bool _focused = true;

    public GameLoop(IPlatformBackend backend) => _backend = backend;

    public bool HasQuit { get; private set; }

    /// <summary>Captures the window to <paramref name="path"/> when the current frame is drawn.</summary>
    public void RequestCapture(string path) => RequestCapture(path, null);

    /// <summary>Captures the window to <paramref name="path"/> when the current frame is drawn, then tells <paramref name="onDone"/> whether it was written.</summary>
    public void RequestCapture(string path, Action<bool>? onDone) => _captures.Enqueue((path, onDone));

    /// <summary>Runs one frame; returns false once the game has quit.</summary>
    public bool RunFrame()
    {
        if (HasQuit) return false;
        var window = _backend.Window;
        float realStep = window.NextFrame(Time.TargetFrameRate, Time.VSyncCount);

        Input.Input.BeginFrame(_backend.Input);
        Time.Advance(realStep);
        FollowMinimise(window.IsMinimized);
        FollowFocus(window.IsFocused);
        SceneManager.Progress();
        ComponentRegistry.RunStartAndUpdate();
        Routines.Tick();
        Tweening.TweenRunner.Tick();
        ComponentRegistry.RunLateUpdate();
        ComponentRegistry.FlushDestroyed();
        Draw(window);
        Audio.Audio.Update();
        Routines.TickEndOfFrame();

        if (window.CloseRequested || Application.QuitRequested) Quit();
        return !HasQuit;
    }

    void Draw(IWindow window)
    {
        if (window.IsMinimized && _captures.Count == 0) return;
        var renderer = _backend.Renderer;
        RenderPipeline.Render(renderer);
        while (_captures.Count > 0)
        {
            var (path, onDone) = _captures.Dequeue();
            bool written = _backend.Capture.CaptureTo(path);
            onDone?.Invoke(written);
        }
        renderer.EndFrame();
    }

    void FollowMinimise(bool minimized)
    {
        if (minimized == _paused) return;
        _paused = minimized;
        Application.IsPaused = minimized;
        Log.Info(minimized ? "[Application] Paused: the window is hidden." : "[Application] Resumed.");
        ComponentRegistry.Broadcast(minimized ? static c => c.OnApplicationPause(true) : static c => c.OnApplicationPause(false), "OnApplicationPause");
    }

    void FollowFocus(bool focused)
    {
        if (focused == _focused) return;
        _focused = focused;
        Log.Info(focused ? "[Application] Focused." : "[Application] Lost the focus.");
        ComponentRegistry.Broadcast(focused ? static c => c.OnApplicationFocus(true) : static c => c.OnApplicationFocus(false), "OnApplicationFocus");
    }

    /// <summary>
    /// The normal quit path: every component hears it, the scenes are destroyed, then preferences are saved
    /// (so what components store on quit, disable or destroy is kept).
    /// </summary>
    public void Quit()
    {
        if (HasQuit) return;
        Application.IsQuitting = true;
        ComponentRegistry.Broadcast(static c => c.OnApplicationQuit(), "OnApplicationQuit");
        SceneManager.UnloadAll();
        Preferences.Save();
        HasQuit = true;
        Log.Info("[Application] Quit.");
    }
}
