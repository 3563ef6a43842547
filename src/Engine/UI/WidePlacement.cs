using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Where a rectangle sits while the window is wide (see <see cref="CanvasFit.IsWide"/>). The rectangle's own
/// placement is the tall window's: it is kept when the window turns wide and given back when it turns tall again,
/// so resizing across the square moves the rectangle live. The layout asks for the switch as it lays the rectangle
/// out; nothing else is needed.
/// </summary>
public sealed class WidePlacement : Component
{
    Placement _wide, _tall;
    bool _holdsWide;

    public Placement Wide
    {
        get => _wide;
        set
        {
            _wide = value;
            if (_holdsWide && GameObject.RectTransform is { } rect) value.ApplyTo(rect);
        }
    }

    /// <summary>Gives <paramref name="rect"/> a placement of its own for a wide window.</summary>
    public static WidePlacement Set(RectTransform rect, Placement wide)
    {
        var placement = rect.GetComponent<WidePlacement>() ?? rect.GameObject.AddComponent<WidePlacement>();
        placement.Wide = wide;
        return placement;
    }

    /// <summary>Puts <paramref name="rect"/> where the window's shape wants it, if it is not there already.</summary>
    internal void Follow(RectTransform rect, bool wide)
    {
        if (wide == _holdsWide) return;
        if (wide)
        {
            _tall = Placement.Of(rect);
            _wide.ApplyTo(rect);
        }
        else _tall.ApplyTo(rect);
        _holdsWide = wide;
    }
}
