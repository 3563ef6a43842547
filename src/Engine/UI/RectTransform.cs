using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.UI;

/// <summary>
/// The rectangle of a UI object, laid out in canvas units (y up) inside its parent's rectangle: anchors as
/// fractions of the parent, a pivot as a fraction of itself, a position of the pivot relative to the anchors and a
/// size added to the anchors' span. The object's Transform adds its local x/y as an extra offset (for shakes) and
/// its local scale around the pivot (for pops); both apply when drawing and hit-testing.
/// </summary>
public sealed class RectTransform : Component, IAnchoredPositionTweenable
{
    public enum Axis { Horizontal, Vertical }

    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100f, 100f);
    internal readonly UIComponents Parts = new();

    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 Pivot { get => _pivot; set => _pivot = value; }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => _anchoredPosition = value; }
    public Vector2 SizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>Extra scale while a button is held; multiplies the Transform's scale.</summary>
    internal float PressScale { get; set; } = 1f;

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
        }
    }

    public RectTransform? ParentRect => Transform.Parent?.GameObject.RectTransform;

    /// <summary>The rectangle in its own space, relative to the pivot (x, y are the lower-left corner).</summary>
    public Rect Rect
    {
        get
        {
            var r = CanvasRect;
            return new Rect(-_pivot.X * r.Width, -_pivot.Y * r.Height, r.Width, r.Height);
        }
    }

    /// <summary>The laid-out rectangle in canvas units, before any scale.</summary>
    public Rect CanvasRect => LayoutIn(ParentLayoutRect());

    /// <summary>The rectangle in canvas units as drawn: with the scale of this object and of its parents.</summary>
    public Rect WorldRect
    {
        get
        {
            var t = WorldTransform();
            return t.Apply(CanvasRect);
        }
    }

    /// <summary>Fills four corners in canvas units as drawn: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector2[] corners)
    {
        var r = WorldRect;
        corners[0] = new Vector2(r.X, r.Y);
        corners[1] = new Vector2(r.X, r.YMax);
        corners[2] = new Vector2(r.XMax, r.YMax);
        corners[3] = new Vector2(r.XMax, r.Y);
    }

    /// <summary>Sets the size along one axis, keeping the anchors; the size delta absorbs the difference.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentLayoutRect();
        if (axis == Axis.Horizontal) _sizeDelta.X = size - parent.Width * (_anchorMax.X - _anchorMin.X);
        else _sizeDelta.Y = size - parent.Height * (_anchorMax.Y - _anchorMin.Y);
    }

    /// <summary>Fills the parent: anchors at the corners, no offsets.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _anchoredPosition = Vector2.Zero;
        _sizeDelta = Vector2.Zero;
    }

    /// <summary>Whether a canvas point falls inside the rectangle as drawn.</summary>
    public bool Contains(Vector2 canvasPoint) => WorldRect.Contains(canvasPoint);

    Rect ParentLayoutRect()
    {
        var parent = ParentRect;
        return parent is null ? CanvasFit.Current.Units : parent.CanvasRect;
    }

    /// <summary>
    /// This rectangle laid out in a parent rectangle (canvas units). A canvas always covers the frame; a rectangle
    /// with a <see cref="WidePlacement"/> takes the placement the window's shape wants first.
    /// </summary>
    internal Rect LayoutIn(in Rect parent)
    {
        var parts = Parts.Refresh(GameObject);
        if (parts.Canvas is not null) return CanvasFit.Current.Units;
        if (parts.Wide is { IsActiveAndEnabled: true } wide) wide.Follow(this, CanvasFit.Current.IsWide);
        var anchorLow = parent.Min + _anchorMin * parent.Size;
        var anchorHigh = parent.Min + _anchorMax * parent.Size;
        var size = anchorHigh - anchorLow + _sizeDelta;
        var local = Transform.LocalPosition;
        var pivotAt = anchorLow + (anchorHigh - anchorLow) * _pivot + _anchoredPosition + new Vector2(local.X, local.Y);
        var min = pivotAt - size * _pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The scale this object applies around its pivot, on top of its parent's mapping.</summary>
    internal UITransform ChildTransform(in UITransform parent, in Rect layout)
    {
        var s = Transform.LocalScale;
        var scale = new Vector2(s.X, s.Y) * PressScale;
        if (scale == Vector2.One) return parent;
        var pivotAt = layout.Min + layout.Size * _pivot;
        return parent.Then(pivotAt, scale);
    }

    internal UITransform WorldTransform()
    {
        var parent = ParentRect;
        if (parent is null) return UITransform.Identity;
        return ChildTransform(parent.WorldTransform(), CanvasRect);
    }
}
