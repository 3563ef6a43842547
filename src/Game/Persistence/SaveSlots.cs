using Ringside.Engine.Core;

namespace Ringside.Game.Persistence;

/// <summary>
/// The two places a save lives, the file and its backup, read in that order whatever made the file unusable
/// (missing, damaged, a folder, too large). Whatever cannot be read is set aside, so the next save writes
/// beside it and never over it.
/// </summary>
static class SaveSlots
{
    const string Tag = "[LoadData]";

    public delegate bool Reader<T>(string path, string name, out T? result) where T : class;

    public static T? Load<T>(string fileName, string path, Reader<T> read) where T : class
    {
        var name = Path.GetFileName(path);
        var backup = path + FileExtend.BackupSuffix;
        var mainState = TryOne(path, name, read, out var loaded);
        if (mainState == SlotState.Read)
        {
            Log.Info($"[LoadData] Done: {name}");
            return loaded;
        }

        var backupState = TryOne(backup, name + FileExtend.BackupSuffix, read, out loaded);
        if (backupState == SlotState.Read)
        {
            var why = mainState == SlotState.Missing ? "is missing" : "could not be read";
            Log.Warning($"{Tag} {name} {why}; restored the previous save from {name + FileExtend.BackupSuffix}.");
            return loaded;
        }
        if (mainState == SlotState.Missing && backupState == SlotState.Missing)
            Log.Warning($"[LoadData] Error {fileName} NOT found");
        else
            Log.Error($"{Tag} Neither {name} nor its backup could be read; a new game starts and the damaged files are kept.");
        return null;
    }

    enum SlotState { Missing, Damaged, Read }

    static SlotState TryOne<T>(string path, string name, Reader<T> read, out T? loaded) where T : class
    {
        loaded = null;
        bool isFolder = Directory.Exists(path);
        if (!isFolder && !File.Exists(path)) return SlotState.Missing;
        if (isFolder) Log.Error($"[LoadData]: Exception: {name} is a folder, not a save file");
        else if (read(path, name, out loaded)) return SlotState.Read;
        DamagedFile.SetAside(path, Tag);
        return SlotState.Damaged;
    }
}
