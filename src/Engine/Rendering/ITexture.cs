namespace Ringside.Engine.Rendering;

/// <summary>A picture loaded into the renderer.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
