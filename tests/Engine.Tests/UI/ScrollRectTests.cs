/*
 * Drives a vertical scroll view with simulated drags, wheel notches and direct positioning, and
 * checks where its content ends up. The constructor builds the same list for each test and runs
 * two frames before reading the view's centre, the point where the gestures start. Results are
 * read through ContentY, which is 0 at the top of the list and grows to 1490 at the bottom.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    readonly UIWorld _world;
    readonly ScrollRect _scroll;
    readonly Vector2 _centre;

    public ScrollRectTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
        // A 600-high view over ten 200-high rows: 2090 of content (with 10 spacing), 1490 hidden below.
        _scroll = UIFactory.CreateScrollView(_world.Canvas, "Scroll", new Vector2(600, 600));
        for (int i = 0; i < 10; i++) UIFactory.CreateImage(_scroll.Content!, $"Row{i}", size: new Vector2(600, 200));
        _world.Frames(2);
        _centre = _scroll.RectTransform().WorldRect.Center;
    }

    float ContentY => _scroll.Content!.AnchoredPosition.Y;

    [Fact]
    public void Content_pulled_past_the_top_moves_less_than_the_finger_and_springs_back()
    {
        // Canvas y points up, so this drags downwards while the list is already at its top, which
        // would put ContentY at -300 if the content followed the finger fully.
        _world.Drag(_centre, _centre - new Vector2(0, 300));
        Assert.InRange(ContentY, -299f, -1f); // rubber band: less than the 300 dragged
        _world.Frames(60);
        Assert.Equal(0f, ContentY, 1);
        // The normalised position runs the other way from ContentY: 1 is the top and 0 the bottom.
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void A_flick_glides_on_after_release_and_stops_at_the_bottom_end()
    {
        // Three steps of 200 units each make the finger fast at the moment it lifts.
        _world.Drag(_centre, _centre + new Vector2(0, 600), steps: 3);
        float released = ContentY;
        _world.Frames(5);
        Assert.True(ContentY > released + 10f, "the content keeps moving after the finger lifts");
        _world.Frames(240);
        Assert.Equal(1490f, ContentY, 0); // overshot the end and sprang back to it
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
    }

    [Fact]
    public void Without_inertia_the_content_stays_where_the_finger_left_it()
    {
        _scroll.Inertia = false;
        // 240 is well inside the 1490 range, so neither end affects the result.
        _world.Drag(_centre, _centre + new Vector2(0, 240), steps: 3);
        _world.Frames(30);
        Assert.Equal(240f, ContentY, 1);
    }

    [Theory]
    [InlineData(-3f, 180f)] // wheel towards you: further down the list
    [InlineData(-30f, 1490f)] // stops at the end
    [InlineData(3f, 0f)] // already at the top
    public void Mouse_wheel_scrolls_within_the_ends(float notches, float expected)
    {
        // The pointer has to be over the view, in window coordinates. Each notch moves 60 units: 3
        // give 180, while 30 would give 1800 and are held at 1490.
        Input.Input.Inject(s => { s.PointerPosition = CanvasFit.Current.CanvasToPointer(_centre); s.ScrollDelta = notches; });
        _world.Frames();
        Assert.Equal(expected, ContentY, 1);
    }

    [Fact]
    public void Normalised_position_moves_the_content_between_its_ends()
    {
        _scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(1490f, ContentY, 1);
        _scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(745f, ContentY, 1);
    }
}
