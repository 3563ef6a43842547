namespace Ringside.Game.Services;

/// <summary>Whether a path lies inside some folders once its ".." steps and every symbolic link on the way are followed.</summary>
internal static class FolderScope
{
    static StringComparison PathComparison => OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    public static bool Holds(IReadOnlyList<string> folders, string path)
    {
        var real = RealPath(path);
        foreach (var folder in folders)
        {
            var root = RealPath(folder).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
            if (real.StartsWith(root, PathComparison)) return true;
        }
        return false;
    }

    /// <summary>The full path, each of its parts that is a link replaced by where the link leads.</summary>
    static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        foreach (var part in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Combine(real, part);
            if (new FileInfo(real).ResolveLinkTarget(returnFinalTarget: true) is { } target) real = RealPath(target.FullName);
        }
        return real;
    }
}
