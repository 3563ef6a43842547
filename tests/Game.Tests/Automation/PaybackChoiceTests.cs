using Ringside.Game.Automation;
using Ringside.Game.Content;

namespace Ringside.Game.Tests.Automation;

public class PaybackChoiceTests
{
    /// <summary>
    /// A rope at level 3 (26 for 5 a payment), gloves (60 for 20), a bag (10 for 30) gated on the rope at level 5,
    /// and a sofa for 10 that earns nothing. Payments come every 2 s.
    /// </summary>
    static List<IdleData> Shop()
    {
        IdleData Gold(IdleData item, string id, int level, long price, long offset, long income, string gate = "", int gateLevel = 0)
        {
            (item.id, item.level, item.unlockType) = (id, level, UnlockType.Gold);
            item.idleType = item is LivingData ? IdleType.Living : IdleType.Health;
            item.rawData = new GGSDataRow
            {
                id = id, maxlevel = 10, income = income, unlockprice = price, unlockpriceoffset = offset, conditionid0 = gate, conditionvalue0 = gateLevel,
            };
            return item;
        }
        return
        [
            Gold(new IdleData(), "rope", 3, 20, 2, 5),
            Gold(new IdleData(), "gloves", 0, 60, 0, 20),
            Gold(new IdleData(), "bag", 0, 10, 0, 30, gate: "rope", gateLevel: 5),
            Gold(new LivingData("-"), "sofa", 0, 10, 0, 0),
        ];
    }

    [Theory]
    // gold, expected choice
    [InlineData(100, "gloves")] // 6 s to pay back against the rope's 10.4 s; the bag would be quicker, but it is gated
    [InlineData(59, "rope")]    // the gloves are out of reach: the only earning level in hand
    [InlineData(25, "sofa")]    // no earning level in hand: the cheapest thing on sale, as the greedy bot buys
    [InlineData(9, null)]
    public void The_payback_bot_buys_the_affordable_level_that_pays_back_soonest(long gold, string? expected)
    {
        var items = Shop();

        var choice = PaybackChoice.Soonest(items, gold, 0, 2.0, id => items.FirstOrDefault(item => item.id == id));

        Assert.Equal(expected, choice?.id);
    }
}
