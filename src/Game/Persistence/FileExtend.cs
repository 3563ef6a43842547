using Ringside.Engine.Core;
using Ringside.Engine.Serialization;

namespace Ringside.Game.Persistence;

/// <summary>
/// The save store: whole object graphs in the data folder, in the binary layout save files have always had.
/// A save never leaves a half-written file (it is written beside the old one, flushed, then renamed over it,
/// and the previous good file is kept as ".bak"). Loading reads the file, then the backup, whatever made the file
/// unusable; a file that cannot be loaded is never overwritten: it is set aside as ".damaged-&lt;UTC time&gt;".
/// </summary>
public static partial class FileExtend
{
    public const string Extension = ".gd";
    public const string BackupSuffix = ".bak";

    /// <summary>How our records are named in the file; builds of another origin name their own library, which loads the same.</summary>
    public static readonly NrbfOptions SaveFormat = new()
    {
        LibraryName = typeof(GameData).Assembly.GetName().Name + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
    };

    public static string FileNameToPath(string fileName) => Path.Combine(Application.PersistentDataPath, fileName);

    public static void SaveData<T>(string fileName, object data) where T : class => TrySave<T>(fileName, data, out _);

    /// <summary>Writes the save as <see cref="SaveData{T}"/> does; false, with the reason, when it could not be written.</summary>
    public static bool TrySave<T>(string fileName, object data, out string? failure) where T : class
    {
        var name = fileName + Extension;
        failure = null;
        try
        {
            var path = FileNameToPath(name);
            bool existed = File.Exists(path);
            var buffer = new MemoryStream();
            NrbfSerializer.Serialize((T)data, buffer, SaveFormat);
            AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length), path + BackupSuffix);
            Log.Info(existed
                ? $"[SaveData] Done: {name} {DateTime.Now}\n{path}"
                : $"[SaveData] Done: {name}\n{path}");
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[SaveData] Exception: {name} {e.Message}");
            failure = e.Message;
            return false;
        }
    }

    public static T? LoadData<T>(string fileName) where T : class =>
        SaveSlots.Load<T>(fileName, FileNameToPath(fileName + Extension), TryRead);

    static bool TryRead<T>(string path, string name, out T? result) where T : class
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            result = NrbfSerializer.Deserialize<T>(stream, SaveFormat);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[LoadData]: Exception: {name} {e.Message}");
            result = null;
            return false;
        }
    }

    public static void Delete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e)
        {
            Log.Error("[WWWWHeper] + Delete: " + e.Message);
        }
    }
}
