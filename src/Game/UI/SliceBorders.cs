using System.Numerics;
using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>
/// The 9-slice borders of the interface art, read from Sprites/UI/slices.json: an object whose keys are picture
/// names (with or without ".png"), or a list of entries with a "name" or "file"; a border is [left, bottom, right,
/// top] in pixels or an object with those four keys, optionally under "border". A damaged file is logged and gives
/// no borders.
/// </summary>
internal static class SliceBorders
{
    public const string FileName = "Sprites/UI/slices.json";

    public static Dictionary<string, Vector4> Load()
    {
        var borders = new Dictionary<string, Vector4>(StringComparer.OrdinalIgnoreCase);
        var path = Path.Combine(Application.ContentPath, FileName);
        if (!File.Exists(path)) return borders;
        try
        {
            using var doc = JsonDocument.Parse(BoundedFile.ReadAllText(path, BoundedFile.ContentBytes), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            Read(doc.RootElement, borders);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            Log.Error($"[UISkin] {FileName} cannot be read ({e.Message}); the pictures are drawn without borders.");
        }
        return borders;
    }

    static void Read(JsonElement node, Dictionary<string, Vector4> borders)
    {
        if (node.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in node.EnumerateArray())
                if (NameOf(item) is { } name && TryBorder(item, out var border)) borders[Path.GetFileNameWithoutExtension(name)] = border;
            return;
        }
        if (node.ValueKind != JsonValueKind.Object) return;
        foreach (var entry in node.EnumerateObject())
        {
            if (TryBorder(entry.Value, out var border)) borders[Path.GetFileNameWithoutExtension(entry.Name)] = border;
            else Read(entry.Value, borders);
        }
    }

    static string? NameOf(JsonElement item) =>
        item.ValueKind == JsonValueKind.Object && (item.TryGetProperty("name", out var n) || item.TryGetProperty("file", out n))
        && n.ValueKind == JsonValueKind.String ? n.GetString() : null;

    static bool TryBorder(JsonElement value, out Vector4 border)
    {
        border = default;
        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 4)
        {
            border = new Vector4(value[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle(), value[3].GetSingle());
            return true;
        }
        if (value.ValueKind != JsonValueKind.Object) return false;
        if (value.TryGetProperty("border", out var nested)) return TryBorder(nested, out border);
        if (!value.TryGetProperty("left", out var l) || !value.TryGetProperty("bottom", out var b)
            || !value.TryGetProperty("right", out var r) || !value.TryGetProperty("top", out var t)) return false;
        border = new Vector4(l.GetSingle(), b.GetSingle(), r.GetSingle(), t.GetSingle());
        return true;
    }
}
