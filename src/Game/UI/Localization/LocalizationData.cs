using System.Text.Json;

namespace Ringside.Game.UI;

/// <summary>
/// A language resource: {"items": [{"key": ..., "value": ...}, ...]}; other members are ignored. An item whose key
/// or value is not a string keeps the member missing, so the loader can report that one item and go on.
/// </summary>
public sealed class LocalizationData
{
    public List<LocalizationItem> items = new();

    /// <summary>Reads a resource's text; null and the reason when it is not JSON or has no "items" array.</summary>
    public static LocalizationData? Parse(string json, out string? error)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("items", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                error = "no \"items\" array";
                return null;
            }
            var data = new LocalizationData();
            foreach (var item in list.EnumerateArray())
                data.items.Add(new LocalizationItem(StringMember(item, "key"), StringMember(item, "value")));
            error = null;
            return data;
        }
        catch (JsonException e)
        {
            error = "not valid JSON (" + e.Message + ")";
            return null;
        }
    }

    static string? StringMember(JsonElement item, string name) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String
            ? member.GetString()
            : null;
}
