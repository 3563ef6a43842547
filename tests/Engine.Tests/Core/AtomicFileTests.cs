/*
 * Checks that AtomicFile replaces a file whole, keeps the previous version when given a backup
 * path, and copes with several threads writing to one path.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class AtomicFileTests : EngineTest
{
    [Fact]
    public void Replacing_a_file_keeps_the_old_one_as_the_backup_and_leaves_no_temporary_file()
    {
        var path = Path.Combine(DataFolder, "GameData.gd");
        var backup = path + ".bak";
        AtomicFile.WriteAllText(path, "first", backup);
        // The first write has nothing to replace, so no backup appears.
        Assert.False(File.Exists(backup));
        AtomicFile.WriteAllText(path, "second", backup);
        AtomicFile.WriteAllText(path, "third", backup);

        Assert.Equal("third", File.ReadAllText(path));
        // Only the latest replaced version is kept: the third write pushed out "first".
        Assert.Equal("second", File.ReadAllText(backup));
        // Listing the whole folder would reveal any temporary file left behind, whatever its name.
        Assert.Equal(new[] { "GameData.gd", "GameData.gd.bak" }, Directory.GetFiles(DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Two_threads_writing_the_same_file_both_succeed()
    {
        var path = Path.Combine(DataFolder, "events.json");
        // A write that throws in any thread makes Parallel.For throw and so fails the test. Which
        // write comes last is not fixed, so only the common prefix is checked.
        Parallel.For(0, 200, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i => AtomicFile.WriteAllText(path, $"write {i}"));
        Assert.StartsWith("write ", File.ReadAllText(path));
        Assert.Single(Directory.GetFiles(DataFolder));
    }
}
