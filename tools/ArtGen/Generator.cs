/*
 * Runs the whole picture build and returns the exit status: 0 when done, 1 when there is no
 * players.json. Run loads the content, empties the content folders, draws the items itself and
 * then calls each picture set's WriteAll. PngOut keeps the running totals that are printed at the
 * end. Contact sheets come last, because they are made from the sprite folders the earlier steps
 * fill.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Icons;
using Ringside.Tools.ArtGen.Items;
using Ringside.Tools.ArtGen.People;
using Ringside.Tools.ArtGen.Scenes;
using Ringside.Tools.ArtGen.Ui;
using SkiaSharp;

namespace Ringside.Tools.ArtGen;

/// <summary>Writes every picture of the game, then (on request) contact sheets for reviewing them.</summary>
public static class Generator
{
    /// <summary>Folders whose pictures follow the content rows; they are emptied first so removed ids leave nothing behind.</summary>
    static readonly string[] ContentFolders = { "Items", "ItemPictures", "Characters", "Hairs", "Room", "Opponents" };

    public static int Run(string sprites, string? contactFolder)
    {
        // Data is a sibling of the sprites folder: game/Sprites leads to game/Data. Making the
        // path absolute first lets a bare relative name such as Sprites have a parent too.
        var data = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(sprites))!, "Data");
        if (!File.Exists(Path.Combine(data, "players.json")))
        {
            Console.Error.WriteLine($"[ArtGen] No players.json in {data}: pass the sprites folder that sits next to the Data folder.");
            return 1;
        }
        // Loading comes before the deletion, so content that fails to parse throws while the old
        // pictures are still there.
        var catalog = Catalog.Load(data);
        foreach (var folder in ContentFolders.Select(f => Path.Combine(sprites, f)).Where(Directory.Exists))
            foreach (var file in Directory.EnumerateFiles(folder, "*.png")) File.Delete(file);

        var drawnBy = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var item in catalog.Items)
        {
            // PngOut.Write runs the lambda before it returns, so kind already holds the result of
            // Draw when Note reads it. The variable is then reused for the larger picture.
            var kind = "";
            PngOut.Write(Path.Combine(sprites, "Items", item.Id + ".png"), 256, 256, 256, p => kind = ItemIcons.Draw(p, item));
            Note(drawnBy, "icon " + kind, item.Id);
            if (!item.IsMain) continue;
            PngOut.Write(Path.Combine(sprites, "ItemPictures", item.Id + ".png"), 512, 384, 512, p => kind = ItemScenes.Draw(p, item));
            Note(drawnBy, "picture " + kind, item.Id);
        }
        IconSet.WriteAll(sprites);
        AchievementBadges.WriteAll(sprites);
        UiKit.WriteAll(sprites);
        Portraits.WriteAll(sprites, catalog.Players);
        OpponentPortraits.WriteAll(sprites, catalog.Opponents);
        Fighters.WriteAll(sprites, catalog.Players);
        SceneBackdrops.WriteAll(sprites);
        Celebrations.WriteAll(sprites);
        Emotes.WriteAll(sprites);
        AppIcon.WriteAll(sprites);

        foreach (var (kind, ids) in drawnBy) Console.WriteLine($"{kind} ({ids.Count}): {string.Join(' ', ids)}");
        Console.WriteLine($"Wrote {PngOut.Written} pictures, {PngOut.Bytes / 1024} KiB");
        if (contactFolder != null) WriteContactSheets(sprites, contactFolder);
        return 0;
    }

    /// <summary>
    /// Groups ids by the drawing that served them, so the printed report shows which items share a
    /// picture kind.
    /// </summary>
    static void Note(SortedDictionary<string, List<string>> drawnBy, string kind, string id)
    {
        if (!drawnBy.TryGetValue(kind, out var ids)) drawnBy[kind] = ids = new List<string>();
        ids.Add(id);
    }

    static void WriteContactSheets(string sprites, string contactFolder)
    {
        foreach (var folder in Directory.EnumerateDirectories(sprites).Order(StringComparer.Ordinal))
        {
            // Big pictures get 256 and 6, the rest 128 and 12, so the product is 1536 either way.
            var large = Path.GetFileName(folder) is "ItemPictures" or "Victory" or "Characters" or "Room" or "Play" or "Opponents";
            ContactSheet.Write(folder, Path.Combine(contactFolder, Path.GetFileName(folder) + ".png"),
                large ? 256 : 128, large ? 6 : 12, new SKColor(0xF3, 0xE6, 0xCC));
        }
    }
}
