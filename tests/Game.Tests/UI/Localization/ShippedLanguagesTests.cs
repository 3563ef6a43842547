/*
 * Loads the real language tables and font index, one language per case, and checks that the load
 * logs nothing above Info, holds a set of needed keys and ends with the expected font. The rows
 * are written out by hand, so a language added to LocalizedManager.Languages needs its own row
 * here.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Localization;

public sealed class ShippedLanguagesTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly FontRecordingRenderer _renderer = new();

    public ShippedLanguagesTests()
    {
        // The constructor body runs after the field initialisers, so this path to the real assets
        // stands whatever the new TestWorld has set.
        Application.ContentPath = Path.Combine(AppContext.BaseDirectory, "assets");
        UIRenderer.Current = _renderer;
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string, string> Languages => new()
    {
        { "en-UK", "NotoSans-Bold.ttf" },
        { "de-DE", "NotoSans-Bold.ttf" },
        { "es-ES", "NotoSans-Bold.ttf" },
        { "fr-FR", "NotoSans-Bold.ttf" },
        { "id-ID", "NotoSans-Bold.ttf" },
        { "ja-JP", "NotoSansCJKjp-Bold-subset.ttf" },
        { "ko-KR", "NotoSansCJKkr-Bold-subset.ttf" },
        { "pt-BR", "NotoSans-Bold.ttf" },
        { "ru-RU", "NotoSans-Bold.ttf" },
        { "vi-VN", "NotoSans-Bold.ttf" },
        { "zh-Hans", "NotoSansCJKsc-Bold-subset.ttf" },
        { "zh-Hant", "NotoSansCJKtc-Bold-subset.ttf" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_offered_language_loads_cleanly_with_a_font_for_its_texts(string code, string font)
    {
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>().loadAtStart = false;

        LocalizedManager.SetLocalized(code);

        Assert.Contains(LocalizedManager.Languages, l => l.code == code);
        Assert.DoesNotContain(_world.Log.Lines, l => l.level != LogLevel.Info);
        Assert.Equal(code, LocalizedManager.stringCode);
        foreach (var key in new[] { "base_Loading", "base_PleaseWait", "On", "Off", "base_Quality_0", "base_Quality_3" })
            Assert.True(LocalizedManager.localizedData.ContainsKey(key), key);
        Assert.Equal(font, _renderer.Loads[^1].File);
        // Runes rather than chars, so that a character made of two chars counts as one. The
        // recording fonts draw exactly the codepoints they were loaded with, so this compares the
        // requested characters with the texts.
        Assert.All(LocalizedManager.localizedData.Values.SelectMany(t => t.EnumerateRunes()).Where(r => !System.Text.Rune.IsWhiteSpace(r) && !System.Text.Rune.IsControl(r)),
            r => Assert.True(FontLibrary.Chain.Any(f => f.HasGlyph(r.Value)), $"U+{r.Value:X4} has a font"));
    }
}
