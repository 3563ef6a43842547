namespace Ringside.Game.Rules;

/// <summary>How a purchase in the upgrade panel ended.</summary>
public enum PurchaseOutcome
{
    Bought,
    NotEnoughGold,
    NotEnoughGems,
    /// <summary>The item names a price kind the panel cannot take.</summary>
    UnknownPrice,
}
