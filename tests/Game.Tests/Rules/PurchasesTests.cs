/*
 * Checks the purchases made from the upgrade panel. Purchases works on a wallet: LevelsBought
 * decides how many levels a purchase gives, Buy charges the balance named by the item's unlockType
 * and raises the level, and UnlockCareer opens the career. Select then makes a bought career step
 * the current one. OneCharacter supplies the player and the wallet, and ContentFixtures the items.
 */
using Ringside.Game.Content;
using Ringside.Game.Rules;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Rules;

/// <summary>The upgrade panel's purchases on their own: levels, prices, balances, selection and the Career tab.</summary>
public class PurchasesTests
{
    [Theory]
    [InlineData(0, 10, IdleType.Health, 10, 1)]   // the first purchase gives one level
    [InlineData(3, 10, IdleType.Health, 10, 7)]   // up to the top level
    [InlineData(3, 10, IdleType.Health, 5, 5)]
    [InlineData(3, 10, IdleType.Living, 10, 1)]   // furniture rises one level at a time
    public void A_purchase_gives_the_wanted_levels_up_to_the_top_except_first_and_furniture(int level, int max, IdleType type, int wanted, int levels)
    {
        var item = ContentFixtures.Item(level, maxlevel: max);
        item.idleType = type;

        // The result is a number of levels, not the level reached: from level 3 of 10, a wish for
        // 10 gives the remaining 7.
        Assert.Equal(levels, Purchases.LevelsBought(item, wanted));
    }

    [Theory]
    [InlineData(UnlockType.Gold, 130, 0, false, PurchaseOutcome.Bought, 0, 0)]      // 100 + 3 * 10 for the fourth level
    [InlineData(UnlockType.Gold, 129, 0, false, PurchaseOutcome.NotEnoughGold, 129, 0)]
    [InlineData(UnlockType.Gold, 0, 0, true, PurchaseOutcome.Bought, 0, 0)]         // debug mode charges nothing
    [InlineData(UnlockType.Gem, 500, 20, false, PurchaseOutcome.Bought, 500, 0)]
    [InlineData(UnlockType.Gem, 500, 19, false, PurchaseOutcome.NotEnoughGems, 500, 19)]
    [InlineData((UnlockType)9, 500, 20, false, PurchaseOutcome.UnknownPrice, 500, 20)]
    public void A_purchase_spends_the_balance_it_needs_or_changes_nothing(UnlockType price, long gold, int gems, bool free,
        PurchaseOutcome outcome, long goldAfter, int gemsAfter)
    {
        var world = new OneCharacter(gold, gems);
        var item = ContentFixtures.Item(3);
        // The item carries a gem price beside its gold price, and unlockType alone decides which
        // one is charged. The undefined value 9 matches neither, so the purchase is refused and
        // both balances stay as they were.
        item.rawData.unlockgem = 20;
        item.unlockType = price;

        Assert.Equal(outcome, new Purchases(world.Wallet).Buy(item, 1, free));

        // The level moves only on a successful purchase, and a refusal leaves it at 3.
        Assert.Equal(outcome == PurchaseOutcome.Bought ? 4 : 3, item.level);
        Assert.Equal((goldAfter, gemsAfter), (world.Wallet.Gold, world.Wallet.Gems));
    }

    [Fact]
    public void A_first_purchase_is_told_while_the_item_still_shows_locked_and_only_once()
    {
        var item = ContentFixtures.Item(0);
        var told = new List<bool>();
        var purchases = new Purchases(new OneCharacter(gold: 1000).Wallet);

        // The callback runs before the level rises, so it still sees isUnlocked as false. The
        // second call finds the item unlocked and does not invoke it. 1000 gold covers both
        // levels.
        purchases.Buy(item, 1, free: false, unlocking: first => told.Add(first.isUnlocked));
        purchases.Buy(item, 1, free: false, unlocking: first => told.Add(first.isUnlocked));

        Assert.Equal([false], told);
        Assert.True(item.isUnlocked);
    }

    [Theory]
    [InlineData(1, 2, 2)]   // a later career step becomes the current one
    [InlineData(2, 1, 2)]   // the career never moves back
    public void A_bought_career_step_is_selected_only_forward(int current, int bought, int selected)
    {
        var world = new OneCharacter();
        world.Player.careersAsset = ContentFixtures.Careers(ContentFixtures.Row("c0"), ContentFixtures.Row("c1"), ContentFixtures.Row("c2"));
        world.Player.FillDefault();
        var careers = world.Player.CareersAsset!;
        // Every step counts as bought, so position in the list is what decides the selection.
        foreach (var item in careers.list) item.level = 1;
        careers.Current = careers.list[current];

        Purchases.Select(careers.list[bought], world.Player);

        // Compares positions: buying step 2 while at 1 moves forward, but buying step 1 while at 2
        // leaves the current step alone.
        Assert.Same(careers.list[selected], careers.Current);
    }

    [Theory]
    [InlineData(999, false, CareerUnlockOutcome.NotEnoughGold, false)]
    [InlineData(1000, false, CareerUnlockOutcome.Opened, true)]
    [InlineData(1000, true, CareerUnlockOutcome.NothingToDo, true)]
    public void The_career_opens_once_its_price_is_held_and_keeps_the_gold(long gold, bool open, CareerUnlockOutcome outcome, bool openAfter)
    {
        var world = new OneCharacter(gold);
        world.Player.isCareerUnlock = open;

        // The price is a threshold, not a charge: 1000 gold opens the career and is still there
        // afterwards. An open career reports NothingToDo.
        Assert.Equal(outcome, new Purchases(world.Wallet).UnlockCareer(world.Player, 1000));

        Assert.Equal(openAfter, world.Player.isCareerUnlock);
        Assert.Equal(gold, world.Wallet.Gold);
    }
}
