namespace Ringside.Engine.Core;

/// <summary>
/// Reads the small files the game takes from the data folder or the command line with a size limit, so a huge
/// file (or an endless one such as /dev/zero) is a damaged file instead of running the game out of memory.
/// Every failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class BoundedFile
{
    /// <summary>The limit of a settings file: preferences, ads.json, notifications.json, a script.</summary>
    public const int SettingsBytes = 1 << 20;

    /// <summary>The limit of one shipped content file.</summary>
    public const int ContentBytes = 8 << 20;

    public static string ReadAllText(string path, int maxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        // A UTF-8 byte order mark is not part of the text, as File.ReadAllText would have it.
        int start = bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;
        return System.Text.Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        if (Directory.Exists(path)) throw new IOException($"{System.IO.Path.GetFileName(path)} is a folder, not a file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (bytes.Length + read > maxBytes) throw new FileTooLargeException(path, maxBytes);
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }
}
