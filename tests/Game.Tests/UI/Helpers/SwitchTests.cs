/*
 * Tests UIToggle and the UIVibrate switch built on it. The Switch helper creates a control with
 * the wanted component in one build scope; the component restores its state from the preference
 * named after its object, and later changes are stored, logged, shown and passed to listeners.
 * UIVibrate also calls the Vibrator service when it is switched on. The tests set preferences
 * before building, as the state is restored when the scope closes or soon after.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class SwitchTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Canvas _canvas = UIFactory.CreateCanvas("Canvas");

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Generic so that the same helper can build UIVibrate; configure runs before the scope closes,
    /// so settings such as autoSaveLoad are in place in time.
    /// </summary>
    T Switch<T>(string name = "Music", bool controlOn = false, Action<T>? configure = null) where T : UIToggle, new()
    {
        using (BuildScope.Open())
        {
            var toggle = UIFactory.CreateToggle(_canvas, name, isOn: controlOn);
            var component = toggle.GameObject.AddComponent<T>();
            configure?.Invoke(component);
            return component;
        }
    }

    /// <summary>
    /// With nothing stored the control keeps its own state. Otherwise only 1 means on: 7 switches
    /// off a control that was on.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(7, true, false)]
    public void A_switch_restores_its_stored_state(int? stored, bool controlOn, bool expected)
    {
        if (stored is { } value) Preferences.SetInt("Music", value);
        var heard = new List<bool>();
        var music = Switch<UIToggle>(controlOn: controlOn);
        music.OnChangedAction(heard.Add);
        _world.Frames();

        Assert.Equal(expected, music.isOn);
        // Restoring a state is not a change, so a listener added before the first frame hears
        // nothing.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_change_is_stored_saved_shown_and_logged()
    {
        var shownWhileOn = new GameObject("Note");
        var status = UIFactory.CreateText(_canvas, "Status", "").GameObject.AddComponent<UILocalizedText>();
        // Despite its name, objOff is active while the switch is on and inactive while it is off.
        var music = Switch<UIToggle>(configure: t => { t.objOff = shownWhileOn; t.status = status; });
        _world.Frames();
        Assert.False(shownWhileOn.ActiveSelf);
        Assert.Equal("Off", status.Key);

        music.isOn = true;

        Assert.Equal("1", _world.SavedPreference("Music"));
        Assert.True(shownWhileOn.ActiveSelf);
        Assert.Equal("On", status.Key);
        Assert.True(_world.Log.Has("Music True"));

        // A click must take the same path as setting isOn, down to the saved value and the log
        // line.
        Assert.True(UIAutomation.Click(music.GameObject));
        _world.Frames(5);
        Assert.False(music.isOn);
        Assert.Equal("0", _world.SavedPreference("Music"));
        Assert.True(_world.Log.Has("Music False"));
    }

    [Fact]
    public void Without_auto_save_a_switch_neither_restores_nor_stores_and_refreshes_only_at_start()
    {
        Preferences.SetInt("Debug", 1);
        var shownWhileOn = new GameObject("Note");
        var debug = Switch<UIToggle>("Debug", configure: t => { t.autoSaveLoad = false; t.objOff = shownWhileOn; });
        _world.Frames();
        Assert.False(debug.isOn);
        Assert.False(shownWhileOn.ActiveSelf);

        debug.isOn = true;

        Assert.Equal(1, Preferences.GetInt("Debug"));
        // The 1 read above could also have come from the switch, which is now on. SetInt alone
        // saves nothing, so the missing saved value proves that the switch did not write.
        Assert.Null(_world.SavedPreference("Debug"));
        // The object was refreshed at start only, so it still shows the off state, although the
        // change is logged.
        Assert.False(shownWhileOn.ActiveSelf);
        Assert.True(_world.Log.Has("Debug True"));
    }

    [Fact]
    public void Switches_on_objects_of_one_name_share_their_stored_state()
    {
        var first = Switch<UIToggle>("Sound");
        _world.Frames();
        first.isOn = true;

        var second = Switch<UIToggle>("Sound");
        // No frame has run since the second switch was built, so its state was already restored
        // during building.
        Assert.True(second.isOn);
    }

    [Fact]
    public void Listeners_added_by_code_hear_changes_and_nothing_breaks_without_a_control()
    {
        var heard = new List<bool>();
        var music = Switch<UIToggle>();
        music.OnChangedAction(heard.Add);
        // A null listener is accepted and ignored.
        music.OnChangedAction(null);
        _world.Frames();
        music.isOn = true;
        // Setting the same value again is no change, so the list holds a single entry.
        music.isOn = true;
        Assert.Equal([true], heard);

        // Without a toggle control there is nothing to hold the state, so isOn stays false even
        // after being set.
        var bare = new GameObject("Bare").AddComponent<UIToggle>();
        bare.OnChangedAction(heard.Add);
        bare.isOn = true;
        _world.Frames();
        Assert.False(bare.isOn);
    }

    [Fact]
    public void The_vibration_switch_buzzes_once_when_switched_on()
    {
        int buzzes = 0;
        // The service is replaced by one that counts calls, and must be set before the switch is
        // turned on.
        GameSession.Current.Services.Set(new Vibrator(() => buzzes++));
        var vibrate = Switch<UIVibrate>("Vibrate");
        _world.Frames();

        vibrate.isOn = true;
        // Switching off is stored but does not buzz, so the count stays at 1.
        vibrate.isOn = false;
        Assert.Equal(1, buzzes);
        Assert.Equal("0", _world.SavedPreference("Vibrate"));
    }

    [Fact]
    public void Without_a_vibrator_the_buzz_is_a_log_line()
    {
        var vibrate = Switch<UIVibrate>("Vibrate");
        _world.Frames();
        vibrate.isOn = true;
        Assert.True(_world.Log.Has("[UIVibrate] vibrate"));
    }
}
