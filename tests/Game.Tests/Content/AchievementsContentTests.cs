/*
 * Feeds achievement text to AchievementsReader and checks both which entries survive and what is
 * logged about the others. The constructor starts a new session and a new log capture before each
 * test case, and the tests read their verdict from that capture. The small cases build their JSON
 * through File, while the last two go through ContentLoader, one on a temporary copy of the data
 * made by CopyFolder and one on the assets as they stand.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Localization;

namespace Ringside.Game.Tests.Content;

/// <summary>achievements.json: a damaged entry is skipped with a line saying why, the rest load; the shipped file is whole.</summary>
public class AchievementsContentTests
{
    const string Good = """{"id": "levels_10", "kind": "Levels", "target": 10, "gems": 1}""";

    readonly LogCapture _log;

    public AchievementsContentTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        // Created last, so that the capture does not hold lines written during the reset and the
        // session start.
        _log = new LogCapture();
    }

    /// <summary>
    /// Entries keep their argument order, and that position is the number the log lines quote. The
    /// name hides System.IO.File inside this class, hence the fully qualified calls further down.
    /// </summary>
    static string File(params string[] entries) => """{"achievements": [""" + string.Join(",", entries) + "]}";

    /// <summary>
    /// The damaged entry sits at position 0 and Good at 1. "Haircuts" names no kind and cannot be
    /// read at all, while 42 is read as a number and only then refused as an unknown kind. A JSON
    /// null also gets past reading and falls to the id check. Gems may be 0 to 100, so both -2 and
    /// 5000 fail.
    /// </summary>
    [Theory]
    [InlineData("""{"kind": "Levels", "target": 1, "gems": 1}""", "skipped entry 0: it has no usable id")]
    [InlineData("""{"id": "a b", "kind": "Levels", "target": 1, "gems": 1}""", "skipped entry 0: it has no usable id")]
    [InlineData("""{"id": "x", "kind": "Haircuts", "target": 1, "gems": 1}""", "skipped entry 0: it cannot be read")]
    [InlineData("""{"id": "x", "kind": 42, "target": 1, "gems": 1}""", "skipped entry 0: it ('x') counts an unknown kind")]
    [InlineData("""{"id": "x", "kind": "Levels", "target": 0, "gems": 1}""", "skipped entry 0: it ('x') has a target below 1")]
    [InlineData("""{"id": "x", "kind": "Levels", "target": 5, "gems": -2}""", "skipped entry 0: it ('x') pays gems outside 0 to 100")]
    [InlineData("""{"id": "x", "kind": "Levels", "target": 5, "gems": 5000}""", "skipped entry 0: it ('x') pays gems outside 0 to 100")]
    [InlineData("""{"id": "x", "kind": "Levels", "target": "many", "gems": 1}""", "skipped entry 0: it cannot be read")]
    [InlineData("[1, 2]", "skipped entry 0: it cannot be read")]
    [InlineData("null", "skipped entry 0: it has no usable id")]
    public void A_damaged_entry_is_skipped_with_a_log_line_and_the_good_ones_load(string damaged, string why)
    {
        var read = AchievementsReader.Read(File(damaged, Good));

        Assert.Equal(["levels_10"], read.Select(a => a.id));
        Assert.Contains(_log.Errors, line => line.StartsWith("[Achievements] achievements.json: " + why, StringComparison.Ordinal));
    }

    /// <summary>
    /// Good claims the id at position 0 as Levels, so the Days entry at position 1 is the one
    /// dropped and reported.
    /// </summary>
    [Fact]
    public void A_repeated_id_keeps_the_first_entry()
    {
        var read = AchievementsReader.Read(File(Good, """{"id": "levels_10", "kind": "Days", "target": 3, "gems": 9}"""));

        Assert.Equal([AchievementKind.Levels], read.Select(a => a.kind));
        Assert.Contains(_log.Errors, line => line.Contains("skipped entry 1: it repeats the id 'levels_10'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Text that does not parse has no entries to number, so the log line blames the file instead
    /// of an entry.
    /// </summary>
    [Theory]
    [InlineData("{\"achievements\": [")]
    [InlineData("not json")]
    public void A_file_that_is_not_json_gives_no_achievements_and_says_so(string text)
    {
        Assert.Empty(AchievementsReader.Read(text));
        Assert.Contains(_log.Errors, line => line.StartsWith("[Achievements] achievements.json is not valid", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_file_leaves_the_game_without_achievements_but_its_content_healthy()
    {
        // The random suffix gives each run its own folder, which CopyFolder needs because it
        // cannot overwrite.
        var folder = Path.Combine(Path.GetTempPath(), "ringside-achievements-" + Guid.NewGuid().ToString("N"));
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "assets", "Data"), Path.Combine(folder, "Data"));
        System.IO.File.Delete(Path.Combine(folder, "Data", "achievements.json"));
        try
        {
            var library = new ContentLoader(folder).Load();

            Assert.Empty(library.Achievements);
            // Achievements are optional: losing them is logged but does not count against the
            // library's health.
            Assert.True(library.Health.IsComplete);
            Assert.Contains(_log.Errors, line => line.Contains("Cannot read achievements.json", StringComparison.Ordinal));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_shipped_achievements_load_whole_with_every_kind_a_badge_and_a_name_in_every_language()
    {
        var shipped = new ContentLoader(Path.Combine(AppContext.BaseDirectory, "assets")).Load().Achievements;

        Assert.DoesNotContain(_log.Errors, line => line.StartsWith("[Achievements]", StringComparison.Ordinal));
        Assert.InRange(shipped.Count, 35, 45);
        // Comparing sorted distinct kinds with the whole enum fails as soon as a new
        // AchievementKind has no shipped achievement.
        Assert.Equal(Enum.GetValues<AchievementKind>().Order(), shipped.Select(a => a.kind).Distinct().Order());
        var sprites = Path.Combine(AppContext.BaseDirectory, "assets", "Sprites", "Achievements");
        // Badges are per kind, not per achievement, plus one picture named "locked".
        Assert.All(Enum.GetValues<AchievementKind>().Select(AchievementKindNames.Of).Append("locked"),
            name => Assert.True(System.IO.File.Exists(Path.Combine(sprites, name + ".png")), name + ".png is missing"));
        foreach (var code in LanguageResources.Codes)
        {
            var table = LanguageResources.Table(code);
            Assert.All(shipped, a => Assert.True(table.ContainsKey("achievement_" + a.id), $"{code} has no name for {a.id}"));
            Assert.All(shipped.Select(a => a.kind).Distinct(), kind =>
                Assert.True(table.ContainsKey("achievement_desc_" + AchievementKindNames.Of(kind)), $"{code} has no description of {kind}"));
        }
    }

    /// <summary>
    /// Keeps the folder layout below the source. File.Copy throws when the target exists, so the
    /// destination must be new.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            System.IO.File.Copy(file, target);
        }
    }
}
