using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// The renderer the UI measures text with and takes the window size from. Canvases set it when they draw; the
/// program (or a test) may set it earlier so the very first frame already routes the pointer in window pixels.
/// </summary>
public static class UIRenderer
{
    static UIState UI => Core.EngineContext.Current.UI;

    public static IRenderer? Current
    {
        get => UI.Renderer;
        set
        {
            var ui = UI;
            if (ReferenceEquals(ui.Renderer, value)) return;
            ui.Renderer = value;
            ui.RendererVersion++;
        }
    }

    /// <summary>Bumped when the renderer changes, so cached text layouts measure again.</summary>
    internal static int Version => UI.RendererVersion;
}
