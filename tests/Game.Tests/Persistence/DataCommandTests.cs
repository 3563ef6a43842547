/*
 * Runs the data manager's reset and pull commands on the shipped characters, with a save and a
 * preference in a temporary folder. The constructor resets the engine, starts a session and points
 * the data path at that folder before it writes anything. The tests then look at the characters,
 * the files and the captured log. Engine state is static, so Dispose resets it before deleting the
 * folder.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Persistence;

public sealed class DataCommandTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "ringside-data-command-" + Guid.NewGuid().ToString("N"));
    readonly LogCapture _log;
    readonly PlayersAsset _authored;

    public DataCommandTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _log = new LogCapture();
        Directory.CreateDirectory(_folder);
        Application.PersistentDataPath = _folder;
        _authored = new ContentLoader(Path.Combine(AppContext.BaseDirectory, "assets")).Load().Players;
        // This text is not a readable save. The tests only check whether the file still exists.
        File.WriteAllText(SavePath, "progress");
        Preferences.SetInt("MusicToggle", 0);
        Preferences.Save();
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        Directory.Delete(_folder, recursive: true);
    }

    static string SavePath => FileExtend.FileNameToPath(DataManager.SaveName + FileExtend.Extension);

    [Fact]
    public void Reset_and_update_puts_every_character_back_to_the_shipped_start_with_no_save_and_no_preferences()
    {
        // Each value is moved away from its shipped one, so the reset has something to undo: coin
        // goes from 123,456 to 500, the count from 7 to 0, and the third item is locked again.
        var vega = _authored.list[0];
        vega.coin = 123_456;
        vega.healthsAsset!.list[2].isUnlocked = true;
        vega.healthsAsset.list[0].count = 7;

        DataManager.RunCommand(DataManager.DataCommandReset, _authored);

        Assert.Equal(500, vega.coin);
        Assert.Equal((0, false), (vega.healthsAsset.list[0].count, vega.healthsAsset.list[2].isUnlocked));
        Assert.False(File.Exists(SavePath));
        Assert.False(Preferences.HasKey("MusicToggle"));
        Assert.True(_log.Has("Reset and Update data to BUILD!!!"));
    }

    [Fact]
    public void Without_authored_characters_the_reset_says_so_and_keeps_the_save()
    {
        // This manager is given no playersAsset, which is the condition that makes the reset stop
        // before it touches the save.
        var manager = new GameObject("DataManager").AddComponent<DataManager>();

        manager.ResetAndUpdateData();

        Assert.Contains(_log.Errors, line => line.StartsWith("Please update and save DATA before build!!!", StringComparison.Ordinal));
        Assert.True(File.Exists(SavePath));
        Assert.False(_log.Has("Reset and Update data to BUILD!!!"));
    }

    [Fact]
    public void Pulling_asks_each_characters_sheets_for_their_rows()
    {
        DataManager.RunCommand(DataManager.DataCommandPull, _authored);

        foreach (var player in _authored.list) Assert.True(_log.Has("Pull Data -> " + player.id));
        Assert.True(_log.Has("is pulling..."));
        Assert.True(File.Exists(SavePath));
    }
}
