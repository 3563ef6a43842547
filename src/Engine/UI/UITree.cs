using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// The walks over a canvas's objects in hierarchy order (a parent before its children, earlier siblings first):
/// drawing, and the pointer hit test, where the last graphic hit is the topmost one drawn; layout goes over what the
/// canvas's <see cref="LayoutPlan"/> found in such a walk.
/// </summary>
internal static class UITree
{
    /// <summary>Size fitters from the leaves up, then layout groups from the root down, where the plan found them.</summary>
    public static void Layout(RectTransform root, LayoutPlan plan)
    {
        plan.Follow(root);
        var fitted = plan.Fitted;
        for (int i = 0; i < fitted.Count; i++)
            if (fitted[i].Parts.Refresh(fitted[i].GameObject).Fitter is { IsActiveAndEnabled: true } fitter) fitter.Fit(fitted[i]);
        var grouped = plan.Grouped;
        for (int i = 0; i < grouped.Count; i++)
            if (grouped[i].Parts.Refresh(grouped[i].GameObject).Layout is { IsActiveAndEnabled: true } group) group.Arrange(grouped[i].CanvasRect);
    }

    /// <summary>An active child with a rectangle; a canvas further down is a root of its own and draws itself.</summary>
    internal static RectTransform? Child(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        var rect = t.GameObject.RectTransform;
        return rect is null || rect.Parts.Refresh(t.GameObject).Canvas is not null ? null : rect;
    }

    public static void Draw(RectTransform root, IRenderer renderer, in CanvasFit fit)
    {
        var frameClip = fit.Frame;
        renderer.PushClip(frameClip);
        DrawNode(root, renderer, fit, fit.Units, UITransform.Identity, 1f, frameClip);
        renderer.PopClip();
    }

    static void DrawNode(RectTransform node, IRenderer renderer, in CanvasFit fit, in Rect parentLayout, in UITransform parentTransform, float alpha, Rect clip)
    {
        var parts = node.Parts.Refresh(node.GameObject);
        if (parts.Group is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        var layout = node.LayoutIn(parentLayout);
        var transform = node.ChildTransform(parentTransform, layout);
        if (parts.Graphic is { IsActiveAndEnabled: true } graphic)
            graphic.Draw(new UIDrawContext(renderer, fit, layout, transform, alpha));

        var children = node.Transform.Children;
        if (children.Count == 0) return;
        bool masked = parts.Mask is { IsActiveAndEnabled: true };
        if (masked)
        {
            clip = Intersect(clip, fit.CanvasToWindow(transform.Apply(layout)));
            renderer.PushClip(clip);
        }
        for (int i = 0; i < children.Count; i++)
            if (Child(children[i]) is { } child) DrawNode(child, renderer, fit, layout, transform, alpha, clip);
        if (masked) renderer.PopClip();
    }

    /// <summary>The topmost graphic under a canvas point that takes the pointer, or none.</summary>
    public static Graphic? Raycast(RectTransform root, Vector2 point)
    {
        Graphic? hit = null;
        var frame = CanvasFit.Current.Units;
        if (frame.Contains(point)) RaycastNode(root, point, frame, UITransform.Identity, ref hit);
        return hit;
    }

    static void RaycastNode(RectTransform node, Vector2 point, in Rect parentLayout, in UITransform parentTransform, ref Graphic? hit)
    {
        var parts = node.Parts.Refresh(node.GameObject);
        if (parts.Group is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return;
        var layout = node.LayoutIn(parentLayout);
        var transform = node.ChildTransform(parentTransform, layout);
        bool inside = transform.Apply(layout).Contains(point);
        if (inside && parts.Graphic is { IsActiveAndEnabled: true, RaycastTarget: true } graphic) hit = graphic;
        // A mask hides its children outside itself, so they cannot be hit there either.
        if (!inside && parts.Mask is { IsActiveAndEnabled: true }) return;
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (Child(children[i]) is { } child) RaycastNode(child, point, layout, transform, ref hit);
    }

    static Rect Intersect(in Rect a, in Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.XMax, b.XMax), y1 = Math.Min(a.YMax, b.YMax);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
