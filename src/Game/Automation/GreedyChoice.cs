using Ringside.Game.Content;

namespace Ringside.Game.Automation;

/// <summary>
/// What a greedy player buys next: of the items he may buy now (below their top level, every condition met, the
/// price in hand), the one with the lowest price of a single level. Gem pieces cost no gold, so an affordable one
/// comes first. Equal prices keep the order of the items given.
/// </summary>
public static class GreedyChoice
{
    public static IdleData? Cheapest(IEnumerable<IdleData> items, long gold, int gems, Func<string, IdleData?> findById)
    {
        IdleData? best = null;
        long bestPrice = long.MaxValue;
        foreach (var item in items)
        {
            if (item.level >= item.maxLevel || !item.AreConditionsMet(findById)) continue;
            long price;
            if (item.unlockType == UnlockType.Gold) price = item.GetPriceGold(1);
            else if (item.unlockType == UnlockType.Gem && item.PriceGem <= gems) price = 0;
            else continue;
            if (price > gold || price >= bestPrice) continue;
            best = item;
            bestPrice = price;
        }
        return best;
    }
}
