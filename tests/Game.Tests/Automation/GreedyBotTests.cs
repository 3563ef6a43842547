using System.Text.Json;
using Ringside.Game.Automation;
using Ringside.Game.Content;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Automation;

public sealed class GreedyBotTests
{
    /// <summary>
    /// A small shop: a rope at level <paramref name="ropeLevel"/> (next level 20 + 2 per level), hand wraps at their top
    /// level, a bag for 10 that needs the rope at level 5, gloves for 30 and a chair for 5 gems.
    /// </summary>
    static (List<IdleData> items, Func<string, IdleData?> find) Shop(int ropeLevel)
    {
        IdleData Gold(string id, int level, int max, long price, long offset = 0, string gate = "", int gateLevel = 0) => new()
        {
            id = id, name = id, level = level, unlockType = UnlockType.Gold,
            rawData = new GGSDataRow { id = id, maxlevel = max, unlockprice = price, unlockpriceoffset = offset, conditionid0 = gate, conditionvalue0 = gateLevel },
        };
        var chair = new IdleData { id = "chair", name = "chair", unlockType = UnlockType.Gem, rawData = new GGSDataRow { id = "chair", maxlevel = 1, unlockgem = 5 } };
        var items = new List<IdleData>
        {
            Gold("rope", ropeLevel, 10, 20, 2),
            Gold("wraps", 10, 10, 1),
            Gold("bag", 0, 10, 10, gate: "rope", gateLevel: 5),
            Gold("gloves", 0, 10, 30),
            chair,
        };
        return (items, id => items.FirstOrDefault(item => item.id == id));
    }

    [Theory]
    // rope level, gold, gems, expected choice (rope costs 20 + 2 per level)
    [InlineData(3, 100, 0, "rope")]     // the cheapest buyable; the maxed wraps and the gated bag are passed over
    [InlineData(3, 26, 0, "rope")]      // exactly affordable
    [InlineData(3, 25, 0, null)]        // one short of the rope, and everything else dearer or not for sale
    [InlineData(3, 26, 5, "chair")]     // a gem piece costs no gold, so it comes first when the gems are there
    [InlineData(3, 100, 4, "rope")]     // too few gems for the chair
    [InlineData(5, 100, 0, "bag")]      // the gate is met: the bag is now the cheapest
    [InlineData(10, 100, 0, "bag")]     // the rope at its top level (priced 0 there) is not for sale
    [InlineData(3, 0, 5, "chair")]      // no gold at all, but gems
    public void The_bot_picks_the_cheapest_item_it_may_buy(int ropeLevel, long gold, int gems, string? expected)
    {
        var (items, find) = Shop(ropeLevel);

        var choice = GreedyChoice.Cheapest(items, gold, gems, find);

        Assert.Equal(expected, choice?.id);
    }

    [Fact]
    public void Equal_prices_keep_the_order_given()
    {
        var first = ContentFixtures.Item(0, price: 50);
        var second = ContentFixtures.Item(0, price: 50);
        first.unlockType = second.unlockType = UnlockType.Gold;

        Assert.Same(first, GreedyChoice.Cheapest(new[] { first, second }, 50, 0, _ => null));
    }

    [Theory]
    [InlineData(12.34567, 6.17283, "unlock", "h02_shadow_boxing", 1, 4L, 29L)]
    [InlineData(1500, 1500, "career", null, null, 500_123L, 9_000L)]
    [InlineData(7, 7, "buy", "a \"quoted\" id", 3, -2L, 0L)]
    public void Timeline_lines_are_one_json_object_with_every_field(double t, double real, string action, string? id, int? level, long gold, long income)
    {
        var line = BotTimeline.Line(t, real, action, id, level, gold, income);

        Assert.DoesNotContain('\n', line);
        var entry = JsonDocument.Parse(line).RootElement;
        Assert.Equal(new[] { "t", "real", "action", "id", "level", "gold", "income" }, entry.EnumerateObject().Select(p => p.Name));
        Assert.Equal(Math.Round(t, 3), entry.GetProperty("t").GetDouble());
        Assert.Equal(Math.Round(real, 3), entry.GetProperty("real").GetDouble());
        Assert.Equal(action, entry.GetProperty("action").GetString());
        Assert.Equal(id, entry.GetProperty("id").ValueKind == JsonValueKind.Null ? null : entry.GetProperty("id").GetString());
        Assert.Equal(level, entry.GetProperty("level").ValueKind == JsonValueKind.Null ? null : entry.GetProperty("level").GetInt32());
        Assert.Equal((gold, income), (entry.GetProperty("gold").GetInt64(), entry.GetProperty("income").GetInt64()));
    }
}
