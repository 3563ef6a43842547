/*
 * Follows a language from its choice to the text on a label: a launch option, the stored
 * preference or the device language gives a code, the manager loads that code's JSON table, and
 * labels and Key look their texts up in it. Tests write tables and preferences first and usually
 * create a label before StartManager, because the load happens in the frames it runs. Outcomes are
 * read from the label, the preference and the log. The device language is the current UI culture,
 * set before each test and restored after it.
 */
using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Localization;

public sealed class LocalizedManagerTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Canvas _canvas = UIFactory.CreateCanvas("Canvas");
    readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public LocalizedManagerTests() => CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-GB");

    public void Dispose()
    {
        CultureInfo.CurrentUICulture = _uiCulture;
        _world.Dispose();
    }

    /// <summary>
    /// The label starts with "unset", so a test that still reads that word knows the label was
    /// never written to.
    /// </summary>
    UILocalizedText Label(string key, string name = "Title", TextStyle style = TextStyle.Normal)
    {
        using (BuildScope.Open())
        {
            var label = UIFactory.CreateText(_canvas, name, "unset").GameObject.AddComponent<UILocalizedText>();
            label.key = key;
            label.textStyle = style;
            return label;
        }
    }

    static string Shown(UILocalizedText label) => label.GetComponent<Text>()!.Content;

    void StartManager()
    {
        // Nothing asks for a load here; the manager does it by itself in the frames that follow.
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>();
        _world.Frames();
    }

    /// <summary>
    /// Austrian German has no table of its own and takes the offered German one; Italian is not
    /// offered and ends at English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de-DE", "Wird geladen")]
    [InlineData("de-AT", "de-DE", "Wird geladen")]
    [InlineData("it-IT", "en-UK", "Loading")]
    public void The_first_launch_takes_the_device_s_language(string device, string chosen, string shown)
    {
        _world.WriteEnglishAndGerman();
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(device);
        var label = Label("base_Loading");

        StartManager();

        Assert.Equal(chosen, LocalizedManager.stringCode);
        Assert.Equal(chosen, Preferences.GetString(LocalizedManager.PreferenceKey));
        Assert.Equal(shown, Shown(label));
        Assert.Equal(shown, LocalizedManager.Key("base_Loading"));
    }

    [Theory]
    [InlineData("de-DE", "de-DE")]
    [InlineData("de", "de-DE")]
    [InlineData("en", "en-UK")]
    [InlineData("it", "en-UK")]
    public void A_language_given_at_launch_replaces_the_stored_choice(string launch, string chosen)
    {
        _world.WriteEnglishAndGerman();
        // The stored choice must give way in each row: even "it", which is not offered, ends at
        // en-UK and overwrites it.
        Preferences.SetString(LocalizedManager.PreferenceKey, "fr-FR");
        GameSession.Current.Launch = new LaunchOptions(Language: launch);
        var label = Label("base_Loading");

        StartManager();

        Assert.Equal(chosen, Preferences.GetString(LocalizedManager.PreferenceKey));
        Assert.Equal(chosen == "de-DE" ? "Wird geladen" : "Loading", Shown(label));
    }

    // A stored choice is only a file name when it has a language code's shape, never a path out of the folder.
    [Theory]
    [InlineData("fr-FR")]
    [InlineData("../../secrets")]
    public void A_stored_language_without_its_resource_falls_back_to_English_and_stores_that(string stored)
    {
        _world.WriteEnglishAndGerman();
        // Seen from Localization/, "../../secrets.json" leads exactly to this file, so it exists
        // and is well formed; a label showing "leaked" would mean it was read.
        _world.WriteContent("../secrets.json", LanguageFixtures.Table(("base_Loading", "leaked")));
        Preferences.SetString(LocalizedManager.PreferenceKey, stored);
        var label = Label("base_Loading");

        StartManager();

        Assert.Contains(_world.Log.Lines, l => l.level == LogLevel.Warning && l.message == "Cannot find file! " + stored + ".json");
        Assert.Equal("en-UK", _world.SavedPreference(LocalizedManager.PreferenceKey));
        Assert.Equal("Loading", Shown(label));
        Assert.Empty(_world.Log.Errors);
    }

    /// <summary>
    /// The rows are a cut-off file, plain text, a table without items, items that are no list, a
    /// list at the top level and an empty file. Each is logged as an error and then goes the same
    /// way as a file that is not there, ending at English.
    /// </summary>
    [Theory]
    [InlineData("{ \"items\": [ {\"key\": \"base_Loading\", ")]
    [InlineData("not json at all")]
    [InlineData("{ \"rows\": [] }")]
    [InlineData("{ \"items\": 5 }")]
    [InlineData("[ {\"key\": \"base_Loading\", \"value\": \"x\"} ]")]
    [InlineData("")]
    public void A_damaged_resource_is_reported_and_treated_as_missing(string content)
    {
        _world.WriteEnglishAndGerman();
        _world.WriteContent("Localization/de-DE.json", content);
        Preferences.SetString(LocalizedManager.PreferenceKey, "de-DE");
        var label = Label("base_Loading");

        StartManager();

        Assert.Contains(_world.Log.Errors, e => e.StartsWith("[LocalizationHelper] SetLocalized: de-DE.json is "));
        Assert.True(_world.Log.Has("Cannot find file! de-DE.json"));
        Assert.Equal("en-UK", Preferences.GetString(LocalizedManager.PreferenceKey));
        Assert.Equal("Loading", Shown(label));
    }

    [Fact]
    public void Without_English_either_every_text_is_three_dots()
    {
        Preferences.SetString(LocalizedManager.PreferenceKey, "fr-FR");
        var label = Label("base_Loading");

        StartManager();

        // Single with a value counts the equal entries, so other errors may be logged but this one
        // just once.
        Assert.Single(_world.Log.Errors, "!!! Cannot find file! en-UK.json in Resources folder");
        Assert.Equal("...", Shown(label));
        Assert.Equal("...", LocalizedManager.Key("base_Loading"));
        Assert.Empty(LocalizedManager.localizedData);
    }

    [Fact]
    public void A_missing_key_shows_the_key_without_its_prefix_and_names_the_asker()
    {
        _world.WriteEnglishAndGerman();
        // For a label the log line ends in its object name, here Notice; a direct call to Key has
        // no asker, so that line stops at the language code.
        var label = Label("base_DownloadTimeOut", name: "Notice");

        StartManager();

        Assert.Equal("DownloadTimeOut", Shown(label));
        Assert.Single(_world.Log.Errors, "[LocalizationHelper] DownloadTimeOut not found en-UK Notice");
        Assert.Equal("Other", LocalizedManager.Key("base_Other"));
        Assert.Contains("[LocalizationHelper] Other not found en-UK", _world.Log.Errors);
    }

    [Fact]
    public void Duplicate_and_broken_items_are_reported_one_by_one_and_the_rest_loads()
    {
        // Items are counted from 0. Items 0 and 2 share a key and the first text wins, item 1 has
        // no key, and the number in item 3 is not taken as a text, so two of the five remain:
        // base_Loading and Off. The extra "version" does no harm.
        _world.WriteContent("Localization/en-UK.json", """
            { "items": [
                { "key": "base_Loading", "value": "Loading" },
                { "value": "orphan text" },
                { "key": "base_Loading", "value": "Second loading" },
                { "key": "On", "value": 1 },
                { "key": "Off", "value": "Off" }
            ], "version": 3 }
            """);

        StartManager();

        Assert.Equal("Loading", LocalizedManager.Key("base_Loading"));
        Assert.Equal("Off", LocalizedManager.Key("Off"));
        Assert.Equal(2, LocalizedManager.localizedData.Count);
        Assert.Contains("base_Loading is EXIT", _world.Log.Errors);
        Assert.Contains("[LocalizationHelper] SetLocalized: item 1 has no key", _world.Log.Errors);
        Assert.Contains("[LocalizationHelper] SetLocalized: item 3 (On) has no text", _world.Log.Errors);
    }

    [Fact]
    public void Labels_are_filled_when_first_enabled_on_a_new_key_and_after_each_load_only()
    {
        _world.WriteEnglishAndGerman();
        var title = Label("base_Loading");
        var blank = Label("", name: "Blank");
        StartManager();
        Assert.Equal("Loading", Shown(title));
        Assert.Equal("unset", Shown(blank));

        // Text set by hand works as a marker: it survives as long as the label does not fill
        // itself again, which neither re-enabling nor assigning the same key may cause.
        title.GetComponent<Text>()!.Content = "changed by hand";
        title.GameObject.SetActive(false);
        title.GameObject.SetActive(true);
        Assert.Equal("changed by hand", Shown(title));

        title.Key = "base_Loading";
        Assert.Equal("changed by hand", Shown(title));
        title.Key = "On";
        Assert.Equal("On", Shown(title));

        // A load refills the label that has a key, while the blank one keeps its text. "An"
        // differs from its key "On", so it must come from the German table.
        LocalizedManager.SetLocalized("de-DE");
        Assert.Equal("An", Shown(title));
        Assert.Equal("unset", Shown(blank));
        // Switching the object off and on must not register the label twice.
        Assert.Equal(1, LocalizedManager.uiTextList.Count(l => l == title));
    }

    /// <summary>
    /// A style outside the enum writes nothing, so the label keeps "unset".
    /// </summary>
    [Theory]
    [InlineData(TextStyle.Normal, "Wird geladen")]
    [InlineData(TextStyle.ToLower, "wird geladen")]
    [InlineData(TextStyle.ToUpper, "WIRD GELADEN")]
    [InlineData((TextStyle)7, "unset")]
    public void A_label_writes_its_text_in_its_style(TextStyle style, string expected)
    {
        _world.WriteEnglishAndGerman();
        Preferences.SetString(LocalizedManager.PreferenceKey, "de-DE");
        var label = Label("base_Loading", style: style);
        StartManager();
        Assert.Equal(expected, Shown(label));
    }

    [Fact]
    public void Only_the_first_manager_takes_charge_and_without_one_lookups_answer_three_dots()
    {
        Assert.Equal("...", LocalizedManager.Key("base_Loading"));
        _world.WriteEnglishAndGerman();
        // No frame runs in this test, so the instance must be set as soon as the component is
        // added.
        var first = new GameObject("First").AddComponent<LocalizedManager>();
        new GameObject("Second").AddComponent<LocalizedManager>();
        Assert.Same(first, LocalizedManager.instance);
    }
}
