using System.Text.RegularExpressions;

namespace Ringside.Engine.Core;

/// <summary>
/// Removes the temporary files of writes that a crash or a kill interrupted (".GameData.gd.&lt;pid&gt;.&lt;n&gt;.tmp").
/// Call it only while holding the data folder's lock, when no other process can be writing there.
/// </summary>
public static partial class AtomicFileLeftovers
{
    [GeneratedRegex(@"^\..+\.\d+\.\d+\.tmp$")]
    private static partial Regex TemporaryName();

    /// <summary>Deletes the leftovers in <paramref name="folder"/>; answers how many went.</summary>
    public static int RemoveIn(string folder)
    {
        int removed = 0;
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, ".*.tmp"))
            {
                if (!TemporaryName().IsMatch(System.IO.Path.GetFileName(path))) continue;
                try
                {
                    File.Delete(path);
                    removed++;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"[AtomicFile] Cannot remove the leftover {System.IO.Path.GetFileName(path)}: {e.Message}");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AtomicFile] Cannot look for leftovers in {folder}: {e.Message}");
        }
        if (removed > 0) Log.Info($"[AtomicFile] Removed {removed} temporary files left by interrupted saves.");
        return removed;
    }
}
