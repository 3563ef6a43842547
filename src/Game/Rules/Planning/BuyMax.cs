using Ringside.Game.Content;

namespace Ringside.Game.Rules.Planning;

/// <summary>
/// The "MAX" amount: as many levels as the gold pays for, up to the top level. Within one purchase every level
/// costs the price of the next one, so the count is the gold over that price.
/// </summary>
public static class BuyMax
{
    /// <summary>The amount selector's step that stands for "as many as the gold allows".</summary>
    public const int Step = int.MaxValue;

    public static BuyMaxResult Of(long levelPrice, int levelsLeft, long gold)
    {
        if (levelsLeft <= 0) return new BuyMaxResult(0, 0);
        if (levelPrice <= 0) return new BuyMaxResult(levelsLeft, 0);
        int levels = (int)Math.Min(levelsLeft, Math.Max(0, gold) / levelPrice);
        return new BuyMaxResult(levels, levels * levelPrice);
    }

    public static BuyMaxResult Of(IdleData item, long gold) => Of(item.GetPriceGold(1), item.maxLevel - item.level, gold);
}
