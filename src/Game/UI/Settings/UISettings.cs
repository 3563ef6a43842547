using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Engine.Input;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The settings popup: on its first page the sound and music switches with their volumes, the vibration switch (on
/// a device that vibrates), the graphics quality with its frame rate, the frame counter's switch and the number
/// notation; on its second the language picker and the statistics; under both the Quit button and the version line. The dim behind the card comes and goes with it; a tap on the dim, the close button or the back
/// key closes it. A language button loads that language, which relabels every localised text at once.
/// </summary>
public sealed class UISettings : Component
{

    public UIAnimation? anim;
    public UIAnimation? dim;
    public Button? dimButton;
    public Button? closeButton;
    public UIToggle? soundToggle;
    public UIToggle? musicToggle;
    /// <summary>None where the device cannot vibrate.</summary>
    public UIVibrate? vibrateToggle;
    public UIVolume? soundVolume;
    public UIVolume? musicVolume;
    public UISlider? graphicSlider;
    public UIToggle? fpsToggle;
    public UINotation? notation;
    public UISettingsPages? pages;
    public Button? quitButton;
    public Text? versionText;
    /// <summary>The statistics page opened from the card, drawn over it.</summary>
    public UIStatistics? statistics;
    public Sprite? languageSelected;
    public Sprite? languageIdle;
    public Color languageSelectedTint = Color.White;
    public Color languageIdleTint = Color.White;
    public readonly List<LanguageButton> languageButtons = new();

    /// <summary>The popup the gear buttons open; the last one built.</summary>
    public static UISettings? instance => GameSession.Current.Running.Get<UISettings>();

    protected override void Awake()
    {
        this.RegisterRunning();
        anim ??= GetComponent<UIAnimation>();
        if (anim is not null) anim.OnStatusChanged += FollowWithDim;
        closeButton?.OnClick.AddListener(Close);
        dimButton?.OnClick.AddListener(Hide);
        foreach (var language in languageButtons)
        {
            string code = language.code;
            language.button.OnClick.AddListener(() => SelectLanguage(code));
        }
    }

    protected override void OnDestroy()
    {
        if (anim is not null) anim.OnStatusChanged -= FollowWithDim;
    }

    // The language may have changed (launch option, another screen) while the popup was hidden.
    protected override void OnEnable() => ShowLanguage();

    protected override void LateUpdate()
    {
        // The message box and the statistics page above take the back key for themselves.
        if (!Input.GetButtonDown("Cancel") || anim?.Status != UIAnimStatus.IsShow || PopupMes.Status != UIAnimStatus.IsHide || statistics?.anim is { Status: not UIAnimStatus.IsHide }) return;
        Hide();
    }

    public void Show() => anim?.Show();

    public void Hide() => anim?.Hide();

    /// <summary>The close button (its click is the one every button plays).</summary>
    public void Close() => Hide();

    /// <summary>Loads the language <paramref name="code"/> and marks its button.</summary>
    public void SelectLanguage(string code)
    {
        LocalizedManager.SetLocalized(code);
        ShowLanguage();
    }

    /// <summary>Marks the button of the language in use, gives every name its own font and rewrites the version line.</summary>
    public void ShowLanguage()
    {
        foreach (var button in languageButtons)
        {
            button.label.Font ??= LanguageFonts.NameFont(button.code);
            bool chosen = button.code == LocalizedManager.stringCode;
            button.face.Sprite = chosen ? languageSelected : languageIdle;
            button.face.Color = chosen ? languageSelectedTint : languageIdleTint;
        }
        if (versionText is not null) versionText.Content = VersionLine();
    }

    /// <summary>"ver 1.0.0 build 100000" in the language in use; the manager's own line while no language is loaded.</summary>
    public static string VersionLine()
    {
        if (LocalizedManager.localizedData.TryGetValue("settings_version_line", out var format))
        {
            try { return string.Format(format, UIManager.appVersion, UIManager.BundleVersion); }
            catch (FormatException) { Log.Error("[UISettings] settings_version_line of " + LocalizedManager.stringCode + " is not a valid format: " + format); }
        }
        return UIManager.appVerstionDetail;
    }

    void FollowWithDim(UIAnimStatus status)
    {
        if (dim is null) return;
        if (status == UIAnimStatus.IsAnimationShow) dim.Show();
        else if (status == UIAnimStatus.IsAnimationHide) dim.Hide();
    }

}
