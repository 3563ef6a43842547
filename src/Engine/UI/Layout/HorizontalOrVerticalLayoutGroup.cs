using Ringside.Engine.Core;
using Axis = Ringside.Engine.UI.RectTransform.Axis;

namespace Ringside.Engine.UI;

/// <summary>
/// Children in a row or a column with spacing between them. With child-size control a child gets its preferred
/// size (and, with force-expand, a share of the spare room along the row, or the full breadth across it);
/// without it a child keeps its own size and only moves.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    protected abstract Axis MainAxis { get; }

    public override float PreferredWidth => Preferred(Axis.Horizontal);
    public override float PreferredHeight => Preferred(Axis.Vertical);

    float Preferred(Axis axis)
    {
        float total = 0;
        int count = 0;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.IsLaidOut(children[i], out var child)) continue;
            float size = LayoutUtility.GetPreferredSize(child, axis);
            // Children of 50 and 80 with spacing 10 prefer 140 along the main axis but only 80
            // across it, before padding.
            total = axis == MainAxis ? total + size : Math.Max(total, size);
            count++;
        }
        // Without the count check an empty group would subtract one spacing.
        if (axis == MainAxis && count > 1) total += Spacing * (count - 1);
        return total + (axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical);
    }

    internal override void Arrange(in Rect own)
    {
        // Widths first: a wrapped text's preferred height depends on the width it is given.
        ArrangeAxis(own, Axis.Horizontal);
        ArrangeAxis(own, Axis.Vertical);
    }

    void ArrangeAxis(in Rect own, Axis axis)
    {
        bool control = axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;
        bool expand = axis == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        float padStart = axis == Axis.Horizontal ? Padding.Left : Padding.Top;
        float inner = LayoutUtility.Size(own, axis) - (axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical);
        float alignment = LayoutUtility.AlignmentFraction(ChildAlignment, axis);
        var children = Transform.Children;

        if (axis != MainAxis)
        {
            for (int i = 0; i < children.Count; i++)
            {
                if (!LayoutUtility.IsLaidOut(children[i], out var child)) continue;
                float size = control ? (expand ? inner : Math.Min(inner, LayoutUtility.GetPreferredSize(child, axis))) : CurrentSize(child, own, axis);
                LayoutUtility.SetChildAlongAxis(child, axis, padStart + (inner - size) * alignment, size);
            }
            return;
        }

        int count = 0;
        float total = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.IsLaidOut(children[i], out var child)) continue;
            total += control ? LayoutUtility.GetPreferredSize(child, axis) : CurrentSize(child, own, axis);
            count++;
        }
        if (count == 0) return;
        total += Spacing * (count - 1);
        float extra = control && expand && total < inner ? (inner - total) / count : 0f;
        float position = padStart + (extra > 0 ? 0 : (inner - total) * alignment);
        for (int i = 0; i < children.Count; i++)
        {
            if (!LayoutUtility.IsLaidOut(children[i], out var child)) continue;
            float size = (control ? LayoutUtility.GetPreferredSize(child, axis) : CurrentSize(child, own, axis)) + extra;
            LayoutUtility.SetChildAlongAxis(child, axis, position, size);
            position += size + Spacing;
        }
    }

    // The child's CanvasRect, laid out in the group's own rectangle at hand rather than walking up to the canvas again.
    static float CurrentSize(RectTransform child, in Rect own, Axis axis) => LayoutUtility.Size(child.LayoutIn(own), axis);
}
