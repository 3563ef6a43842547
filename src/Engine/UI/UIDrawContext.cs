using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>What a graphic needs to draw itself: the renderer, the window fit, its laid-out rectangle and mapping, its groups' opacity.</summary>
internal readonly struct UIDrawContext(IRenderer renderer, CanvasFit fit, Rect layout, UITransform transform, float alpha)
{
    public IRenderer Renderer { get; } = renderer;
    public CanvasFit Fit { get; } = fit;
    public Rect Layout { get; } = layout;
    public UITransform Transform { get; } = transform;
    public float Alpha { get; } = alpha;

    /// <summary>A laid-out canvas rectangle to window pixels.</summary>
    public Rect ToWindow(in Rect canvas) => Fit.CanvasToWindow(Transform.Apply(canvas));

    /// <summary>Canvas units to window pixels along the vertical axis (font sizes).</summary>
    public float PixelScale => Fit.Scale * Transform.Scale.Y;
}
