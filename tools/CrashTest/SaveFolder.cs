using Ringside.Engine.Core;
using Ringside.Engine.Serialization;
using Ringside.Game.Persistence;

namespace Ringside.Tools.CrashTest;

/// <summary>The game's data folder as the harness reads it: the save on disk now, and the save the next start loads.</summary>
public sealed class SaveFolder(string path)
{
    public string Path { get; } = path;

    /// <summary>The save file as it is on disk at this moment; null while there is none or it is being replaced.</summary>
    public GameData? ReadFile()
    {
        try
        {
            var bytes = File.ReadAllBytes(System.IO.Path.Combine(Path, DataManager.SaveName + FileExtend.Extension));
            return NrbfSerializer.Deserialize<GameData>(new MemoryStream(bytes), FileExtend.SaveFormat);
        }
        catch (Exception e) when (e is IOException or SaveFormatException)
        {
            return null;
        }
    }

    /// <summary>What the next start loads: the file, then its backup.</summary>
    public GameData? LoadAsNextStart()
    {
        Application.PersistentDataPath = Path;
        Log.ToConsole = false;
        return FileExtend.LoadData<GameData>(DataManager.SaveName);
    }

    /// <summary>The first file a kill damaged, if any.</summary>
    public string? Damaged() => Directory.GetFileSystemEntries(Path, "*" + DamagedFile.Marker + "*").Select(System.IO.Path.GetFileName).FirstOrDefault();

    /// <summary>Every level of every item of every character, and each opened Career tab: it only grows while the bot plays.</summary>
    public static long Progress(GameData save) =>
        save.multiPlayers.Sum(record => record.healths.Concat(record.livings).Concat(record.careers).Sum(item => (long)item.level))
        + save.savePlayers.Count(player => player.isCareerUnlock);

    /// <summary>All the gold the characters have ever earned.</summary>
    public static long Earned(GameData save) => save.savePlayers.Sum(player => player.lifetimeCoinEarn);

    public static long Owed(GameData save) => save.savePlayers.Sum(player => player.boutGoldOwed);
}
