/*
 * Damages the save file or its ".bak" copy on disk, relaunches and checks which state the game
 * comes up in. The tests first save through DataManager to get valid bytes, then overwrite files
 * directly, so the order of saving, damaging and relaunching matters. Damage derives a broken file
 * from good bytes, while Prepare puts a file slot into a named state. The level of the first
 * Health item tells the saves apart: 2 for the older, 3 for the newer, and the shipped level for a
 * new game.
 */
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

/// <summary>A save that cannot be read is kept aside, never overwritten; the backup or a new game takes over.</summary>
public class DamagedSaveTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Four named kinds plus cuts at one to nine tenths of the length give 13 cases.
    /// </summary>
    public static TheoryData<string> Damages()
    {
        var data = new TheoryData<string> { "random", "wrong-root", "huge-length", "empty" };
        for (int tenth = 1; tenth <= 9; tenth++) data.Add("truncated-" + tenth);
        return data;
    }

    byte[] Damage(string kind, byte[] good)
    {
        switch (kind)
        {
            case "random":
                var noise = new byte[4096];
                // The fixed seed makes the noise the same on every run.
                new Random(7).NextBytes(noise);
                return noise;
            case "wrong-root":
                var other = new MemoryStream();
                // Valid data in the same format but with another type at the root, so parsing can
                // succeed while the type is wrong.
                Engine.Serialization.NrbfSerializer.Serialize(new UserData(), other, FileExtend.SaveFormat);
                return other.ToArray();
            case "huge-length":
                // The first string's 7-bit length prefix follows its record id; make it claim about 2 GB.
                var bytes = (byte[])good.Clone();
                int at = Array.IndexOf(bytes, (byte)0x06);
                // Seven bits per byte, lowest first: four times 0xFF and then 0x07 give
                // 0x7FFFFFFF, or 2,147,483,647. The prefix sits at + 5, after the record type byte
                // and a four-byte id.
                bytes[at + 5] = 0xFF; bytes[at + 6] = 0xFF; bytes[at + 7] = 0xFF; bytes[at + 8] = 0xFF; bytes[at + 9] = 0x07;
                return bytes;
            case "empty":
                return [];
            default:
                int tenthOf = int.Parse(kind["truncated-".Length..]);
                // Multiplies before dividing to keep the precision: tenth 3 of 1,234 bytes keeps
                // 3,702 / 10 = 370.
                return good[..(good.Length * tenthOf / 10)];
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_without_backup_is_kept_aside_and_a_new_game_starts(string kind)
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 2);
        DataManager.Save(false);
        // With no backup to fall back on, a new game is the only way on. File.Delete does nothing
        // if the file is absent.
        File.Delete(session.SavePath + ".bak");
        File.WriteAllBytes(session.SavePath, Damage(kind, File.ReadAllBytes(session.SavePath)));

        session.Relaunch();

        Assert.True(session.Log.Has("[LoadData]: Exception: GameData.gd"));
        Assert.Single(Directory.GetFiles(session.DataFolder, "GameData.gd.damaged-*"));
        Assert.True(DataManager.IsFirstTime);
        Assert.Equal(GameLaunch.ShippedHealthLevels("vega")[0], DataManager.HealthsAsset!.list[0].level);
    }

    [Theory]
    [InlineData("random")]
    [InlineData("truncated-5")]
    public void A_damaged_save_falls_back_to_the_previous_save(string kind)
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 2);
        DataManager.Save(false);
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 3);
        // The second save leaves the level 2 state as the backup, which is why 2 and not 3 is
        // expected after the newest file is damaged.
        DataManager.Save(false);
        File.WriteAllBytes(session.SavePath, Damage(kind, File.ReadAllBytes(session.SavePath)));

        session.Relaunch();

        Assert.True(session.Log.Has("restored the previous save"));
        Assert.Equal(2, DataManager.HealthsAsset!.list[0].level);
        Assert.False(DataManager.IsFirstTime);
        DataManager.Save(false);
        Assert.Single(Directory.GetFiles(session.DataFolder, "GameData.gd.damaged-*"));
    }

    /// <summary>Puts a slot into a state: "new" (level 3), "old" (level 2), "missing", "damaged" or "folder".</summary>
    static void Prepare(string path, string state, byte[] newer, byte[] older)
    {
        // Clears the slot first: "missing" needs nothing more, and CreateDirectory would throw if
        // a file still had that name.
        if (File.Exists(path)) File.Delete(path);
        switch (state)
        {
            case "new": File.WriteAllBytes(path, newer); break;
            case "old": File.WriteAllBytes(path, older); break;
            case "damaged": File.WriteAllBytes(path, [1, 2, 3, 4, 5]); break;
            case "folder": Directory.CreateDirectory(path); break;
        }
    }

    /// <summary>
    /// The columns are the state of the save, the state of the backup, the expected level and the
    /// number of entries set aside. Level 0 stands for a new game. A damaged file or a folder in a
    /// slot adds one to the count, a missing one adds nothing, so "damaged" with "damaged" gives 2.
    /// </summary>
    [Theory]
    [InlineData("new", "old", 3, 0)]
    [InlineData("missing", "old", 2, 0)]
    [InlineData("folder", "old", 2, 1)]
    [InlineData("damaged", "old", 2, 1)]
    [InlineData("damaged", "damaged", 0, 2)]
    [InlineData("missing", "damaged", 0, 1)]
    [InlineData("folder", "missing", 0, 1)]
    public void The_save_is_read_from_the_file_then_the_backup_and_whatever_is_unreadable_is_kept(string main, string backup, int level, int keptAside)
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 2);
        DataManager.Save(false);
        var older = File.ReadAllBytes(session.SavePath);
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 3);
        DataManager.Save(false);
        var newer = File.ReadAllBytes(session.SavePath);
        Prepare(session.SavePath, main, newer, older);
        Prepare(session.SavePath + ".bak", backup, newer, older);
        // A new game starts at the level the content ships with, so the 0 marker is swapped for
        // that before comparing.
        int expected = level == 0 ? GameLaunch.ShippedHealthLevels("vega")[0] : level;

        session.Relaunch();
        Assert.Equal(expected, DataManager.HealthsAsset!.list[0].level);
        Assert.Equal(level == 0, DataManager.IsFirstTime);
        // Two more saves and a launch: the progress stays and nothing set aside is written over.
        DataManager.Save(false);
        DataManager.Save(false);
        session.Relaunch();

        Assert.Equal(expected, DataManager.HealthsAsset!.list[0].level);
        // The pattern covers entries set aside from both the save and its ".bak". File system
        // entries are counted rather than files, because a folder set aside counts too.
        Assert.Equal(keptAside, Directory.GetFileSystemEntries(session.DataFolder, "GameData.gd*.damaged-*").Length);
    }
}
