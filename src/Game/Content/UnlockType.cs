namespace Ringside.Game.Content;

/// <summary>How an item is unlocked. Purchases take Gold or Gem; hairs and practices open by progress (Level).</summary>
public enum UnlockType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Ads = 3,
    Level = 9998,
    All = 9999,
}
