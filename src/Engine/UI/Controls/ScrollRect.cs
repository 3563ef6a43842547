using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (which should carry a
/// <see cref="RectMask"/>), a released drag glides on and slows down, content pulled past its ends springs back,
/// and the mouse wheel scrolls. Vertical by default. It follows real time, not the game's time scale.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 _pointerStart, _contentStart, _previousPosition;
    bool _dragging;
    RectTransform? _viewport;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        set => _viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds the spring takes to bring over-pulled content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity { get; set; }
    public bool IsDragging => _dragging;

    /// <summary>Told the normalised position whenever the content moves.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 with the content's bottom in view, 1 with its top in view.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>0 with the content's left edge in view, 1 with its right edge in view.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        _dragging = true;
        Velocity = Vector2.Zero;
        _pointerStart = ToViewport(eventData.PressPosition);
        _contentStart = Content.AnchoredPosition;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null) return;
        var position = _contentStart + Mask(ToViewport(eventData.Position) - _pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            var view = Viewport.CanvasRect;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        MoveContent(position);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        // Turning the wheel away from you shows what lies above: the content moves down.
        var delta = Vertical ? new Vector2(0, -eventData.ScrollDelta) : new Vector2(eventData.ScrollDelta, 0);
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType != ScrollMovementType.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        Velocity = Vector2.Zero;
        MoveContent(position);
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        var position = Content.AnchoredPosition;
        if (!_dragging)
        {
            var offset = Offset(Vector2.Zero);
            var velocity = Velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!Moves(axis)) { Set(ref velocity, axis, 0); continue; }
                float v = Get(velocity, axis), off = Get(offset, axis), p = Get(position, axis);
                if (MovementType == ScrollMovementType.Elastic && off != 0)
                    p = SmoothDamp(p, p + off, ref v, Elasticity, dt);
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0;
                    p += v * dt;
                }
                else v = 0;
                Set(ref velocity, axis, v);
                Set(ref position, axis, p);
            }
            Velocity = velocity;
            if (MovementType == ScrollMovementType.Clamped) position += Offset(position - Content.AnchoredPosition);
            MoveContent(position);
        }
        else if (Inertia)
        {
            var measured = (Content.AnchoredPosition - _previousPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(1f, dt * 10f));
        }
        _previousPosition = Content.AnchoredPosition;
    }

    void MoveContent(Vector2 position)
    {
        if (Content is null || position == Content.AnchoredPosition) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(new Vector2(NormalizedPosition(0), NormalizedPosition(1)));
    }

    bool Moves(int axis) => axis == 0 ? Horizontal : Vertical;

    Vector2 Mask(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    /// <summary>A canvas point in the viewport's laid-out space (undoing any scale on the way).</summary>
    Vector2 ToViewport(Vector2 canvasPoint)
    {
        var t = Viewport.WorldTransform();
        return (canvasPoint - t.Offset) / t.Scale;
    }

    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, must shift back to sit inside the viewport.
    /// Content smaller than the view counts as the view's size, grown around its pivot.
    /// </summary>
    Vector2 Offset(Vector2 delta)
    {
        if (Content is null || MovementType == ScrollMovementType.Unrestricted) return Vector2.Zero;
        var view = Viewport.CanvasRect;
        var (min, max) = ContentBounds(view, delta);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (min.X > view.X + 0.001f) offset.X = view.X - min.X;
            else if (max.X < view.XMax - 0.001f) offset.X = view.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < view.YMax - 0.001f) offset.Y = view.YMax - max.Y;
            else if (min.Y > view.Y + 0.001f) offset.Y = view.Y - min.Y;
        }
        return offset;
    }

    (Vector2 min, Vector2 max) ContentBounds(in Rect view, Vector2 delta)
    {
        var c = Content!.CanvasRect;
        var min = c.Min + delta;
        var max = c.Max + delta;
        var pivot = Content.Pivot;
        var excess = view.Size - c.Size;
        if (excess.X > 0) { min.X -= excess.X * pivot.X; max.X += excess.X * (1 - pivot.X); }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; max.Y += excess.Y * (1 - pivot.Y); }
        return (min, max);
    }

    float NormalizedPosition(int axis)
    {
        if (Content is null) return 0f;
        var view = Viewport.CanvasRect;
        var c = Content.CanvasRect;
        float hidden = axis == 0 ? c.Width - view.Width : c.Height - view.Height;
        if (hidden <= 0) return 0f;
        return axis == 0 ? (view.X - c.X) / hidden : (view.Y - c.Y) / hidden;
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null) return;
        var view = Viewport.CanvasRect;
        var c = Content.CanvasRect;
        float hidden = axis == 0 ? c.Width - view.Width : c.Height - view.Height;
        if (hidden <= 0) return;
        float wantedMin = (axis == 0 ? view.X : view.Y) - Math.Clamp(value, 0f, 1f) * hidden;
        var position = Content.AnchoredPosition;
        Set(ref position, axis, Get(position, axis) + wantedMin - (axis == 0 ? c.X : c.Y));
        Velocity = Vector2.Zero;
        MoveContent(position);
    }

    /// <summary>Pulling past an end moves the content less and less, never more than one view size.</summary>
    static float RubberDelta(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / Math.Max(1f, viewSize) + 1f)) * Math.Max(1f, viewSize) * MathF.Sign(overStretch);

    /// <summary>A critically damped spring towards <paramref name="target"/>.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if ((target - current > 0) == (result > target))
        {
            result = target;
            velocity = 0;
        }
        return result;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
