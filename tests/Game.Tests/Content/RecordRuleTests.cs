/*
 * Checks the rules that single records apply to their own values: prices, income, maximum level,
 * main items, gold bookkeeping, defaults and unlock conditions. No engine or session is set up,
 * because each test builds a record directly or through ContentFixtures.Item and reads its
 * properties. Most theories pair ordinary values with the edges, such as zero, negative or past
 * the maximum.
 */
using Ringside.Game.Content;

namespace Ringside.Game.Tests.Content;

public class RecordRuleTests
{
    [Theory]
    [InlineData(3, 5, 1, 130)]
    [InlineData(3, 5, 10, 260)]   // capped at the two levels left, each at the current level's price
    [InlineData(3, 5, 2, 260)]
    [InlineData(0, 5, 1, 100)]
    [InlineData(3, 5, 0, 0)]
    [InlineData(3, 5, -4, 0)]
    [InlineData(5, 5, 1, 0)]      // at the top nothing is for sale
    [InlineData(7, 5, 3, 0)]      // a level above max (bad save) never gives a negative price
    public void Gold_price_of_levels(int level, int maxlevel, int amount, long expected)
    {
        var item = ContentFixtures.Item(level, maxlevel, price: 100, offset: 10);
        // At level 3 one level costs 100 + 3 * 10 = 130. Asking for 10 levels with only 2 left
        // gives 2 * 130 = 260.
        Assert.Equal(expected, item.GetPriceGold(amount));
    }

    [Fact]
    public void Gold_price_uses_64_bit_arithmetic()
    {
        var item = ContentFixtures.Item(level: 1000, maxlevel: 2000, price: 3_000_000_000, offset: 3_000_000_000);
        // The amount is capped at the 1000 levels left, each costing 3,003,000,000,000. Both the
        // inputs and the product exceed 32 bits.
        Assert.Equal(1000L * (3_000_000_000L + 1000L * 3_000_000_000L), item.GetPriceGold(int.MaxValue));
    }

    /// <summary>
    /// Only "-", empty and null mean there is no animation; a single space counts as one.
    /// </summary>
    [Theory]
    [InlineData("-", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData(" ", true)]
    [InlineData("heavy_bag", true)]
    public void Main_items_have_an_animation_of_their_own(string? animid, bool main)
    {
        var item = new IdleData { rawData = new GGSDataRow { animid = animid! } };
        Assert.Equal(main, item.isMain);
    }

    /// <summary>
    /// Income is the level times the row's income: 4 * 5,000,000,000 = 20,000,000,000, and nothing
    /// at level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 0)]
    [InlineData(4, 10, false, 20_000_000_000)]
    [InlineData(10, 10, true, 50_000_000_000)]
    public void Income_and_max(int level, int maxlevel, bool isMax, long income)
    {
        var item = ContentFixtures.Item(level, maxlevel, income: 5_000_000_000);
        Assert.Equal(isMax, item.isMax);
        Assert.Equal(income, item.Income);
    }

    [Fact]
    public void Furniture_built_from_an_animation_id_alone_is_an_empty_maxed_piece()
    {
        var piece = new LivingData("sofa_red");
        // Without a sheet row the maximum level is 0, so the piece already counts as maxed and has
        // no level to sell.
        Assert.Equal((0, 0L, true, IdleType.Living, "sofa_red"), (piece.maxLevel, piece.Income, piece.isMax, piece.idleType, piece.animId));
        Assert.Equal(0, piece.GetPriceGold(1));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Furniture_is_main_when_it_shares_its_slot(int total, bool main)
    {
        var piece = new LivingData("-") { total = total };
        Assert.Equal(main, piece.isMain);
        // The same object answers differently through an IdleData reference: there the animation
        // rule applies and "-" is not main. Code that holds furniture as IdleData does not see the
        // slot rule.
        Assert.False(((IdleData)piece).isMain);
    }

    [Theory]
    [InlineData(500, 500, 0, 0)]
    [InlineData(1250, 1250, 750, 0)]
    [InlineData(200, 200, 0, 300)]
    public void Gold_changes_are_counted_as_earned_or_spent(long newValue, long coin, long earned, long spent)
    {
        // Assigning totalCoin books the difference to the starting 500, so 200 counts as 300
        // spent.
        var player = new PlayerSaveData { totalCoin = newValue };
        Assert.Equal((coin, earned, spent), (player.coin, player.totalCoinEarn, player.totalCoinSpend));
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(-20, 150)]
    [InlineData(1, 1)]
    [InlineData(400, 400)]
    public void Gold_for_an_ad_is_never_zero_or_negative(int stored, int read)
    {
        var config = new GameConfig { goldByAds = stored };
        Assert.Equal(read, config.goldByAds);
        // The second read checks that reading does not change the answer.
        Assert.Equal(read, config.goldByAds);
    }

    [Fact]
    public void Constructors_start_from_the_record_defaults()
    {
        var plain = new SaveData();
        var made = new SaveData(4, "id", "Name", unlockPrice: 7, unlockType: UnlockType.Level);
        var practice = new PracticeData { totalTime = 30, caloryPerSecond = 200 };
        Assert.Equal((UnlockType.Gem, 1), (plain.unlockType, plain.unlockPrice));
        Assert.Equal((4, "id", "Name", UnlockType.Level, 7, false), (made.index, made.id, made.name, made.unlockType, made.unlockPrice, made.isUnlocked));
        // Total calories are 12000, twice the plain product 30 * 200, so the two inputs alone do
        // not explain the result.
        Assert.Equal((300f, UnlockType.Gem, 12000f), (practice.rewardIncomeTime, practice.unlockType, practice.totalCalories));
        Assert.Equal(500, new PlayerData().coin);
    }

    /// <summary>
    /// Columns are the first condition's id and value, the fourth's id and value, and whether the
    /// item may be unlocked.
    /// </summary>
    public static TheoryData<string, int, string, int, bool> ConditionCases => new()
    {
        { "", 5, "", 0, true },              // no condition
        { "missing", 5, "", 0, true },       // names no item: never blocks
        { "gate", 3, "", 0, true },          // gate is at level 3: met
        { "gate", 4, "", 0, false },         // below the value: blocked
        { "", 0, "gate", 4, false },         // any of the four can block
        { "missing", 9, "gate", 3, true },
    };

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void Unlock_conditions(string id0, int value0, string id3, int value3, bool met)
    {
        var gate = new IdleData { id = "gate", level = 3 };
        // Conditions 1 and 2 stay unset and must not block, so the result depends on the first and
        // the last.
        var item = new IdleData { rawData = new GGSDataRow { conditionid0 = id0, conditionvalue0 = value0, conditionid3 = id3, conditionvalue3 = value3 } };
        Assert.Equal(met, item.AreConditionsMet(id => id == gate.id ? gate : null));
    }
}
