using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>Preferred sizes as layout groups and size fitters read them.</summary>
public static class LayoutUtility
{
    /// <summary>A layout element's setting, else what the object's text or layout group prefers, else its current size.</summary>
    public static float GetPreferredSize(RectTransform rect, RectTransform.Axis axis)
    {
        var parts = rect.Parts.Refresh(rect.GameObject);
        if (parts.Element is { IsActiveAndEnabled: true } element)
        {
            float set = axis == RectTransform.Axis.Horizontal ? element.PreferredWidth : element.PreferredHeight;
            if (set >= 0) return set;
        }
        if (parts.LayoutSource is Component { IsActiveAndEnabled: true } and ILayoutSource source)
            return axis == RectTransform.Axis.Horizontal ? source.PreferredWidth : source.PreferredHeight;
        var r = rect.CanvasRect;
        return axis == RectTransform.Axis.Horizontal ? r.Width : r.Height;
    }

    /// <summary>Whether a child takes part in its parent's layout; gives its rectangle when it does.</summary>
    internal static bool IsLaidOut(Transform child, out RectTransform rect)
    {
        rect = null!;
        if (!child.GameObject.ActiveInHierarchy) return false;
        var found = child.GameObject.RectTransform;
        if (found is null) return false;
        if (found.Parts.Refresh(found.GameObject).Element is { IsActiveAndEnabled: true, IgnoreLayout: true }) return false;
        rect = found;
        return true;
    }

    /// <summary>Places a child along one axis, measured from the parent's left edge or top edge.</summary>
    internal static void SetChildAlongAxis(RectTransform child, RectTransform.Axis axis, float position, float size)
    {
        var anchorMin = child.AnchorMin;
        var anchorMax = child.AnchorMax;
        var sizeDelta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        if (axis == RectTransform.Axis.Horizontal)
        {
            anchorMin.X = anchorMax.X = 0f;
            sizeDelta.X = size;
            anchored.X = position + size * child.Pivot.X;
        }
        else
        {
            anchorMin.Y = anchorMax.Y = 1f;
            sizeDelta.Y = size;
            anchored.Y = -position - size * (1f - child.Pivot.Y);
        }
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = anchored;
    }

    internal static float Size(in Rect r, RectTransform.Axis axis) => axis == RectTransform.Axis.Horizontal ? r.Width : r.Height;

    /// <summary>How far along the spare space an alignment puts content: 0, 0.5 or 1 (from the left, or from the top).</summary>
    internal static float AlignmentFraction(TextAnchor anchor, RectTransform.Axis axis) =>
        (axis == RectTransform.Axis.Horizontal ? (int)anchor % 3 : (int)anchor / 3) * 0.5f;
}
