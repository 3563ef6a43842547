/*
 * Loads the shipped assets anew for each test case and checks the rules that designers must keep
 * when they edit the data. Most tests run once per id in Characters and fetch that player from the
 * shared library. AllIdle joins the three item tabs for rules that span them, such as unique ids
 * and unlock conditions. The checks only read, so a failure usually points at a JSON row or a
 * missing picture.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Tests.Content;

/// <summary>The content in assets/Data loads cleanly and follows the rules the economy and the room rely on.</summary>
public class ShippedContentTests
{
    readonly LogCapture log;
    readonly ContentLibrary library;

    public ShippedContentTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        // The capture must exist before Load, or the check for an error-free load would pass
        // without having heard anything.
        log = new LogCapture();
        library = new ContentLoader(Path.Combine(AppContext.BaseDirectory, "assets")).Load();
    }

    /// <summary>
    /// A new character has to be added here to be covered by the tests that run per character.
    /// </summary>
    public static TheoryData<string> Characters => new() { "vega", "cole" };

    /// <summary>
    /// The order of the ids matters, since the first character, vega, is the one a new game starts
    /// with.
    /// </summary>
    [Fact]
    public void Both_characters_load_without_errors()
    {
        Assert.Empty(log.Errors);
        Assert.Equal(new[] { "vega", "cole" }, library.Players.list.Select(p => p.id));
        Assert.Equal(2, library.Players.list.Select(p => p.name).Distinct().Count());
        Assert.Equal(2, library.Players.list.Select(p => p.skinMat).Distinct().Count());
        Assert.Equal("vega", library.Players.Current!.id);
        Assert.Equal((3600, 3, 150, 6_000_000L), (library.Config.gameConfig.offlineMaxTime, library.Config.gameConfig.offlineCoinScale,
            library.Config.gameConfig.goldByAds, library.Config.gameConfig.careerGoldPrice));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_battle_ladder_climbs_in_health_damage_and_purse_and_every_opponent_has_a_portrait(string id)
    {
        var ladder = library.GetPlayer(id)!.opponents;
        Assert.True(ladder.Count >= 5);
        // Pairs each opponent with the next one. Each of the three values must rise strictly, so
        // two equal purses in a row already fail.
        foreach (var (lower, higher) in ladder.Zip(ladder.Skip(1)))
            Assert.True(higher.health > lower.health && higher.damage > lower.damage && higher.rewardIncomeTime > lower.rewardIncomeTime, higher.id);
        Assert.All(ladder, o => Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "Sprites", "Opponents", o.id + ".png")), o.id));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Row_counts_and_unique_ids(string id)
    {
        var player = library.GetPlayer(id)!;
        Assert.True(player.healthsAsset!.Count >= 12);
        Assert.True(player.careersAsset!.Count >= 10);
        Assert.True(player.hairsAsset!.list.Count >= 6);
        Assert.Contains(player.healthsAsset.list, h => !h.isMain);
        // Uniqueness is required across all three tabs together, because an unlock condition names
        // its target by id alone, without the tab.
        var ids = AllIdle(player).Select(i => i.id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(AllIdle(player), i => Assert.False(string.IsNullOrWhiteSpace(i.name) || string.IsNullOrWhiteSpace(i.description), i.id));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_room_slot_has_a_free_a_gold_and_a_gem_piece(string id)
    {
        var livings = library.GetPlayer(id)!.livingsAsset!;
        foreach (var slot in Enum.GetValues<LivingType>().Where(s => s != LivingType.None))
        {
            var pieces = livings.list.Where(l => l.livingType == slot).ToList();
            Assert.True(pieces.Count >= 2, slot.ToString());
            Assert.Contains(pieces, p => p.rawData.unlockprice == 0 && p.rawData.unlockgem == 0 && p.isUnlocked && p.isSelected);
            Assert.Contains(pieces, p => p.unlockType == UnlockType.Gold && p.rawData.unlockprice > 0);
            Assert.Contains(pieces, p => p.unlockType == UnlockType.Gem && p.PriceGem > 0);
        }
        Assert.DoesNotContain(livings.list, l => l.livingType == LivingType.None);
        // Furniture has a single level and earns nothing, so it plays no part in the income
        // figures.
        Assert.All(livings.list, l => Assert.Equal((1, 0L), (l.maxLevel, l.rawData.income)));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void One_practice_per_main_health_item_and_the_first_one_owned_is_a_starter(string id)
    {
        var player = library.GetPlayer(id)!;
        // A practice id is "practice_" followed by the id of its health item. Both sides are
        // sorted, so the test demands a one-to-one match but no particular order.
        var mains = player.healthsAsset!.list.Where(h => h.isMain).Select(h => "practice_" + h.id).Order().ToList();
        Assert.Equal(mains, player.practicesAsset!.list.Select(p => p.id).Order());
        var owned = Assert.Single(player.practicesAsset.list, p => p.isUnlocked);
        // The one practice owned at the start must share its animation with a health item that is
        // also owned at the start.
        Assert.True(player.healthsAsset.GetIdleDataByAnim(owned.animId)!.isUnlocked);
    }

    /// <summary>
    /// Every item with a condition is looked up in one table of all tabs. An empty id means that
    /// the condition is unused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Characters))]
    public void Conditions_point_at_reachable_levels_of_existing_items_across_tabs(string id)
    {
        var player = library.GetPlayer(id)!;
        var byId = AllIdle(player).ToDictionary(i => i.id);
        var gated = new List<(IdleType from, IdleType to)>();
        foreach (var item in AllIdle(player))
            foreach (var (gateId, value) in item.Conditions().Where(c => c.id != ""))
            {
                Assert.True(byId.TryGetValue(gateId, out var gate), $"{item.id} needs unknown {gateId}");
                // A required level above the gate's maximum could never be met and would lock the
                // item for good.
                Assert.InRange(value, 1, gate!.maxLevel);
                Assert.NotEqual(item.id, gateId);
                gated.Add((item.idleType, gate.idleType));
            }
        // Pairs run from the locked item to its gate, so at least one career must wait for a
        // health item and one furniture piece for a career.
        Assert.Contains((IdleType.Career, IdleType.Health), gated);
        Assert.Contains((IdleType.Living, IdleType.Career), gated);
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Prices_grow_and_the_first_new_item_is_affordable_within_ten_seconds(string id)
    {
        var player = library.GetPlayer(id)!;
        foreach (var tab in new IdleAsset[] { player.healthsAsset!, player.careersAsset! })
        {
            var prices = tab.list.Select(i => i.rawData.unlockprice).ToList();
            // Sorted order together with distinct values means that each price is strictly above
            // the one before.
            Assert.Equal(prices.Order(), prices);
            Assert.Equal(prices.Count, prices.Distinct().Count());
            Assert.All(tab.list, i => Assert.True(i.rawData.income > 0 && i.maxLevel > 0, i.id));
        }
        // Gold and gem prices are checked as separate sequences, with the zeros of the other
        // currency removed. Equal neighbours are allowed here, unlike in the two tabs above.
        foreach (var pricesOf in new Func<LivingData, long>[] { l => l.rawData.unlockprice, l => l.PriceGem })
        {
            var prices = player.livingsAsset!.list.Select(pricesOf).Where(p => p > 0).ToList();
            Assert.Equal(prices.Order(), prices);
        }

        // Income is paid every 2 s, so ten seconds are five payments on top of the starting gold.
        var healths = player.healthsAsset!;
        long afterTenSeconds = player.coin + 5 * healths.GetTotalIncome();
        Assert.True(healths[2]!.GetPriceGold(1) <= afterTenSeconds, $"{healths[2]!.GetPriceGold(1)} > {afterTenSeconds}");
        // The other half of the rule: the item must not be affordable from the starting gold
        // alone, so the player has to wait for at least one payment.
        Assert.True(healths[2]!.GetPriceGold(1) > player.coin);
    }

    /// <summary>
    /// Needs all three collections to be loaded, as a null one throws here.
    /// </summary>
    static IEnumerable<IdleData> AllIdle(PlayerData player) =>
        player.healthsAsset!.list.Concat(player.livingsAsset!.list).Concat(player.careersAsset!.list);
}
