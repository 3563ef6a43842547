using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

/// <summary>A panel at the bottom of a tall window that becomes a column on the right of a wide one, and back.</summary>
public sealed class WidePlacementTests
{
    readonly UIWorld _world;
    readonly RectTransform _panel;
    readonly List<string> _clicks = [];

    public WidePlacementTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld(540, 960);
        _panel = UIFactory.CreateImage(_world.Canvas, "Panel", null, Color.White).RectTransform;
        // Tall: the lower 800 units, the width of the frame.
        _panel.AnchorMin = Vector2.Zero;
        _panel.AnchorMax = new Vector2(1f, 0f);
        _panel.Pivot = new Vector2(0.5f, 0f);
        _panel.SizeDelta = new Vector2(0f, 800f);
        // Wide: a 1080-unit column down the right edge.
        WidePlacement.Set(_panel, Placement.Span(new Vector2(1f, 0f), Vector2.One, new Vector2(-1080f, 0f), Vector2.Zero));
        _panel.GameObject.AddComponent<Button>().OnClick.AddListener(() => _clicks.Add("Panel"));
    }

    // window -> the panel's rectangle in canvas units
    public static TheoryData<int, int, Rect> Windows => new()
    {
        { 540, 960, new Rect(0, 0, 1080, 800) },
        { 1920, 1080, new Rect(3413.333f - 1080, 0, 1080, 1920) },
        { 1000, 1000, new Rect(0, 0, 1080, 800) },
        { 1280, 1024, new Rect(2400 - 1080, 0, 1080, 1920) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_window_shape_picks_the_placement_and_a_tap_finds_it_there(int width, int height, Rect expected)
    {
        _world.Backend.Resize(width, height);
        _world.Frames();

        RectTransformTests.AssertRect(expected, _panel.CanvasRect);
        _world.Tap(expected.Center);
        Assert.Equal(["Panel"], _clicks);
    }

    [Fact]
    public void Resizing_across_the_square_switches_live_and_keeps_a_change_made_to_the_tall_placement()
    {
        _panel.SizeDelta = new Vector2(0f, 900f); // the tall layout changed at run time
        foreach (var (width, height) in new[] { (1920, 1080), (540, 960), (1280, 720), (720, 1280) })
        {
            _world.Backend.Resize(width, height);
            _world.Frames();
        }

        RectTransformTests.AssertRect(new Rect(0, 0, 1080, 900), _panel.CanvasRect);
        _world.Backend.Resize(1920, 1080);
        _world.Frames();
        Assert.Equal(1920f, _panel.CanvasRect.Height, 3);
    }
}
