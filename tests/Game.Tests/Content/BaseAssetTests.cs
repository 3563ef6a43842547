/*
 * Pins down the behaviour shared by collections built on BaseAsset, mostly through a small
 * HairsAsset: which item is current, what a save restores, how items are priced and offered, and
 * when OnChanged is raised. Hairs builds the collection from tuples and ties it to the current
 * session's tables, so the constructor must have started a session first. OnChanged is static for
 * each item type, which is why every test begins with a reset and a new session.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Tests.Content;

public class BaseAssetTests
{
    readonly LogCapture log;

    public BaseAssetTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        log = new LogCapture();
    }

    // Held by the session's tables, as the game's collections are, so its changes are told.
    static HairsAsset Hairs(params (string name, bool unlocked, bool selected)[] items)
    {
        var hairs = new HairsAsset { list = ContentFixtures.Items<HairData>(items) };
        hairs.AnnounceThrough(GameSession.Current.Data);
        return hairs;
    }

    /// <summary>
    /// Both a and c are selected and owned, and the later one wins. The still later d is selected
    /// but locked, so it does not count.
    /// </summary>
    [Fact]
    public void Current_is_the_last_selected_and_owned_item()
    {
        var hairs = Hairs(("a", true, true), ("b", true, false), ("c", true, true), ("d", false, true));
        Assert.Equal("c", hairs.Current!.id);
    }

    /// <summary>
    /// Reading Current is not a pure query: with nothing selected it unlocks and selects the first
    /// item. Here a is taken although b is already owned.
    /// </summary>
    [Fact]
    public void Without_a_selection_the_first_item_becomes_current_even_when_locked()
    {
        var hairs = Hairs(("a", false, false), ("b", true, false));
        var current = hairs.Current!;
        Assert.Equal(("a", true, true), (current.id, current.isUnlocked, current.isSelected));
    }

    [Fact]
    public void An_empty_collection_has_no_current_item() => Assert.Null(new HairsAsset().Current);

    /// <summary>
    /// The listener is attached before Current is read, so the single recorded call also shows that
    /// reading an existing selection raises nothing. The first assignment reports b with two owned
    /// items, a and b, and repeating it is silent.
    /// </summary>
    [Fact]
    public void Setting_the_current_item_moves_the_selection_and_tells_listeners_once()
    {
        var hairs = Hairs(("a", true, true), ("b", true, false), ("c", false, false));
        var calls = new List<(string current, int unlocked)>();
        BaseAsset<HairData>.OnChanged += (current, unlocked) => calls.Add((current.id, unlocked.Count));
        var first = hairs.Current!;
        var second = hairs.list[1];

        hairs.Current = second;
        hairs.Current = second;

        Assert.Equal(new[] { ("b", 2) }, calls);
        Assert.False(first.isSelected);
        Assert.True(second.isSelected);
    }

    /// <summary>
    /// Both collections hold IdleData, and a static event exists once per closed generic type, so
    /// one handler hears both. A listener has to look at idleType to tell them apart.
    /// </summary>
    [Fact]
    public void Health_and_career_collections_share_one_change_event()
    {
        var healths = ContentFixtures.Healths(ContentFixtures.Row("h0"), ContentFixtures.Row("h1"));
        var careers = ContentFixtures.Careers(ContentFixtures.Row("c0"), ContentFixtures.Row("c1"));
        healths.AnnounceThrough(GameSession.Current.Data);
        careers.AnnounceThrough(GameSession.Current.Data);
        var heard = new List<(string, IdleType)>();
        BaseAsset<IdleData>.OnChanged += (current, _) => heard.Add((current.id, current.idleType));

        careers.Current = careers[1]!;
        healths.Current = healths[1]!;

        Assert.Equal(new[] { ("c1", IdleType.Career), ("h1", IdleType.Health) }, heard);
    }

    [Fact]
    public void The_class_wide_reset_drops_every_listener()
    {
        int calls = 0;
        BaseAsset<HairData>.OnChanged += (_, _) => calls++;
        BaseAsset<PlayerData>.OnChanged += (_, _) => calls++;
        // Starting a session is what drops the listeners. HairData and PlayerData have separate
        // static events, so both are checked.
        GameSession.Start();

        Hairs(("a", true, true)).SetChanged(new HairData());
        new PlayersAsset().SetChanged(new PlayerData());
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// A save is merged into the present state. The saved false does not deselect a, though its
    /// count of 4 is taken; b gains ownership and a payment of 2; c is missing from the save and
    /// stays owned; the unknown id "ghost" is ignored.
    /// </summary>
    [Fact]
    public void Saved_progress_only_adds_flags()
    {
        var hairs = Hairs(("a", true, true), ("b", false, false), ("c", true, false));
        hairs.ConvertToData(new List<SaveData>
        {
            new() { id = "a", isUnlocked = true, isSelected = false, count = 4 },
            new() { id = "b", isUnlocked = true, unlockPay = 2 },
            new() { id = "ghost", isUnlocked = true },
        });
        Assert.Equal(new[] { (true, true, 4, 0), (true, false, 0, 2), (true, false, 0, 0) },
            hairs.list.Select(h => (h.isUnlocked, h.isSelected, h.count, h.unlockPay)));
    }

    /// <summary>
    /// Unlike a save that merely lacks some items, an empty one means a new start: the first item
    /// is owned and selected, and the others lose their flags and part payments.
    /// </summary>
    [Fact]
    public void An_empty_save_returns_the_collection_to_its_fresh_state_and_clears_the_cache()
    {
        var hairs = Hairs(("a", true, false), ("b", true, true));
        // Read before the save is applied so that b has already been looked up; the last assertion
        // then catches a remembered item that was not dropped.
        Assert.Equal("b", hairs.Current!.id);
        hairs.list[1].unlockPay = 3;

        hairs.ConvertToData(new List<SaveData>());

        Assert.Equal(new[] { (true, true, 0), (false, false, 0) }, hairs.list.Select(h => (h.isUnlocked, h.isSelected, h.unlockPay)));
        Assert.Equal("a", hairs.Current!.id);
    }

    /// <summary>
    /// An item is saved if it is owned, like a, or partly paid, like b with 1; c is neither and is
    /// left out. The name set on a comes out empty, and the entries are plain SaveData objects, not
    /// HairData.
    /// </summary>
    [Fact]
    public void Save_list_keeps_owned_items_and_part_payments()
    {
        var hairs = Hairs(("a", true, true), ("b", false, false), ("c", false, false));
        hairs.list[1].unlockPay = 1;
        hairs.list[0].name = "Long name";
        var saved = hairs.itemSaveList;
        Assert.Equal(new[] { "a", "b" }, saved.Select(s => s.id));
        Assert.All(saved, s => Assert.Equal(("", UnlockType.Gem), (s.name, s.unlockType)));
        Assert.Equal(typeof(SaveData), saved[0].GetType());
    }

    /// <summary>
    /// The earlier state does not matter: a was locked and becomes owned and selected, while b
    /// loses its flags and both counters.
    /// </summary>
    [Fact]
    public void Reset_owns_only_the_first_item()
    {
        var hairs = Hairs(("a", false, false), ("b", true, true));
        hairs.list[1].count = 3;
        hairs.list[1].countHit = 2;
        hairs.ResetData();
        Assert.Equal(new[] { (true, true, 0, 0), (false, false, 0, 0) }, hairs.list.Select(h => (h.isUnlocked, h.isSelected, h.count, h.countHit)));
    }

    /// <summary>
    /// With anything still locked the call unlocks everything. With everything owned it locks all
    /// but the first, so a remains owned even though it began locked.
    /// </summary>
    [Fact]
    public void UnlockAll_toggles_and_always_leaves_the_first_owned()
    {
        var hairs = Hairs(("a", false, false), ("b", true, false), ("c", false, false));
        hairs.UnlockAll();
        Assert.All(hairs.list, h => Assert.True(h.isUnlocked));
        hairs.UnlockAll();
        Assert.Equal(new[] { true, false, false }, hairs.list.Select(h => h.isUnlocked));
    }

    /// <summary>
    /// The apostrophe is dropped and the space becomes an underscore, so two different names meet
    /// in Toms_Chair. Both positions are reported, and the duplicates are left in place for someone
    /// to rename.
    /// </summary>
    [Fact]
    public void UpdateIdByName_makes_ids_from_names_and_reports_duplicates()
    {
        var hairs = Hairs(("Tom's Chair", true, true), ("Toms Chair", false, false), ("Lamp", false, false));
        hairs.UpdateIdByName();
        Assert.Equal(new[] { "Toms_Chair", "Toms_Chair", "Lamp" }, hairs.list.Select(h => h.id));
        Assert.Equal(new[] { "0 Toms_Chair is Duplicated", "1 Toms_Chair is Duplicated" }, log.Errors);
        Assert.True(log.Has("Update Id By Name"));
    }

    /// <summary>
    /// b and c share index 0 and must keep their list order ahead of a with 2. UpdateIndex then
    /// replaces the tie with 0, 1, 2.
    /// </summary>
    [Fact]
    public void OderByIndex_is_stable_and_UpdateIndex_numbers_by_position()
    {
        var hairs = Hairs(("a", true, true), ("b", false, false), ("c", false, false));
        hairs.list[0].index = 2;
        hairs.list[1].index = 0;
        hairs.list[2].index = 0;
        hairs.OderByIndex();
        Assert.Equal(new[] { "b", "c", "a" }, hairs.list.Select(h => h.id));
        hairs.UpdateIndex();
        Assert.Equal(new[] { 0, 1, 2 }, hairs.list.Select(h => h.index));
    }

    /// <summary>
    /// Gold costs 100 per position, and ads and gems cost 1 per position, so the item at position 2
    /// costs 200 or 2. Ownership is rewritten as well: the free first item is owned, and b and c
    /// are locked again.
    /// </summary>
    [Theory]
    [InlineData(UnlockType.Gold, new[] { 0, 100, 200 })]
    [InlineData(UnlockType.Ads, new[] { 0, 1, 2 })]
    [InlineData(UnlockType.Gem, new[] { 0, 1, 2 })]
    public void UpdateCost_prices_by_position(UnlockType type, int[] prices)
    {
        var hairs = Hairs(("a", false, false), ("b", true, false), ("c", true, false));
        hairs.UpdateCost(type);
        Assert.Equal(prices, hairs.list.Select(h => h.unlockPrice));
        Assert.Equal(new[] { true, false, false }, hairs.list.Select(h => h.isUnlocked));
        Assert.True(log.Has($"2 {type} {prices[2]} c"));
    }

    /// <summary>
    /// The collection remembers its last offer. With 100 to spend, b is followed by c; with 10, c
    /// at 50 is too dear and b returns; asked again, b is the only candidate but was just offered,
    /// so the result is null. One candidate at most also makes the random calls predictable.
    /// </summary>
    [Fact]
    public void GetCanUnlock_never_offers_the_same_item_twice_in_a_row()
    {
        var hairs = Hairs(("a", true, true), ("b", false, false), ("c", false, false));
        foreach (var h in hairs.list) h.unlockType = UnlockType.Gold;
        hairs.list[2].unlockPrice = 50;

        Assert.Equal("b", hairs.GetCanUnlock(UnlockType.Gold, 100, random: false)!.id);
        Assert.Equal("c", hairs.GetCanUnlock(UnlockType.Gold, 100, random: false)!.id);
        Assert.Equal("b", hairs.GetCanUnlock(UnlockType.Gold, 10, random: true)!.id);
        Assert.Null(hairs.GetCanUnlock(UnlockType.Gold, 10, random: true));
        Assert.Null(hairs.GetCanUnlock(UnlockType.Gem, 100, random: false));
    }

    /// <summary>
    /// The price limit is inclusive: d at 9 is found with 9 but not with 8. GetNext looks only
    /// after the given position and does not wrap round. It ignores ownership, since c is returned
    /// although it is owned.
    /// </summary>
    [Fact]
    public void Queries_by_price_and_position()
    {
        var hairs = Hairs(("a", true, true), ("b", false, false), ("c", true, false), ("d", false, false));
        hairs.list[3].unlockPrice = 9;
        Assert.Equal(new[] { "b" }, hairs.GetNotUnlockedList(5).Select(h => h.id));
        Assert.Equal("c", hairs.GetNext(UnlockType.Gem, 1, 5)!.id);
        Assert.Equal("d", hairs.GetNext(UnlockType.Gem, 2, 9)!.id);
        Assert.Null(hairs.GetNext(UnlockType.Gem, 2, 8));
    }
}
