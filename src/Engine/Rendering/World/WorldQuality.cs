using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>
/// The 3D quality levers the game's quality setting pulls, for the running engine. Shadows and their smooth edges
/// can change at any time; multisampling is a property of the window, so the backend reads <see cref="Msaa"/> once
/// when it opens it.
/// </summary>
public static class WorldQuality
{
    public const int DefaultShadowMapSize = 1024;

    internal sealed class Settings
    {
        public bool Shadows = true, SoftShadows = true, Msaa = true;
        public int ShadowMapSize = DefaultShadowMapSize;
    }

    static Settings Current => EngineContext.Current.Service<Settings>();

    /// <summary>Shadows are drawn where a light casts them; off at the low levels.</summary>
    public static bool Shadows { get => Current.Shadows; set => Current.Shadows = value; }

    /// <summary>Shadow edges filtered over neighbouring texels (smooth) instead of one test (hard).</summary>
    public static bool SoftShadows { get => Current.SoftShadows; set => Current.SoftShadows = value; }

    public static int ShadowMapSize { get => Current.ShadowMapSize; set => Current.ShadowMapSize = value; }

    /// <summary>4x multisampled edges; read when the window opens (set it before, e.g. from the stored quality).</summary>
    public static bool Msaa { get => Current.Msaa; set => Current.Msaa = value; }
}
