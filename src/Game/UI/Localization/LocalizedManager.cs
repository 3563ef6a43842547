using System.Globalization;
using System.Text.RegularExpressions;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The language of the game's texts. It picks the language (the player's stored choice, a --lang given at launch,
/// or on first launch the device's language), loads that language's table from Localization/&lt;code&gt;.json,
/// answers lookups by key and fills every registered label again after each load, then posts
/// <see cref="LanguageLoaded"/>. A language without a usable resource falls back to English.
/// </summary>
public partial class LocalizedManager : Component
{
    internal sealed class SharedState
    {
        public string stringCode = "";
        public Dictionary<string, string> localizedData = new();
        public readonly List<UILocalizedText> uiTextList = new();
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static string stringCode => Shared.stringCode;
    public static Dictionary<string, string> localizedData => Shared.localizedData;
    public static List<UILocalizedText> uiTextList => Shared.uiTextList;

    /// <summary><see cref="LanguageLoaded"/> as an event, for the callers that take their handler out by hand.</summary>
    public static event Action? OnLanguageLoaded
    {
        add => MessageHub.Current.Forward<LanguageLoaded>(value, _ => value!());
        remove => MessageHub.Current.EndForward<LanguageLoaded>(value);
    }

    public const string PreferenceKey = "localize";
    public const string English = "en-UK";
    public const string Folder = "Localization";
    const string Missing = "...";

    public static readonly IReadOnlyList<LocalizationCode> Languages =
    [
        new("en-UK", "English"),
        new("de-DE", "Deutsch"),
        new("es-ES", "Español"),
        new("fr-FR", "Français"),
        new("id-ID", "Indonesian"),
        new("ja-JP", "日本"),
        new("ko-KR", "한국어"),
        new("pt-BR", "Português"),
        new("ru-RU", "Русский"),
        new("vi-VN", "Tiếng Việt"),
        new("zh-Hans", "中国"),
        new("zh-Hant", "中國"),
    ];

    public static LocalizedManager? instance => GameSession.Current.Running.Get<LocalizedManager>();

    public bool loadAtStart = true;
    public bool dontDestroyOnLoad = true;

    protected override void Awake()
    {
        if (instance.IsLive()) return;
        this.RegisterRunning();
        if (dontDestroyOnLoad) SceneManager.DontDestroyOnLoad(GameObject);
    }

    // A language given at launch replaces the stored choice (and becomes it).
    protected override void Start()
    {
        if (!loadAtStart) return;
        Shared.stringCode = Preferences.GetString(PreferenceKey, "");
        if (!string.IsNullOrWhiteSpace(LaunchOptions.Current.Language)) Shared.stringCode = CodeForLaunch(LaunchOptions.Current.Language);
        SetLocalized(stringCode);
    }

    /// <summary>Chooses and loads a language; an empty code stores the device's language as the choice.</summary>
    public static void SetLocalized(string? code = null)
    {
        if (string.IsNullOrEmpty(code))
            Preferences.SetString(PreferenceKey, SystemLanguages.CodeFor(CultureInfo.CurrentUICulture));
        else
        {
            Shared.stringCode = code;
            Preferences.SetString(PreferenceKey, code);
        }
        Preferences.Save();
        Load(stringCode);
    }

    static void Load(string fileName)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            fileName = Preferences.GetString(PreferenceKey, English);
            Shared.stringCode = fileName;
        }
        Shared.localizedData = new Dictionary<string, string>();
        var data = ReadResource(fileName);
        if (data is not null) Fill(data);
        else
        {
            Log.Warning("Cannot find file! " + fileName + ".json");
            Preferences.SetString(PreferenceKey, English);
            Preferences.Save();
            if (fileName != English) SetLocalized(English);
            else Log.Error("!!! Cannot find file! " + fileName + ".json in Resources folder");
        }
        if (data is not null) LanguageFonts.EnsureFor(fileName, localizedData.Values);
        foreach (var label in uiTextList.ToArray())
            if (label.IsLive()) UpdateText(label);
        MessageHub.Current.Post(new LanguageLoaded());
    }

    static void Fill(LocalizationData data)
    {
        for (int i = 0; i < data.items.Count; i++)
        {
            var (key, value) = data.items[i];
            if (key is null || value is null)
            {
                Log.Error("[LocalizationHelper] SetLocalized: item " + i + (key is null ? " has no key" : " (" + key + ") has no text"));
                continue;
            }
            if (!localizedData.TryAdd(key, value)) Log.Error(key + " is EXIT");
        }
    }

    // A resource that is damaged (not JSON, no "items") counts as missing, so the game falls back to English.
    static LocalizationData? ReadResource(string fileName)
    {
        if (!IsResourceName(fileName)) return null;
        string path = Path.Combine(Application.ContentPath, Folder, fileName + ".json");
        string json;
        try
        {
            if (!File.Exists(path)) return null;
            json = BoundedFile.ReadAllText(path, BoundedFile.ContentBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[LocalizationHelper] SetLocalized: " + fileName + ".json cannot be read: " + e.Message);
            return null;
        }
        var data = LocalizationData.Parse(json, out var error);
        if (data is null) Log.Error("[LocalizationHelper] SetLocalized: " + fileName + ".json is " + error);
        return data;
    }

    // The code comes from the preferences or the command line: only a language-tag shape may name a file.
    static bool IsResourceName(string fileName) => ResourceName().IsMatch(fileName);

    [GeneratedRegex("^[A-Za-z]{2,3}(-[A-Za-z0-9]{2,8})*$")]
    private static partial Regex ResourceName();

    static string CodeForLaunch(string language)
    {
        language = language.Trim();
        foreach (var offered in Languages)
            if (offered.code.Equals(language, StringComparison.OrdinalIgnoreCase)) return offered.code;
        return SystemLanguages.CodeFor(language);
    }

    /// <summary>The text of <paramref name="key"/>; a missing key logs an error naming the asker and shows the key without "base_".</summary>
    public static string Key(string? key, GameObject? owner = null)
    {
        if (!instance.IsLive() || localizedData.Count == 0) return Missing;
        key ??= "";
        if (localizedData.TryGetValue(key, out var text)) return text;
        string shown = key.Replace("base_", "");
        Log.Error("[LocalizationHelper] " + shown + " not found " + stringCode + (owner is null ? "" : " " + owner.Name));
        return shown;
    }

    public static void UpdateText(UILocalizedText? label)
    {
        if (label is null || string.IsNullOrEmpty(label.key)) return;
        string text = Key(label.key, label.GameObject);
        label.Text = label.formatArgs.Length == 0 ? text : GameText.Fill(text, label.formatArgs);
    }
}
