using System.Text.RegularExpressions;

namespace Ringside.Game.Tests.Architecture;

/// <summary>
/// The game's folders are layers: the rules, the content and the simulation sit below everything a player sees or
/// clicks, so no file of theirs names the UI, the room, play, the economy's components or the scenes, by a using
/// directive or by a qualified name.
/// </summary>
public partial class LayerImportTests
{
    static readonly string[] Upward = ["UI", "Room", "Play", "Economy", "Scenes"];

    [Theory]
    [InlineData("Rules", true)]
    [InlineData("Content", true)]
    [InlineData("Simulation", false)]
    public void A_lower_layer_names_no_upper_one(string folder, bool mustExist)
    {
        var root = Path.Combine(RepoRoot(), "src", "Game", folder);
        Assert.True(Directory.Exists(root) || !mustExist, $"src/Game/{folder} is missing: the check would pass without reading a file.");
        if (!Directory.Exists(root)) return;

        var found = from file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
                    from line in File.ReadLines(file)
                    where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
                    from Match name in GameNamespace().Matches(line)
                    where Upward.Contains(name.Groups["folder"].Value)
                    select $"{Path.GetRelativePath(root, file)}: {line.Trim()}";

        Assert.Empty(found);
    }

    [GeneratedRegex(@"\bRingside\.Game\.(?<folder>\w+)")]
    private static partial Regex GameNamespace();

    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Ringside.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("No Ringside.slnx above the test folder.");
    }
}
