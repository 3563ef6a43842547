/*
 * Checks the settings popup in a SettingsWorld, a headless build of the screens that a test opens,
 * clicks, steps by frames and relaunches. Most tests put stored values in place before the build,
 * open the popup, show the page that holds the control, act on it, and then compare labels,
 * sprites, preferences and static managers. A relaunch in the middle separates what was stored
 * from what was only in memory. Controls are clicked by their path under "Canvas/Settings/", so
 * their names are part of what is tested.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

public class SettingsPopupTests
{
    /// <summary>
    /// The same list decides which buttons must exist in a development run and how many controls
    /// are added to the count, so a new developer button has to be entered here.
    /// </summary>
    static readonly string[] DeveloperButtons = ["DevToastNotice", "DevToastError", "DevToastLoading", "DevToastUnlock", "DevPopupMes"];

    /// <summary>
    /// Taken from the game's own language list, so a language added there gets its case without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Codes => new(LocalizedManager.Languages.Select(l => l.code));

    /// <summary>
    /// xUnit runs this before each case. The engine and the session are static, so they are started
    /// anew here before a test builds its world.
    /// </summary>
    public SettingsPopupTests()
    {
        EngineRuntime.Reset();
        Game.Framework.GameSession.Start();
        Log.ToConsole = false;
    }

    [Theory]
    [InlineData("SoundToggle")]
    [InlineData("MusicToggle")]
    [InlineData("VibrateToggle")]
    public void A_switch_turned_off_stays_off_at_the_next_launch_and_the_others_stay_on(string name)
    {
        using var world = new SettingsWorld();
        world.Open();
        world.Click("Canvas/Settings/" + name);

        world.Relaunch();

        var s = world.Settings;
        foreach (var toggle in new UIToggle?[] { s.soundToggle, s.musicToggle, s.vibrateToggle })
        {
            Assert.NotNull(toggle);
            // Only the clicked switch has the name under test, so it is expected off and the other
            // two on.
            Assert.Equal(toggle.Name != name, toggle.isOn);
        }
        // The picture is checked apart from isOn, since a switch restored as off could still be
        // drawn as on.
        var icon = world.Child<SwitchIcon>(name);
        Assert.Same(icon.spriteOff, icon.image!.Sprite);
    }

    [Fact]
    public void Stored_settings_are_in_force_from_the_first_frame_while_the_popup_stays_hidden()
    {
        // The values are written before the screens are built and the popup is never opened, so
        // they can only be applied by the start-up itself. Level 0 is Low, which caps the rate at
        // 30.
        using var world = new SettingsWorld(beforeBuild: () =>
        {
            Preferences.SetInt(QualityManager.PreferenceKey, 0);
            Preferences.SetInt("SoundToggle", 0);
        });

        Assert.False(world.Card.ActiveSelf);
        Assert.Equal(Quality.Low, QualityManager.Quality);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.False(world.Settings.soundToggle!.isOn);
        Assert.True(world.Settings.musicToggle!.isOn);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Choosing_a_language_stores_it_relabels_the_popup_and_marks_its_button(string code)
    {
        using var world = new SettingsWorld();
        world.Open();
        // The language buttons are on the More page, and a control has to be showing before it can
        // be clicked.
        world.ShowPage(SettingsPopupView.MoreTabName);
        world.Click("Canvas/Settings/Lang_" + code);

        // Checked twice, at once and after the relaunch, so both the live relabelling and the
        // stored choice are covered.
        AssertShownIn(world, code);

        world.Relaunch();
        world.Open();
        Assert.Equal(code, LocalizedManager.stringCode);
        AssertShownIn(world, code);
    }

    /// <summary>
    /// Needs the popup open. The labels it reads are spread over both pages, so it switches between
    /// them and leaves the More page showing.
    /// </summary>
    static void AssertShownIn(SettingsWorld world, string code)
    {
        Assert.Equal(code, Preferences.GetString(LocalizedManager.PreferenceKey));
        Assert.Equal(SettingsWorld.Shipped(code, "settings_title"), world.Child<Text>("Header/Title").Content);
        world.ShowPage(SettingsPopupView.GeneralTabName);
        Assert.Equal(SettingsWorld.Shipped(code, "settings_music"), world.Child<Text>("MusicToggle/Label").Content);
        world.ShowPage(SettingsPopupView.MoreTabName);
        Assert.Equal(SettingsWorld.Shipped(code, "settings_language"), world.Child<Text>("LanguageTitle").Content);
        // The shipped line has placeholders, filled here with the same two values the popup is
        // expected to show.
        string version = string.Format(SettingsWorld.Shipped(code, "settings_version_line"), Application.Version, UIManager.BundleVersion);
        Assert.Equal(version, world.Child<Text>("Version").Content);
        foreach (var language in LocalizedManager.Languages)
        {
            var face = world.Child<Image>("Lang_" + language.code);
            // A button counts as marked only with both the selected sprite and the selected tint;
            // the loop then demands this of the language in use and of no other.
            bool marked = face.Sprite == world.Settings.languageSelected && face.Color == world.Settings.languageSelectedTint;
            Assert.Equal(language.code == code, marked);
        }
    }

    // The game is in Chinese, whose font also has the characters of "日本": the Japanese name must still get the Japanese face.
    [Theory]
    [InlineData("ja-JP", "NotoSansCJKjp-Bold-subset")]
    [InlineData("ko-KR", "NotoSansCJKkr-Bold-subset")]
    [InlineData("zh-Hans", "NotoSansCJKsc-Bold-subset")]
    [InlineData("zh-Hant", "NotoSansCJKtc-Bold-subset")]
    [InlineData("vi-VN", "NotoSans-Bold")]
    [InlineData("ru-RU", "NotoSans-Bold")]
    public void Each_language_name_is_drawn_in_its_own_font_whatever_the_game_language(string code, string font)
    {
        using var world = new SettingsWorld(beforeBuild: () => Preferences.SetString(LocalizedManager.PreferenceKey, "zh-Hans"));
        world.Open();

        var name = world.Child<Text>($"Lang_{code}/Text");
        Assert.Equal(LocalizedManager.Languages.Single(l => l.code == code).name, name.Content);
        // A label without a font gives null here, which fails as a readable mismatch and not as an
        // exception.
        Assert.Equal(font, name.Font?.Name);
    }

    [Theory]
    [InlineData(0, Quality.Low, 30, "Frame rate: up to 30 FPS")]
    [InlineData(1, Quality.Normal, 60, "Frame rate: up to 60 FPS")]
    [InlineData(2, Quality.High, 60, "Frame rate: up to 60 FPS")]
    [InlineData(3, Quality.Ultra, -1, "Frame rate: the screen's refresh rate")]
    public void Tapping_a_step_of_the_graphics_slider_applies_stores_and_names_that_quality(int level, Quality quality, int frameRate, string frameRateLine)
    {
        // Starts two levels away from the one tapped (0 from 2, 1 from 3, 2 from 0, 3 from 1), so
        // the expected quality cannot already be in force before the tap.
        using var world = new SettingsWorld(beforeBuild: () => Preferences.SetInt(QualityManager.PreferenceKey, (level + 2) % 4));
        world.Open();
        var track = world.Child<Slider>("GraphicsSlider").HandleRect!.ParentRect!.WorldRect;

        // Four levels divide the track into thirds: level 0 is the left end, level 2 lies at two
        // thirds and level 3 is the right end.
        UIAutomation.TapCanvas(new Vector2(track.X + track.Width * level / 3f, track.Center.Y));
        // The tap is played over several frames, so the test waits for it to finish and gives the
        // labels one more frame.
        world.Until(() => !UIAutomation.IsBusy);
        world.Frames(1);

        Assert.Equal(quality, QualityManager.Quality);
        Assert.Equal(frameRate, Time.TargetFrameRate);
        Assert.Equal(level, Preferences.GetInt(QualityManager.PreferenceKey));
        Assert.Equal(SettingsWorld.Shipped("en-UK", "base_Quality_" + level), world.Child<Text>("GraphicsValue").Content);
        Assert.Equal(frameRateLine, world.Child<Text>(SettingsParts.GraphicsFrameRateName).Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_row_is_built_only_in_a_development_run(bool dev)
    {
        using var world = new SettingsWorld(dev);

        // Find gives null for a row that was not built, so a row that is built but merely hidden
        // fails the case without development tools.
        Assert.All(DeveloperButtons, name => Assert.Equal(dev, world.Card.Transform.Find(name) is not null));
        Assert.Equal(dev, world.Card.Transform.Find("DeveloperTitle") is not null);
    }

    [Theory]
    [InlineData("DevToastNotice", ToastType.Notification, "debug_toast")]
    [InlineData("DevToastError", ToastType.Error, "ads_fail")]
    [InlineData("DevToastLoading", ToastType.Loading, "startup_loading")]
    [InlineData("DevToastUnlock", ToastType.Unlock, "reward_new_title")]
    public void A_developer_button_shows_its_kind_of_toast_in_the_language_in_use(string button, ToastType kind, string key)
    {
        using var world = new SettingsWorld(dev: true);
        world.Open();
        world.ShowPage(SettingsPopupView.MoreTabName);
        // French is chosen first, so a toast that kept the starting language would show the wrong
        // text.
        world.Click("Canvas/Settings/Lang_fr-FR");

        world.Click("Canvas/Settings/" + button);

        Assert.Equal(kind, UIToast.toastType);
        Assert.Equal(SettingsWorld.Shipped("fr-FR", key), UIToast.instance!.message!.Content);
    }

    [Fact]
    public void The_message_box_opened_from_the_popup_takes_the_first_back_key_and_the_popup_the_second()
    {
        using var world = new SettingsWorld(dev: true);
        world.Open();
        world.ShowPage(SettingsPopupView.MoreTabName);
        world.Click("Canvas/Settings/DevPopupMes");
        world.Until(() => PopupMes.Status == UIAnimStatus.IsShow);
        Assert.Equal(SettingsWorld.Shipped("en-UK", "debug_popup_title"), PopupMes.instance!.title!.Content);
        Assert.True(PopupMes.instance.cancelButton!.GameObject.ActiveSelf);

        PressBack(world);
        world.Until(() => PopupMes.Status == UIAnimStatus.IsHide);
        // The first key may close only the message box; the settings beneath must still be fully
        // shown, ready for the second.
        Assert.Equal(UIAnimStatus.IsShow, world.Settings.anim!.Status);

        PressBack(world);
        world.Until(() => world.Settings.anim!.Status == UIAnimStatus.IsHide);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("dim")]
    [InlineData("back key")]
    public void The_close_button_a_tap_beside_the_card_and_the_back_key_close_the_popup_and_its_dim(string how)
    {
        using var world = new SettingsWorld();
        world.Open();
        var dim = world.Settings.dim!;
        // The dim has its own animation, so closing starts only once it too has finished showing.
        world.Until(() => dim.Status == UIAnimStatus.IsShow);

        switch (how)
        {
            case "close button":
                world.Click("Canvas/Settings/BtnClose");
                break;
            case "dim":
                // Above the card, where only the dim is.
                UIAutomation.TapCanvas(new Vector2(540f, 1900f));
                break;
            default:
                PressBack(world);
                break;
        }
        // Card and dim finish hiding independently. Waiting for both comes before the checks that
        // their objects are switched off.
        world.Until(() => world.Settings.anim!.Status == UIAnimStatus.IsHide && dim.Status == UIAnimStatus.IsHide);

        Assert.False(world.Card.ActiveSelf);
        Assert.False(dim.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_control_has_a_unique_name_that_a_script_reaches_from_the_canvas(bool dev)
    {
        using var world = new SettingsWorld(dev);
        world.Open();

        // Inactive ones are included because the controls of the page not showing are switched
        // off. The sum below comes to 31, or 36 with the five developer buttons, and must change
        // with any control added to the card.
        var controls = world.Card.GetComponentsInChildren<Selectable>(includeInactive: true);
        // languages, switches (sound, music, vibration, frame counter, full frame rate when idle), sliders (volumes, graphics), close, statistics,
        // the two tabs, the three notations, Quit, and export, import and reset
        Assert.Equal(12 + 5 + 3 + 1 + 1 + 2 + 3 + 1 + 3 + (dev ? DeveloperButtons.Length : 0), controls.Count);
        // Find goes by name, so two controls sharing one would leave a script unable to tell them
        // apart.
        Assert.Equal(controls.Count, controls.Select(c => c.Name).Distinct().Count());
        // Each control is reached while its page shows; between them the pages show every control.
        var reached = new HashSet<Selectable>();
        foreach (var tab in new[] { SettingsPopupView.GeneralTabName, SettingsPopupView.MoreTabName })
        {
            world.ShowPage(tab);
            foreach (var control in controls.Where(c => c.GameObject.ActiveInHierarchy))
            {
                // Finding some object is not enough: it must be the very one this control sits on.
                Assert.Same(control.GameObject, GameObject.Find("Canvas/Settings/" + control.Name));
                // Controls that stay visible on both pages are met twice, and the set counts them
                // once.
                reached.Add(control);
            }
        }
        Assert.Equal(controls.Count, reached.Count);
        Assert.NotNull(GameObject.Find("Canvas/" + SettingsButtonView.ButtonName));
    }

    // The card grows with what it holds; a piece placed below its bottom edge would hang out of it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_piece_of_the_card_lies_inside_it(bool dev)
    {
        using var world = new SettingsWorld(dev);
        world.Open();
        var card = world.Card.GetComponent<RectTransform>()!.WorldRect;

        foreach (var child in world.Card.Transform.Children)
        {
            // These two are exempt from the bounds check. The other direct children are all
            // measured, whether or not their page is showing.
            if (child.GameObject.Name is "Shadow" or "Header") continue;
            var r = child.GameObject.GetComponent<RectTransform>()!.WorldRect;
            // Touching an edge still counts as inside.
            Assert.True(r.X >= card.X && r.XMax <= card.XMax && r.Y >= card.Y && r.YMax <= card.YMax,
                $"{child.GameObject.Name} {r} is not inside the card {card}");
        }
    }

    /// <summary>
    /// Escape serves as the back key. It is down for one frame and up for the next, so two calls in
    /// a row are two separate presses.
    /// </summary>
    static void PressBack(SettingsWorld world)
    {
        Input.Inject(state => state.SetKey(KeyCode.Escape, true));
        world.Frames(1);
        Input.Inject(state => state.SetKey(KeyCode.Escape, false));
        world.Frames(1);
    }
}
