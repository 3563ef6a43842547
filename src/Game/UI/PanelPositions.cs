using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Where a panel rests or leaves to: its parent's position, its local origin, or just past one edge of the canvas,
/// so a slide from there starts out of sight. Shared by the animation component and the screen manager.
/// </summary>
internal static class PanelPositions
{
    /// <summary>
    /// Never fails outward: a failure is logged and answers (0, 0). <paramref name="position"/> is a <see cref="UIAnimation.MovePosition"/> (the same numbers as <see cref="Position"/>);
    /// <paramref name="rest"/> is the resting position of panels, the answer when there is nothing to measure against.
    /// </summary>
    public static Vector2 Resting(RectTransform rect, Func<RectTransform?> parentOf, int position, Vector2 rest)
    {
        try { return Measure(rect, parentOf(), position, rest); }
        catch (Exception e)
        {
            Log.Error("[UIAnimaion] GetPosition: " + rect.Name + " " + e.Message + "\n" + e.StackTrace);
            return Vector2.Zero;
        }
    }

    static Vector2 Measure(RectTransform rect, RectTransform? parent, int position, Vector2 rest)
    {
        var where = (UIAnimation.MovePosition)position;
        switch (where)
        {
            case UIAnimation.MovePosition.ParentPosition:
                return parent?.AnchoredPosition ?? rest;
            case UIAnimation.MovePosition.LocalPosition:
                return parent is null ? rest : Vector2.Zero;
            case < UIAnimation.MovePosition.TopScreenEdge or > UIAnimation.MovePosition.LeftScreenEdge:
                Log.Warning("[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                return rest;
        }
        var canvas = RootCanvasOf(rect) ?? throw new InvalidOperationException("no canvas above or beside the panel");
        var screen = canvas.RectTransform.CanvasRect;
        var own = rect.CanvasRect;
        float halfW = own.Width * rect.Pivot.X + screen.Width * 0.5f;
        float halfH = own.Height * rect.Pivot.Y + screen.Height * 0.5f;
        return where switch
        {
            UIAnimation.MovePosition.TopScreenEdge => new Vector2(rest.X, halfH),
            UIAnimation.MovePosition.RightScreenEdge => new Vector2(halfW, rest.Y),
            UIAnimation.MovePosition.BottomScreenEdge => new Vector2(rest.X, -halfH),
            _ => new Vector2(-halfW, rest.Y),
        };
    }

    /// <summary>The topmost canvas above the rectangle, or else the first canvas under its root.</summary>
    static Canvas? RootCanvasOf(RectTransform rect)
    {
        Canvas? found = null;
        Transform root = rect.Transform;
        for (var t = rect.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) found = canvas;
            root = t;
        }
        return found ?? root.GameObject.GetComponentInChildren<Canvas>(includeInactive: true);
    }
}
