using Ringside.Engine.Core;
using Ringside.Engine.Serialization;

namespace Ringside.Game.Persistence;

/// <summary>
/// Carries a save in and out of the data folder. Export turns the save on disk into a <see cref="SaveCode"/>; an
/// import reads a code or a save file and passes it through the game's whole save reader before anything changes,
/// then keeps the current save as a backup and writes the new one in its place; a reset keeps the backup and
/// removes the save, so the next start is a new game. Every write is whole or not at all.
/// </summary>
public static class SaveTransfer
{
    public const string ExportsFolder = "exports";
    const string Tag = "[SaveTransfer]";

    /// <summary>Writes the running game's progress to disk now, before a code is read from it or it is replaced; false when that failed.</summary>
    public static bool SaveProgress()
    {
        DataManager.Save(false);
        return DataManager.instance?.saveReport.LastSaveFailed != true;
    }

    /// <summary>The code of the save on disk (its backup when the file cannot be read); null, with the reason, when there is none.</summary>
    public static string? CurrentCode(out string? failure)
    {
        failure = null;
        foreach (var path in new[] { SaveBackup.SavePath, SaveBackup.SavePath + FileExtend.BackupSuffix })
        {
            if (!File.Exists(path)) continue;
            try
            {
                var bytes = BoundedFile.ReadAllBytes(path, SaveCode.MaxSaveBytes);
                if (Read(bytes) is not null) return SaveCode.Encode(bytes);
                failure = $"{Path.GetFileName(path)} cannot be read";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e.Message;
            }
        }
        failure ??= "there is no save yet";
        Log.Error($"{Tag} Nothing exported: {failure}.");
        return null;
    }

    /// <summary>Writes <paramref name="code"/> to <c>exports/ringside-&lt;UTC&gt;.txt</c> in the data folder; returns its path.</summary>
    public static string WriteExport(string code)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        var path = FileExtend.FileNameToPath(Path.Combine(ExportsFolder, $"ringside-{stamp}.txt"));
        for (int n = 2; File.Exists(path); n++) path = FileExtend.FileNameToPath(Path.Combine(ExportsFolder, $"ringside-{stamp}-{n}.txt"));
        AtomicFile.WriteAllText(path, code + "\n");
        Log.Info($"{Tag} Exported the save to {path}");
        return path;
    }

    /// <summary>The save in a code (the clipboard's text, say), checked in full; null with the reason it cannot be loaded.</summary>
    public static ImportOffer? FromText(string text, string source, out SaveCodeProblem problem)
    {
        var bytes = SaveCode.Decode(text, out problem);
        return Offer(bytes, source, ref problem);
    }

    /// <summary>
    /// The save in a file: a code file or a save file itself. Read up to a limit only, so a huge file costs no memory;
    /// null with the reason it cannot be loaded.
    /// </summary>
    public static ImportOffer? FromFile(string path, out SaveCodeProblem problem)
    {
        var source = Path.GetFileName(path);
        byte[] bytes;
        try
        {
            // A file that says it is too large is not read at all; one that grows while read stops at the limit.
            if (File.Exists(path) && new FileInfo(path).Length > SaveCode.MaxCodeChars) throw new FileTooLargeException(path, SaveCode.MaxCodeChars);
            bytes = BoundedFile.ReadAllBytes(path, SaveCode.MaxCodeChars);
        }
        catch (FileTooLargeException)
        {
            problem = SaveCodeProblem.TooLarge;
            return Refused(source, problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} Cannot read {source}: {e.Message}");
            problem = SaveCodeProblem.NotASave;
            return Refused(source, problem);
        }
        var text = SaveCode.TextOf(bytes);
        if (SaveCode.LooksLikeCode(text)) return FromText(text, source, out problem);
        problem = bytes.Length == 0 ? SaveCodeProblem.Empty
            : bytes.Length > SaveCode.MaxSaveBytes ? SaveCodeProblem.TooLarge
            // Every save file opens with a zero byte (its header record); text and pictures do not.
            : bytes[0] != 0 ? SaveCodeProblem.NotASave
            : SaveCodeProblem.None;
        return Offer(problem == SaveCodeProblem.None ? bytes : null, source, ref problem);
    }

    static ImportOffer? Offer(byte[]? bytes, string source, ref SaveCodeProblem problem)
    {
        if (bytes is null) return Refused(source, problem);
        if (Read(bytes) is not { } save)
        {
            problem = SaveCodeProblem.Damaged;
            return Refused(source, problem);
        }
        var summary = SaveSummary.Of(save);
        Log.Info($"{Tag} {source} holds a save: {summary}.");
        return new ImportOffer(bytes, summary);
    }

    static ImportOffer? Refused(string source, SaveCodeProblem problem)
    {
        Log.Warning($"{Tag} Refused {source}: {problem}; nothing was changed.");
        return null;
    }

    /// <summary>The game's whole save reader, as a loaded save passes it, with the ranges a load brings it into.</summary>
    static GameData? Read(byte[] bytes)
    {
        try
        {
            var save = NrbfSerializer.Deserialize<GameData>(new MemoryStream(bytes, writable: false), FileExtend.SaveFormat);
            SaveRanges.Apply(save);
            return save;
        }
        catch (Exception e)
        {
            Log.Error($"{Tag} Not a readable save: {e.Message}");
            return null;
        }
    }

    /// <summary>Keeps the current save as a backup, then puts <paramref name="offer"/> in its place; false, with the reason, when nothing changed.</summary>
    public static bool Import(ImportOffer offer, out string? failure) => Replace(SaveBackup.Import, failure: out failure, replace: () =>
    {
        var save = SaveBackup.SavePath;
        AtomicFile.WriteAllBytes(save, offer.Save, save + FileExtend.BackupSuffix);
        Log.Info($"{Tag} Imported a save ({offer.Summary}).");
    });

    /// <summary>Keeps the current save as a backup, then removes it and its backup: the next start is a new game.</summary>
    public static bool Reset(out string? failure) => Replace(SaveBackup.Reset, failure: out failure, replace: () =>
    {
        var save = SaveBackup.SavePath;
        // The backup goes first: a kill between the two leaves the save itself, whole.
        File.Delete(save + FileExtend.BackupSuffix);
        File.Delete(save);
        Log.Info($"{Tag} Progress reset; the next start is a new game.");
    });

    static bool Replace(string reason, Action replace, out string? failure)
    {
        try
        {
            SaveBackup.Keep(reason);
            replace();
            failure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} The {reason} did not happen: {e.Message}; the save is as it was.");
            failure = e.Message;
            return false;
        }
    }
}
