/*
 * Flattens the JSON content in the data folder into lists of items, players and opponents for the
 * drawing code. Load walks players.json in order and, for each player id, reads the files in the
 * folder of that name under Players, adding to the same lists. players.json must exist, while a
 * missing sheet, opponents or hairs file just adds nothing. Documents are disposed once read, so
 * only plain strings and numbers leave them.
 */
using System.Text.Json;

namespace Ringside.Tools.ArtGen.Content;

/// <summary>Reads the shipped content rows so that every item, character and hair gets a picture.</summary>
public sealed class Catalog
{
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public List<ItemInfo> Items { get; } = new();
    public List<PlayerInfo> Players { get; } = new();
    public List<OpponentInfo> Opponents { get; } = new();

    public static Catalog Load(string dataFolder)
    {
        var catalog = new Catalog();
        using var players = Read(Path.Combine(dataFolder, "players.json"));
        foreach (var p in players.RootElement.GetProperty("players").EnumerateArray())
        {
            var id = p.GetProperty("id").GetString()!;
            var folder = Path.Combine(dataFolder, "Players", id);
            catalog.Players.Add(new PlayerInfo(id, Text(p, "description"), Text(p, "skinMat"), ReadHairs(folder)));
            catalog.AddSheet(Path.Combine(folder, "healths.json"), ItemKind.Health);
            catalog.AddSheet(Path.Combine(folder, "careers.json"), ItemKind.Career);
            catalog.AddSheet(Path.Combine(folder, "livings.json"), ItemKind.Living);
            catalog.AddOpponents(Path.Combine(folder, "opponents.json"));
        }
        return catalog;
    }

    void AddSheet(string path, ItemKind kind)
    {
        if (!File.Exists(path)) return;
        using var doc = Read(path);
        foreach (var row in doc.RootElement.GetProperty("rows").EnumerateArray())
        {
            var id = Text(row, "id");
            // The first row with an id wins across all players and kinds; a later copy is dropped
            // even if its name or price differs.
            if (id.Length == 0 || Items.Any(i => i.Id == id)) continue;
            var anim = Text(row, "animid");
            // Gems outrank gold: unlockgem 5 with unlockprice 300 gives 2, unlockprice 300 alone
            // gives 1, neither gives 0.
            var tier = Number(row, "unlockgem") > 0 ? 2 : Number(row, "unlockprice") > 0 ? 1 : 0;
            // The slot is the part of animid before the first underscore, so bed_2 gives bed;
            // without an underscore it is the whole text.
            var slot = kind == ItemKind.Living ? anim.Split('_')[0] : "";
            var isMain = kind != ItemKind.Living && anim.Length > 0 && anim != "-";
            Items.Add(new ItemInfo(id, Text(row, "name"), kind, anim, isMain, slot, tier));
        }
    }

    void AddOpponents(string path)
    {
        if (!File.Exists(path)) return;
        using var doc = Read(path);
        foreach (var o in doc.RootElement.GetProperty("opponents").EnumerateArray())
            Opponents.Add(new OpponentInfo(Text(o, "id"), Text(o, "skin"), Text(o, "colour"), Text(o, "build"), Text(o, "hair")));
    }

    static List<string> ReadHairs(string folder)
    {
        var path = Path.Combine(folder, "hairs.json");
        if (!File.Exists(path)) return new List<string>();
        using var doc = Read(path);
        return doc.RootElement.GetProperty("allIds").EnumerateArray().Select(e => e.GetString() ?? "").Where(s => s.Length > 0).ToList();
    }

    static JsonDocument Read(string path) => JsonDocument.Parse(File.ReadAllText(path), Options);

    /// <summary>
    /// A missing key, or a value that is not a string, becomes empty text, so callers need no null
    /// checks.
    /// </summary>
    static string Text(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// A number written in quotes counts as 0 here, because only JSON numbers are read.
    /// </summary>
    static double Number(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : 0;
}
