using System.Globalization;

namespace Ringside.Game.UI;

/// <summary>Which offered language a device language maps to; anything the game does not offer gets English.</summary>
public static class SystemLanguages
{
    static readonly Dictionary<string, string> _byLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        ["fr"] = "fr-FR",
        ["de"] = "de-DE",
        ["id"] = "id-ID",
        ["in"] = "id-ID",
        ["ja"] = "ja-JP",
        ["ko"] = "ko-KR",
        ["pt"] = "pt-BR",
        ["ru"] = "ru-RU",
        ["es"] = "es-ES",
        ["vi"] = "vi-VN",
    };

    static readonly string[] _traditionalChinese = ["Hant", "TW", "HK", "MO"];

    /// <summary>The code for a culture name such as "de-AT", "zh-TW" or "pt"; "en-UK" for languages not offered.</summary>
    public static string CodeFor(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName)) return LocalizedManager.English;
        var parts = cultureName.Trim().Replace('_', '-').Split('-');
        string language = parts[0];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase))
            return parts.Skip(1).Any(p => _traditionalChinese.Contains(p, StringComparer.OrdinalIgnoreCase)) ? "zh-Hant" : "zh-Hans";
        return _byLanguage.TryGetValue(language, out var code) ? code : LocalizedManager.English;
    }

    public static string CodeFor(CultureInfo culture) => CodeFor(culture.Name);

    /// <summary>Whether a language the player names (a code such as "de", "pt-BR" or "zh-TW") is one the game offers, English included.</summary>
    public static bool IsOffered(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName)) return false;
        var language = cultureName.Trim().Replace('_', '-').Split('-')[0];
        return language.Equals("en", StringComparison.OrdinalIgnoreCase) || language.Equals("zh", StringComparison.OrdinalIgnoreCase)
            || _byLanguage.ContainsKey(language);
    }
}
