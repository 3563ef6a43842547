/*
 * Exchanges one save file between the game's own save code and BinaryFormatter. Progressed puts
 * known values into the static DataManager and saves them. The tests then read that file with the
 * formatter, either straight into today's records or, through OlderBuildBinder, into the smaller
 * OlderBuildSave records. For the way back, the formatter's bytes replace the file at
 * session.SavePath and Relaunch loads them into DataManager. The file must be written before
 * Relaunch, and DataManager's members are read again after it, since the asserts are about what
 * was loaded.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Tests.Persistence;

#pragma warning disable SYSLIB0011, SYSLIB0050, SYSLIB0051 // the old formatter is the reference save files must match

/// <summary>Save files move both ways between this build and builds that wrote them with the old binary formatter.</summary>
public class SaveFileCompatibilityTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and disposes it afterwards, so each
    /// test works with its own launch.
    /// </summary>
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    /// <summary>Names the game's records as another build's library would.</summary>
    sealed class OtherBuildBinder : SerializationBinder
    {
        /// <summary>
        /// Stands in the written bytes wherever the name of GameData's assembly would be, which the
        /// test later looks for.
        /// </summary>
        const string Other = "Assembly-CSharp";

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // A null name tells the formatter to write its default, so framework types such as
            // List keep their real assembly.
            assemblyName = serializedType.Assembly == typeof(GameData).Assembly ? Other + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null" : null;
            // A List of save records belongs to the framework, but its full name spells out the
            // item type's assembly inside the brackets. Replacing the text there renames the item
            // too; changing assemblyName alone would leave our assembly's name in the list.
            typeName = serializedType.FullName!.Replace(typeof(GameData).Assembly.FullName!, Other + ", Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
        }

        /// <summary>
        /// Null hands the lookup back to the formatter. This binder is only used for writing here.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => null;
    }

    /// <summary>Reads and writes the save's root, profile and characters as the records of a build from before the statistics page.</summary>
    sealed class OlderBuildBinder : SerializationBinder
    {
        /// <summary>
        /// The list of characters needs its own pair, because a generic list is a separate type
        /// from its item. Types without a pair make FirstOrDefault return a tuple of nulls, and
        /// both methods pass that on as null, so the formatter resolves those types itself.
        /// </summary>
        static readonly (Type ours, Type older)[] Pairs =
        [
            (typeof(UserData), typeof(OlderBuildSave.UserData)), (typeof(GameData), typeof(OlderBuildSave.GameData)),
            (typeof(Game.Content.PlayerSaveData), typeof(OlderBuildSave.PlayerSaveData)),
            (typeof(List<Game.Content.PlayerSaveData>), typeof(List<OlderBuildSave.PlayerSaveData>)),
        ];

        // A list's name spells out its item type's assembly in its own way, so lists are told by their item type.
        public override Type? BindToType(string assemblyName, string typeName) =>
            Pairs.FirstOrDefault(p => p.ours.FullName == typeName
                || (p.ours.IsGenericType && typeName.StartsWith($"System.Collections.Generic.List`1[[{p.ours.GetGenericArguments()[0].FullName},", StringComparison.Ordinal))).older;

        /// <summary>
        /// The reverse of BindToType: an older record is written under the name of today's type,
        /// which is what lets the game load the older build's file as its own.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            var ours = Pairs.FirstOrDefault(p => p.older == serializedType).ours;
            (assemblyName, typeName) = (ours?.Assembly.FullName, ours?.FullName);
        }
    }

    /// <summary>
    /// Returns the live graph after saving it, so a caller can serialize the same progress with
    /// another formatter or ignore the result and use the file.
    /// </summary>
    static GameData Progressed()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[2], 6);
        GameLaunch.Own(DataManager.CareersAsset!.list[0], 1);
        DataManager.CurrentPlayer!.coin = 987654321;
        // The property's setter stores the balance in the diamond field, which is where the tests
        // find the 42 in the formatter's records.
        DataManager.UserData!.totalDiamond = 42;
        DataManager.UserData.Session = 9;
        DataManager.Save(false);
        return DataManager.gameData!;
    }

    [Fact]
    public void Our_save_reads_in_the_old_formatter_with_the_same_values()
    {
        Progressed();
        // No binder is set, so the type names in our file have to resolve to today's types by
        // themselves.
        var old = (GameData)new BinaryFormatter().Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));

        Assert.Equal(9, old.user.Session);
        Assert.Equal(42, old.user.diamond);
        Assert.Equal(987654321, old.savePlayers.Single(p => p.id == "vega").coin);
        var vega = old.GetMultiPlayer("vega");
        // Single also fails if the item is missing or is stored twice.
        Assert.Equal(6, vega.healths.Single(h => h.id == DataManager.HealthsAsset!.list[2].id).level);
        // The characters travel in savePlayers; the players list has to stay empty in the file.
        Assert.Empty(old.players);
    }

    [Fact]
    public void A_save_of_another_build_written_by_the_old_formatter_loads()
    {
        var graph = Progressed();
        var bytes = new MemoryStream();
        new BinaryFormatter { Binder = new OtherBuildBinder() }.Serialize(bytes, graph);
        // Shows that the binder took effect. Without the foreign name in the bytes, the load below
        // would only prove that the game reads its own names.
        Assert.Contains("Assembly-CSharp", System.Text.Encoding.UTF8.GetString(bytes.ToArray()));
        File.WriteAllBytes(session.SavePath, bytes.ToArray());

        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        Assert.Equal(9, DataManager.UserData!.Session);
        Assert.Equal(987654321, DataManager.CurrentPlayer!.coin);
        Assert.Equal(6, DataManager.HealthsAsset!.list[2].level);
        Assert.Equal(1, DataManager.CareersAsset!.list[0].level);
    }

    [Fact]
    public void A_build_from_before_the_statistics_page_reads_our_save_and_its_own_save_loads_here()
    {
        Progressed();
        // The streak rises to 4 and falls back to 1, so the older build has a current streak to
        // keep, while the 0 expected for LongestWinStreak at the end comes from a save that holds
        // no such record.
        DataManager.UserData!.WinStreak = 4;
        DataManager.UserData.WinStreak = 1;
        // Takes 987654321 - 600 = 987653721 off the balance and leaves 600. The older build is
        // then expected to see 100 earned, which is 600 less the starting 500, and not the sum of
        // all changes.
        DataManager.CurrentPlayer!.totalCoin -= 987654321 - 600;
        DataManager.Save(false);

        var formatter = new BinaryFormatter { Binder = new OlderBuildBinder() };
        // The formatter skips members in the stream that the older records do not declare, so
        // newer fields are lost at this step.
        var older = (OlderBuildSave.GameData)formatter.Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));
        Assert.Equal((9, 42, 1), (older.user!.Session, older.user.diamond, older.user.WinStreak));
        Assert.Equal((600, 100), (older.savePlayers!.Single(p => p.id == "vega").coin, older.savePlayers!.Single(p => p.id == "vega").totalCoinEarn));

        var bytes = new MemoryStream();
        // The same binder now works through BindToName, and the file holds only the older fields
        // under today's type names.
        formatter.Serialize(bytes, older);
        File.WriteAllBytes(session.SavePath, bytes.ToArray());
        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        Assert.Equal((9, 1, 0), (DataManager.UserData!.Session, DataManager.UserData.WinStreak, DataManager.UserData.LongestWinStreak));
        // Without lifetime totals, the balance's difference to the starting 500 is what he is known to have earned.
        var vega = DataManager.CurrentPlayer!;
        Assert.Equal((600L, 100L, 0L), (vega.coin, vega.lifetimeCoinEarn, vega.lifetimeCoinSpend));
    }

    [Fact]
    public void A_build_from_before_battles_reads_our_save_and_its_own_save_starts_the_ladder_at_the_first_opponent()
    {
        Progressed();
        DataManager.CurrentPlayer!.battleWins = 3;
        DataManager.Save(false);

        var formatter = new BinaryFormatter { Binder = new OlderBuildBinder() };
        var older = (OlderBuildSave.GameData)formatter.Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));
        Assert.Equal(987654321, older.savePlayers!.Single(p => p.id == "vega").coin);
        // Loads our untouched save first. Seeing 3 wins here shows that the 0 further down comes
        // from the older build's file; the older graph is already in memory and is not affected.
        session.Relaunch();
        Assert.Equal(3, DataManager.CurrentPlayer!.battleWins);

        var bytes = new MemoryStream();
        formatter.Serialize(bytes, older);
        File.WriteAllBytes(session.SavePath, bytes.ToArray());
        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        var vega = DataManager.CurrentPlayer!;
        Assert.Equal((987654321L, 0), (vega.coin, vega.battleWins));
        Assert.Same(vega.opponents[0], BattleLadder.Next(vega));
    }

    [Fact]
    public void A_build_from_before_the_latest_time_seen_counts_from_it_and_its_own_local_time_counts_once_here()
    {
        Progressed();
        // This session's clock was set back a day: the game has seen a time a day later than the clock reads, and keeps it.
        var latest = DateTime.UtcNow.AddDays(1);
        DataManager.UserData!.LatestTimeSeen = latest;
        DataManager.Save(false);

        var formatter = new BinaryFormatter { Binder = new OlderBuildBinder() };
        var older = (OlderBuildSave.GameData)formatter.Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));
        // An older build counts from lastTimeUpdate read as its local time: back at the real clock, it pays only the real time away.
        var olderReads = DateTimeConverter.ToDateTime(older.user!.lastTimeUpdate);
        Assert.Equal(DateTimeKind.Local, olderReads.Kind);
        // Subtracting DateTimes ignores their Kind, so the local time is converted to UTC before
        // it is compared with latest. It may lie ahead of latest by up to DriftSeconds, but not
        // behind it.
        Assert.InRange((olderReads.ToUniversalTime() - latest).TotalSeconds, 0, LatestTimeSeen.DriftSeconds);

        // Its own saves hold its local time and no mark.
        var olderSaved = new DateTime(2026, 12, 1, 9, 30, 0, DateTimeKind.Local);
        older.user.lastTimeUpdate = DateTimeConverter.ToText(olderSaved);
        var bytes = new MemoryStream();
        formatter.Serialize(bytes, older);
        File.WriteAllBytes(session.SavePath, bytes.ToArray());
        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        // The time chosen above has whole seconds, so the comparison does not depend on the text
        // keeping fractions.
        Assert.Equal(olderSaved.ToUniversalTime(), DataManager.UserData!.LatestTimeSeen);
    }

    [Fact]
    public void The_old_formatter_reads_our_earned_achievements_and_a_build_from_before_them_loads_here_with_none_earned()
    {
        Progressed();
        DataManager.UserData!.achievements = ["levels_1", "workouts_1"];
        DataManager.UserData.offlineClaims = 2;
        DataManager.Save(false);

        var ours = (GameData)new BinaryFormatter().Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));
        Assert.Equal(["levels_1", "workouts_1"], ours.user.achievements);
        Assert.Equal(2, ours.user.offlineClaims);

        var formatter = new BinaryFormatter { Binder = new OlderBuildBinder() };
        var older = (OlderBuildSave.GameData)formatter.Deserialize(new MemoryStream(File.ReadAllBytes(session.SavePath)));
        Assert.Equal((9, 42), (older.user!.Session, older.user.diamond));

        var bytes = new MemoryStream();
        formatter.Serialize(bytes, older);
        File.WriteAllBytes(session.SavePath, bytes.ToArray());
        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData] Done: GameData.gd"));
        // Assert.Empty fails on null, so loading has to supply an empty list where the file has
        // none.
        Assert.Empty(DataManager.UserData!.achievements!);
        Assert.Equal((0, 42), (DataManager.UserData.offlineClaims, DataManager.UserData.totalDiamond));
    }
}
