using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// Sunlight from far away: it travels along its transform's <see cref="Transform.Forward"/>, lights every mesh by
/// how squarely it faces the light, adds <see cref="Ambient"/> everywhere, and casts shadows when asked (and when
/// <see cref="WorldQuality.Shadows"/> allows). The first enabled light is the scene's light.
/// </summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public Color Ambient { get; set; } = new(0.35f, 0.35f, 0.4f);
    public bool CastShadows { get; set; } = true;

    /// <summary>How dark a shadow is: 1 leaves only the ambient light, 0 shows no shadow.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>The way the light travels (its transform's forward axis).</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;

    public static DirectionalLight? Main => WorldRegistry.Lights.Count > 0 ? WorldRegistry.Lights[0] : null;

    protected internal override void OnEnable() => WorldRegistry.Lights.Add(this);
    protected internal override void OnDisable() => WorldRegistry.Lights.Remove(this);
}
