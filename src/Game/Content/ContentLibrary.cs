namespace Ringside.Game.Content;

/// <summary>The shipped content as loaded: the configuration and the characters with their template collections.</summary>
public sealed class ContentLibrary
{
    public ConfigAsset Config { get; } = BuiltInConfig.Read();
    public ContentHealth Health { get; } = new();
    public PlayersAsset Players { get; } = new();

    public PlayerData? GetPlayer(string id) => Players.list.FirstOrDefault(player => player.id == id);
}
