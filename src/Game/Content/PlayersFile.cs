namespace Ringside.Game.Content;

/// <summary>JSON root of players.json: {"players": [...]}.</summary>
sealed class PlayersFile
{
    public List<PlayerEntry>? players;
}
