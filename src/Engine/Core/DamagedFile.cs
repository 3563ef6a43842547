namespace Ringside.Engine.Core;

/// <summary>
/// Keeps a file that cannot be read out of the way of the next write, so nothing the player had is destroyed:
/// it is renamed to "&lt;name&gt;.damaged-&lt;UTC time&gt;" beside the original, never over an earlier one.
/// </summary>
public static class DamagedFile
{
    public const string Marker = ".damaged-";

    /// <summary>Renames the file at <paramref name="path"/> aside; returns the new file name, or null when it could not be moved.</summary>
    public static string? SetAside(string path, string tag)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
        var aside = path + Marker + stamp;
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}{Marker}{stamp}-{n}";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            var name = System.IO.Path.GetFileName(aside);
            Log.Warning($"{tag} Kept the damaged {System.IO.Path.GetFileName(path)} as {name}.");
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{tag} Cannot set the damaged {System.IO.Path.GetFileName(path)} aside: {e.Message}");
            return null;
        }
    }
}
