/*
 * Checks what the data manager loads, saves and resets, using a GameLaunch that has already run
 * the loading routine when a test body starts. Tests change the static DataManager state, save,
 * and call Relaunch, which rebuilds everything in memory from the same data folder. What is still
 * there afterwards must therefore have come from disk.
 */
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

public class DataManagerTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void First_launch_is_a_new_game_in_the_shipped_state()
    {
        var user = DataManager.UserData!;
        Assert.Equal((1, 1L, true), (user.Session, user.TotalTimePlay, DataManager.IsFirstTime));
        Assert.True(session.Log.Has("[LoadData] Error GameData NOT found"));
        Assert.True(session.Log.Has("CreateData in "));
        Assert.Equal("vega", DataManager.CurrentPlayer!.id);
        // The expected levels come from a separate load of the shipped content, so changes to the
        // running game's items cannot leak into them.
        Assert.Equal(GameLaunch.ShippedHealthLevels("vega"), DataManager.HealthsAsset!.list.Select(item => item.level));
        // Loading alone writes no save; a new game reaches the disk only when something saves it.
        Assert.False(File.Exists(session.SavePath));
    }

    [Fact]
    public void Progress_survives_a_save_and_a_relaunch()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 4);
        GameLaunch.Own(DataManager.LivingsAsset!.list[1], 1);
        DataManager.CurrentPlayer!.coin = 12345;
        DataManager.UserData!.totalDiamond = 7;
        DataManager.Save(false);

        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        Assert.Equal(4, DataManager.HealthsAsset!.list[0].level);
        Assert.Equal(1, DataManager.LivingsAsset!.list[1].level);
        Assert.Equal(12345, DataManager.CurrentPlayer!.coin);
        // The session number stays at 1 because the relaunch follows the save at once.
        Assert.Equal((7, 1, false), (DataManager.UserData!.totalDiamond, DataManager.UserData.Session, DataManager.IsFirstTime));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 2)]
    public void A_relaunch_after_fifteen_minutes_starts_a_new_session(int minutesAway, int session_)
    {
        // A save has to exist before its last-seen time can be moved back. The edited copy is
        // written over it, and the relaunch compares that time with now: 10 minutes away stays in
        // session 1, 20 minutes opens session 2.
        DataManager.Save(false);
        var saved = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        saved.user.LatestTimeSeen = DateTime.UtcNow.AddMinutes(-minutesAway);
        FileExtend.SaveData<GameData>(DataManager.SaveName, saved);

        session.Relaunch();

        Assert.Equal(session_, DataManager.UserData!.Session);
    }

    [Fact]
    public void Changing_to_a_new_character_saves_the_old_one_and_starts_the_new_one_fresh()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 5);
        DataManager.ChangePlayer("cole");

        Assert.Equal("cole", DataManager.CurrentPlayer!.id);
        Assert.Equal(GameLaunch.ShippedHealthLevels("cole"), DataManager.HealthsAsset!.list.Select(item => item.level));
        // The count equals the new character's three lists together, so the items of the character
        // left behind are no longer in allIdleData.
        Assert.Equal(DataManager.HealthsAsset.list.Count + DataManager.LivingsAsset!.list.Count + DataManager.CareersAsset!.list.Count,
            DataManager.instance!.allIdleData.Count);
        // The file is read back without another Save call, so level 5 for vega can only be there
        // if ChangePlayer saved before switching.
        var saved = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        Assert.Equal(5, saved.GetMultiPlayer("vega").healths.Single(h => h.id == "h00_jump_rope").level);
    }

    [Fact]
    public void Changing_to_an_unknown_character_does_nothing()
    {
        DataManager.ChangePlayer("nobody");
        Assert.Equal("vega", DataManager.CurrentPlayer!.id);
        // The missing log line shows that an unknown id is turned down before the save that a real
        // change makes.
        Assert.False(session.Log.Has("[SaveData]"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_cloud_save_mentions_the_cloud(bool cloud, bool quiet)
    {
        DataManager.Save(cloud);
        Assert.Equal(quiet, !session.Log.Has("Save cloud is not implement!"));
    }

    [Fact]
    public void Reset_then_relaunch_is_a_new_game()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 3);
        DataManager.Save(false);
        // The second save writes over an existing file, so the reset is tried on a folder where a
        // save has already been replaced.
        DataManager.Save(false);
        DataManager.Reset();

        session.Relaunch();

        Assert.True(DataManager.IsFirstTime);
        Assert.Equal(GameLaunch.ShippedHealthLevels("vega")[0], DataManager.HealthsAsset!.list[0].level);
    }
}
