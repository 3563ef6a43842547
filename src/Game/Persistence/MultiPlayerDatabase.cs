/*
 * Groups one character's saved items by kind inside GameData, where SaveRanges.Apply turns missing
 * lists into empty ones and drops null entries.
 */
using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>The saved items of one player character.</summary>
[Serializable]
public class MultiPlayerDatabase
{
    /// <summary>
    /// GameData.GetMultiPlayer finds the record by this key with an ordinal, case-sensitive match,
    /// and appends a new record when none matches.
    /// </summary>
    public string player_id = "";
    public List<SaveData> hairs = new();
    public List<SaveData> pratices = new();
    public List<IdleSaveData> healths = new();
    public List<IdleSaveData> livings = new();
    public List<IdleSaveData> careers = new();
}
