using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>The sun of the world: it shines along its transform's forward.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public Color Ambient { get; set; } = new(0.3f, 0.3f, 0.3f);
    public bool CastShadows { get; set; } = true;
}
