namespace Ringside.Game.Content;

/// <summary>One character as players.json describes him; his collections come from the folder named by his id.</summary>
sealed class PlayerEntry
{
    public string id = "";
    public string name = "";
    public string description = "";
    public string idThumb = "";
    public string? thumbnail;
    public string? skinMat;
}
