using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// Where a canvas's layout has work: the objects with a size fitter, children before parents, and those with a
/// layout group, parents before children, as a walk over the canvas's active objects meets them. The walk is made
/// again only once the tree under the canvas has changed shape (<see cref="Transform.ShapeVersion"/>); in between, a
/// frame's layout visits these few objects instead of the whole tree. Whether a fitter or group is enabled is asked
/// when it runs.
/// </summary>
internal sealed class LayoutPlan
{
    readonly List<RectTransform> _fitted = new();
    readonly List<RectTransform> _grouped = new();
    Transform? _root;
    int _shape;

    internal IReadOnlyList<RectTransform> Fitted => _fitted;
    internal IReadOnlyList<RectTransform> Grouped => _grouped;

    internal void Follow(RectTransform root)
    {
        var tree = root.Transform;
        if (tree == _root && tree.ShapeVersion == _shape) return;
        _root = tree;
        _shape = tree.ShapeVersion;
        _fitted.Clear();
        _grouped.Clear();
        Find(root);
    }

    void Find(RectTransform node)
    {
        var parts = node.Parts.Refresh(node.GameObject);
        if (parts.Layout is not null) _grouped.Add(node);
        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (UITree.Child(children[i]) is { } child) Find(child);
        if (parts.Fitter is not null) _fitted.Add(node);
    }
}
