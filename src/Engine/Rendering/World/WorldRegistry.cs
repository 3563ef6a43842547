namespace Ringside.Engine.Rendering.World;

/// <summary>The enabled cameras, lights and mesh renderers, in the order they were enabled.</summary>
internal static class WorldRegistry
{
    internal static readonly List<Camera> Cameras = new();
    internal static readonly List<DirectionalLight> Lights = new();
    internal static readonly List<MeshRenderer> Renderers = new();

    /// <summary>The frame whose deformed meshes are already up to date.</summary>
    internal static long PreparedFrame = -1;

    internal static void Reset()
    {
        Cameras.Clear();
        Lights.Clear();
        Renderers.Clear();
        PreparedFrame = -1;
    }
}
