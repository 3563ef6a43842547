using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// How the portrait reference frame sits in a window: a uniform scale and a centred offset. Canvas units have y up
/// with the origin at the frame's bottom-left; window pixels have y down from the top-left.
/// </summary>
public readonly struct CanvasFit
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public CanvasFit(float windowWidth, float windowHeight)
    {
        WindowWidth = Math.Max(1f, windowWidth);
        WindowHeight = Math.Max(1f, windowHeight);
        Scale = Math.Min(WindowWidth / ReferenceWidth, WindowHeight / ReferenceHeight);
        Frame = new Rect((WindowWidth - ReferenceWidth * Scale) / 2f, (WindowHeight - ReferenceHeight * Scale) / 2f,
            ReferenceWidth * Scale, ReferenceHeight * Scale);
    }

    public float WindowWidth { get; }
    public float WindowHeight { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }

    /// <summary>The reference frame in window pixels (y down).</summary>
    public Rect Frame { get; }

    /// <summary>The fit for the current renderer's window, or the reference size itself before any renderer is known.</summary>
    public static CanvasFit Current =>
        UIRenderer.Current is { } r ? new CanvasFit(r.Width, r.Height) : new CanvasFit(ReferenceWidth, ReferenceHeight);

    /// <summary>A window point given y down (as the renderer draws) to canvas units.</summary>
    public Vector2 WindowToCanvas(Vector2 windowYDown) =>
        new((windowYDown.X - Frame.X) / Scale, ReferenceHeight - (windowYDown.Y - Frame.Y) / Scale);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(Frame.X + canvas.X * Scale, Frame.Y + (ReferenceHeight - canvas.Y) * Scale);

    /// <summary>A pointer position as input reports it (window pixels, y up) to canvas units.</summary>
    public Vector2 PointerToCanvas(Vector2 pointerYUp) => WindowToCanvas(new Vector2(pointerYUp.X, WindowHeight - pointerYUp.Y));

    public Vector2 CanvasToPointer(Vector2 canvas)
    {
        var w = CanvasToWindow(canvas);
        return new Vector2(w.X, WindowHeight - w.Y);
    }

    /// <summary>A canvas rectangle (min corner, y up) to a window rectangle (min corner, y down).</summary>
    public Rect CanvasToWindow(Rect canvas) =>
        new(Frame.X + canvas.X * Scale, Frame.Y + (ReferenceHeight - canvas.YMax) * Scale, canvas.Width * Scale, canvas.Height * Scale);
}
