using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Routes the pointer (the mouse stands in for a finger) to the UI once per frame, run by the enabled canvases.
/// The topmost graphic that takes the pointer is hit; each event goes to the nearest object, from that graphic
/// up its parents, that handles it. A click is a press and release on the same handler with no movement beyond
/// <see cref="DragThreshold"/>; moving further starts a drag on the nearest drag handler (a scroll view) and
/// cancels the click.
/// </summary>
public static class EventSystem
{
    static UIState UI => EngineContext.Current.UI;
    static PointerEventData Data => UI.Pointer;

    /// <summary>Movement, in canvas units, after which a press becomes a drag.</summary>
    public static float DragThreshold
    {
        get => UI.DragThreshold;
        set => UI.DragThreshold = value;
    }

    /// <summary>True when the pointer is over a UI graphic that takes it (the room's touch panel checks this).</summary>
    public static bool IsPointerOverUI => UI.IsPointerOverUI;

    /// <summary>The graphic under the pointer this frame, or none.</summary>
    public static Graphic? HoveredGraphic => UI.HoveredGraphic;

    /// <summary>The topmost graphic under a canvas point across every enabled canvas, or none.</summary>
    public static Graphic? Raycast(Vector2 canvasPoint)
    {
        var canvases = Canvas.AllEnabled;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = UITree.Raycast(canvases[i].RectTransform, canvasPoint);
            if (hit is not null) return hit;
        }
        return null;
    }

    internal static void Process()
    {
        var ui = UI;
        if (ui.PointerFrame == Time.FrameCount) return;
        ui.PointerFrame = Time.FrameCount;
        UIAutomation.Pump();

        // A tap lands on what the player saw: a canvas drawn last frame keeps that frame's layout, and only one
        // that has not been drawn since (new, or never drawn) is laid out here, so a frame lays out once.
        var canvases = Canvas.AllEnabled;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].LaidOutFrame < Time.FrameCount - 1) UITree.Layout(canvases[i].RectTransform, canvases[i].LayoutPlan);

        var position = CanvasFit.Current.PointerToCanvas(Input.Input.MousePosition);
        var hovered = Raycast(position);
        ui.HoveredGraphic = hovered;
        ui.IsPointerOverUI = hovered is not null;
        Data.Position = position;
        Data.HoverTarget = hovered;
        Data.Delta = ui.Pressed ? position - ui.LastPosition : Vector2.Zero;
        ui.LastPosition = position;

        if (Input.Input.GetMouseButtonDown(0)) Press(hovered);
        else if (ui.Pressed && Input.Input.GetMouseButton(0)) Move();
        if (ui.Pressed && !Input.Input.GetMouseButton(0)) Release(hovered);

        float wheel = Input.Input.MouseScrollDelta;
        if (wheel != 0 && hovered is not null && Handler<IScrollHandler>(hovered.GameObject) is { } scroll)
        {
            Data.ScrollDelta = wheel;
            Send<IScrollHandler>(scroll, static (h, d) => h.OnScroll(d));
            Data.ScrollDelta = 0;
        }
    }

    static void Press(Graphic? hovered)
    {
        Data.Clear();
        UI.Pressed = true;
        Data.Delta = Vector2.Zero;
        Data.PressPosition = Data.Position;
        Data.PressTarget = hovered;
        Data.EligibleForClick = true;
        if (hovered is null) return;
        var target = hovered.GameObject;
        Data.ClickHandler = Handler<IPointerClickHandler>(target);
        Data.PointerDrag = Handler<IDragHandler>(target);
        if (Data.PointerDrag is { } drag)
            Send<IInitializePotentialDragHandler>(drag, static (h, d) => h.OnInitializePotentialDrag(d));
        var down = Handler<IPointerDownHandler>(target);
        Data.PointerPress = down ?? Data.ClickHandler;
        if (down is not null) Send<IPointerDownHandler>(down, static (h, d) => h.OnPointerDown(d));
    }

    static void Move()
    {
        if (!Data.Dragging && Vector2.Distance(Data.Position, Data.PressPosition) >= DragThreshold)
        {
            Data.EligibleForClick = false;
            if (Data.PointerDrag is { } drag)
            {
                Data.Dragging = true;
                Send<IBeginDragHandler>(drag, static (h, d) => h.OnBeginDrag(d));
                // A drag that belongs to someone else (a scroll view under a button) releases the pressed control.
                if (Data.PointerPress is { } press && press != drag)
                {
                    Send<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
                    Data.PointerPress = null;
                }
            }
        }
        if (Data.Dragging && Data.Delta != Vector2.Zero && Data.PointerDrag is { } dragging)
            Send<IDragHandler>(dragging, static (h, d) => h.OnDrag(d));
    }

    static void Release(Graphic? hovered)
    {
        UI.Pressed = false;
        if (Data.PointerPress is { } press) Send<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
        if (Data.EligibleForClick && Data.ClickHandler is { } click && hovered is not null
            && Handler<IPointerClickHandler>(hovered.GameObject) == click)
            Send<IPointerClickHandler>(click, static (h, d) => h.OnPointerClick(d));
        if (Data.Dragging && Data.PointerDrag is { } drag)
        {
            Data.Dragging = false;
            Send<IEndDragHandler>(drag, static (h, d) => h.OnEndDrag(d));
        }
        Data.Clear();
    }

    /// <summary>The nearest object, from <paramref name="start"/> up its parents, with an enabled handler of type T.</summary>
    static GameObject? Handler<T>(GameObject start) where T : class
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.GameObject;
        }
        return null;
    }

    static void Send<T>(GameObject target, Action<T, PointerEventData> call) where T : class
    {
        if (!target.ActiveInHierarchy) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try { call(handler, Data); }
            catch (Exception e) { Log.Exception(e, $"[EventSystem] {components[i]}"); }
        }
    }

    /// <summary>With no canvas left to route the pointer, nothing is under it or pressed any more.</summary>
    internal static void ForgetPointer()
    {
        var ui = UI;
        ui.Pointer.Clear();
        ui.Pressed = false;
        ui.IsPointerOverUI = false;
        ui.HoveredGraphic = null;
    }
}
