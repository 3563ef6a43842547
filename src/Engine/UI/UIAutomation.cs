using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Scripted play: taps and drags given in canvas units or aimed at an object, fed to the input one pointer step
/// per frame, so they travel the same routing a player's finger does (an overlay in the way takes the tap).
/// </summary>
public static class UIAutomation
{
    static Queue<(Vector2 CanvasPosition, bool Down)> Steps => EngineContext.Current.UI.TapSteps;

    /// <summary>True while queued pointer steps are still to be played.</summary>
    public static bool IsBusy => Steps.Count > 0;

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
        ScrollIntoView(rect);
        TapCanvas(rect.WorldRect.Center);
        return true;
    }

    /// <summary>
    /// Moves the content of the scroll view holding <paramref name="rect"/> so its centre lies in the viewport, as a
    /// player drags a list before tapping; a tap on the clipped centre would land on whatever is drawn there.
    /// </summary>
    public static void ScrollIntoView(RectTransform rect)
    {
        var scroll = EnclosingScroll(rect.Transform);
        if (scroll?.Content is not { } content) return;
        var view = scroll.Viewport.WorldRect;
        var centre = rect.WorldRect.Center;
        var half = Vector2.Min(rect.WorldRect.Size, view.Size) / 2f;
        var shift = Vector2.Zero;
        if (scroll.Vertical) shift.Y = Shift(centre.Y, view.Y + half.Y, view.YMax - half.Y);
        if (scroll.Horizontal) shift.X = Shift(centre.X, view.X + half.X, view.XMax - half.X);
        if (shift == Vector2.Zero) return;
        scroll.StopMovement();
        content.AnchoredPosition += shift;
    }

    static float Shift(float value, float min, float max) => value < min ? min - value : value > max ? max - value : 0f;

    static ScrollRect? EnclosingScroll(Transform? t)
    {
        for (; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollRect>() is { } scroll) return scroll;
        return null;
    }

    /// <summary>
    /// Taps an object found by name, by a path from a scene root ("Canvas/Popup/BtnOk"), or by a path from the first
    /// active object with the path's first name ("Item2/Normal/BtnUpgradeGold").
    /// </summary>
    public static bool Click(string nameOrPath)
    {
        var target = Find(nameOrPath);
        if (target is null)
        {
            Log.Warning($"[UIAutomation] No active object '{nameOrPath}' to click.");
            return false;
        }
        return Click(target);
    }

    /// <summary>The active object a click on <paramref name="nameOrPath"/> would aim at, or null.</summary>
    public static GameObject? Find(string nameOrPath) => GameObject.Find(nameOrPath) ?? FindUnder(nameOrPath);

    static GameObject? FindUnder(string path)
    {
        int slash = path.IndexOf('/');
        if (slash <= 0 || GameObject.Find(path[..slash]) is not { } start) return null;
        var found = start.Transform.Find(path[(slash + 1)..]);
        return found is not null && found.GameObject.ActiveInHierarchy ? found.GameObject : null;
    }

    /// <summary>
    /// Adds, in drawing order, every button that a tap at its centre would press now: shown, interactable and not
    /// covered by anything drawn over it (so the buttons behind an open popup are left out).
    /// </summary>
    public static void CollectReachableButtons(List<Button> into)
    {
        foreach (var canvas in Canvas.AllEnabled) CollectReachable(canvas.Transform, into);
    }

    static void CollectReachable(Transform t, List<Button> into)
    {
        if (!t.GameObject.ActiveInHierarchy) return;
        if (t.GameObject.GetComponent<Button>() is { IsDestroyed: false } button && button.IsInteractable() && IsReachable(button)) into.Add(button);
        for (int i = 0; i < t.ChildCount; i++) CollectReachable(t.GetChild(i), into);
    }

    /// <summary>True when a tap at the button's centre would reach it: nothing that takes the pointer is drawn over it there.</summary>
    public static bool IsReachable(Button button) =>
        EventSystem.Raycast(button.RectTransform.WorldRect.Center) is { } hit && hit.Transform.IsChildOf(button.Transform);

    /// <summary>Presses at a canvas point on the next frame and releases on the frame after.</summary>
    public static void TapCanvas(Vector2 canvasPosition)
    {
        Steps.Enqueue((canvasPosition, true));
        Steps.Enqueue((canvasPosition, false));
        Pump();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, then releases.</summary>
    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        Steps.Enqueue((from, true));
        for (int i = 1; i <= frames; i++) Steps.Enqueue((Vector2.Lerp(from, to, i / (float)frames), true));
        Steps.Enqueue((to, false));
        Pump();
    }

    /// <summary>Feeds the next step to the input, at most one per frame (the canvases call this every frame).</summary>
    internal static void Pump()
    {
        var ui = EngineContext.Current.UI;
        if (ui.TapSteps.Count == 0 || ui.PumpedFrame == Time.FrameCount) return;
        ui.PumpedFrame = Time.FrameCount;
        var step = ui.TapSteps.Dequeue();
        Inject(CanvasFit.Current.CanvasToPointer(step.CanvasPosition), step.Down);
    }

    // Kept apart from Pump so the idle path does not allocate the closure.
    static void Inject(Vector2 pointer, bool down) =>
        Input.Input.Inject(state =>
        {
            state.PointerPosition = pointer;
            state.SetButton(0, down);
        });
}
