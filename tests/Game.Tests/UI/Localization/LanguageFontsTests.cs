/*
 * Checks which fonts are loaded when a language is chosen, and with which characters. The
 * constructor installs the recording renderer and writes four small language tables; a test then
 * writes a font index if it needs one, calls Load, and compares the recorded loads and the
 * FontLibrary chain. The index must be written before Load, as the language's font is picked
 * during it.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Localization;

public sealed class LanguageFontsTests : IDisposable
{
    const string FontIndex = """{ "default": "NotoSans-Bold.ttf", "ja-JP": "NotoSansJP-Subset.ttf", "zh-Hans": "NotoSansSC-Subset.ttf" }""";

    readonly TestWorld _world = new();
    readonly FontRecordingRenderer _renderer = new();

    public LanguageFontsTests()
    {
        UIRenderer.Current = _renderer;
        _world.WriteLanguage("en-UK", ("base_Loading", "Loading"));
        _world.WriteLanguage("ja-JP", ("base_Loading", "ロード中"), ("On", "オン"));
        _world.WriteLanguage("ru-RU", ("base_Loading", "Загрузка"));
        _world.WriteLanguage("fr-FR", ("base_Loading", "Chargement…"));
    }

    public void Dispose() => _world.Dispose();

    void Load(string code)
    {
        // With loadAtStart off, the load asked for below is the one whose fonts are recorded.
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>().loadAtStart = false;
        LocalizedManager.SetLocalized(code);
    }

    [Fact]
    public void A_CJK_language_adds_its_own_font_with_the_table_s_characters_and_ASCII()
    {
        _world.WriteContent("Fonts/fonts.json", FontIndex);
        Load("ja-JP");

        Assert.Equal(["NotoSans-Bold.ttf", "NotoSansJP-Subset.ttf"], _renderer.Loads.Select(l => l.File));
        var glyphs = _renderer.Loads[1].Codepoints;
        Assert.All("ロード中オン", c => Assert.Contains(c, glyphs));
        Assert.All("AZaz09!~ ", c => Assert.Contains(c, glyphs));
        Assert.Same(FontLibrary.Chain[1], FontLibrary.FontFor('ロ'));

        // Choosing the same language again must not load its font a second time.
        LocalizedManager.SetLocalized("ja-JP");
        Assert.Equal(2, _renderer.Loads.Count);
    }

    /// <summary>
    /// The Russian table needs Cyrillic letters that the first load lacks, hence the second load;
    /// the French ellipsis is already covered by the first.
    /// </summary>
    [Theory]
    [InlineData("en-UK", 1)]
    [InlineData("fr-FR", 1)]
    [InlineData("ru-RU", 2)]
    public void Other_languages_add_the_default_font_again_only_for_characters_not_drawn_yet(string code, int loads)
    {
        _world.WriteContent("Fonts/fonts.json", FontIndex);
        Load(code);

        Assert.Equal(loads, _renderer.Loads.Count);
        Assert.All(_renderer.Loads, l => Assert.Equal("NotoSans-Bold.ttf", l.File));
        Assert.All(LocalizedManager.Key("base_Loading"), c => Assert.True(FontLibrary.FontFor(c).HasGlyph(c), $"'{c}' is drawn"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void Without_a_usable_font_index_every_language_uses_the_default_font(string? index)
    {
        if (index is not null) _world.WriteContent("Fonts/fonts.json", index);
        Load("ja-JP");

        // The default font appears twice: the second load brings the Japanese characters, from the
        // same file since no index names another.
        Assert.Equal(["NotoSans-Bold.ttf", "NotoSans-Bold.ttf"], _renderer.Loads.Select(l => l.File));
        Assert.True(_world.Log.Has("[LanguageFonts] "));
    }

    [Fact]
    public void A_missing_font_file_is_reported_and_the_language_still_loads()
    {
        _world.WriteContent("Fonts/fonts.json", FontIndex);
        // The index still names this file, but the renderer answers null for it.
        _renderer.MissingFiles.Add("NotoSansJP-Subset.ttf");
        Load("ja-JP");

        Assert.Equal("ロード中", LocalizedManager.Key("base_Loading"));
        Assert.True(_world.Log.Has("[FontLibrary] Font not loaded: NotoSansJP-Subset.ttf"));
    }
}
