/*
 * Gives interface tests a small engine without a real window, which moves only when told to. The
 * constructor hooks up the log, creates the backend and game loop, and then builds a canvas with a
 * UIManager on it, but runs no frame. A test adds panels with Panel, advances with Frames,
 * FramesUntil or PressBack, and searches the collected messages with Logged.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI;

/// <summary>A headless window with a canvas carrying the screen manager, stepped one 1/60 s frame at a time.</summary>
sealed class UIWorld
{
    public readonly HeadlessBackend Backend;
    public readonly GameLoop Loop;
    public readonly Canvas Canvas;
    public readonly UIManager Manager;
    public readonly List<(LogLevel level, string message)> Log = new();

    public UIWorld(int width = 540, int height = 960, Action<UIManager>? configure = null)
    {
        // Subscribing first means that messages logged while the world is built are kept too. The
        // longer name is needed because the Log field hides the engine's Log class here.
        Engine.Core.Log.MessageLogged += (level, message) => Log.Add((level, message));
        Backend = new HeadlessBackend(width, height);
        // The renderer is static, so the world built last is the one in use. It is set before the
        // canvas is created.
        UIRenderer.Current = Backend.Renderer;
        Loop = new GameLoop(Backend);
        using (BuildScope.Open())
        {
            Canvas = UIFactory.CreateCanvas("Canvas");
            Manager = Canvas.GameObject.AddComponent<UIManager>();
            // Runs inside the build scope and before any frame, so a test can fill in the
            // manager's fields before the manager starts.
            configure?.Invoke(Manager);
        }
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Loop.RunFrame();
    }

    /// <summary>Runs frames until the condition holds; returns how many it took, or fails after <paramref name="limit"/>.</summary>
    public int FramesUntil(Func<bool> condition, int limit = 1000)
    {
        // The condition is checked only after a frame has run, so the result is at least 1 even if
        // the condition already held at the call.
        for (int i = 1; i <= limit; i++)
        {
            Loop.RunFrame();
            if (condition()) return i;
        }
        throw new Xunit.Sdk.XunitException($"condition not met within {limit} frames");
    }

    public UIAnimation Panel(string name, Component? parent = null, Action<UIAnimation>? configure = null)
    {
        using (BuildScope.Open())
        {
            var rect = UIFactory.CreateRect(parent ?? Canvas, name, new Vector2(600f, 400f));
            var panel = rect.GameObject.AddComponent<UIAnimation>();
            configure?.Invoke(panel);
            return panel;
        }
    }

    /// <summary>Presses the back key for one frame, then lets it go.</summary>
    public void PressBack()
    {
        // Press and release each get a frame of their own, so the game sees the key go down and
        // come up, and a second call begins with the key up.
        Input.Inject(state => state.SetKey(KeyCode.Escape, true));
        Loop.RunFrame();
        Input.Inject(state => state.SetKey(KeyCode.Escape, false));
        Loop.RunFrame();
    }

    public bool Logged(string text) => Log.Any(l => l.message.Contains(text, StringComparison.Ordinal));
}
