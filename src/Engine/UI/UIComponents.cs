using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// The UI components of one object, looked up again only when the object's component list changes, so the
/// per-frame walks over the tree do not search component lists.
/// </summary>
internal sealed class UIComponents
{
    int _version = -1;

    public Canvas? Canvas { get; private set; }
    public Graphic? Graphic { get; private set; }
    public CanvasGroup? Group { get; private set; }
    public RectMask? Mask { get; private set; }
    public LayoutGroup? Layout { get; private set; }
    public ContentSizeFitter? Fitter { get; private set; }
    public ILayoutSource? LayoutSource { get; private set; }
    public LayoutElement? Element { get; private set; }
    public WidePlacement? Wide { get; private set; }

    public UIComponents Refresh(GameObject obj)
    {
        if (obj.ComponentsVersion == _version) return this;
        _version = obj.ComponentsVersion;
        Canvas = obj.GetComponent<Canvas>();
        Graphic = obj.GetComponent<Graphic>();
        Group = obj.GetComponent<CanvasGroup>();
        Mask = obj.GetComponent<RectMask>();
        Layout = obj.GetComponent<LayoutGroup>();
        Fitter = obj.GetComponent<ContentSizeFitter>();
        LayoutSource = (ILayoutSource?)Layout ?? obj.GetComponent<ILayoutSource>();
        Element = obj.GetComponent<LayoutElement>();
        Wide = obj.GetComponent<WidePlacement>();
        return this;
    }
}
