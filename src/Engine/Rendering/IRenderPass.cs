namespace Ringside.Engine.Rendering;

/// <summary>Something that draws each frame: cameras first (low orders), then UI canvases.</summary>
public interface IRenderPass
{
    int RenderOrder { get; }
    void Render(IRenderer renderer);
}
