/*
 * Plays through launches of the game with broken or outdated content and checks what reaches the
 * save file. GameLaunch holds the session, and Relaunch starts the game again from whatever
 * ContentFolder points to. The damage test makes progress, breaks one file in a private copy of
 * the content, relaunches on it, tries to save, then relaunches on the shipped content. The other
 * test puts unknown entries into the save and follows them through two launches. Progress and
 * AssertProgress are a pair and must use the same list positions and values.
 */
using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

/// <summary>
/// Progress is never written from content that did not load: with a character's files damaged the game plays on,
/// says so and saves nothing, and the progress is all there once the good files are back. Saved entries the
/// content does not know ride along in every save.
/// </summary>
[Collection("Engine")]
public sealed class DamagedContentTests : IDisposable
{
    readonly GameLaunch session = new();
    /// <summary>
    /// A fresh name per test instance keeps cases apart. The folder is created only by
    /// CopyContentWithDamage, so Dispose checks that it exists.
    /// </summary>
    readonly string content = Path.Combine(Path.GetTempPath(), "ringside-damaged-content-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        session.Dispose();
        if (Directory.Exists(content)) Directory.Delete(content, recursive: true);
    }

    /// <summary>
    /// Four files times five kinds of damage give 20 cases.
    /// </summary>
    public static TheoryData<string, string> Damages()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in new[] { "Players/vega/healths.json", "Players/vega/livings.json", "Players/vega/careers.json", "players.json" })
        foreach (var damage in new[] { "missing", "truncated", "not json", "empty", "oversized" })
            data.Add(file, damage);
        return data;
    }

    /// <summary>
    /// Copies all the shipped JSON and then spoils one file, so the shipped content stays intact.
    /// File.Copy refuses to overwrite, so this can run only once per test instance.
    /// </summary>
    void CopyContentWithDamage(string file, string damage)
    {
        var shipped = Path.Combine(GameLaunch.ShippedContent, "Data");
        foreach (var source in Directory.EnumerateFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(content, "Data", Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
        var damaged = Path.Combine(content, "Data", file);
        var text = File.ReadAllText(damaged);
        switch (damage)
        {
            case "missing": File.Delete(damaged); break;
            case "truncated": File.WriteAllText(damaged, text[..(text.Length / 2)]); break;
            case "not json": File.WriteAllText(damaged, "<html>404</html>"); break;
            case "empty": File.WriteAllText(damaged, ""); break;
            // Appends 9 << 20 = 9,437,184 spaces. Trailing spaces are legal in JSON, so the text
            // would still parse and only its size is wrong.
            case "oversized": File.WriteAllText(damaged, text + new string(' ', 9 << 20)); break;
        }
    }

    static void Progress()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[2], 6);
        GameLaunch.Own(DataManager.LivingsAsset!.list[1], 1);
        DataManager.CurrentPlayer!.coin = 97578;
        DataManager.CurrentPlayer.isCareerUnlock = true;
        DataManager.Save(false);
    }

    static void AssertProgress()
    {
        Assert.Equal(6, DataManager.HealthsAsset!.list[2].level);
        Assert.True(DataManager.LivingsAsset!.list[1].isUnlocked);
        Assert.Equal(97578, DataManager.CurrentPlayer!.coin);
        Assert.True(DataManager.CurrentPlayer.isCareerUnlock);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_content_saves_nothing_and_the_progress_is_back_with_the_good_files(string file, string damage)
    {
        Progress();
        // Taken before the relaunch, so the later byte comparison shows that neither loading nor
        // saving on damaged content touched the file.
        var saved = File.ReadAllBytes(session.SavePath);
        CopyContentWithDamage(file, damage);

        session.ContentFolder = content;
        session.Relaunch();
        DataManager.Save(false);
        DataManager.Save(true);

        Assert.Equal(saved, File.ReadAllBytes(session.SavePath));
        // Save was called twice with different arguments, yet the refusal must appear in the log
        // just once.
        Assert.Equal(1, session.Log.Lines.Count(l => l.message.StartsWith("[SaveData] Not saving: the game's content did not load")));
        session.ContentFolder = GameLaunch.ShippedContent;
        session.Relaunch();
        AssertProgress();
    }

    [Fact]
    public void Saved_items_and_characters_the_content_does_not_know_are_carried_through_every_save()
    {
        Progress();
        DataManager.gameData!.GetMultiPlayer("vega").healths.Add(new IdleSaveData { id = "h99_retired", level = 4, isUnlocked = true });
        DataManager.gameData.savePlayers.Add(new PlayerSaveData { id = "retired_fighter", coin = 1234, isUnlocked = true });
        DataManager.Save(false);

        for (int launch = 0; launch < 2; launch++)
        {
            session.Relaunch();
            // Changes a known item on each launch, to level 3 and then 4, so the saves carry new
            // data; the final check for level 4 shows that the last one was written.
            GameLaunch.Own(DataManager.HealthsAsset!.list[0], 3 + launch);
            DataManager.Save(false);
        }

        // Reads the file itself rather than the running game's state, since the unknown entries
        // have to survive on disk.
        var file = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        Assert.Equal(4, Assert.Single(file.GetMultiPlayer("vega").healths, h => h.id == "h99_retired").level);
        Assert.Equal(1234, Assert.Single(file.savePlayers, p => p.id == "retired_fighter").coin);
        Assert.Equal(4, file.GetMultiPlayer("vega").healths.Single(h => h.id == DataManager.HealthsAsset!.list[0].id).level);
        AssertProgress();
    }
}
