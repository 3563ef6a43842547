using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the settings popup on a canvas: a dim over the screen, then a cream card that rises from the bottom with a
/// ribbon title, a close button and two pages under their tabs. "Sound &amp; display" holds the sound and music switches
/// with their volumes, the vibration switch where the device can vibrate, the graphics quality slider with its frame
/// rate, the frame counter's switch, the switch that keeps the frame rate up while nobody touches the game and the
/// number notation; "Language &amp; data" holds the twelve languages, the
/// statistics button and, in development runs, the developer row. The Quit button and the version line close every
/// page. Everything a script taps is a direct child of the card "Settings", so "Canvas/Settings/BtnClose" or
/// "Canvas/Settings/Lang_de-DE" reach it whatever page shows.
/// </summary>
public static class SettingsPopupView
{
    public const string PopupName = "Settings", DimName = "SettingsDim", CloseName = "BtnClose", LanguagePrefix = "Lang_";
    public const string SoundToggleName = "SoundToggle", MusicToggleName = "MusicToggle", VibrateToggleName = "VibrateToggle";
    public const string SoundVolumeName = "SoundVolume", MusicVolumeName = "MusicVolume", FpsToggleName = "FpsToggle";
    public const string KeepSmoothToggleName = QualityManager.KeepSmoothKey;
    public const string GraphicsSliderName = "GraphicsSlider";
    public const string GeneralTabName = "TabGeneral", MoreTabName = "TabMore";
    public const int GeneralPage = 0, MorePage = 1;

    internal const float CardWidth = 960f, ContentWidth = 880f;
    const float ContentTop = 124f, Gap = 16f;
    const float LanguageCellHeight = 104f, LanguageSpacingY = 18f, LanguageSpacingX = 20f;
    const int LanguageColumns = 3;

    public static UISettings Build(Transform canvasRoot)
    {
        using var scope = BuildScope.Open();
        var root = canvasRoot.GameObject.GetComponent<RectTransform>() ?? canvasRoot.GameObject.AddComponent<RectTransform>();
        var dim = BuildDim(root);
        var card = UIFactory.CreateRect(root, PopupName, new Vector2(CardWidth, 0f));
        UISkin.AddShadow(card, drop: 22f, spread: 16f);
        var face = UIFactory.CreateImage(card, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, PopupCard.PanelFile, UISkin.Paper);

        float y = ContentTop;
        var pages = SettingsTabs.Build(card, [GeneralTabName, MoreTabName], ["settings_tab_general", "settings_tab_more"], ref y);
        float pagesTop = y;

        // Each row of a page is one Build call that moves the page's running height past itself.
        float generalY = pagesTop;
        int first = SettingsTabs.Begin(card);
        var sound = SettingsParts.Switch<UIToggle>(card, SoundToggleName, "settings_sound", "sound", ref generalY);
        var soundVolume = SettingsParts.Volume(card, SoundVolumeName, AudioVolume.SoundKey, SoundManager.SetVolume, ref generalY);
        var music = SettingsParts.Switch<UIToggle>(card, MusicToggleName, "settings_music", "music", ref generalY);
        var musicVolume = SettingsParts.Volume(card, MusicVolumeName, AudioVolume.MusicKey, MusicManager.SetVolume, ref generalY);
        // A phone build keeps the vibration switch; a device that cannot vibrate has no use for it.
        var vibrate = Application.HasVibrator ? SettingsParts.Switch<UIVibrate>(card, VibrateToggleName, "settings_vibration", "vibrate", ref generalY) : null;
        var graphics = SettingsParts.Graphics(card, ref generalY);
        var fps = SettingsParts.Switch<UIToggle>(card, FpsToggleName, "settings_fps_counter", "fps", ref generalY, startOn: false);
        fps.objOff = FpsCounterView.Build();
        var keepSmooth = SettingsParts.Switch<UIToggle>(card, KeepSmoothToggleName, "settings_keep_smooth", "fps", ref generalY, startOn: false);
        keepSmooth.OnChangedAction(static on =>
        {
            if (QualityManager.instance is { } quality) quality.keepSmooth = on;
        });
        var notation = SettingsNotationRow.Build(card, ref generalY);
        SettingsTabs.End(pages, GeneralPage, card, first);

        float moreY = pagesTop;
        first = SettingsTabs.Begin(card);
        var languages = BuildLanguages(card, ref moreY);
        var statistics = SettingsStatisticsRow.Build(card, root, ref moreY);
        SettingsSaveRow.Build(card, root, ref moreY);
        if (LaunchOptions.Current.Dev) SettingsDeveloperRow.Build(card, ref moreY);
        SettingsTabs.End(pages, MorePage, card, first);

        // The taller page sets the card's height; the Quit button and the version line sit under both.
        y = MathF.Max(generalY, moreY);
        var quit = SettingsQuitRow.Build(card, ref y);
        var version = SettingsParts.Label(card, "Version", null, 34f, TextAnchor.MiddleCenter, UISkin.InkSoft, new Vector2(ContentWidth, 56f));
        SettingsParts.At(version.RectTransform, 0f, y + 44f);
        card.SizeDelta = new Vector2(CardWidth, y + 96f);
        var close = BuildHeader(card);

        // Added last, so every switch, slider and label of the card has had its first frame before the popup hides itself.
        var anim = card.GameObject.AddComponent<UIAnimation>();
        anim.navigation = UIAnimation.NavigationType.Popup;
        anim.animationIn = UIAnimation.Type.SlideIn;
        anim.animationOut = UIAnimation.Type.SlideOut;
        anim.startPos = anim.endPos = UIAnimation.MovePosition.BottomScreenEdge;
        anim.timeAnimationIn = 0.3f;
        anim.timeAnimationOut = 0.2f;

        var settings = card.GameObject.AddComponent<UISettings>();
        settings.anim = anim;
        (settings.dim, settings.dimButton) = dim;
        settings.closeButton = close;
        (settings.soundToggle, settings.musicToggle, settings.vibrateToggle, settings.graphicSlider) = (sound, music, vibrate, graphics);
        (settings.soundVolume, settings.musicVolume, settings.fpsToggle, settings.notation) = (soundVolume, musicVolume, fps, notation);
        (settings.pages, settings.quitButton) = (pages, quit);
        settings.versionText = version;
        settings.statistics = statistics;
        (settings.languageSelected, settings.languageSelectedTint, settings.languageIdle, settings.languageIdleTint) = SettingsParts.ChoiceLooks();
        settings.languageButtons.AddRange(languages);
        return settings;
    }

