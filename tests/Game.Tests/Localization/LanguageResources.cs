using System.Text.Json;

namespace Ringside.Game.Tests.Localization;

/// <summary>The shipped language resources and the language-to-font map, read from the test output folder.</summary>
static class LanguageResources
{
    public const string English = "en-UK";

    public static readonly string[] Codes =
        ["en-UK", "de-DE", "es-ES", "fr-FR", "id-ID", "ja-JP", "ko-KR", "pt-BR", "ru-RU", "vi-VN", "zh-Hans", "zh-Hant"];

    static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The items of one resource in file order; fails the test when the file is not {"items": [{key, value}]}.</summary>
    public static IReadOnlyList<(string Key, string Value)> Items(string code)
    {
        var file = Path.Combine(Assets, "Localization", code + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        Assert.True(doc.RootElement.ValueKind == JsonValueKind.Object
                    && doc.RootElement.TryGetProperty("items", out var items)
                    && items.ValueKind == JsonValueKind.Array, $"{code}.json has no \"items\" array");
        var result = new List<(string, string)>();
        foreach (var item in doc.RootElement.GetProperty("items").EnumerateArray())
        {
            Assert.True(IsString(item, "key") && IsString(item, "value"), $"{code}.json: an item without string key and value: {item}");
            result.Add((item.GetProperty("key").GetString()!, item.GetProperty("value").GetString()!));
        }
        return result;
    }

    /// <summary>Key to text; the first text of a repeated key wins, as in the game.</summary>
    public static Dictionary<string, string> Table(string code) => Items(code).DistinctBy(i => i.Key).ToDictionary(i => i.Key, i => i.Value);

    /// <summary>The font file a language is drawn with: its own entry in fonts.json, else the default.</summary>
    public static string FontPath(string code)
    {
        var map = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Assets, "Fonts", "fonts.json")))!;
        Assert.True(map.ContainsKey("default"), "fonts.json has no default font");
        var path = Path.Combine(Assets, "Fonts", map.GetValueOrDefault(code) ?? map["default"]);
        Assert.True(File.Exists(path), $"fonts.json names {Path.GetFileName(path)} for {code}, which is not shipped");
        return path;
    }

    public static JsonElement Data(string relativePath)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Assets, "Data", relativePath)), options);
        return doc.RootElement.Clone();
    }

    static bool IsString(JsonElement item, string name) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String;
}
