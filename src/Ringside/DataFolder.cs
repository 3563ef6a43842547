namespace Ringside;

/// <summary>Checks the data folder before anything is written there, so a bad --data-dir gets one clear line.</summary>
static class DataFolder
{
    /// <summary>The full path of the folder to use, created if needed; null, with the reason, when it cannot be.</summary>
    public static string? Prepare(string? requested, Func<string> defaultFolder, out string? problem)
    {
        problem = null;
        try
        {
            if (requested is not null && string.IsNullOrWhiteSpace(requested))
            {
                problem = "--data-dir needs a folder, not an empty path.";
                return null;
            }
            var folder = Path.GetFullPath(requested ?? defaultFolder());
            if (File.Exists(folder) || (requested is not null && !Directory.Exists(folder) && Path.Exists(folder)))
            {
                problem = $"The data folder {folder} is a file, not a folder; name a folder with --data-dir.";
                return null;
            }
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"Cannot use the data folder {requested}: {e.Message}";
            return null;
        }
    }
}
