/*
 * Builds language tables as JSON and writes them into the Localization folder of a test's content,
 * one file per language code.
 */
using System.Text.Json;

namespace Ringside.Game.Tests.UI.Localization;

/// <summary>Language resources for the content folder of a test.</summary>
static class LanguageFixtures
{
    /// <summary>
    /// The JSON names "key" and "value" come from the tuple's member names, so renaming those would
    /// change the files.
    /// </summary>
    public static string Table(params (string key, string value)[] items) =>
        JsonSerializer.Serialize(new { items = items.Select(i => new { i.key, i.value }) });

    public static void WriteLanguage(this TestWorld world, string code, params (string key, string value)[] items) =>
        world.WriteContent("Localization/" + code + ".json", Table(items));

    public static void WriteEnglishAndGerman(this TestWorld world)
    {
        world.WriteLanguage("en-UK", ("base_Loading", "Loading"), ("On", "On"), ("Off", "Off"));
        world.WriteLanguage("de-DE", ("base_Loading", "Wird geladen"), ("On", "An"), ("Off", "Aus"));
    }
}
