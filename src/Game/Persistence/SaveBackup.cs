using Ringside.Engine.Core;

namespace Ringside.Game.Persistence;

/// <summary>
/// Keeps the save as it is before something replaces it: a copy named <c>GameData.before-&lt;reason&gt;-&lt;UTC&gt;.gd</c>
/// beside it, written whole (a copy cut short by a kill is never renamed into place), never over an earlier copy.
/// </summary>
public static class SaveBackup
{
    public const string Import = "import", Reset = "reset";

    /// <summary>
    /// Copies the save (its backup when the file itself is missing); returns the copy's file name, null when there is
    /// no save to keep. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.
    /// </summary>
    public static string? Keep(string reason)
    {
        var save = SavePath;
        var source = File.Exists(save) ? save : File.Exists(save + FileExtend.BackupSuffix) ? save + FileExtend.BackupSuffix : null;
        if (source is null) return null;
        var bytes = BoundedFile.ReadAllBytes(source, SaveCode.MaxSaveBytes);
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        var copy = FileExtend.FileNameToPath($"{DataManager.SaveName}.before-{reason}-{stamp}{FileExtend.Extension}");
        for (int n = 2; File.Exists(copy); n++) copy = FileExtend.FileNameToPath($"{DataManager.SaveName}.before-{reason}-{stamp}-{n}{FileExtend.Extension}");
        AtomicFile.WriteAllBytes(copy, bytes);
        var name = Path.GetFileName(copy);
        Log.Info($"[SaveData] Kept the save as {name} before the {reason}.");
        return name;
    }

    public static string SavePath => FileExtend.FileNameToPath(DataManager.SaveName + FileExtend.Extension);
}
