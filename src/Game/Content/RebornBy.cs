namespace Ringside.Game.Content;

/// <summary>What a continue after a lost battle costs.</summary>
public enum RebornBy
{
    Free = 0,
    Gold = 1,
    Gem = 2,
    Ads = 3,
}
