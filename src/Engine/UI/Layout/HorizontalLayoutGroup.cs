namespace Ringside.Engine.UI;

/// <summary>Children side by side from left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override RectTransform.Axis MainAxis => RectTransform.Axis.Horizontal;
}
