/*
 * Checks the collections whose items have levels and income, built from sheet rows: the fresh
 * state, picture matching, the current item, saving and lookups. Rows with the animation id "-"
 * are add-ons, which can be owned and earn income but cannot be current; the others are main
 * items. Most tests build a collection through ContentFixtures, which runs ResetData, and then
 * change fields or load a save over that fresh state.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using static Ringside.Game.Tests.Content.ContentFixtures;

namespace Ringside.Game.Tests.Content;

public class IdleAssetTests
{
    readonly LogCapture log;

    public IdleAssetTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        log = new LogCapture();
    }

    /// <summary>
    /// Main items and add-ons alternate: h0 and h2 are main, h1 and h3 are add-ons. The incomes
    /// differ so that a sum shows which items were counted.
    /// </summary>
    static HealthsAsset FourHealths() => Healths(Row("h0", income: 5), Row("h1", "-", income: 7), Row("h2", income: 100), Row("h3", "-", income: 1000));

    [Fact]
    public void A_fresh_build_owns_the_first_two_items_at_level_one()
    {
        var healths = FourHealths();
        Assert.Equal(new[] { (1, true, true), (1, true, false), (0, false, false), (0, false, false) },
            healths.list.Select(h => (h.level, h.isUnlocked, h.isSelected)));
        Assert.All(healths.list, h => Assert.Equal((UnlockType.Gold, IdleType.Health), (h.unlockType, h.idleType)));
        // The two owned items at level one give 5 + 7 = 12; the add-on counts, and the locked 100
        // and 1000 do not.
        Assert.Equal(12, healths.GetTotalIncome());
        Assert.True(log.Has("Healths Asset is done (4 elements)!"));
        Assert.True(log.Has("Cannot found thumbnail 'h0.png'"));
    }

    /// <summary>
    /// "bag" takes the picture of that name and not "bag_big", while a description picture is found
    /// when its name contains the id, as "desc_rope_wide" does for "rope". An item without a match
    /// gets null.
    /// </summary>
    [Fact]
    public void Pictures_are_matched_by_id()
    {
        var healths = new HealthsAsset { raw = Sheet(Row("bag"), Row("rope")), allSprites = { "bag", "bag_big" }, allSpritesDesc = { "desc_rope_wide" } };
        healths.ResetData();
        Assert.Equal(("bag", null), (healths[0]!.thumbnail, healths[0]!.thumbDesc));
        Assert.Equal((null, "desc_rope_wide"), (healths[1]!.thumbnail, healths[1]!.thumbDesc));
    }

    /// <summary>
    /// The message starts with the class name, so the log tells which collection failed. The build
    /// throws before it can log that it is done.
    /// </summary>
    [Theory]
    [InlineData(true, "HealthsAsset -> list is empty")]
    [InlineData(false, "CareersAsset -> list is empty")]
    public void A_sheet_without_rows_fails_the_build(bool health, string message)
    {
        IdleAsset asset = health ? new HealthsAsset { raw = Sheet() } : new CareersAsset { raw = Sheet() };
        var e = Assert.Throws<InvalidOperationException>(asset.ResetData);
        Assert.Equal(message, e.Message);
        Assert.False(log.Has("is done"));
    }

    [Fact]
    public void Current_is_always_a_main_item()
    {
        var healths = FourHealths();
        healths.list[1].isSelected = true;   // an add-on selected in a bad save is passed over
        healths.list[0].isSelected = false;
        // With no selected main item left, the owned h0 is chosen; h1 is owned and selected but is
        // an add-on.
        Assert.Equal("h0", healths.Current!.id);

        var allAddOns = Healths(Row("a", "-"), Row("b", "-"));
        Assert.Null(allAddOns.Current);
    }

    /// <summary>
    /// The fresh build owns "a" and "b", but both are add-ons. "c" starts locked, and reading
    /// Current unlocks and selects it.
    /// </summary>
    [Fact]
    public void Without_an_owned_main_item_the_first_main_item_is_owned_and_made_current()
    {
        var healths = Healths(Row("a", "-"), Row("b", "-"), Row("c"));
        var current = healths.Current!;
        Assert.Equal(("c", true, true), (current.id, current.isUnlocked, current.isSelected));
    }

    /// <summary>
    /// Level -3 becomes 0 and 12 becomes the row's maximum of 10. h1 has no record and keeps its
    /// fresh level of 1.
    /// </summary>
    [Fact]
    public void Saved_levels_are_cut_to_the_item_range_and_unknown_ids_ignored()
    {
        var healths = Healths(Row("h0"), Row("h1"), Row("h2", maxlevel: 10), Row("h3"));
        healths.ConvertToData(new List<IdleSaveData>
        {
            new() { id = "h0", isUnlocked = true, level = -3 },
            new() { id = "h2", isUnlocked = true, isSelected = true, level = 12, count = 2 },
            new() { id = "ghost", isUnlocked = true, isSelected = true, level = 4 },
        });
        // The stale "ghost" record is the last selected one, so no item keeps a selection; Current then falls
        // back to the last owned main item.
        Assert.Equal(new[] { (0, true, false), (1, true, false), (10, true, false), (0, false, false) },
            healths.list.Select(h => (h.level, h.isUnlocked, h.isSelected)));
        Assert.Equal("h2", healths.Current!.id);
    }

    /// <summary>
    /// Loading clears the selection h0 had from the fresh build, since no record is selected. h3 is
    /// the last owned item but an add-on, so h2 becomes current.
    /// </summary>
    [Fact]
    public void A_save_without_a_selected_owned_item_falls_back_to_the_last_owned_main_item()
    {
        var healths = FourHealths();
        healths.ConvertToData(new List<IdleSaveData>
        {
            new() { id = "h0", isUnlocked = true, level = 2 },
            new() { id = "h2", isUnlocked = true, level = 1 },
            new() { id = "h3", isUnlocked = true, level = 1, isSelected = false },
        });
        Assert.All(healths.list, h => Assert.False(h.isSelected));
        Assert.Equal("h2", healths.Current!.id);
    }

    /// <summary>
    /// h2 is locked at level 0 but has a part payment, so it is saved; h3 has nothing to keep and
    /// is left out.
    /// </summary>
    [Fact]
    public void Save_list_carries_levels()
    {
        var healths = FourHealths();
        healths.list[2].unlockPay = 1;
        healths.list[1].level = 6;
        Assert.Equal(new[] { ("h0", 1), ("h1", 6), ("h2", 0) }, healths.itemSaveList.Select(s => (s.id, s.level)));
    }

    /// <summary>
    /// Two rows share the animation "run" and the first one is returned. An unknown id or a
    /// position outside 0 to 2 gives null and does not throw.
    /// </summary>
    [Fact]
    public void Lookups_by_id_animation_and_position()
    {
        var healths = Healths(Row("h0", "run"), Row("h1", "-"), Row("h2", "run"));
        Assert.Equal("h2", healths.GetIdleData("h2")!.id);
        Assert.Equal("h0", healths.GetIdleDataByAnim("run")!.id);
        Assert.Null(healths.GetIdleData("nope"));
        Assert.Null(healths[-1]);
        Assert.Null(healths[3]);
        Assert.Equal(3, healths.Count);
    }
}
