/*
 * Draws the icon set once, in the constructor, into a temporary folder that Dispose deletes with
 * its contents. Committed and Redrawn build matching paths for one size, so a test can compare the
 * two files byte for byte.
 */
using Ringside.Tools.ArtGen.Icons;

namespace Ringside.Tools.ArtGen.Tests;

/// <summary>The app icon set drawn afresh into a temporary sprites folder, once for the tests that compare it.</summary>
public sealed class RedrawnAppIcons : IDisposable
{
    readonly DirectoryInfo _sprites = Directory.CreateTempSubdirectory("artgen-icons");

    public RedrawnAppIcons() => AppIcon.WriteAll(_sprites.FullName);

    public static string Committed(int size) => Path.Combine(RepoRoot, "assets", "Sprites", AppIcon.Folder, AppIcon.FileName(size));

    public string Redrawn(int size) => Path.Combine(_sprites.FullName, AppIcon.Folder, AppIcon.FileName(size));

    public void Dispose() => _sprites.Delete(recursive: true);

    static string RepoRoot { get; } = FindRepoRoot();

    /// <summary>
    /// Climbs from the test's output folder to the nearest one holding Ringside.slnx; dir turns
    /// null past the drive's root.
    /// </summary>
    static string FindRepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Ringside.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("No Ringside.slnx above the test folder.");
    }
}
