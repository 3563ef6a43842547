using Ringside.Game.Content;

namespace Ringside.Game.Rules.Planning;

/// <summary>How long a level takes to pay for itself, and which level on sale does so soonest.</summary>
public static class Payback
{
    /// <summary>Seconds of the added income that add up to the price; none when the level adds no income.</summary>
    public static double? Seconds(long price, double addedGoldPerSecond) =>
        addedGoldPerSecond > 0 ? Math.Max(0, price) / addedGoldPerSecond : null;

    /// <summary>
    /// The next level of an item: its price, and the gold a second it adds (furniture adds none: only Health and
    /// Career items earn). Affordable when it is on sale for gold, below its top level, its conditions met and the
    /// price in hand.
    /// </summary>
    public static PaybackOption NextLevel(IdleData item, long gold, double intervalSeconds, Func<string, IdleData?> findById)
    {
        long price = item.GetPriceGold(1);
        double added = item.idleType == IdleType.Living ? 0 : IncomeRate.GoldPerSecond(item.rawData.income, intervalSeconds);
        bool onSale = item.unlockType == UnlockType.Gold && item.level < item.maxLevel && item.AreConditionsMet(findById);
        return new PaybackOption(price, added, onSale && price <= gold);
    }

    /// <summary>The position of the affordable option that pays back soonest, or −1; of equals, the first.</summary>
    public static int Soonest(IReadOnlyList<PaybackOption> options)
    {
        int best = -1;
        double bestSeconds = double.MaxValue;
        for (int i = 0; i < options.Count; i++)
        {
            if (!options[i].Affordable || options[i].Seconds is not { } seconds || seconds >= bestSeconds) continue;
            best = i;
            bestSeconds = seconds;
        }
        return best;
    }
}
