using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Scripted play: taps and drags given in canvas units or aimed at an object, fed to the input one pointer step
/// per frame, so they travel the same routing a player's finger does (an overlay in the way takes the tap).
/// </summary>
public static class UIAutomation
{
    readonly record struct Step(Vector2 CanvasPosition, bool Down);

    static readonly Queue<Step> _steps = new();
    static long _pumpedFrame = -1;

    /// <summary>True while queued pointer steps are still to be played.</summary>
    public static bool IsBusy => _steps.Count > 0;

    /// <summary>Taps the centre of an active UI object as drawn; false (and a log line) when it cannot be tapped.</summary>
    public static bool Click(GameObject? target)
    {
        if (target is null || !target.ActiveInHierarchy)
        {
            Log.Warning($"[UIAutomation] Cannot click {(target is null ? "a missing object" : $"inactive '{target.Name}'")}.");
            return false;
        }
        var rect = target.GetComponent<RectTransform>();
        if (rect is null)
        {
            Log.Warning($"[UIAutomation] '{target.Name}' is not a UI object.");
            return false;
        }
        TapCanvas(rect.WorldRect.Center);
        return true;
    }

    /// <summary>Taps an object found by name, or by a path from a scene root ("Canvas/Popup/BtnOk").</summary>
    public static bool Click(string nameOrPath)
    {
        var target = GameObject.Find(nameOrPath);
        if (target is null)
        {
            Log.Warning($"[UIAutomation] No active object '{nameOrPath}' to click.");
            return false;
        }
        return Click(target);
    }

    /// <summary>Presses at a canvas point on the next frame and releases on the frame after.</summary>
    public static void TapCanvas(Vector2 canvasPosition)
    {
        _steps.Enqueue(new Step(canvasPosition, true));
        _steps.Enqueue(new Step(canvasPosition, false));
        Pump();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, then releases.</summary>
    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        _steps.Enqueue(new Step(from, true));
        for (int i = 1; i <= frames; i++) _steps.Enqueue(new Step(Vector2.Lerp(from, to, i / (float)frames), true));
        _steps.Enqueue(new Step(to, false));
        Pump();
    }

    /// <summary>Feeds the next step to the input, at most one per frame (the canvases call this every frame).</summary>
    internal static void Pump()
    {
        if (_steps.Count == 0 || _pumpedFrame == Time.FrameCount) return;
        _pumpedFrame = Time.FrameCount;
        var step = _steps.Dequeue();
        Inject(CanvasFit.Current.CanvasToPointer(step.CanvasPosition), step.Down);
    }

    // Kept apart from Pump so the idle path does not allocate the closure.
    static void Inject(Vector2 pointer, bool down) =>
        Input.Input.Inject(state =>
        {
            state.PointerPosition = pointer;
            state.SetButton(0, down);
        });

    internal static void Reset()
    {
        _steps.Clear();
        _pumpedFrame = -1;
    }
}
