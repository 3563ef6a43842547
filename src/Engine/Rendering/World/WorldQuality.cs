namespace Ringside.Engine.Rendering.World;

/// <summary>
/// The 3D quality levers the game's quality setting pulls. Shadows and their smooth edges can change at any time;
/// multisampling is a property of the window, so the backend reads <see cref="Msaa"/> once when it opens it.
/// </summary>
public static class WorldQuality
{
    public const int DefaultShadowMapSize = 1024;

    /// <summary>Shadows are drawn where a light casts them; off at the low levels.</summary>
    public static bool Shadows { get; set; } = true;

    /// <summary>Shadow edges filtered over neighbouring texels (smooth) instead of one test (hard).</summary>
    public static bool SoftShadows { get; set; } = true;

    public static int ShadowMapSize { get; set; } = DefaultShadowMapSize;

    /// <summary>4x multisampled edges; read when the window opens (set it before, e.g. from the stored quality).</summary>
    public static bool Msaa { get; set; } = true;

    internal static void Reset()
    {
        Shadows = true;
        SoftShadows = true;
        ShadowMapSize = DefaultShadowMapSize;
        Msaa = true;
    }
}
