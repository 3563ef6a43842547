using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>The whole save: the profile, the characters and, per character, his items.</summary>
[Serializable]
public class GameData
{
    public UserData user = new();
    public List<SaveData> players = new();
    public List<PlayerSaveData> savePlayers = new();
    public List<MultiPlayerDatabase> multiPlayers = new();

    /// <summary>The record of character <paramref name="id"/>, created and appended when he has none yet.</summary>
    public MultiPlayerDatabase GetMultiPlayer(string id = "")
    {
        foreach (var record in multiPlayers)
            if (string.Equals(record.player_id, id, StringComparison.Ordinal)) return record;
        var created = new MultiPlayerDatabase { player_id = id };
        multiPlayers.Add(created);
        return created;
    }
}
