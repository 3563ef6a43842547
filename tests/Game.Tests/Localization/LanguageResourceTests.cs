/*
 * Compares the language files with the English one, with the fonts and with the JSON game data.
 * LanguageResources supplies the raw items, lookup tables, font paths and content, and FontCmap
 * tells which codepoints a font can draw. Most checks collect the offending keys or characters
 * into a sequence and assert that it is empty, so a failure names the culprits instead of stopping
 * at the first. English is the reference: translations are held to its keys, order and tokens, and
 * it is itself held to the names and descriptions in the content.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ringside.Game.Tests.Localization;

/// <summary>
/// The twelve language resources agree with each other and with the shipped content, and every character they
/// hold is drawable with the font their language is drawn with (a missing glyph shows as a box on screen).
/// </summary>
public partial class LanguageResourceTests
{
    public static TheoryData<string> Languages => new(LanguageResources.Codes);
    public static TheoryData<string> Translations => new(LanguageResources.Codes.Where(c => c != LanguageResources.English));
    public static TheoryData<string> Characters => new() { "vega", "cole" };

    /// <summary>
    /// Loaded on first use and shared by the tests, so a broken English file fails the tests that
    /// read it rather than the initialisation of the class.
    /// </summary>
    static readonly Lazy<IReadOnlyList<(string Key, string Value)>> English = new(() => LanguageResources.Items(LanguageResources.English));

    /// <summary>
    /// Matches numbered placeholders such as {0} and anything between angle brackets, such as
    /// &lt;b&gt;. A placeholder with a format part, such as {0:N0}, is not matched.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|<[^>]+>")]
    private static partial Regex FormatTokens();

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_resource_holds_unique_trimmed_keys_with_texts(string code)
    {
        // Reads the raw items, because Table keeps only the first of a repeated key and would hide
        // the duplicates looked for here.
        var items = LanguageResources.Items(code);

        Assert.NotEmpty(items);
        Assert.Empty(items.GroupBy(i => i.Key).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Empty(items.Where(i => i.Key.Length == 0 || i.Key != i.Key.Trim()).Select(i => $"'{i.Key}'"));
        Assert.Empty(items.Where(i => string.IsNullOrWhiteSpace(i.Value)).Select(i => i.Key));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_language_has_the_english_keys_in_the_same_order(string code)
    {
        var english = English.Value.Select(i => i.Key).ToList();
        var keys = LanguageResources.Items(code).Select(i => i.Key).ToList();

        // The two set differences come first because they name the missing or extra keys. They
        // ignore order and repeats, which only the final list comparison catches.
        Assert.Empty(english.Except(keys));
        Assert.Empty(keys.Except(english));
        Assert.Equal(english, keys);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void Placeholders_and_rich_text_tags_are_those_of_the_english_text(string code)
    {
        var table = LanguageResources.Table(code);
        // Keys a translation lacks are skipped here, as the key test reports them; without the
        // guard the lookup would throw.
        var mismatches = English.Value
            .Where(e => table.ContainsKey(e.Key) && Tokens(e.Value) != Tokens(table[e.Key]))
            .Select(e => $"{e.Key}: \"{e.Value}\" vs \"{table[e.Key]}\"");

        Assert.Empty(mismatches);
    }

    [Theory]
    [InlineData("base_Loading")]
    [InlineData("base_PleaseWait")]
    [InlineData("On")]
    [InlineData("Off")]
    [InlineData("base_Quality_0")]
    [InlineData("base_Quality_1")]
    [InlineData("base_Quality_2")]
    [InlineData("base_Quality_3")]
    public void Keys_the_code_asks_for_are_in_every_language(string key)
    {
        foreach (var code in LanguageResources.Codes)
            Assert.True(LanguageResources.Table(code).ContainsKey(key), $"{code} lacks {key}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_is_in_the_font_of_its_language(string code)
    {
        var font = LanguageResources.FontPath(code);
        var glyphs = FontCmap.Read(font);
        // Control characters such as line breaks need no glyph and are passed over. Grouping by
        // rune lists each missing character once, with the first key that uses it, however many
        // texts contain it.
        var missing = LanguageResources.Items(code)
            .SelectMany(i => i.Value.EnumerateRunes().Where(r => !Rune.IsControl(r) && !glyphs.Contains(r.Value))
                .Select(r => (Rune: r, i.Key)))
            .GroupBy(m => m.Rune)
            .Select(g => $"U+{g.Key.Value:X4} '{g.Key}' (in {g.First().Key})")
            .ToList();

        Assert.True(missing.Count == 0, $"{Path.GetFileName(font)} cannot draw {code}: {string.Join(", ", missing)}");
    }

    // The language picker shows each language under its own name, drawn with that language's font.
    [Theory]
    [InlineData("en-UK", "English")]
    [InlineData("de-DE", "Deutsch")]
    [InlineData("es-ES", "Español")]
    [InlineData("fr-FR", "Français")]
    [InlineData("id-ID", "Indonesian")]
    [InlineData("ja-JP", "日本")]
    [InlineData("ko-KR", "한국어")]
    [InlineData("pt-BR", "Português")]
    [InlineData("ru-RU", "Русский")]
    [InlineData("vi-VN", "Tiếng Việt")]
    [InlineData("zh-Hans", "中国")]
    [InlineData("zh-Hant", "中國")]
    public void A_language_name_in_the_picker_is_in_its_own_font(string code, string name)
    {
        var glyphs = FontCmap.Read(LanguageResources.FontPath(code));
        Assert.All(name.EnumerateRunes(), r => Assert.Contains(r.Value, glyphs));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_shipped_character_item_and_practice_has_its_texts_and_english_matches_the_content(string player)
    {
        // ToDictionary throws on a repeated key, so this test also depends on the English keys
        // being unique.
        var english = English.Value.ToDictionary(i => i.Key, i => i.Value);
        var expected = new List<(string Key, string? Text)>();

        // Single throws unless exactly one entry in players.json has this id.
        var entry = LanguageResources.Data("players.json").GetProperty("players").EnumerateArray()
            .Single(p => p.GetProperty("id").GetString() == player);
        expected.Add(($"player_{player}_name", entry.GetProperty("name").GetString()));
        expected.Add(($"player_{player}_desc", entry.GetProperty("description").GetString()));

        var healthNames = new Dictionary<string, string?>();
        foreach (var sheet in new[] { "healths", "careers", "livings" })
            foreach (var row in LanguageResources.Data($"Players/{player}/{sheet}.json").GetProperty("rows").EnumerateArray())
            {
                var id = row.GetProperty("id").GetString();
                var name = row.GetProperty("name").GetString();
                expected.Add(($"item_{player}_{id}_name", name));
                expected.Add(($"item_{player}_{id}_desc", row.GetProperty("description").GetString()));
                // Keeps the item name under its animation id for the practice check below. If two
                // rows share an animation, the later row wins.
                if (sheet == "healths") healthNames[row.GetProperty("animid").GetString()!] = name;
            }

        // A practice is named after the Health item whose animation it plays.
        foreach (var clip in LanguageResources.Data($"Players/{player}/practices.json").GetProperty("clips").EnumerateArray())
        {
            var clipName = clip.GetProperty("name").GetString()!;
            // A clip that matches no Health animation gets a null expected text, which no English
            // text equals, so it is reported as a mismatch.
            expected.Add(($"practice_{clipName}", healthNames.GetValueOrDefault(clipName)));
        }

        // Must run before the text comparison, whose indexer would throw on an absent key instead
        // of listing it.
        Assert.Empty(expected.Where(e => !english.ContainsKey(e.Key)).Select(e => e.Key));
        Assert.Empty(expected.Where(e => english[e.Key] != e.Text).Select(e => $"{e.Key}: \"{english[e.Key]}\" vs content \"{e.Text}\""));
    }

    /// <summary>
    /// Sorting lets a translation reorder its tokens: "{1} of {0}" and "{0} / {1}" both give "{0}
    /// {1}". Repeats are kept, so using a placeholder twice where English has it once is a
    /// mismatch.
    /// </summary>
    static string Tokens(string text) =>
        string.Join(" ", FormatTokens().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));
}
