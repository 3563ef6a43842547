namespace Ringside.Engine.UI;

/// <summary>Children stacked from top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override RectTransform.Axis MainAxis => RectTransform.Axis.Vertical;
}
