/*
 * Checks sliders, toggles and buttons, both through their properties and through pointer input.
 * Controls are created on the canvas of a fresh UIWorld, and the pointer tests run a frame before
 * they read the rectangle to aim at. Listeners append what they hear to a list or count their
 * calls, so a missing or extra notification fails the test.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class ControlTests
{
    readonly UIWorld _world;

    public ControlTests()
    {
        // Reset comes first so that the world is built on a clean engine.
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
    }

    // min, max, whole numbers, value set -> value kept
    [Theory]
    [InlineData(0f, 3f, true, 1.4f, 1f)]
    [InlineData(0f, 3f, true, 1.6f, 2f)]
    [InlineData(0f, 3f, true, 7f, 3f)]
    [InlineData(0f, 3f, true, -2f, 0f)]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(10f, 20f, false, float.NaN, 10f)]
    [InlineData(0f, 100f, true, 49.5f, 50f)] // halves round to even, as the engine's rounding does
    public void Slider_clamps_and_rounds(float min, float max, bool whole, float set, float expected)
    {
        var slider = UIFactory.CreateSlider(_world.Canvas, "Slider", min, max, whole);
        // Comparisons with NaN are false, so a plain clamp would let it through; that row expects
        // the minimum, 10.
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Slider_tells_listeners_only_of_real_changes_and_moves_its_fill()
    {
        var slider = UIFactory.CreateSlider(_world.Canvas, "Slider", 0, 4, wholeNumbers: true);
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        slider.Value = 2.2f; // becomes 2
        slider.Value = 1.9f; // still 2: no news
        // Moves to 3 unheard, so 3 is missing from the list, and the step to 4 still counts as a
        // change.
        slider.SetValueWithoutNotify(3);
        slider.Value = 4;

        Assert.Equal([2f, 4f], heard);
        // Fill and handle anchors follow the value's share of the range: 4 of 4 is 1, and 1 of 4
        // is 0.25.
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);
        slider.Value = 1;
        Assert.Equal(0.25f, slider.FillRect.AnchorMax.X);
        Assert.Equal(0.25f, slider.HandleRect!.AnchorMin.X);
    }

    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_its_value_unless_it_is_not_interactable()
    {
        var slider = UIFactory.CreateSlider(_world.Canvas, "Slider", 0, 10, wholeNumbers: true, size: new Vector2(1000, 80));
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        _world.Frames();
        var track = slider.RectTransform.WorldRect; // x from 40 to 1040

        // The track is 1000 wide for a range of 10, so 300 along it is 3, and 720 gives 7.2, which
        // rounds to 7.
        _world.Press(new Vector2(track.X + 300, track.Center.Y));
        Assert.Equal(3, slider.Value);
        _world.MoveTo(new Vector2(track.X + 720, track.Center.Y));
        _world.Release(new Vector2(track.X + 720, track.Center.Y));
        Assert.Equal(7, slider.Value);

        slider.Interactable = false;
        // This spot would mean 1 if the slider still reacted.
        _world.Tap(new Vector2(track.X + 100, track.Center.Y));
        Assert.Equal(7, slider.Value);
        // Two entries: neither the release at the same place nor the tap while disabled notified.
        Assert.Equal([3f, 7f], heard);
    }

    [Fact]
    public void Toggle_flips_on_tap_shows_its_mark_and_notifies()
    {
        var toggle = UIFactory.CreateToggle(_world.Canvas, "Music", "Music");
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        _world.Frames();
        var at = toggle.RectTransform.WorldRect.Center;

        _world.Tap(at);
        Assert.True(toggle.IsOn);
        // The mark is shown by enabling its graphic, so Enabled must follow IsOn.
        Assert.True(toggle.Graphic!.Enabled);
        _world.Tap(at);
        Assert.False(toggle.IsOn);
        Assert.False(toggle.Graphic.Enabled);
        // Turns it on silently, which makes the next assignment no change; only the two taps are
        // heard.
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = true; // unchanged: no news

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_the_others()
    {
        var button = UIFactory.CreateButton(_world.Canvas, "Btn", "Go");
        int calls = 0;
        // Added first, so the counting listener runs only if the exception is contained within
        // this one's call.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => calls++);
        _world.Frames();

        _world.Tap(button.RectTransform.WorldRect.Center);
        Assert.Equal(1, calls);
    }
}
