using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;

namespace Ringside.Game.Tests.Rules;

/// <summary>The data of one character with gold and a profile with gems, and a wallet over them: no scene, no UI.</summary>
sealed class OneCharacter
{
    public readonly DataTables Data = new();
    public readonly PlayerData Player;
    public readonly Wallet Wallet;

    public OneCharacter(long gold = 60, int gems = 0)
    {
        Player = new PlayerData { id = "vega", coin = gold };
        var players = new PlayersAsset();
        players.list.Add(Player);
        Data.PlayersAsset = players;
        Data.GameData = new GameData();
        Data.GameData.user.diamond = gems;
        Wallet = new Wallet(Data);
    }
}
