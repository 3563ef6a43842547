using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Items;

var sprites = args.Length > 0 && !args[0].StartsWith("--") ? args[0] : Path.Combine("assets", "Sprites");
var contactIndex = Array.IndexOf(args, "--contact");
var contactFolder = contactIndex >= 0 && contactIndex + 1 < args.Length ? args[contactIndex + 1] : null;
var data = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(sprites))!, "Data");
var catalog = Catalog.Load(data);
var kinds = new Dictionary<string, List<string>>();
foreach (var item in catalog.Items)
{
    var kind = "";
    PngOut.Write(Path.Combine(sprites, "Items", item.Id + ".png"), 256, 256, 256, p => kind = ItemIcons.Draw(p, item));
    if (!kinds.TryGetValue(kind, out var ids)) kinds[kind] = ids = new List<string>();
    ids.Add(item.Id);
    if (!item.IsMain) continue;
    var sceneKind = "";
    PngOut.Write(Path.Combine(sprites, "ItemPictures", item.Id + ".png"), 512, 384, 512, p => sceneKind = Ringside.Tools.ArtGen.Scenes.ItemScenes.Draw(p, item));
    if (sceneKind == "fallback") Console.WriteLine("picture fallback: " + item.Id);
}
Ringside.Tools.ArtGen.Icons.IconSet.WriteAll(sprites);
Ringside.Tools.ArtGen.Ui.UiKit.WriteAll(sprites);
Ringside.Tools.ArtGen.People.Portraits.WriteAll(sprites, catalog.Players);
Ringside.Tools.ArtGen.Scenes.Celebrations.WriteAll(sprites);
foreach (var (kind, ids) in kinds) Console.WriteLine($"{kind}: {ids.Count}: {string.Join(' ', ids)}");
Console.WriteLine($"Wrote {PngOut.Written} pictures, {PngOut.Bytes / 1024} KiB");
if (contactFolder != null)
    foreach (var folder in Directory.EnumerateDirectories(sprites).Order(StringComparer.Ordinal))
    {
        var large = Path.GetFileName(folder) is "ItemPictures" or "Victory" or "Characters";
        ContactSheet.Write(folder, Path.Combine(contactFolder, Path.GetFileName(folder) + ".png"), large ? 256 : 128, large ? 6 : 12, new SkiaSharp.SKColor(0xF3, 0xE6, 0xCC));
    }
