/*
 * Checks how a RectTransform turns anchors, pivot, position and size into rectangles on the
 * canvas. xUnit builds a new instance for each test case, so the constructor gives each one a
 * reset engine, a new canvas and the same parent rectangle. The tests hang a child under that
 * parent, change its layout values and compare the resulting rectangles through AssertRect. Canvas
 * units have y pointing up, so a rectangle's X and Y are its lower-left corner.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class RectTransformTests
{
    readonly UIWorld _world;
    readonly RectTransform _parent;

    public RectTransformTests()
    {
        // The engine keeps global state, so it is reset before the world is built; resetting
        // afterwards would act on the state the new world relies on.
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
        // A 400 x 300 parent whose lower-left corner sits at (100, 200) on the canvas.
        _parent = UIFactory.CreateRect(_world.Canvas, "Parent").Place(Vector2.Zero, new Vector2(100, 200), new Vector2(400, 300));
    }

    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> expected canvas rect (x, y, w, h)
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 250f, 325f, 100f, 50f)] // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 110f, 220f, 100f, 50f)] // bottom-left corner, offset
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 390f, 430f, 100f, 50f)] // top-right corner, inset
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 0f, 0f, 100f, 50f, 100f, 450f, 100f, 50f)] // top-left, pivot top-left
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 200f, 400f, 300f)] // stretched, no offsets
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 110f, 220f, 380f, 260f)] // stretched with margins
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 80f, 100f, 410f, 400f, 80f)] // a header strip across the top
    [InlineData(0.25f, 0f, 0.75f, 0f, 0.5f, 0f, 0f, 0f, 0f, 60f, 200f, 200f, 200f, 60f)] // middle half of the width at the bottom
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 300f, 350f, 100f, 50f)] // pivot at its own corner
    public void Rect_follows_anchors_pivot_position_and_size(float aMinX, float aMinY, float aMaxX, float aMaxY, float px, float py,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        var child = UIFactory.CreateRect(_parent, "Child");
        child.AnchorMin = new Vector2(aMinX, aMinY);
        child.AnchorMax = new Vector2(aMaxX, aMaxY);
        child.Pivot = new Vector2(px, py);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(sizeX, sizeY);

        // For the header strip, the anchors span the parent's top edge: width 400 + 0, height 0 +
        // 80. The pivot is at the top, 10 below the parent's top of 500, so y = 490 - 80 = 410.
        AssertRect(new Rect(x, y, w, h), child.CanvasRect);
        // The local rectangle is measured from the pivot: a centred 100 x 50 child starts at (-50,
        // -25).
        AssertRect(new Rect(-px * w, -py * h, w, h), child.Rect);
    }

    [Fact]
    public void Scale_applies_around_the_pivot_and_down_the_tree()
    {
        var child = UIFactory.CreateRect(_parent, "Child").Place(Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        _parent.Transform.LocalScale = new Vector3(2f, 2f, 1f); // parent pivot is its lower-left corner (100, 200)

        AssertRect(new Rect(100, 200, 200, 200), child.WorldRect);
        // This point lies inside only because of the scale: unscaled, the child would end at (200,
        // 300).
        Assert.True(child.Contains(new Vector2(290, 390)));
        Assert.False(child.Contains(new Vector2(310, 250)));
        AssertRect(new Rect(100, 200, 100, 100), child.CanvasRect); // the laid-out rect ignores scale

        var corners = new Vector2[4];
        child.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right, both with the scale applied.
        Assert.Equal(new Vector2(100, 200), corners[0]);
        Assert.Equal(new Vector2(300, 400), corners[2]);
    }

    [Fact]
    public void SetSizeWithCurrentAnchors_keeps_stretched_anchors()
    {
        var child = UIFactory.CreateRect(_parent, "Child");
        child.AnchorMin = new Vector2(0, 0);
        child.AnchorMax = new Vector2(0.5f, 1f);
        // SizeDelta is the size beyond the span of the anchors. They span 200 x 300 here, so
        // asking for 150 x 100 must give 150 - 200 = -50 and 100 - 300 = -200.
        child.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 150);
        child.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 100);

        Assert.Equal(new Vector2(150, 100), child.CanvasRect.Size);
        Assert.Equal(new Vector2(-50, -200), child.SizeDelta);
    }

    [Fact]
    public void Offsets_inset_a_stretched_rect_from_each_side()
    {
        var child = UIFactory.CreateRect(_parent, "Child");
        child.Stretch();
        // OffsetMin moves the lower-left corner to (110, 220) and OffsetMax the upper-right from
        // (500, 500) to (470, 460), which leaves 360 x 240.
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);

        AssertRect(new Rect(110, 220, 360, 240), child.CanvasRect);
    }

    [Fact]
    public void The_canvas_covers_the_reference_frame_whatever_its_own_settings()
    {
        _world.Canvas.RectTransform.SizeDelta = new Vector2(10, 10);
        AssertRect(new Rect(0, 0, 1080, 1920), _world.Canvas.RectTransform.CanvasRect);
    }

    /// <summary>
    /// The last argument is a number of decimal places, which absorbs float rounding in the layout
    /// sums.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
