namespace Ringside.Game.Content;

/// <summary>The shipped configuration: one <see cref="GameConfig"/>.</summary>
public class ConfigAsset
{
    public GameConfig gameConfig = new();
}
