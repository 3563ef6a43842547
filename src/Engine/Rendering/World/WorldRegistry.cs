using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering.World;

/// <summary>The running engine's enabled cameras, lights and mesh renderers, in the order they were enabled.</summary>
internal static class WorldRegistry
{
    internal sealed class State
    {
        public readonly List<Camera> Cameras = new();
        public readonly List<DirectionalLight> Lights = new();
        public readonly List<MeshRenderer> Renderers = new();
        public long PreparedFrame = -1;
    }

    static State Current => EngineContext.Current.Service<State>();

    internal static List<Camera> Cameras => Current.Cameras;
    internal static List<DirectionalLight> Lights => Current.Lights;
    internal static List<MeshRenderer> Renderers => Current.Renderers;

    /// <summary>The frame whose deformed meshes are already up to date.</summary>
    internal static long PreparedFrame
    {
        get => Current.PreparedFrame;
        set => Current.PreparedFrame = value;
    }
}