    /// <summary>The dim behind the card; a tap on it closes the popup.</summary>
    static (UIAnimation, Button) BuildDim(RectTransform root)
    {
        var dim = UIFactory.CreatePanel(root, DimName, new Color(0.05f, 0.04f, 0.1f, 0.62f));
        var tap = dim.GameObject.AddComponent<Button>();
        tap.TargetGraphic = null;
        tap.PressedScale = 1f;
        var anim = dim.GameObject.AddComponent<UIAnimation>();
        anim.timeAnimationIn = 0.2f;
        return (anim, tap);
    }

    static Button BuildHeader(RectTransform card)
    {
        var ribbon = UIFactory.CreateImage(card, "Header");
        ribbon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(640f, 132f), new Vector2(0.5f, 0.5f));
        UISkin.Dress(ribbon, "popup_header.png", UISkin.Red);
        ribbon.RaycastTarget = false;
        var title = SettingsParts.Label(ribbon, "Title", "settings_title", 64f, TextAnchor.MiddleCenter, Color.White, Vector2.Zero);
        title.RectTransform.Stretch();
        title.RectTransform.OffsetMin = new Vector2(40f, 16f);
        title.RectTransform.OffsetMax = new Vector2(-40f, -12f);

        var close = UIFactory.CreateImage(card, CloseName, UISkin.IconOr("close.png", UISkin.Red, ProceduralSprites.Mark.Alert));
        close.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(104f, 104f));
        close.PreserveAspect = true;
        return close.GameObject.AddComponent<Button>();
    }

    /// <summary>The "Language" heading and one button per offered language, three to a row, each in its own font.</summary>
    static List<LanguageButton> BuildLanguages(RectTransform card, ref float y)
    {
        y += Gap;
        SettingsParts.Heading(card, "LanguageTitle", "settings_language", "language.png", ref y);
        var buttons = new List<LanguageButton>();
        float cellWidth = (ContentWidth - (LanguageColumns - 1) * LanguageSpacingX) / LanguageColumns;
        var languages = LocalizedManager.Languages;
        for (int i = 0; i < languages.Count; i++)
        {
            var (code, name) = languages[i];
            int column = i % LanguageColumns, row = i / LanguageColumns;
            var face = UIFactory.CreateImage(card, LanguagePrefix + code);
            UISkin.Dress(face, "amount_button.png", UISkin.Ink);
            float x = -ContentWidth / 2f + cellWidth / 2f + column * (cellWidth + LanguageSpacingX);
            SettingsParts.At(face.RectTransform, x, y + LanguageCellHeight / 2f + row * (LanguageCellHeight + LanguageSpacingY), new Vector2(cellWidth, LanguageCellHeight));
            var label = UIFactory.CreateText(face, "Text", name, 44f, TextAnchor.MiddleCenter, Color.White);
            label.RectTransform.Stretch();
            label.RectTransform.OffsetMin = new Vector2(18f, 10f);
            label.RectTransform.OffsetMax = new Vector2(-18f, -6f);
            label.BestFit = true;
            label.MinSize = 24f;
            label.Wrap = false;
            buttons.Add(new LanguageButton(code, face.GameObject.AddComponent<Button>(), face, label));
        }
        int rows = (languages.Count + LanguageColumns - 1) / LanguageColumns;
        y += rows * LanguageCellHeight + (rows - 1) * LanguageSpacingY;
        return buttons;
    }
}
