using System.Numerics;
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// The pictures and colours of the top bar and the upgrade panel. Pictures come from assets/Sprites (9-slice
/// borders from Sprites/UI/slices.json); a missing picture is logged once and its piece falls back to a colour.
/// </summary>
internal static class EconomySkin
{
    public static readonly Color Cream = Hex("#FFF6E6");
    public static readonly Color Card = Hex("#FFFFFF");
    public static readonly Color CardLocked = Hex("#E4DED6");
    public static readonly Color CardMax = Hex("#FFE7A3");
    public static readonly Color Ink = Hex("#3B2A4D");
    public static readonly Color SoftInk = Hex("#8A7A99");
    public static readonly Color Header = Hex("#5B3FA8");
    public static readonly Color Green = Hex("#3CC45A");
    public static readonly Color GemPurple = Hex("#8E5BE8");
    public static readonly Color Disabled = Hex("#B9B2AA");
    public static readonly Color Orange = Hex("#FF9F1C");
    public static readonly Color Gold = Hex("#FFD23F");
    public static readonly Color Pill = new(0.1f, 0.06f, 0.2f, 0.55f);
    public static readonly Color Track = Hex("#E9E1F5");

    static readonly Dictionary<string, Sprite?> Loaded = new();
    static Dictionary<string, Vector4>? _borders;

    public static Sprite? Ui(string name) => Load("Sprites/UI/" + name + ".png", BorderOf(name));
    public static Sprite? Icon(string name) => Load("Sprites/Icons/" + name + ".png", default);
    public static Sprite? Booster(string name) => Load("Sprites/Booster/" + name + ".png", default);
    public static Sprite? Tab(string name) => Load("Sprites/Tabs/" + name + ".png", default);
    public static Sprite? Item(string? id) => string.IsNullOrEmpty(id) ? null : Load("Sprites/Items/" + id + ".png", default);

    /// <summary>An item's icon; tab pictures ("health", "career") are looked for among the tab icons.</summary>
    public static Sprite? IconOf(string? id) => Item(id) ?? (string.IsNullOrEmpty(id) ? null : Tab(id));

    static Sprite? Load(string relative, Vector4 border)
    {
        if (Loaded.TryGetValue(relative, out var known)) return known;
        var sprite = UIRenderer.Current is null || !File.Exists(Path.Combine(Application.ContentPath, relative))
            ? null
            : Sprite.Load(relative, border);
        if (sprite is null && UIRenderer.Current is not null) Log.Info("[EconomySkin] No picture " + relative + "; a plain colour stands in.");
        Loaded[relative] = sprite;
        return sprite;
    }

    static Vector4 BorderOf(string name)
    {
        _borders ??= ReadBorders();
        return _borders.TryGetValue(name, out var border) ? border : default;
    }

    /// <summary>Reads every entry of slices.json that names a picture and gives four border numbers (left, bottom, right, top).</summary>
    static Dictionary<string, Vector4> ReadBorders()
    {
        var borders = new Dictionary<string, Vector4>();
        var path = Path.Combine(Application.ContentPath, "Sprites/UI/slices.json");
        if (!File.Exists(path)) return borders;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            Collect(doc.RootElement, null, borders);
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning("[EconomySkin] Sprites/UI/slices.json not read: " + e.Message);
        }
        return borders;
    }

    static void Collect(JsonElement element, string? name, Dictionary<string, Vector4> borders)
    {
        if (name is not null && TryBorder(element, out var border))
        {
            borders[Path.GetFileNameWithoutExtension(name)] = border;
            return;
        }
        if (element.ValueKind == JsonValueKind.Array)
            foreach (var item in element.EnumerateArray()) Collect(item, NameIn(item), borders);
        else if (element.ValueKind == JsonValueKind.Object)
            foreach (var property in element.EnumerateObject()) Collect(property.Value, NameIn(property.Value) ?? property.Name, borders);
    }

    static string? NameIn(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object && (element.TryGetProperty("name", out var n) || element.TryGetProperty("file", out n)) && n.ValueKind == JsonValueKind.String
            ? n.GetString() : null;

    static bool TryBorder(JsonElement element, out Vector4 border)
    {
        border = default;
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var key in new[] { "border", "slice", "slices" })
                if (element.TryGetProperty(key, out var inner)) return TryBorder(inner, out border);
            if (element.TryGetProperty("left", out var l) && element.TryGetProperty("bottom", out var b)
                && element.TryGetProperty("right", out var r) && element.TryGetProperty("top", out var t))
            {
                border = new Vector4(l.GetSingle(), b.GetSingle(), r.GetSingle(), t.GetSingle());
                return true;
            }
            return false;
        }
        if (element.ValueKind == JsonValueKind.Number)
        {
            float all = element.GetSingle();
            border = new Vector4(all);
            return true;
        }
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != 4) return false;
        var v = element.EnumerateArray().Select(x => x.ValueKind == JsonValueKind.Number ? x.GetSingle() : float.NaN).ToArray();
        if (v.Any(float.IsNaN)) return false;
        border = new Vector4(v[0], v[1], v[2], v[3]);
        return true;
    }

    static Color Hex(string html) => Color.TryParseHtml(html, out var color) ? color : Color.White;

    internal static void ResetStatics()
    {
        Loaded.Clear();
        _borders = null;
    }
}
