namespace Ringside.Game.Content;

/// <summary>JSON root of a character's opponents.json: {"opponents": [{"id", "name", "nickname", "health", "damage", "rewardIncomeTime"}]}.</summary>
sealed class OpponentsFile
{
    public List<OpponentData>? opponents;
}
