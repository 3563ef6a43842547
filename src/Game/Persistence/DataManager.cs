/*
 * Holds the bridge between the save file and the session's tables. Most of the static members only
 * read or write GameSession.Current.Data, while the component itself keeps the authored content,
 * the save report and the index of idle items. DoLoad must run first: it fills the tables and
 * announces the load, and until then Save returns without writing. Afterwards FillData or
 * ChangePlayer replays the current items and builds the idle index. Saves come from pause, lost
 * focus, quit, a due retry or a direct call, and all of them pass through the checks at the top of
 * Save.
 */
using System.Diagnostics;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Rules;

namespace Ringside.Game.Persistence;

/// <summary>
/// Owns the game data while the game runs: loads the save (or starts a new game), merges the saved progress into
/// the current character's collections, gives everyone class-wide access to the configuration, the profile and
/// the current character, saves on demand and on pause/quit, and switches characters.
/// </summary>
public partial class DataManager : Component
{
    public const string SaveName = "GameData";
    /// <summary>
    /// Compared in LoadRoutine with the time since the save was last seen: 600 seconds away
    /// continues the same session, 1200 counts a new one.
    /// </summary>
    const double NewSessionAfterSeconds = 900;
    const float LoadWaitLimit = 5f;

    public ConfigAsset? configAsset;
    /// <summary>
    /// The authored characters. LoadRoutine puts these same PlayerData objects into a new run-time
    /// list, so progress merged later changes the authored objects too; the static PlayersAsset is
    /// that run-time list.
    /// </summary>
    public PlayersAsset? playersAsset;
    /// <summary>How the content loaded; no save is written from incomplete content.</summary>
    public ContentHealth? contentHealth;
    /// <summary>
    /// Save asks it whether the content health forbids writing and tells it how each write ended;
    /// Update asks it when a retry is due.
    /// </summary>
    public readonly SaveReport saveReport = new();
    // The session's real time when the profile's latest time seen was last moved or loaded.
    double _latestTimeSeenAt;
    /// <summary>True once the save on disk was replaced (an import, a reset): this run writes no save over it.</summary>
    public bool saveReplaced;
    public bool saveOnPause = true;
    public bool saveOnQuit = true;
    /// <summary>
    /// Health, Living and Career items by id, read through DataTables.IdleItem. It is empty until
    /// FillData or ChangePlayer rebuilds it, so GetIdleData finds nothing straight after a load.
    /// </summary>
    public readonly Dictionary<string, IdleData> allIdleData = new();

    public static DataManager? instance => GameSession.Current.Running.Get<DataManager>();
    public static PlayersAsset? PlayersAsset => Tables.PlayersAsset;
    public static GameData? gameData => Tables.GameData;
    public static bool IsFirstTime => Tables.IsFirstTime;

    /// <summary>The load as an event, for the callers that take their handler out by hand; the hub tells it as <see cref="GameDataLoaded"/>.</summary>
    public static event LoadedDelegate? OnLoaded
    {
        // The caller's own delegate is handed over beside the wrapping lambda, so that remove can
        // end the forward with that delegate alone.
        add => MessageHub.Current.Forward<GameDataLoaded>(value, loaded => value!(loaded.Data));
        remove => MessageHub.Current.EndForward<GameDataLoaded>(value);
    }

    static DataTables Tables => GameSession.Current.Data;

    /// <summary>
    /// A destroyed manager counts as none, even if a reference to it is still found.
    /// </summary>
    static bool HasInstance => instance is { IsDestroyed: false };

    /// <summary>
    /// With no manager or no configAsset each read makes a new default object, so a change made to
    /// that object is lost.
    /// </summary>
    public static GameConfig GameConfig => Tables.Config;
    public static BoosterTimings BoosterTimings => Tables.Boosters;
    public static UserData? UserData => Tables.User;

    /// <summary>
    /// Setting null, or setting before the players exist, is ignored by the tables; the item
    /// setters below keep the same rule.
    /// </summary>
    public static PlayerData? CurrentPlayer
    {
        get => Tables.CurrentPlayer;
        set => Tables.CurrentPlayer = value;
    }

