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

/// <summary>A placement moved into a band lands where the same placement lands in a parent as wide as the band.</summary>
public sealed class BandTests
{
    public BandTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
    }

    // anchorMin.x, anchorMax.x, pivot.x, position.x, size.x
    [Theory]
    [InlineData(0f, 0f, 0f, 16f, 100f)] // pinned to the left edge
    [InlineData(1f, 1f, 1f, -40f, 300f)] // pinned to the right edge
    [InlineData(0.5f, 0.5f, 0.5f, 25f, 200f)] // centred
    [InlineData(0f, 1f, 0.5f, 0f, -60f)] // stretched with 30 units in on each side
    [InlineData(0.25f, 0.75f, 0f, 10f, 0f)] // the middle half
    public void Placement_within_a_band_matches_a_parent_the_band_s_size(float aMin, float aMax, float pivot, float x, float w)
    {
        var world = new UIWorld(1920, 1080); // 3413 units wide
        var placement = new Placement(new Vector2(aMin, 0f), new Vector2(aMax, 1f), new Vector2(pivot, 0.5f), new Vector2(x, 0f), new Vector2(w, 0f));
        var bands = new[] { (new Band(0f, 0f, 1f, -1080f), 0f, world.Canvas.RectTransform.CanvasRect.Width - 1080f), (new Band(1f, -1080f, 1f, 0f), world.Canvas.RectTransform.CanvasRect.Width - 1080f, 1080f) };
        foreach (var (band, left, width) in bands)
        {
            var inBand = UIFactory.CreateRect(world.Canvas, "InBand");
            placement.Within(band).ApplyTo(inBand);
            var region = UIFactory.CreateRect(world.Canvas, "Region").Place(Vector2.Zero, new Vector2(left, 0f), new Vector2(width, 1920f), Vector2.Zero);
            var inRegion = UIFactory.CreateRect(region, "InRegion");
            placement.ApplyTo(inRegion);

            RectTransformTests.AssertRect(inRegion.CanvasRect, inBand.CanvasRect);
        }
    }
}
