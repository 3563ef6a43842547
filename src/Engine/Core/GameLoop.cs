using Ringside.Engine.Backends;
using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Core;

/// <summary>
/// Runs frames of the current engine on a backend, in the order of <see cref="RunFrame"/>'s list. Quitting tells
/// every component, destroys every scene and saves preferences.
/// </summary>
public sealed class GameLoop
{
    readonly IPlatformBackend _backend;
    readonly Queue<(string path, Action<bool>? onDone)> _captures = new();
    bool _paused;
    bool _focused = true;

    public GameLoop(IPlatformBackend backend)
    {
        _backend = backend;
        Application.HasVibrator = backend.HasVibrator;
        Application.GraphicsRenderer = backend.GraphicsRenderer;
    }

    public bool HasQuit { get; private set; }

    /// <summary>Captures the window to <paramref name="path"/> when the current frame is drawn.</summary>
    public void RequestCapture(string path) => RequestCapture(path, null);

    /// <summary>Captures the window to <paramref name="path"/> when the current frame is drawn, then tells <paramref name="onDone"/> whether it was written.</summary>
    public void RequestCapture(string path, Action<bool>? onDone) => _captures.Enqueue((path, onDone));

    /// <summary>Runs one frame; returns false once the game has quit.</summary>
    public bool RunFrame()
    {
        if (HasQuit) return false;
        var engine = EngineContext.Current;
        using (engine.Enter())
        {
            var window = _backend.Window;
            var clock = engine.Clock;
            float realStep = window.NextFrame(clock.Idle.Cap(clock.TargetFrameRate), clock.VSyncCount);
            // A window closed while the last frame waited quits before this one draws (a destroyed one cannot be drawn to).
            if (QuitIfClosed(window)) return false;

            // One frame, in this order.
            engine.Input.BeginFrame(_backend.Input, _backend.Clipboard);
            engine.Clock.Advance(realStep);
            clock.Idle.Follow(clock.UncappedTimeAsDouble, engine.Input.Current.TouchedSince(engine.Input.Previous));
            engine.StartFrame();
            FollowMinimise(engine, window.IsMinimized);
            FollowFocus(engine, window.IsFocused);
            engine.Scenes.Progress();
            engine.Components.RunFixedUpdate(engine.Clock.FixedStepsDue);
            engine.Components.RunStartAndUpdate();
            engine.Routines.Tick();
            engine.Tweens.Tick();
            engine.Simulation?.Step(engine.Clock.DeltaTime, engine.Clock.UnscaledDeltaTime);
            engine.Components.RunLateUpdate();
            engine.Components.FlushDestroyed();
            Draw(engine, window);
            engine.Audio.Update();
            engine.Routines.TickEndOfFrame();

            if (!QuitIfClosed(window) && engine.Application.QuitRequested) Quit();
        }
        return !HasQuit;
    }

    bool QuitIfClosed(IWindow window)
    {
        if (!window.CloseRequested) return false;
        Log.Info("[Application] The window was closed; quitting.");
        Quit();
        return true;
    }

    void Draw(EngineContext engine, IWindow window)
    {
        // A window closed during this frame's work is not drawn again: a destroyed one cannot be.
        if (window.CloseRequested) return;
        if (window.IsMinimized && _captures.Count == 0) return;
        var renderer = _backend.Renderer;
        engine.Render.Render(renderer);
        while (_captures.Count > 0)
        {
            var (path, onDone) = _captures.Dequeue();
            bool written = _backend.Capture.CaptureTo(path);
            onDone?.Invoke(written);
        }
        while (engine.CameraShots.TryDequeue(out var shot)) TakeCameraShot(renderer, shot);
        renderer.EndFrame();
    }

    static void TakeCameraShot(IRenderer renderer, CameraShot shot)
    {
        var camera = shot.Camera;
        var size = camera.PixelRect;
        int width = (int)MathF.Round(size.Width * shot.UpScale), height = (int)MathF.Round(size.Height * shot.UpScale);
        var background = shot.TransparentBackground ? Color.Clear : camera.BackgroundColor;
        bool written = renderer.DrawsFrames && renderer.World is { } world && !camera.IsDestroyed
            && world.DrawToPicture(width, height, shot.TransparentBackground ? Color.Clear : Color.Black,
                pass => WorldPass.Draw(camera, pass, new Rect(0f, 0f, width, height), background), shot.Path);
        if (!written) Log.Warning($"[Capture] No world to draw: {Path.GetFileName(shot.Path)} was not written.");
        shot.OnDone?.Invoke(written);
    }

    void FollowMinimise(EngineContext engine, bool minimized)
    {
        if (minimized == _paused) return;
        _paused = minimized;
        engine.Application.IsPaused = minimized;
        Log.Info(minimized ? "[Application] Paused: the window is hidden." : "[Application] Resumed.");
        engine.Components.Broadcast(minimized ? static c => c.OnApplicationPause(true) : static c => c.OnApplicationPause(false), "OnApplicationPause");
    }

    void FollowFocus(EngineContext engine, bool focused)
    {
        if (focused == _focused) return;
        _focused = focused;
        Log.Info(focused ? "[Application] Focused." : "[Application] Lost the focus.");
        engine.Components.Broadcast(focused ? static c => c.OnApplicationFocus(true) : static c => c.OnApplicationFocus(false), "OnApplicationFocus");
    }

    /// <summary>
    /// The normal quit path: every component hears it, the scenes are destroyed, then preferences are saved
    /// (so what components store on quit, disable or destroy is kept).
    /// </summary>
    public void Quit()
    {
        if (HasQuit) return;
        var engine = EngineContext.Current;
        using (engine.Enter())
        {
            engine.Application.IsQuitting = true;
            engine.Components.Broadcast(static c => c.OnApplicationQuit(), "OnApplicationQuit");
            engine.Scenes.UnloadAll();
            Preferences.Save();
            HasQuit = true;
            Log.Info("[Application] Quit.");
        }
    }
}
