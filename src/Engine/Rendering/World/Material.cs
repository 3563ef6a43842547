using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// How a mesh looks: a colour (multiplied with the vertex colours and the texture), an optional texture under
/// assets with a scrolling offset, lit by the scene's light or unlit, one- or two-sided.
/// </summary>
public sealed class Material
{
    /// <summary>The name it was authored under (a model's material keeps its file's name).</summary>
    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>A picture under assets, e.g. "Sprites/Room/sky.png"; null draws the colour alone.</summary>
    public string? TexturePath { get; set; }

    /// <summary>Added to the texture coordinates (a scrolling sky moves this).</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Drawn in its own colour, without light or shadow (the city behind the window).</summary>
    public bool Unlit { get; set; }

    /// <summary>Both sides of each triangle are drawn (thin walls and planes seen from either side).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Whether it receives shadows when shadows are on.</summary>
    public bool ReceiveShadows { get; set; } = true;

    public Material Clone() => (Material)MemberwiseClone();
}