    public static HairsAsset? HairsAsset => Tables.Hairs;
    public static PracticesAsset? PracticesAsset => Tables.Practices;
    public static HealthsAsset? HealthsAsset => Tables.Healths;
    public static LivingsAsset? LivingsAsset => Tables.Livings;
    public static CareersAsset? CareersAsset => Tables.Careers;

    public static HairData? CurrentHair
    {
        get => Tables.CurrentHair;
        set => Tables.CurrentHair = value;
    }

    public static PracticeData? CurrentPratice
    {
        get => Tables.CurrentPractice;
        set => Tables.CurrentPractice = value;
    }

    public static IdleData? CurrentHealth
    {
        get => Tables.CurrentHealth;
        set => Tables.CurrentHealth = value;
    }

    public static IdleData? CurrentCareer
    {
        get => Tables.CurrentCareer;
        set => Tables.CurrentCareer = value;
    }

    /// <summary>
    /// Each Health item counts up to its own maximum: levels 3 of 5 and 7 of 5 give 3 + 5 = 8,
    /// against a CurrentTotalMaxLevel of 10.
    /// </summary>
    public static float CurrentTotalLevel => Tables.CurrentTotalLevel;
    public static float CurrentTotalMaxLevel => Tables.CurrentTotalMaxLevel;

    protected override void Awake() => this.RegisterRunning();

