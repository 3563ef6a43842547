namespace Ringside.Engine.Rendering;

/// <summary>A mesh's vertex and index buffers as one world renderer holds them.</summary>
public interface IGpuMesh
{
    IWorldRenderer Owner { get; }
}
