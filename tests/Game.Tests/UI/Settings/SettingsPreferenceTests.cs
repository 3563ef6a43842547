/*
 * Checks the settings that live in the preferences, and how the popup's layout follows the page
 * chosen and the device. The storing tests change a control in a SettingsWorld, relaunch it and
 * read the value again from the rebuilt screens; one writes the preferences file itself to try
 * out-of-range, non-numeric and damaged content. The layout tests compare world rectangles and the
 * active state of the card's children. The constructor restarts the static engine and session
 * before each case.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Tests.Content;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>The settings kept in the preferences (volumes, notation, frame counter), the pages and what a device without a vibrator shows.</summary>
public class SettingsPreferenceTests
{
    /// <summary>
    /// Has to come before a test builds its SettingsWorld, which runs on the engine and session
    /// started here.
    /// </summary>
    public SettingsPreferenceTests()
    {
        EngineRuntime.Reset();
        Game.Framework.GameSession.Start();
        Log.ToConsole = false;
    }

    [Theory]
    [InlineData(SettingsPopupView.SoundVolumeName, AudioVolume.SoundKey, 0f, 0)]
    [InlineData(SettingsPopupView.SoundVolumeName, AudioVolume.SoundKey, 0.37f, 37)]
    [InlineData(SettingsPopupView.MusicVolumeName, AudioVolume.MusicKey, 0.8f, 80)]
    [InlineData(SettingsPopupView.MusicVolumeName, AudioVolume.MusicKey, 0.5f, 50)]
    public void A_volume_set_on_its_slider_is_stored_and_read_back_at_the_next_launch(string slider, string key, float along, int volume)
    {
        using var world = new SettingsWorld();
        world.Open();
        var track = world.Child<Slider>(slider).HandleRect!.ParentRect!.WorldRect;

        // The tap falls at a fraction of the track's width, and the volume is that fraction in
        // percent: 0.37 along gives 37.
        UIAutomation.TapCanvas(new Vector2(track.X + track.Width * along, track.Center.Y));
        world.Until(() => !UIAutomation.IsBusy);
        world.Frames(1);
        // The default of -1 lies outside the range, so a volume that was never stored cannot pass
        // for the stored 0 of the first case.
        Assert.Equal(volume, Preferences.GetFloat(key, -1f));
        Assert.Equal(volume.ToString(), world.Child<Text>(slider + "Value").Content);

        world.Relaunch();
        Assert.Equal(volume, world.Child<UIVolume>(slider).Value);
        Assert.Equal(volume.ToString(), world.Child<Text>(slider + "Value").Content);
    }

    // What the preferences file holds besides the language, and what the sliders and the audio start from.
    [Theory]
    [InlineData("""{"Floats": {"SoundVolume": 40, "MusicVolume": 65}}""", 40, 65, null, 0)]
    [InlineData("""{"Floats": {"SoundVolume": 250, "MusicVolume": -5}}""", 100, 0, "outside 0-100", 2)]
    [InlineData("""{"Floats": {"SoundVolume": "NaN"}}""", 100, 100, "is not a number", 1)]
    [InlineData("""{"Floats": {"SoundVolume": 12.6}}""", 13, 100, null, 0)]
    [InlineData("""{"Floats": {"SoundVolume": 40""", 100, 100, "is damaged", 0)]
    [InlineData("""{"Ints": {"NumberNotation": 9}}""", 100, 100, "not one the game knows", 0)]
    public void Stored_volumes_are_clamped_and_damaged_preferences_fall_back_with_a_log_line(string kept, int sound, int music, string? logged, int badVolumes)
    {
        using var world = new SettingsWorld();
        LogCapture log = null!;
        // The file is written just before the rebuild, so the new launch has to read it, and the
        // capture starts there too, leaving out the lines of the first build.
        world.Relaunch(beforeBuild: () =>
        {
            log = new LogCapture();
            // Cutting the first character drops the opening brace, so the case's content continues
            // the object begun here with the language. The case cut short stays cut short, which
            // makes the whole file unreadable.
            File.WriteAllText(Path.Combine(Application.PersistentDataPath, Preferences.FileName), """{"Strings": {"localize": "en-UK"}, """ + kept[1..]);
        });

        // The sliders and the audio must agree on the corrected values: 250 becomes 100, -5
        // becomes 0, 12.6 rounds to 13, and a missing or unreadable volume is 100.
        Assert.Equal((sound, music), (world.Settings.soundVolume!.Value, world.Settings.musicVolume!.Value));
        Assert.Equal((sound, music), (AudioVolume.Read(AudioVolume.SoundKey), AudioVolume.Read(AudioVolume.MusicKey)));
        // Also holds for the stored notation 9, which matches no known one and falls back to
        // Short.
        Assert.Equal(NumberNotation.Short, NumberFormat.Notation);
        // A value put right replaces the bad one, so it is reported once.
        Assert.All(new[] { AudioVolume.SoundKey, AudioVolume.MusicKey }, key => Assert.InRange(Preferences.GetFloat(key, AudioVolume.Max), 0f, AudioVolume.Max));
        // One line for each bad volume: two when both are out of range, one for the NaN, none when
        // the file as a whole is damaged.
        Assert.Equal(badVolumes, log.Lines.Count(l => l.message.StartsWith("[AudioVolume]", StringComparison.Ordinal)));
        if (logged is null) Assert.False(log.Has("[AudioVolume]") || log.Has("[NumberFormat]") || log.Has("[Preferences]"));
        else Assert.True(log.Has(logged), $"no log line with '{logged}'");
    }

    [Theory]
    [InlineData(NumberNotation.Short, "1.23aa", "12.3aa")]
    [InlineData(NumberNotation.Scientific, "1.23e15", "1.23e16")]
    [InlineData(NumberNotation.Engineering, "1.23e15", "12.3e15")]
    public void A_notation_chosen_in_the_popup_is_marked_stored_and_in_force_at_the_next_launch(NumberNotation notation, string written, string sample)
    {
        using var world = new SettingsWorld();
        world.Open();

        world.Click("Canvas/Settings/" + SettingsNotationRow.Prefix + notation);
        // 1.23e15 is written alike in Scientific and Engineering. The sample on the button, read
        // further down, tells them apart: 1.23e16 against 12.3e15.
        Assert.Equal(written, Util.Convert(1.23e15, 2));

        world.Relaunch();
        Assert.Equal(notation, NumberFormat.Notation);
        Assert.Equal(written, Util.Convert(1.23e15, 2));
        Assert.Equal(sample, world.Child<Text>(SettingsNotationRow.Prefix + notation + "/Text").Content);
        var picker = world.Settings.notation!;
        // Each button must look selected exactly when it is the stored notation, with sprite and
        // tint both matching.
        foreach (var (shown, _, face, _) in picker.buttons) Assert.Equal(shown == notation, face.Sprite == picker.selected && face.Color == picker.selectedTint);
        world.Open();
        // The text key ends in the notation's name in lower case, so Scientific looks up
        // settings_notation_scientific.
        Assert.Equal(SettingsWorld.Shipped("en-UK", "settings_notation_" + notation.ToString().ToLowerInvariant()), world.Child<Text>("NotationValue").Content);
    }

    [Fact]
    public void The_frame_counter_is_off_at_first_counts_the_frames_a_second_once_on_and_stays_on_at_the_next_launch()
    {
        using var world = new SettingsWorld();
        // Despite its name, objOff holds the counter object, which is active while the switch is
        // on, as the checks below show.
        var counter = world.Settings.fpsToggle!.objOff!;
        Assert.Equal(FpsCounterView.Name, counter.Name);
        Assert.False(world.Settings.fpsToggle.isOn);
        Assert.False(counter.ActiveSelf);

        world.Open();
        world.Click("Canvas/Settings/" + SettingsPopupView.FpsToggleName);
        // Forty frames are two thirds of a second of game time, enough for the counter to have a
        // rate to show.
        world.Frames(40);
        Assert.True(counter.ActiveSelf);
        // The headless loop steps 1/60 s a frame.
        Assert.Equal("60 FPS", counter.GetComponentInChildren<Text>()!.Content);

        world.Relaunch();
        Assert.True(world.Settings.fpsToggle!.isOn);
        Assert.True(world.Settings.fpsToggle.objOff!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_vibration_switch_is_there_only_where_the_device_can_vibrate(bool vibrator)
    {
        using var world = new SettingsWorld(vibrator: vibrator);
        world.Open();

        // Without a vibrator the switch is not built at all, so both the child and the popup's
        // reference to it are null.
        Assert.Equal(vibrator, world.Card.Transform.Find(SettingsPopupView.VibrateToggleName) is not null);
        Assert.Equal(vibrator, world.Settings.vibrateToggle is not null);
        // No gap is left where it would be: without it the graphics row follows the music as the music follows the sound.
        float Top(string name) => world.Child<RectTransform>(name).WorldRect.YMax;
        // The distance between the tops of the sound and music rows serves as the measure for one
        // row, so the test needs no fixed layout numbers for it.
        float step = MathF.Abs(Top(SettingsPopupView.MusicToggleName) - Top(SettingsPopupView.SoundToggleName));
        float afterMusic = MathF.Abs(Top("GraphicsRow") - Top(SettingsPopupView.MusicToggleName));
        // With the switch present, the graphics row must lie more than 100 units further down than
        // one step; without it, the distance must equal one step to within 1.
        if (vibrator) Assert.True(afterMusic > step + 100f, $"{afterMusic} leaves no room for the vibration switch");
        else Assert.Equal(step, afterMusic, 1f);
    }

    [Theory]
    [InlineData(SettingsPopupView.GeneralTabName, SettingsPopupView.SoundToggleName, "Lang_de-DE")]
    [InlineData(SettingsPopupView.MoreTabName, "Lang_de-DE", SettingsPopupView.SoundToggleName)]
    public void A_tab_shows_its_page_and_hides_the_other_while_quit_and_the_version_stay(string tab, string shown, string hidden)
    {
        using var world = new SettingsWorld();
        world.Open();
        // Opens the opposite page first, so the tab under test really has to switch and cannot
        // pass because its page was already showing.
        world.ShowPage(tab == SettingsPopupView.GeneralTabName ? SettingsPopupView.MoreTabName : SettingsPopupView.GeneralTabName);

        world.ShowPage(tab);

        Assert.True(world.Child<RectTransform>(shown).GameObject.ActiveSelf);
        Assert.False(world.Child<RectTransform>(hidden).GameObject.ActiveSelf);
        // Quit and the version line belong to neither page, so they must stay active whichever tab
        // is chosen.
        Assert.True(world.Child<RectTransform>(SettingsQuitRow.ButtonName).GameObject.ActiveSelf);
        Assert.True(world.Child<RectTransform>("Version").GameObject.ActiveSelf);
    }

    // The card with every row it can hold (a development run on a phone) stays inside the window of the portrait game.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_card_fits_a_portrait_window_with_every_row(bool dev, bool vibrator)
    {
        using var world = new SettingsWorld(dev, vibrator: vibrator);
        world.Open();

        var screen = world.Canvas.RectTransform.WorldRect;
        var card = world.Card.GetComponent<RectTransform>()!.WorldRect;
        var header = world.Child<RectTransform>("Header").WorldRect;
        // Only the vertical extent is checked. The header is measured by itself because its top
        // may rise above that of the card.
        Assert.True(card.Y >= screen.Y && card.YMax <= screen.YMax && header.YMax <= screen.YMax, $"card {card} with header {header} is not inside {screen}");
    }
}
