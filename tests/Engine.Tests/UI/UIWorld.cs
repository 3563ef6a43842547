using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

/// <summary>A headless loop with one canvas, and a finger that works in canvas units.</summary>
internal sealed class UIWorld
{
    public UIWorld(int width = 540, int height = 960)
    {
        Backend = new HeadlessBackend(width, height);
        Loop = new GameLoop(Backend);
        UIRenderer.Current = Backend;
        Canvas = UIFactory.CreateCanvas("Canvas");
    }

    public HeadlessBackend Backend { get; }
    public GameLoop Loop { get; }
    public Canvas Canvas { get; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Loop.RunFrame();
    }

    public void Press(Vector2 canvas) => Pointer(canvas, true);
    public void MoveTo(Vector2 canvas) => Pointer(canvas, true);
    public void Release(Vector2 canvas) => Pointer(canvas, false);

    public void Tap(Vector2 canvas)
    {
        Press(canvas);
        Release(canvas);
    }

    /// <summary>Presses and releases between two frames, as a touchpad's tap does: the button is up on both frames.</summary>
    public void ClickWithinFrame(Vector2 canvas)
    {
        var pointer = CanvasFit.Current.CanvasToPointer(canvas);
        Input.Input.Inject(s =>
        {
            s.PointerPosition = pointer;
            s.AddClick(0);
        });
        Loop.RunFrame();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in a few frames to <paramref name="to"/>, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    void Pointer(Vector2 canvas, bool down)
    {
        var pointer = CanvasFit.Current.CanvasToPointer(canvas);
        Input.Input.Inject(s =>
        {
            s.PointerPosition = pointer;
            s.SetButton(0, down);
        });
        Loop.RunFrame();
    }

    /// <summary>A coloured image at a canvas rectangle given by its lower-left corner and size, anchored to the canvas's lower-left.</summary>
    public Image Box(Component parent, string name, float x, float y, float w, float h)
    {
        var image = UIFactory.CreateImage(parent, name);
        image.RectTransform.Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return image;
    }
}
