/*
 * Checks how characters are saved, loaded, reset and given their run-time collections. Character()
 * builds one player with unbuilt sheets and Three() puts three of them in a PlayersAsset, each
 * with its practices linked to its own health items. Tests then drive either the whole asset or a
 * single player through ResetData, ConvertToData or FillDefault. Gold is judged throughout against
 * the starting amount of 500.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using static Ringside.Game.Tests.Content.ContentFixtures;

namespace Ringside.Game.Tests.Content;

public class PlayersAssetTests
{
    readonly LogCapture log;

    public PlayersAssetTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        log = new LogCapture();
    }

    /// <summary>
    /// The id prefix keeps the characters' rows apart. The first health row uses the animation
    /// "run", the name of the only clip, so the practice can be matched to that row.
    /// </summary>
    static PlayerData Character(string id, int index) => new()
    {
        id = id,
        name = id,
        index = index,
        hairsAsset = new HairsAsset { allIds = new[] { id + "_hair" } },
        practicesAsset = new PracticesAsset { allClips = { new() { name = "run", length = 20 } } },
        healthsAsset = new HealthsAsset { raw = Sheet(Row(id + "_h0", "run"), Row(id + "_h1")) },
        livingsAsset = new LivingsAsset { raw = Sheet(Row(id + "_sofa", "sofa_a", price: 0)) },
        careersAsset = new CareersAsset { raw = Sheet(Row(id + "_c0"), Row(id + "_c1")) },
    };

    static PlayersAsset Three()
    {
        var players = new PlayersAsset { list = { Character("a", 0), Character("b", 1), Character("c", 2) } };
        // Practices take their names from health items, so each character must point at its own
        // sheet.
        foreach (var p in players.list) p.practicesAsset!.healthsAsset = p.healthsAsset;
        return players;
    }

    [Theory]
    [InlineData(1250, 750, 0)]
    [InlineData(200, 0, 300)]
    [InlineData(500, 0, 0)]
    public void Gold_is_saved_as_the_difference_to_the_starting_500(long gold, long earned, long spent)
    {
        var players = Three();
        players.list[0].isUnlocked = true;
        players.list[0].coin = gold;
        // A decoy: the saved figure must come from the gold alone, so 1250 gives 1250 - 500 = 750
        // earned, not 99.
        players.list[0].totalCoinEarn = 99;
        // Single also shows that the two locked characters are left out of the save.
        var saved = Assert.Single(players.itemSaveList);
        Assert.Equal((gold, earned, spent), (saved.totalCoin, saved.totalCoinEarn, saved.totalCoinSpend));
    }

    [Fact]
    public void Loading_restores_found_characters_and_gives_missing_ones_fresh_values()
    {
        var players = Three();
        // Character c gets changed values but no save entry, so the load has to put it back to
        // locked, 500 gold and no delay.
        players.list[2].isUnlocked = true;
        players.list[2].practiceDelay = 99;
        players.ConvertToData(new List<PlayerSaveData>
        {
            new() { id = "a", isUnlocked = true, isSelected = true, coin = 700, practiceDelay = 12, isCareerUnlock = true },
            new() { id = "b", isUnlocked = true, isSelected = true, coin = 100 },
            new() { id = "zzz", isUnlocked = true, isSelected = true },
        });
        // The saved isSelected is not taken over, and the unknown id "zzz" changes nothing.
        Assert.Equal(new[] { (true, false, 700L, 12f, true), (true, false, 100L, 0f, false), (false, false, 500L, 0f, false) },
            players.list.Select(p => (p.isUnlocked, p.isSelected, p.coin, p.practiceDelay, p.isCareerUnlock)));
        Assert.Equal(200, players.list[0].totalCoinEarn);
        Assert.Equal(400, players.list[1].totalCoinSpend);
    }

    [Fact]
    public void Run_time_collections_share_the_template_items()
    {
        var player = Character("a", 0);
        player.hairsAsset!.AddAllHairs();   // hairs have no build in their reset
        player.ResetData();
        player.FillDefault();
        // The lower-case field is the template and the upper-case property its run-time companion.
        // They hold different lists of the same items, so a level raised through one shows in the
        // other.
        Assert.NotSame(player.healthsAsset!.list, player.HealthsAsset!.list);
        Assert.Same(player.healthsAsset.list[1], player.HealthsAsset.list[1]);

        player.HealthsAsset.list[1].level = 5;
        Assert.Equal(5, player.healthsAsset.list[1].level);
        Assert.Equal((1, 1, 2, 1, 2), (player.HairsAsset!.list.Count, player.PracticesAsset!.list.Count, player.HealthsAsset.Count,
            player.LivingsAsset!.Count, player.CareersAsset!.Count));
    }

    [Fact]
    public void FillDefault_twice_keeps_the_first_companions_and_says_so()
    {
        var player = Character("a", 0);
        player.FillDefault();
        var healths = player.HealthsAsset;
        player.FillDefault();
        // The second call leaves the first companion in place and logs one message for each of the
        // five kinds.
        Assert.Same(healths, player.HealthsAsset);
        foreach (var kind in new[] { "HairsAsset", "PracticesAsset", "HealthsAsset", "LivingsAsset", "CareersAsset" })
            Assert.True(log.Has(kind + " is not NULL"));
    }

    [Fact]
    public void Reset_restarts_every_character_and_names_practices_after_fresh_health_items()
    {
        var players = Three();
        foreach (var p in players.list)
        {
            p.coin = 9000;
            p.isCareerUnlock = p.isSocialUnlock = true;
        }
        players.ResetData();
        // A reset sets the practice delay to 210, whereas loading a save without the character
        // sets it to 0.
        Assert.All(players.list, p => Assert.Equal((500L, 210f, false, false), (p.coin, p.practiceDelay, p.isCareerUnlock, p.isSocialUnlock)));
        Assert.Equal(new[] { true, false, false }, players.list.Select(p => p.isUnlocked));
        // The name needs b's health list to be built before its practices; an unmatched clip would
        // be named by its number instead.
        Assert.Equal("practice_b_h0", players.list[1].practicesAsset!.list[0].id);
        Assert.True(log.Has("Reset Data -> c"));
    }

    [Fact]
    public void A_character_whose_content_fails_does_not_stop_the_others()
    {
        var players = Three();
        players.list[0].healthsAsset!.raw = Sheet();
        var e = Assert.Throws<AggregateException>(players.ResetData);
        // One inner exception, prefixed with the character's id, shows that the empty health sheet
        // did not make a's other collections fail too.
        Assert.Equal("a HealthsAsset: HealthsAsset -> list is empty", Assert.Single(e.InnerExceptions).Message);
        // Failures are gathered and thrown at the end, so a's careers and the last character are
        // still built.
        Assert.Equal(2, players.list[0].careersAsset!.Count);
        Assert.Equal(2, players.list[2].healthsAsset!.Count);
    }
}
