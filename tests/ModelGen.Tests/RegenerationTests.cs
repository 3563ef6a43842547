/*
 * Runs the model generator into a temporary folder and compares the result with the committed
 * models, first by file list and then by content. After an intended change to the generator or its
 * data, the committed files must be regenerated or this test fails.
 */
namespace Ringside.Tools.ModelGen.Tests;

/// <summary>The generator writes the same bytes every time, and the committed files (models and README) are what it writes today.</summary>
public class RegenerationTests
{
    [Fact]
    public void Generating_again_reproduces_the_committed_files_byte_for_byte()
    {
        var temp = Directory.CreateTempSubdirectory("modelgen");
        try
        {
            // Data is placed beside Models as it is under assets, and only the models path is
            // handed to the generator.
            CopyFolder(Path.Combine(ShippedModels.RepoRoot, "assets", "Data"), Path.Combine(temp.FullName, "Data"));
            var models = Path.Combine(temp.FullName, "Models");
            Assert.Equal(0, Generator.Run(models, previewFolder: null));
            var written = Files(models);
            // Comparing the lists first catches missing and extra files, and it ensures that each
            // path opened below exists on both sides.
            Assert.Equal(Files(ShippedModels.Folder), written);
            Assert.All(written, f => Assert.True(
                File.ReadAllBytes(Path.Combine(models, f)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(ShippedModels.Folder, f))), f));
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Paths are made relative so that two folders can be compared, and sorted because the file
    /// system promises no order.
    /// </summary>
    static List<string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(f => f.EndsWith(".glb", StringComparison.Ordinal) || f.EndsWith(".md", StringComparison.Ordinal)).Select(f => Path.GetRelativePath(folder, f)).Order(StringComparer.Ordinal).ToList();

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // Recreates the subfolder before copying; the call does nothing when the folder is
            // already there.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
