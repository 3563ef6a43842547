namespace Ringside.Game.Content;

/// <summary>JSON root of a character's hairs.json: {"allIds": [...]}.</summary>
sealed class HairIdsFile
{
    public string[]? allIds;
}
