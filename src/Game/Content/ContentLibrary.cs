namespace Ringside.Game.Content;

/// <summary>The shipped content as loaded: the configuration, the characters with their template collections and the achievements.</summary>
public sealed class ContentLibrary
{
    public ConfigAsset Config { get; } = BuiltInConfig.Read();
    public ContentHealth Health { get; } = new();
    public PlayersAsset Players { get; } = new();
    public IReadOnlyList<AchievementData> Achievements { get; set; } = [];

    public PlayerData? GetPlayer(string id) => Players.list.FirstOrDefault(player => player.id == id);
}
