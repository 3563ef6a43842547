/*
 * Checks how gold moves between the income clock and the wallet. IncomeClock.Advance collects
 * simulation time, raises Paying when an interval is full, then adds the gold to the wallet, which
 * raises GoldChanged. The constructor subscribes to that event, so tests can compare the changes
 * reported with the balance.
 */
using Ringside.Game.Persistence;
using Ringside.Game.Rules;

namespace Ringside.Game.Tests.Rules;

/// <summary>The wallet and the income clock on their own: no scene, no panel, no label.</summary>
public class IncomeRulesTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the balance starts at 60 and the list of
    /// changes empty.
    /// </summary>
    readonly Wallet _wallet = new OneCharacter(gold: 60).Wallet;
    readonly List<(long change, long balance)> _goldChanges = new();

    public IncomeRulesTests() => _wallet.GoldChanged += (change, balance) => _goldChanges.Add((change, balance));

    [Theory]
    [InlineData(25, 0, 1f / 60, 120, 25)]   // 2 s of 1/60 s frames: one payment on the frame that completes it
    [InlineData(25, 0, 1f / 60, 119, 0)]
    [InlineData(25, 1, 1f / 60, 120, 50)]   // the double-income booster doubles the payment
    [InlineData(25, 0, 2f / 60, 60, 25)]    // at time scale 2 the same payment comes after one real second
    [InlineData(25, 0, 1f / 60, 240, 50)]
    public void The_clock_pays_the_income_once_per_interval_of_simulation_time(long income, float scale, float step, int frames, long paid)
    {
        var clock = new IncomeClock(_wallet) { Income = income, IncomeScale = scale };

        // An interval is 2 s, which is 120 steps of 1/60 s, and 119 steps pay nothing. The payment
        // is income * (1 + IncomeScale), so a scale of 1 gives 50 for an income of 25.
        for (int frame = 0; frame < frames; frame++) clock.Advance(step);

        Assert.Equal(60 + paid, _wallet.Gold);
        Assert.Equal(paid, _goldChanges.Sum(c => c.change));
    }

    [Fact]
    public void Each_payment_is_told_before_it_reaches_the_wallet_and_the_wallet_tells_it_once()
    {
        var clock = new IncomeClock(_wallet) { Income = 25 };
        var told = new List<(long amount, long goldThen)>();
        // Reads the balance inside the handler. The 60 it records shows that Paying is raised
        // before the gold arrives.
        clock.Paying += amount => told.Add((amount, _wallet.Gold));

        clock.Advance(2f);

        Assert.Equal([(25L, 60L)], told);
        Assert.Equal([(25L, 85L)], _goldChanges);
        Assert.Equal(0f, clock.Elapsed);
    }

    [Fact]
    public void Spending_below_zero_is_allowed_and_counted_as_spent()
    {
        _wallet.AddGold(-100);
        _wallet.AddGems(4);

        Assert.Equal(-40, _wallet.Gold);
        // The whole 100 counts as spent, although just 60 was there to spend.
        Assert.Equal(100, _wallet.GoldSpent);
        Assert.Equal(4, _wallet.Gems);
        Assert.False(_wallet.CanAffordGold(1));
    }

    [Fact]
    public void Without_a_character_or_a_profile_nothing_changes_and_nothing_is_told()
    {
        // These tables hold neither a character nor a profile. Adding is then ignored without an
        // event, and the balance reads 0.
        var empty = new Wallet(new DataTables());
        var told = 0;
        empty.GoldChanged += (_, _) => told++;
        empty.GemsChanged += (_, _) => told++;

        empty.AddGold(10);
        empty.AddGems(10);

        Assert.Equal(0, told);
        Assert.Equal(0, empty.Gold);
    }
}
