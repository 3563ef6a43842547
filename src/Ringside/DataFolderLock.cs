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
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        // The file is there now, whoever made it: another copy started a moment earlier holds it.
        catch (IOException) when (File.Exists(path))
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
        WriteOwner(stream);
        return new DataFolderLock(stream);
    }

    // The process id is only for the other copy's message: a full disk keeps the lock all the same.
    static void WriteOwner(FileStream stream)
    {
        try
        {
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            stream.Flush();
        }
        catch (IOException) { }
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
