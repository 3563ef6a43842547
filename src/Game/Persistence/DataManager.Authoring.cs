using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>The designers' commands, run by hand before a build, never by the game itself.</summary>
public partial class DataManager
{
    public const string DataCommandReset = "reset", DataCommandPull = "pull";

    /// <summary>Every authored character back to the shipped start, then no save and no preferences: the data a build ships with.</summary>
    public void ResetAndUpdateData()
    {
        try
        {
            Authored.ResetData();
            Reset();
            Log.Info("Reset and Update data to BUILD!!!");
        }
        catch (Exception e)
        {
            Log.Error("Please update and save DATA before build!!! " + e.Message);
        }
    }

    /// <summary>Asks every authored character's sheets for their rows again.</summary>
    public void PullData() => Authored.PullGGData();

    PlayersAsset Authored => playersAsset ?? throw new InvalidOperationException("No authored characters are set on " + Name + ".");

    /// <summary>Runs one of the commands by name (<see cref="DataCommandReset"/>, <see cref="DataCommandPull"/>) on the shipped characters and the current data folder.</summary>
    public static void RunCommand(string command, PlayersAsset authored)
    {
        var manager = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        manager.playersAsset = authored;
        if (command == DataCommandReset) manager.ResetAndUpdateData();
        else manager.PullData();
        GameObject.Destroy(manager.GameObject);
    }
}
