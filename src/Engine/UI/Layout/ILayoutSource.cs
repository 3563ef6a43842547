namespace Ringside.Engine.UI;

/// <summary>Something that knows how big it would like to be (a text, a layout group), in canvas units.</summary>
public interface ILayoutSource
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}
