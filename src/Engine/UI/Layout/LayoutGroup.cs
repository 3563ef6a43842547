namespace Ringside.Engine.UI;

/// <summary>
/// Arranges the active children of its object every frame (inactive children and those with an ignoring layout
/// element are left alone). The children end up anchored at the group's top-left corner.
/// </summary>
public abstract class LayoutGroup : Core.Component, ILayoutSource
{
    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => GameObject.RectTransform ?? GameObject.AddComponent<RectTransform>();

    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }

    /// <summary>Positions and sizes the children inside the group's own laid-out rectangle.</summary>
    internal abstract void Arrange(in Core.Rect own);

    protected int LaidOutChildCount()
    {
        int n = 0;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (LayoutUtility.IsLaidOut(children[i], out _)) n++;
        return n;
    }
}
