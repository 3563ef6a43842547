using Ringside.Engine.Core;
using Ringside.Engine.Serialization;
using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>
/// Writes a small save of every record kind to nowhere on a worker thread while the splash is up. The first real
/// save, on entering the room, then finds the writer's code compiled and its type plans made: it takes a
/// millisecond or two instead of a tenth of a second that the player would wait for.
/// </summary>
public static class SaveWarmUp
{
    public static Task Start() => Task.Run(static () =>
    {
        try { NrbfSerializer.Serialize(Sample(), Stream.Null, FileExtend.SaveFormat); }
        catch (Exception e) when (e is not OutOfMemoryException) { Log.Warning("[SaveData] Warming the save writer failed: " + e.Message); }
    });

    static GameData Sample()
    {
        var data = new GameData();
        data.players.Add(new SaveData());
        data.savePlayers.Add(new PlayerSaveData());
        var record = data.GetMultiPlayer();
        record.hairs.Add(new SaveData());
        record.pratices.Add(new SaveData());
        foreach (var items in new[] { record.healths, record.livings, record.careers }) items.Add(new IdleSaveData());
        return data;
    }
}
