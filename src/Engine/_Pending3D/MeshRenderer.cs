using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>Draws a mesh with a material while its object is active.</summary>
public class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool CastShadows { get; set; } = true;
}