    protected override void Update()
    {
        // Uses the same unscaled clock that Save passes to Record, so the retry time does not
        // depend on the game's time scale.
        if (saveReport.RetryDue(Time.UnscaledTimeAsDouble)) Save(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Nothing is written while the state manager is busy; quitting has no such check.
        if (paused && saveOnPause && !GameStateManager.isBusy) Save(false);
    }

    // A desktop player who switches to another window may never come back to this one: keep the progress.
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused && saveOnPause && !GameStateManager.isBusy) Save(false);
    }

    protected override void OnApplicationQuit()
    {
        if (saveOnQuit) Save(true);
    }

    public static long GetTotalIncome() => Tables.TotalIncome;

    public static IdleData? GetIdleData(string key) => Tables.IdleItem(key);

    /// <summary>Loads the game data; the game's start-up waits for it first thing.</summary>
    public static IEnumerator<Wait> DoLoad()
    {
        if (!HasInstance) yield break;
        // Data already in the tables is kept: a second call only warns, so progress made since the
        // load is not overwritten from disk.
        if (gameData is null) yield return Wait.For(LoadRoutine());
        else Log.Warning("GameData not NULL");

        float counted = 0f;
        // LoadRoutine fills both tables before it ends, so normally this loop does not run;
        // otherwise it gives up once the summed frame times reach LoadWaitLimit.
        while ((gameData is null || PlayersAsset is null) && counted < LoadWaitLimit)
        {
            Log.Warning($"GameData load {counted:0.0}");
            counted += Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Builds the run-time players, merges the save into them, and publishes the result last. A
    /// missing save leaves the fresh GameData with its session count raised by one.
    /// </summary>
    static IEnumerator<Wait> LoadRoutine()
    {
        var clock = Stopwatch.StartNew();
        var manager = instance ?? throw new InvalidOperationException("Data Manager instance is NULL. Maybe it hasn't been created.");
        var result = new GameData();

        if (PlayersAsset is null)
        {
            var players = new PlayersAsset();
            foreach (var player in manager.playersAsset?.list ?? new List<PlayerData>())
            {
                player.FillDefault();
                players.list.Add(player);
            }
            // Assigned once the list is filled; the setter also connects the players to the
            // tables, which announce their changes on the hub.
            Tables.PlayersAsset = players;
        }
        else Log.Info("PlayersAsset is not NULL");
        yield return Wait.Frame;

        var loaded = FileExtend.LoadData<GameData>(SaveName);
        if (loaded is null)
        {
            result.user.Session += 1;
            Log.Info($"CreateData in {clock.ElapsedMilliseconds}ms");
        }
        else
        {
            // Runs before any loaded value is used, so the merges below see the save only after
            // this step.
            SaveRanges.Apply(loaded);
            result.savePlayers = loaded.savePlayers;
            if (loaded.savePlayers is { Count: > 0 })
            {
                // The players are merged before CurrentPlayer is read below, so the item lists are
                // restored to the character who is current after the merge.
                PlayersAsset!.ConvertToData(loaded.savePlayers);
                yield return Wait.Frame;
            }
            loaded.multiPlayers ??= new List<MultiPlayerDatabase>();
            result.multiPlayers = loaded.multiPlayers;
            if (CurrentPlayer is { } current) RestoreItems(current, loaded.GetMultiPlayer(current.id));
            if (loaded.user is { } user)
            {
                result.user = user;
                user.CountFromOlderSaveTime(TimeZoneInfo.Local);
                // Starting point for the next Save, which measures the real time elapsed since
                // this moment.
                manager._latestTimeSeenAt = Time.RealtimeSinceStartup;
                if (user.LatestTimeSeen is not { } latest || LatestTimeSeen.SecondsAway(latest, DateTimeOffset.Now) >= NewSessionAfterSeconds) user.Session += 1;
                // Zero means no install build is recorded yet, so the running build is taken; a
                // recorded one is kept, while VersionCurrent is replaced on every load of a saved
                // profile.
                if (user.VersionInstall == 0) user.VersionInstall = Application.BuildNumber;
                user.VersionCurrent = Application.BuildNumber;
            }
            Log.Info($"LoadData in {clock.ElapsedMilliseconds}ms");
        }

        // Published only now: a save triggered during the frames yielded above finds no game data
        // and returns, so a half-merged state cannot reach the disk.
        Tables.GameData = result;
        // Zero play time marks a first run. Adding one makes the next launch an ordinary one,
        // provided a save has been written by then.
        if (result.user.TotalTimePlay == 0)
        {
            Tables.IsFirstTime = true;
            result.user.TotalTimePlay += 1;
        }
        // Comes after the tables are set, so handlers of the load can already read them.
        Tables.RaiseLoaded(result);
    }

    /// <summary>Merges a character's saved lists; an empty list is skipped, since merging it would reset the collection.</summary>
    static void RestoreItems(PlayerData player, MultiPlayerDatabase record)
    {
        if (record.hairs is { Count: > 0 }) player.HairsAsset?.ConvertToData(record.hairs);
        if (record.pratices is { Count: > 0 }) player.PracticesAsset?.ConvertToData(record.pratices);
        if (record.healths is { Count: > 0 }) player.HealthsAsset?.ConvertToData(record.healths);
        if (record.livings is { Count: > 0 }) player.LivingsAsset?.ConvertToData(record.livings);
        if (record.careers is { Count: > 0 }) player.CareersAsset?.ConvertToData(record.careers);
    }

    /// <summary>
    /// Collects the current character's lists into his record and writes the whole GameData. Other
    /// characters' records stay as they were, which is why ChangePlayer saves before it switches.
    /// </summary>
    public static void Save(bool saveCloud = true)
    {
        if (!HasInstance || instance!.saveReplaced || gameData?.user is null || instance.saveReport.Refuses(instance.contentHealth)) return;
        var clock = Stopwatch.StartNew();
        double realNow = Time.RealtimeSinceStartup;
        // Passes on the real seconds since the last load or save: loaded at 12 and saved at 72
        // gives 60. The mark then moves to now, so the next save does not count those 60 again.
        gameData.user.LatestTimeSeen = LatestTimeSeen.After(gameData.user.LatestTimeSeen, DateTimeOffset.Now, realNow - instance._latestTimeSeenAt);
        instance._latestTimeSeenAt = realNow;
        // The previously saved list goes in with the current one, so the new list is built from
        // both rather than from the collection alone.
        if (PlayersAsset is not null) gameData.savePlayers = UnknownEntries.Keep(gameData.savePlayers, PlayersAsset.itemSaveList, PlayersAsset.list);
        if (CurrentPlayer is { } player)
        {
            var record = gameData.GetMultiPlayer(player.id);
            record.hairs = UnknownEntries.Keep(record.hairs, player.HairsAsset?.itemSaveList ?? new(), player.HairsAsset?.list);
            record.pratices = UnknownEntries.Keep(record.pratices, player.PracticesAsset?.itemSaveList ?? new(), player.PracticesAsset?.list);
            record.healths = UnknownEntries.Keep(record.healths, player.HealthsAsset?.itemSaveList ?? new(), player.HealthsAsset?.list);
            record.livings = UnknownEntries.Keep(record.livings, player.LivingsAsset?.itemSaveList ?? new(), player.LivingsAsset?.list);
            record.careers = UnknownEntries.Keep(record.careers, player.CareersAsset?.itemSaveList ?? new(), player.CareersAsset?.list);
        }
        Log.Info($"ConvertData in {clock.ElapsedMilliseconds}ms");
        FileExtend.TrySave<GameData>(SaveName, gameData, out var failure);
        // Recorded after every attempt, since Update relies on this report to decide on a retry.
        instance.saveReport.Record(failure, Time.UnscaledTimeAsDouble);
        Log.Info($"SaveData in {clock.ElapsedMilliseconds}ms");
        if (saveCloud) Log.Info("Save cloud is not implement!");
    }

    /// <summary>
    /// An unknown id, or a call before the load, changes nothing.
    /// </summary>
    public static void ChangePlayer(string id)
    {
        var player = PlayersAsset?.list.FirstOrDefault(p => p.id == id);
        if (player is null || gameData is null) return;
        // Must come before CurrentPlayer changes: Save files the lists under the current
        // character's id, so the outgoing character's latest progress would otherwise be missed.
        // The unlock below reaches the disk with a later save.
        Save(true);
        player.isUnlocked = true;
        var record = gameData.GetMultiPlayer(id);
        player.HairsAsset?.ConvertToData(record.hairs);
        player.HealthsAsset?.ConvertToData(record.healths);
        player.LivingsAsset?.ConvertToData(record.livings);
        player.CareersAsset?.ConvertToData(record.careers);
        CurrentPlayer = player;
        Log.Info("======> Current Player: " + player.name);
        // A current item is read from its collection, so when the item exists the collection does
        // too; the same holds for the checks below.
        if (CurrentHair is { } hair) HairsAsset!.SetChanged(hair);
        if (CurrentPratice is { } practice) PracticesAsset!.SetChanged(practice);
        if (CurrentHealth is { } health) HealthsAsset!.SetChanged(health);
        instance?.RebuildIdleIndex();
    }

    /// <summary>Replays the current items to their listeners, so the room and the panels show the loaded progress.</summary>
    public static void FillData()
    {
        if (CurrentPlayer is { } player) PlayersAsset!.SetChanged(player);
        if (CurrentHair is { } hair) HairsAsset!.SetChanged(hair);
        if (CurrentPratice is { } practice) PracticesAsset!.SetChanged(practice);
        var health = CurrentHealth;
        if (health is not null) HealthsAsset!.SetChanged(health);
        LivingsAsset?.FillData();
        if (health is not null) CareersAsset?.SetChanged(health);
        instance?.RebuildIdleIndex();
    }

    /// <summary>
    /// Clearing first drops the previous character's items. If an id occurs twice the later list
    /// wins: Livings over Healths, Careers over both.
    /// </summary>
    void RebuildIdleIndex()
    {
        allIdleData.Clear();
        foreach (var item in HealthsAsset?.list ?? new()) allIdleData[item.id] = item;
        foreach (var item in LivingsAsset?.list ?? new()) allIdleData[item.id] = item;
        foreach (var item in CareersAsset?.list ?? new()) allIdleData[item.id] = item;
    }

    /// <summary>Deletes the save and every preference: the next launch is a new game.</summary>
    public static void Reset()
    {
        // Removes the save and its backup, so neither copy remains. Only files and preferences are
        // touched; the tables in memory keep their data.
        var path = FileExtend.FileNameToPath(SaveName + FileExtend.Extension);
        FileExtend.Delete(path);
        FileExtend.Delete(path + FileExtend.BackupSuffix);
        Preferences.DeleteAll();
        Preferences.Save();
        Log.Info("Reset game data");
    }
}
