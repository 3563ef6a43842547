/*
 * Checks how a culture name from the device becomes one of the offered language codes, with
 * English for whatever has no match.
 */
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Localization;

public sealed class SystemLanguagesTests
{
    /// <summary>
    /// Chinese is split by script: Taiwan, Hong Kong and names with Hant get zh-Hant, the other
    /// rows zh-Hans. "in" is the old code for Indonesian.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-Hans", "zh-Hans")]
    [InlineData("zh", "zh-Hans")]
    [InlineData("zh-SG", "zh-Hans")]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-HK", "zh-Hant")]
    [InlineData("zh-Hant-MO", "zh-Hant")]
    [InlineData("fr-CA", "fr-FR")]
    [InlineData("de-CH", "de-DE")]
    [InlineData("id-ID", "id-ID")]
    [InlineData("in", "id-ID")]
    [InlineData("ja-JP", "ja-JP")]
    [InlineData("ko-KR", "ko-KR")]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("ru-RU", "ru-RU")]
    [InlineData("es-MX", "es-ES")]
    [InlineData("vi-VN", "vi-VN")]
    [InlineData("en-US", "en-UK")]
    [InlineData("it-IT", "en-UK")]
    [InlineData("", "en-UK")]
    [InlineData(null, "en-UK")]
    public void Device_languages_map_to_the_offered_codes(string? culture, string code) =>
        Assert.Equal(code, SystemLanguages.CodeFor(culture));
}
