using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// The UI components of one object, looked up again only when the object's component list changes, so the
/// per-frame walks over the tree do not search component lists.
/// </summary>
internal sealed class UIComponents
{
    int _count = -1;
    Component? _last;

    public Canvas? Canvas { get; private set; }
    public Graphic? Graphic { get; private set; }
    public CanvasGroup? Group { get; private set; }
    public RectMask? Mask { get; private set; }
    public LayoutGroup? Layout { get; private set; }
    public ContentSizeFitter? Fitter { get; private set; }
    public ILayoutSource? LayoutSource { get; private set; }
    public LayoutElement? Element { get; private set; }

    public UIComponents Refresh(GameObject obj)
    {
        var list = obj.Components;
        var last = list.Count > 0 ? list[^1] : null;
        if (list.Count == _count && ReferenceEquals(last, _last)) return this;
        _count = list.Count;
        _last = last;
        Canvas = obj.GetComponent<Canvas>();
        Graphic = obj.GetComponent<Graphic>();
        Group = obj.GetComponent<CanvasGroup>();
        Mask = obj.GetComponent<RectMask>();
        Layout = obj.GetComponent<LayoutGroup>();
        Fitter = obj.GetComponent<ContentSizeFitter>();
        LayoutSource = (ILayoutSource?)Layout ?? obj.GetComponent<ILayoutSource>();
        Element = obj.GetComponent<LayoutElement>();
        return this;
    }
}
