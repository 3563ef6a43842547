/*
 * Exercises UISlider, which wraps a slider control with a stored value, a scaled text and an
 * animated move. The Slider helper builds control, component and text in one build scope, and a
 * frame then lets the component restore and show its value before a test changes it. The
 * preference key is the name of the control's object, hence the lookups of Volume.
 */
using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class SliderTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Canvas _canvas = UIFactory.CreateCanvas("Canvas");
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the culture to put back in
    /// Dispose.
    /// </summary>
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Shown numbers are compared as strings, and another culture could write the decimal point as
    /// a comma.
    /// </summary>
    public SliderTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _world.Dispose();
    }

    UISlider Slider(string name = "Volume", float start = 0f, float max = 1f, Action<UISlider>? configure = null)
    {
        using (BuildScope.Open())
        {
            var control = UIFactory.CreateSlider(_canvas, name, 0f, max);
            // The start value is set before the UISlider is added, so it stands as the control's
            // own value when nothing is stored.
            control.SetValueWithoutNotify(start);
            var slider = control.GameObject.AddComponent<UISlider>();
            slider.valueText = UIFactory.CreateText(_canvas, name + "Text", "");
            configure?.Invoke(slider);
            return slider;
        }
    }

    /// <summary>
    /// A stored value beats the start value but is held to the control's range, so 5 becomes the
    /// maximum of 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0.25f, 0.25f)]
    [InlineData(0.8f, 0.25f, 0.8f)]
    [InlineData(5f, 0.25f, 1f)]
    public void A_slider_restores_its_stored_value(float? stored, float start, float expected)
    {
        if (stored is { } value) Preferences.SetFloat("Volume", value);
        var slider = Slider(start: start);
        _world.Frames();
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void A_change_is_stored_unscaled_and_shown_scaled_with_its_unit_in_capitals()
    {
        var slider = Slider(configure: s => { s.scaleValue = 100f; s.valueName = " pct"; });
        _world.Frames();
        Assert.Equal("0.0 PCT", slider.valueText!.Content);

        slider.Value = 0.5f;

        Assert.Equal("50.0 PCT", slider.valueText.Content);
        // Only the text uses the scale of 100; storage keeps 0.5, so changing the scale does not
        // spoil saved values.
        Assert.Equal("0.5", _world.SavedPreference("Volume"));
        Assert.Equal(50f, slider.ScaleValue);
        // Setting ScaleValue goes the other way and divides by the scale: 25 / 100 = 0.25.
        slider.ScaleValue = 25f;
        Assert.Equal(0.25f, slider.Value);
    }

    /// <summary>
    /// A null format shows one decimal, and the format 0 rounds 2.5 up to 3. Capitals apply to the
    /// unit too, which turns s into S.
    /// </summary>
    [Theory]
    [InlineData(null, true, "2.5 S")]
    [InlineData("", false, "2.5 s")]
    [InlineData("#0.00", true, "2.50 S")]
    [InlineData("0", false, "3 s")]
    public void The_shown_value_follows_its_format(string? format, bool toUpper, string expected)
    {
        var slider = Slider(start: 2.5f, max: 10f, configure: s => { s.valueFormat = format; s.toUpper = toUpper; s.valueName = " s"; s.autoSaveLoad = false; });
        _world.Frames();
        Assert.Equal(expected, slider.valueText!.Content);
    }

    [Fact]
    public void Without_auto_update_and_auto_save_the_slider_only_moves()
    {
        var slider = Slider(configure: s => { s.autoUpdateStatus = false; s.autoSaveLoad = false; });
        _world.Frames();
        slider.Value = 0.75f;
        Assert.Equal("", slider.valueText!.Content);
        Assert.Null(_world.SavedPreference("Volume"));
    }

    /// <summary>
    /// For each level, framesMoving is a frame at which the slider is still under way and
    /// framesToEnd the one by which it has arrived. Zero means that the value jumps within the
    /// call, without waiting for a frame.
    /// </summary>
    [Theory]
    [InlineData(Quality.Unknown, 0, 0)]
    [InlineData(Quality.Low, 0, 0)]
    [InlineData(Quality.Normal, 1, 2)]
    [InlineData(Quality.High, 2, 3)]
    [InlineData(Quality.Ultra, 4, 5)]
    public void Animated_moves_last_longer_at_higher_qualities(Quality quality, int framesMoving, int framesToEnd)
    {
        QualityManager.Quality = quality;
        var slider = Slider();
        _world.Frames();

        slider.SetValueAnimation(1f);
        if (framesToEnd == 0) Assert.Equal(1f, slider.Value);
        else
        {
            _world.Frames(framesMoving);
            Assert.InRange(slider.Value, 0.01f, 0.99f);
            _world.Frames(framesToEnd - framesMoving);
        }
        Assert.Equal(1f, slider.Value);
        Assert.Equal("1.0", slider.valueText!.Content);
        // The animated move stores its final value just like a direct change.
        Assert.Equal("1", _world.SavedPreference("Volume"));
    }
}
