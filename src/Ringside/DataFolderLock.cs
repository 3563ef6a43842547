using System.Globalization;

namespace Ringside;

/// <summary>
/// Keeps a second copy of the game off a data folder in use: two copies on one folder would each save over the
/// other's progress. The lock is the operating system's lock on "ringside.lock", so it ends with the process,
/// however the process ends; the file holds the owner's process id for the message.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ringside.lock";
    readonly FileStream? _stream;

    DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>The lock on <paramref name="folder"/>; null, with the message for the player, when another copy holds it.</summary>
    public static DataFolderLock? TryTake(string folder, out string? inUse)
    {
        inUse = null;
        var path = Path.Combine(folder, FileName);
        bool existed = File.Exists(path);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (IOException) when (existed)
        {
            var owner = ReadOwner(path);
            inUse = $"Another copy of the game{(owner is null ? "" : $" (process {owner})")} is using the data folder {folder}. Close it first, or give this one its own --data-dir.";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot take the lock file cannot take saves either; the game says so when it saves.
            return new DataFolderLock(null);
        }
    }

    static string? ReadOwner(string path)
    {
        try
        {
            var text = File.ReadAllText(path).Trim();
            return int.TryParse(text, CultureInfo.InvariantCulture, out _) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => _stream?.Dispose();
}
