using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class CanvasFitTests
{
    public CanvasFitTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
    }

    // window -> scale and the frame's position and size in the window
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f, 1080f, 1920f)] // the reference itself
    [InlineData(540, 960, 0.5f, 0f, 0f, 540f, 960f)] // same shape, smaller
    [InlineData(1000, 1000, 0.5208333f, 218.75f, 0f, 562.5f, 1000f)] // square
    [InlineData(1080, 2400, 1f, 0f, 240f, 1080f, 1920f)] // taller phone: bars above and below
    public void Portrait_frame_is_fitted_and_centred(int width, int height, float scale, float x, float y, float w, float h)
    {
        // The scale is the smaller of width / 1080 and height / 1920, so the whole frame fits. For
        // 1920 x 1080 that is 0.5625: the frame is 607.5 wide and starts at (1920 - 607.5) / 2 =
        // 656.25.
        var fit = new CanvasFit(width, height);

        Assert.Equal(scale, fit.Scale, 4);
        RectTransformTests.AssertRect(new Rect(x, y, w, h), fit.Frame);
        // The frame's corners map to the canvas's corners; pointer (y up) and window (y down) agree.
        AssertNear(new Vector2(0, 0), fit.WindowToCanvas(new Vector2(x, y + h)));
        AssertNear(new Vector2(1080, 1920), fit.WindowToCanvas(new Vector2(x + w, y)));
        AssertNear(new Vector2(540, 960), fit.PointerToCanvas(fit.CanvasToPointer(new Vector2(540, 960))));
    }

    // wide window -> scale and the frame's size in canvas units; the frame is the whole window
    [Theory]
    [InlineData(1920, 1080, 0.5625f, 3413.333f, 1920f)] // 16:9: the portrait height, as wide as the window
    [InlineData(1280, 720, 0.375f, 3413.333f, 1920f)]
    [InlineData(1280, 1024, 0.5333333f, 2400f, 1920f)] // 5:4
    [InlineData(1010, 1000, 0.4675926f, 2160f, 2138.614f)] // barely wide: two portrait columns across, taller than the reference
    public void Wide_window_is_a_frame_of_its_own(int width, int height, float scale, float unitsWide, float unitsTall)
    {
        var fit = new CanvasFit(width, height);

        Assert.True(fit.IsWide);
        Assert.Equal(scale, fit.Scale, 4);
        RectTransformTests.AssertRect(new Rect(0, 0, width, height), fit.Frame);
        Assert.Equal(unitsWide, fit.Size.X, 1);
        Assert.Equal(unitsTall, fit.Size.Y, 1);
        AssertNear(Vector2.Zero, fit.WindowToCanvas(new Vector2(0, height)));
        AssertNear(fit.Size, fit.WindowToCanvas(new Vector2(width, 0)));
        AssertNear(new Vector2(700, 300), fit.PointerToCanvas(fit.CanvasToPointer(new Vector2(700, 300))));
    }

    [Theory]
    [InlineData(1920, 1080, 0)] // wide: the frame is the window
    [InlineData(960, 960, 2)] // square is still tall: bars left and right
    [InlineData(1080, 2400, 2)]
    [InlineData(540, 960, 0)]
    public void Backdrop_fills_the_window_outside_the_frame(int width, int height, int bars)
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        // Nothing else here is red, so the colour picks the bars out of the recorded fills.
        canvas.BackdropColor = Color.Red;
        var renderer = new RecordingRenderer(width, height);

        canvas.Render(renderer);

        var backdrop = renderer.Fills.Where(f => f.color == Color.Red).ToList();
        Assert.Equal(bars, backdrop.Count);
        var frame = new CanvasFit(width, height).Frame;
        float covered = backdrop.Sum(f => f.rect.Width * f.rect.Height);
        // The bars must cover the window's area less the frame's: for 1920 x 1080, 2,073,600 -
        // 656,100 = 1,417,500.
        Assert.Equal(width * height - frame.Width * frame.Height, covered, 0);
        Assert.Equal(frame, renderer.Clips[0]); // the tree is clipped to the frame
    }

    [Fact]
    public void Later_siblings_draw_on_top_and_a_tap_reaches_the_same_place_in_a_landscape_window()
    {
        var world = new UIWorld(1920, 1080);
        var bottom = world.Box(world.Canvas, "Bottom", 100, 100, 300, 300);
        var top = world.Box(world.Canvas, "Top", 200, 200, 300, 300);
        var renderer = new RecordingRenderer(1920, 1080);
        // With a clear backdrop the bars leave no fills, so index 0 is Bottom and index 1 is Top.
        world.Canvas.BackdropColor = Color.Clear;
        world.Canvas.Render(renderer);
        Assert.Equal(2, renderer.Fills.Count);
        Assert.Equal(new CanvasFit(1920, 1080).CanvasToWindow(top.RectTransform.WorldRect), renderer.Fills[1].rect);

        var clicked = new List<string>();
        foreach (var image in new[] { bottom, top })
            image.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicked.Add(image.Name));
        world.Frames();
        // (150, 150) lies only in Bottom, which spans 100 to 400; (350, 350) lies in both boxes,
        // so the later sibling must take it.
        world.Tap(new Vector2(150, 150));
        world.Tap(new Vector2(350, 350));
        Assert.Equal(["Bottom", "Top"], clicked);
    }

    /// <summary>
    /// Compares to two decimals, as scaling and shifting in floats leaves small errors.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
