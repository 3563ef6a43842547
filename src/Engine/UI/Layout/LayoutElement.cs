namespace Ringside.Engine.UI;

/// <summary>Overrides how layout groups treat this object: a preferred size (negative = not set) or no layout at all.</summary>
public sealed class LayoutElement : Core.Component
{
    public bool IgnoreLayout { get; set; }
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
}
