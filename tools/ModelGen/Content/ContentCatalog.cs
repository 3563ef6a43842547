/*
 * Gathers from the content JSON what needs a model: characters, Living pieces, animations and hair
 * ids. Load reads players.json, then each character's own folder, and fills Players and Livings,
 * from which HealthAnims and Slots are computed on each use. A missing file in a character's
 * folder counts as empty, while a missing players.json throws.
 */
using System.Text.Json;

namespace Ringside.Tools.ModelGen.Content;

/// <summary>Reads the shipped content so that every Living row, Health animation and hair id gets its model.</summary>
public sealed class ContentCatalog
{
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public List<PlayerContent> Players { get; } = new();
    public List<LivingPiece> Livings { get; } = new();

    /// <summary>Every Health and practice animation of every character, in content order, without repeats.</summary>
    public IEnumerable<string> HealthAnims => Players.SelectMany(p => p.HealthAnims).Distinct();

    /// <summary>The Living slots in the order they first appear.</summary>
    public IEnumerable<string> Slots => Livings.Select(l => l.Slot).Distinct();

    public static ContentCatalog Load(string dataFolder)
    {
        var catalog = new ContentCatalog();
        using var players = Read(Path.Combine(dataFolder, "players.json"));
        foreach (var p in players.RootElement.GetProperty("players").EnumerateArray())
        {
            var id = Text(p, "id");
            var folder = Path.Combine(dataFolder, "Players", id);
            var anims = MainAnims(Path.Combine(folder, "healths.json")).Concat(PracticeClips(Path.Combine(folder, "practices.json")));
            var livings = Rows(Path.Combine(folder, "livings.json"));
            // Keeps ids that an earlier character already has, unlike the catalog's shared Livings
            // list.
            var livingIds = livings.Select(r => Text(r, "id")).Where(i => i.Length > 0).ToList();
            catalog.Players.Add(new PlayerContent(id, Text(p, "skinMat"), anims.Distinct().ToList(), Hairs(Path.Combine(folder, "hairs.json")), livingIds));
            foreach (var row in livings)
            {
                var livingId = Text(row, "id");
                var anim = Text(row, "animid");
                // The first character to list an id supplies its slot, tier and owner; later rows
                // with that id are ignored.
                if (livingId.Length == 0 || catalog.Livings.Any(l => l.Id == livingId)) continue;
                // Gems win over price: a row with both gets 2, with only a price 1, with neither
                // 0.
                var tier = Number(row, "unlockgem") > 0 ? 2 : Number(row, "unlockprice") > 0 ? 1 : 0;
                // The slot is the part before the first underscore, so "chair_2" gives "chair";
                // without an animid the id is used.
                catalog.Livings.Add(new LivingPiece(livingId, (anim.Length > 0 ? anim : livingId).Split('_')[0], tier, id));
            }
        }
        return catalog;
    }

    static IEnumerable<string> MainAnims(string path) =>
        Rows(path).Select(r => Text(r, "animid")).Where(a => a.Length > 0 && a != "-");

    static IEnumerable<string> PracticeClips(string path)
    {
        if (!File.Exists(path)) return Array.Empty<string>();
        using var doc = Read(path);
        // ToList runs the query before the document is disposed; a deferred one would read it too
        // late.
        return doc.RootElement.GetProperty("clips").EnumerateArray().Select(c => Text(c, "name")).Where(n => n.Length > 0).ToList();
    }

    static List<string> Hairs(string path)
    {
        if (!File.Exists(path)) return new List<string>();
        using var doc = Read(path);
        return doc.RootElement.GetProperty("allIds").EnumerateArray().Select(e => e.GetString() ?? "").Where(s => s.Length > 0).ToList();
    }

    static List<JsonElement> Rows(string path)
    {
        if (!File.Exists(path)) return new List<JsonElement>();
        using var doc = Read(path);
        // Clone detaches each row from the document, which is disposed on return.
        return doc.RootElement.GetProperty("rows").EnumerateArray().Select(r => r.Clone()).ToList();
    }

    static JsonDocument Read(string path) => JsonDocument.Parse(File.ReadAllText(path), Options);

    /// <summary>
    /// A missing key or a value that is not a string gives "", which callers treat as absent.
    /// </summary>
    static string Text(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// A quoted number such as "100" also counts as 0.
    /// </summary>
    static double Number(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : 0;
}
