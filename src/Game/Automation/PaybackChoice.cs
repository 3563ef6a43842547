using Ringside.Game.Content;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Automation;

/// <summary>
/// What a player who follows the best-buy marker buys next: of the earning levels he can afford, the one that pays
/// back soonest. Furniture earns nothing, so when no earning level is affordable he spends like the greedy player
/// (gem pieces, then the cheapest thing on sale), which also opens the items that furniture gates.
/// </summary>
public static class PaybackChoice
{
    public static IdleData? Soonest(IEnumerable<IdleData> items, long gold, int gems, double intervalSeconds, Func<string, IdleData?> findById)
    {
        var list = items.ToList();
        int best = Payback.Soonest(list.Select(item => Payback.NextLevel(item, gold, intervalSeconds, findById)).ToList());
        return best >= 0 ? list[best] : GreedyChoice.Cheapest(list, gold, gems, findById);
    }
}
