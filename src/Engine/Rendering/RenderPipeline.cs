using Ringside.Engine.Core;

namespace Ringside.Engine.Rendering;

/// <summary>The frame's draw step of the current engine: every registered pass in render order (stable for equal orders).</summary>
public static class RenderPipeline
{
    static RenderPassList Passes => EngineContext.Current.Render;

    public static Color ClearColor
    {
        get => Passes.ClearColor;
        set => Passes.ClearColor = value;
    }

    public static void Add(IRenderPass pass) => Passes.Add(pass);

    public static void Remove(IRenderPass pass) => Passes.Remove(pass);

    /// <summary>Call when a pass changes its order.</summary>
    public static void MarkUnsorted() => Passes.MarkUnsorted();

    /// <summary>The frames so far in which a camera drew the world.</summary>
    public static long WorldFrames => Passes.WorldFrames;

    /// <summary>The frames so far in which the interface was drawn.</summary>
    public static long InterfaceFrames => Passes.InterfaceFrames;

    internal static void Render(IRenderer renderer) => Passes.Render(renderer);
}
