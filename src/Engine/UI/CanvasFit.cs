using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// How the canvas's frame sits in a window. A window at most as wide as it is tall shows the 1080x1920 portrait
/// reference frame, fitted with a uniform scale and centred. A wider window is a layout of its own: the frame is
/// the whole window, at least <see cref="ReferenceHeight"/> units tall (so anything laid out for the portrait
/// frame's height fits) and at least <see cref="WideMinimumWidth"/> wide (a portrait column and as much again
/// beside it). Canvas units have y up with the origin at the frame's bottom-left; window pixels have y down from
/// the top-left.
/// </summary>
public readonly struct CanvasFit
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float WideMinimumWidth = 2 * ReferenceWidth;

    public CanvasFit(float windowWidth, float windowHeight)
    {
        WindowWidth = Math.Max(1f, windowWidth);
        WindowHeight = Math.Max(1f, windowHeight);
        IsWide = WindowWidth > WindowHeight;
        if (IsWide)
        {
            Scale = Math.Min(WindowWidth / WideMinimumWidth, WindowHeight / ReferenceHeight);
            Frame = new Rect(0f, 0f, WindowWidth, WindowHeight);
            Size = new Vector2(WindowWidth / Scale, WindowHeight / Scale);
            return;
        }
        Scale = Math.Min(WindowWidth / ReferenceWidth, WindowHeight / ReferenceHeight);
        Frame = new Rect((WindowWidth - ReferenceWidth * Scale) / 2f, (WindowHeight - ReferenceHeight * Scale) / 2f,
            ReferenceWidth * Scale, ReferenceHeight * Scale);
        Size = new Vector2(ReferenceWidth, ReferenceHeight);
    }

    public float WindowWidth { get; }
    public float WindowHeight { get; }

    /// <summary>Whether the window is wider than tall, and the frame the wide layout's.</summary>
    public bool IsWide { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }

    /// <summary>The frame in window pixels (y down).</summary>
    public Rect Frame { get; }

    /// <summary>The frame in canvas units: the portrait reference, or the wide window's own size.</summary>
    public Vector2 Size { get; }

    /// <summary>The frame as a canvas rectangle, the one a canvas and its direct children are laid out in.</summary>
    public Rect Units => new(0f, 0f, Size.X, Size.Y);

    /// <summary>The fit for the current renderer's window, or the reference size itself before any renderer is known.</summary>
    public static CanvasFit Current =>
        UIRenderer.Current is { } r ? new CanvasFit(r.Width, r.Height) : new CanvasFit(ReferenceWidth, ReferenceHeight);

    /// <summary>A window point given y down (as the renderer draws) to canvas units.</summary>
    public Vector2 WindowToCanvas(Vector2 windowYDown) =>
        new((windowYDown.X - Frame.X) / Scale, Size.Y - (windowYDown.Y - Frame.Y) / Scale);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(Frame.X + canvas.X * Scale, Frame.Y + (Size.Y - canvas.Y) * Scale);

    /// <summary>A pointer position as input reports it (window pixels, y up) to canvas units.</summary>
    public Vector2 PointerToCanvas(Vector2 pointerYUp) => WindowToCanvas(new Vector2(pointerYUp.X, WindowHeight - pointerYUp.Y));

    public Vector2 CanvasToPointer(Vector2 canvas)
    {
        var w = CanvasToWindow(canvas);
        return new Vector2(w.X, WindowHeight - w.Y);
    }

    /// <summary>A canvas rectangle (min corner, y up) to a window rectangle (min corner, y down).</summary>
    public Rect CanvasToWindow(Rect canvas) =>
        new(Frame.X + canvas.X * Scale, Frame.Y + (Size.Y - canvas.YMax) * Scale, canvas.Width * Scale, canvas.Height * Scale);
}
