namespace Ringside.Game.Content;

/// <summary>The shipped configuration: one <see cref="GameConfig"/> and the room's booster timings.</summary>
public class ConfigAsset
{
    public GameConfig gameConfig = new();
    public BoosterTimings boosters = new();
}
