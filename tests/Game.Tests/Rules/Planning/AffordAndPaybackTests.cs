/*
 * Checks the arithmetic behind upgrade advice: gold earned per second, time until a price can be
 * paid, time until a level has paid for itself, and how many levels the gold buys at once. The
 * rate feeds the afford time, and a level's added income feeds its payback. Payback.NextLevel
 * builds an option from an item, and Payback.Soonest picks from a list of such options by
 * position. "No answer" is null for a time and -1 for a position.
 */
using Ringside.Game.Content;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Tests.Rules.Planning;

public class AffordAndPaybackTests
{
    /// <summary>
    /// With both boosters at 2, 25 / 2 * 2 * 2 = 50 gold a second. An interval of 0 gives a rate of
    /// 0 instead of a division by zero.
    /// </summary>
    [Theory]
    // income per payment, interval, income booster, speed, gold a second
    [InlineData(25, 2.0, 1.0, 1.0, 12.5)]
    [InlineData(25, 2.0, 2.0, 1.0, 25.0)]
    [InlineData(25, 2.0, 2.0, 2.0, 50.0)]
    [InlineData(0, 2.0, 2.0, 2.0, 0.0)]
    [InlineData(25, 0.0, 1.0, 1.0, 0.0)]
    public void The_rate_is_the_payment_over_its_interval_times_the_boosters(long income, double interval, double booster, double speed, double expected) =>
        Assert.Equal(expected, IncomeRate.GoldPerSecond(income, interval, booster, speed), 9);

    /// <summary>
    /// Enough gold means 0 s even without income. Otherwise the missing gold is divided by the rate
    /// and rounded up: 101 / 25 = 4.04 becomes 5, and a single missing coin at 12.5 a second still
    /// takes 1.
    /// </summary>
    [Theory]
    // price, gold, gold a second, seconds (-1: never)
    [InlineData(100, 100, 0.0, 0)]
    [InlineData(100, 250, 12.5, 0)]
    [InlineData(100, 0, 0.0, -1)]
    [InlineData(100, 99, 0.0, -1)]
    [InlineData(100, 0, 12.5, 8)]
    [InlineData(100, 0, 25.0, 4)]
    [InlineData(101, 0, 25.0, 5)]
    [InlineData(100, 99, 12.5, 1)]
    [InlineData(100, 0, 0.3, 334)]
    [InlineData(5_000_000_000, 1_000, 12.5, 399_999_920)]
    public void Time_to_afford_rounds_up_and_is_none_without_income(long price, long gold, double perSecond, long expected)
    {
        long? seconds = AffordTime.Seconds(price, gold, perSecond);
        Assert.Equal(expected < 0 ? null : expected, seconds);
    }

    /// <summary>
    /// Not rounded, unlike the time to afford. A level that adds no income has no payback time.
    /// </summary>
    [Theory]
    // price, added gold a second, seconds (-1: never)
    [InlineData(100, 5.0, 20.0)]
    [InlineData(150, 2.5, 60.0)]
    [InlineData(0, 5.0, 0.0)]
    [InlineData(100, 0.0, -1.0)]
    public void A_level_pays_back_its_price_over_its_added_income(long price, double added, double expected) =>
        Assert.Equal(expected < 0 ? null : expected, Payback.Seconds(price, added));

    /// <summary>
    /// In the second row the 10 s option is skipped because it is not affordable, which leaves 20 s
    /// against 50 s. In the third both take 20 s and the earlier one wins.
    /// </summary>
    [Theory]
    // each option: price/added/affordable; expected position
    [InlineData("100/5/y 100/10/y 50/1/y", 1)]
    [InlineData("100/5/y 100/10/n 50/1/y", 0)]
    [InlineData("100/5/y 200/10/y", 0)]
    [InlineData("100/0/y 100/5/n", -1)]
    [InlineData("", -1)]
    public void The_soonest_payback_is_among_the_affordable_levels_and_the_first_of_equals(string options, int expected)
    {
        // Dropping empty entries turns the "" row into an empty list, for which the answer is -1.
        var list = options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(o => o.Split('/'))
            .Select(p => new PaybackOption(long.Parse(p[0]), double.Parse(p[1]), p[2] == "y")).ToList();
        Assert.Equal(expected, Payback.Soonest(list));
    }

    /// <summary>
    /// The price is 100 + 10 * level, so level 3 costs 130 and 129 gold is not enough. At the top
    /// level the price is 0, yet the option is not affordable.
    /// </summary>
    [Theory]
    // level, max level, gold, income a level, living, levels, price
    [InlineData(0, 10, 100, 8, false, 100, 4.0, true)]
    [InlineData(3, 10, 129, 8, false, 130, 4.0, false)]
    [InlineData(10, 10, 1_000, 8, false, 0, 4.0, false)]
    [InlineData(0, 1, 1_000, 0, true, 100, 0.0, true)]
    public void The_next_level_of_an_item_offers_its_price_and_added_income(int level, int maxLevel, long gold, int income, bool living,
        long price, double added, bool affordable)
    {
        var item = Item(level, maxLevel, income, living);
        // The 2.0 is the payment interval, so an income of 8 a level adds 4 gold a second.
        var option = Payback.NextLevel(item, gold, 2.0, _ => null);
        Assert.Equal(new PaybackOption(price, added, affordable), option);
    }

    /// <summary>
    /// The count is gold / price rounded down and limited to the levels left. A price of 0 takes
    /// all that are left, and a negative balance buys none.
    /// </summary>
    [Theory]
    // level price, levels left, gold, levels, price
    [InlineData(100, 10, 0, 0, 0)]
    [InlineData(100, 10, 99, 0, 0)]
    [InlineData(100, 10, 100, 1, 100)]
    [InlineData(100, 10, 999, 9, 900)]
    [InlineData(100, 10, 1_000, 10, 1_000)]
    [InlineData(100, 10, 1_000_000, 10, 1_000)]
    [InlineData(100, 0, 1_000, 0, 0)]
    [InlineData(0, 4, 0, 4, 0)]
    [InlineData(100, 10, -50, 0, 0)]
    public void Buy_max_takes_what_the_gold_allows_up_to_the_top_level(long levelPrice, int left, long gold, int levels, long price) =>
        Assert.Equal(new BuyMaxResult(levels, price), BuyMax.Of(levelPrice, left, gold));

    [Fact]
    public void Buy_max_of_an_item_prices_every_level_at_its_next_level()
    {
        var item = Item(level: 3, maxLevel: 10, income: 8, living: false);
        // The price does not climb within one purchase: all seven levels cost the 130 of the next
        // one, 910 together. With 519 gold three fit, for 390.
        Assert.Equal(new BuyMaxResult(7, 910), BuyMax.Of(item, 1_000_000));
        Assert.Equal(new BuyMaxResult(3, 390), BuyMax.Of(item, 519));
        // Ties the result to the item's own price for three levels, so the two calculations cannot
        // drift apart unnoticed.
        Assert.Equal(item.GetPriceGold(3), BuyMax.Of(item, 519).Price);
    }

    /// <summary>An item priced 100 plus 10 a level.</summary>
    static IdleData Item(int level, int maxLevel, int income, bool living)
    {
        var row = new GGSDataRow { maxlevel = maxLevel, income = income, unlockprice = 100, unlockpriceoffset = 10 };
        IdleData item = living ? new LivingData("-") { rawData = row } : new IdleData { rawData = row };
        // The class and idleType both say whether an item is living, so they are set from the same
        // flag.
        item.idleType = living ? IdleType.Living : IdleType.Health;
        item.level = level;
        item.unlockType = UnlockType.Gold;
        return item;
    }
}
