/*
 * Root record of the test saves, holding the user and the per-player lists.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class GameData
{
    public UserData user = new();
    public List<SaveData> players = new();
    public List<PlayerSaveData> savePlayers = new();
    public List<MultiPlayerDatabase> multiPlayers = new();

    /// <summary>
    /// Appends an entry when the id is new, so asking again returns the same object.
    /// </summary>
    public MultiPlayerDatabase GetMultiPlayer(string id)
    {
        var found = multiPlayers.Find(m => m.player_id == id);
        if (found is not null) return found;
        found = new MultiPlayerDatabase { player_id = id };
        multiPlayers.Add(found);
        return found;
    }
}
