/*
 * Runs the whole export: it loads the content from the Data folder, clears old models, then builds
 * and saves room, furniture, props, hair and fighters. Each save goes through one local function
 * that also records path and triangle count, and the readme and the console report are made from
 * that record. Previews come last, when the models are on disk.
 */
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;
using Ringside.Tools.ModelGen.Docs;
using Ringside.Tools.ModelGen.Fighter;
using Ringside.Tools.ModelGen.Furniture;
using Ringside.Tools.ModelGen.Hair;
using Ringside.Tools.ModelGen.Props;
using Ringside.Tools.ModelGen.Room;
using Ringside.Tools.ModelGen.Preview;

namespace Ringside.Tools.ModelGen;

/// <summary>Writes every model of the game from the content rows, then (on request) preview pictures.</summary>
public static class Generator
{
    /// <summary>Folders whose files follow the content; emptied first so removed ids leave nothing behind.</summary>
    static readonly string[] ContentFolders = { "Room", "Furniture", "Fighter", "Hair", "Props" };

    /// <summary>
    /// Returns 1 if players.json is missing and 0 on success; exceptions pass to the caller. The
    /// check and the loading come before any deletion, so a wrong folder leaves existing models
    /// alone.
    /// </summary>
    public static int Run(string models, string? previewFolder)
    {
        // The full path is needed because a bare relative name such as "Models" has no parent to
        // take.
        var data = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(models))!, "Data");
        if (!File.Exists(Path.Combine(data, "players.json")))
        {
            Console.Error.WriteLine($"[ModelGen] No players.json in {data}: pass the models folder that sits next to the Data folder.");
            return 1;
        }
        var content = ContentCatalog.Load(data);
        // Folders that do not exist are skipped, and only .glb files directly inside are deleted.
        foreach (var folder in ContentFolders.Select(f => Path.Combine(models, f)).Where(Directory.Exists))
            foreach (var file in Directory.EnumerateFiles(folder, "*.glb")) File.Delete(file);

        var written = new List<(string Path, int Triangles)>();
        void Write(string relative, GlbModel model)
        {
            model.Save(Path.Combine(models, relative));
            written.Add((relative, model.Triangles));
        }

        Write("Room/room.glb", RoomModel.Build(content));
        Write("Room/spa.glb", SpaStage.Build());
        foreach (var piece in content.Livings) Write($"Furniture/{piece.Id}.glb", FurnitureModel.Build(piece));
        foreach (var prop in PropModels.Names) Write($"Props/{prop}.glb", PropModels.Build(prop));
        // The file name holds only the hair id, so ids must differ between players, whose heads
        // differ in size.
        foreach (var player in content.Players)
            foreach (var hair in player.Hairs) Write($"Hair/{hair}.glb", HairModel.Build(hair, FighterLook.For(player.Id, player.SkinMat)));
        var clips = ClipLibrary.For(content);
        foreach (var player in content.Players)
            Write($"Fighter/fighter_{player.Id}.glb", FighterModel.Build(FighterLook.For(player.Id, player.SkinMat), clips));

        File.WriteAllText(Path.Combine(models, "README.md"), ModelsReadme.Build(content, clips, written));
        foreach (var (path, triangles) in written) Console.WriteLine($"{path}: {triangles} triangles");
        // Sizes are read back from disk, and the division rounds down to whole KiB.
        var bytes = written.Sum(w => new FileInfo(Path.Combine(models, w.Path)).Length);
        Console.WriteLine($"Wrote {written.Count} models, {bytes / 1024} KiB");
        if (previewFolder != null) Previews.WriteAll(models, previewFolder, content);
        return 0;
    }
}
