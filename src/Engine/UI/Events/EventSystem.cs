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
    static readonly PointerEventData _data = new();
    static long _processedFrame = -1;
    static bool _pressed;
    static Vector2 _lastPosition;

    /// <summary>Movement, in canvas units, after which a press becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>True when the pointer is over a UI graphic that takes it (the room's touch panel checks this).</summary>
    public static bool IsPointerOverUI { get; private set; }

    /// <summary>The graphic under the pointer this frame, or none.</summary>
    public static Graphic? HoveredGraphic { get; private set; }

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
        if (_processedFrame == Time.FrameCount) return;
        _processedFrame = Time.FrameCount;
        UIAutomation.Pump();

        var canvases = Canvas.AllEnabled;
        for (int i = 0; i < canvases.Count; i++) UITree.Layout(canvases[i].RectTransform);

        var position = CanvasFit.Current.PointerToCanvas(Input.Input.MousePosition);
        var hovered = Raycast(position);
        HoveredGraphic = hovered;
        IsPointerOverUI = hovered is not null;
        _data.Position = position;
        _data.HoverTarget = hovered;
        _data.Delta = _pressed ? position - _lastPosition : Vector2.Zero;
        _lastPosition = position;

        if (Input.Input.GetMouseButtonDown(0)) Press(hovered);
        else if (_pressed && Input.Input.GetMouseButton(0)) Move();
        if (_pressed && !Input.Input.GetMouseButton(0)) Release(hovered);

        float wheel = Input.Input.MouseScrollDelta;
        if (wheel != 0 && hovered is not null && Handler<IScrollHandler>(hovered.GameObject) is { } scroll)
        {
            _data.ScrollDelta = wheel;
            Send<IScrollHandler>(scroll, static (h, d) => h.OnScroll(d));
            _data.ScrollDelta = 0;
        }
    }

    static void Press(Graphic? hovered)
    {
        _data.Clear();
        _pressed = true;
        _data.Delta = Vector2.Zero;
        _data.PressPosition = _data.Position;
        _data.PressTarget = hovered;
        _data.EligibleForClick = true;
        if (hovered is null) return;
        var target = hovered.GameObject;
        _data.ClickHandler = Handler<IPointerClickHandler>(target);
        _data.PointerDrag = Handler<IDragHandler>(target);
        if (_data.PointerDrag is { } drag)
            Send<IInitializePotentialDragHandler>(drag, static (h, d) => h.OnInitializePotentialDrag(d));
        var down = Handler<IPointerDownHandler>(target);
        _data.PointerPress = down ?? _data.ClickHandler;
        if (down is not null) Send<IPointerDownHandler>(down, static (h, d) => h.OnPointerDown(d));
    }

    static void Move()
    {
        if (!_data.Dragging && Vector2.Distance(_data.Position, _data.PressPosition) >= DragThreshold)
        {
            _data.EligibleForClick = false;
            if (_data.PointerDrag is { } drag)
            {
                _data.Dragging = true;
                Send<IBeginDragHandler>(drag, static (h, d) => h.OnBeginDrag(d));
                // A drag that belongs to someone else (a scroll view under a button) releases the pressed control.
                if (_data.PointerPress is { } press && press != drag)
                {
                    Send<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
                    _data.PointerPress = null;
                }
            }
        }
        if (_data.Dragging && _data.Delta != Vector2.Zero && _data.PointerDrag is { } dragging)
            Send<IDragHandler>(dragging, static (h, d) => h.OnDrag(d));
    }

    static void Release(Graphic? hovered)
    {
        _pressed = false;
        if (_data.PointerPress is { } press) Send<IPointerUpHandler>(press, static (h, d) => h.OnPointerUp(d));
        if (_data.EligibleForClick && _data.ClickHandler is { } click && hovered is not null
            && Handler<IPointerClickHandler>(hovered.GameObject) == click)
            Send<IPointerClickHandler>(click, static (h, d) => h.OnPointerClick(d));
        if (_data.Dragging && _data.PointerDrag is { } drag)
        {
            _data.Dragging = false;
            Send<IEndDragHandler>(drag, static (h, d) => h.OnEndDrag(d));
        }
        _data.Clear();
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
            try { call(handler, _data); }
            catch (Exception e) { Log.Exception(e, $"[EventSystem] {components[i]}"); }
        }
    }

    /// <summary>With no canvas left to route the pointer, nothing is under it or pressed any more.</summary>
    internal static void ForgetPointer()
    {
        _data.Clear();
        _pressed = false;
        IsPointerOverUI = false;
        HoveredGraphic = null;
    }

    internal static void Reset()
    {
        ForgetPointer();
        _processedFrame = -1;
        _lastPosition = Vector2.Zero;
        DragThreshold = 10f;
    }
}
