namespace Ringside.Engine.UI;

/// <summary>Sizes its object to what the object's text or layout group prefers, along the chosen axes, every frame.</summary>
public sealed class ContentSizeFitter : Core.Component
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal void Fit(RectTransform rect)
    {
        if (HorizontalFit == FitMode.PreferredSize)
            rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, LayoutUtility.GetPreferredSize(rect, RectTransform.Axis.Horizontal));
        if (VerticalFit == FitMode.PreferredSize)
            rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, LayoutUtility.GetPreferredSize(rect, RectTransform.Axis.Vertical));
    }
}
