/*
 * Checks how LivingsAsset sorts furniture into room slots and keeps a current piece for each slot.
 * A slot is derived from the text before the underscore in the animation id, and the tests work on
 * the six pieces that Room builds anew on each call. Prices decide which pieces start out owned,
 * and selection is then followed through direct assignment, saved data and the change event.
 */
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Game.Content;
using static Ringside.Game.Tests.Content.ContentFixtures;

namespace Ringside.Game.Tests.Content;

public class LivingsAssetTests
{
    public LivingsAssetTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _ = new LogCapture();
    }

    /// <summary>
    /// The text before the first underscore is compared with the LivingType names, ignoring case,
    /// so Tv_flat_screen gives TV. The enum spells Jewerly, hence "jewelry" matches nothing and
    /// gives None, as does an empty prefix.
    /// </summary>
    [Theory]
    [InlineData("chairs_red", LivingType.Chairs)]
    [InlineData("CHAIRS_blue", LivingType.Chairs)]
    [InlineData("Tv_flat_screen", LivingType.TV)]
    [InlineData("jewerly_chain", LivingType.Jewerly)]
    [InlineData("jewelry_chain", LivingType.None)]
    [InlineData("none_x", LivingType.None)]
    [InlineData("_x", LivingType.None)]
    public void Slot_comes_from_the_animation_prefix(string animId, LivingType slot) =>
        Assert.Equal(slot, LivingsAsset.GetLivingType(animId));

    /// <summary>
    /// An unknown prefix is tolerated, but a missing underscore throws. Null takes the same route
    /// and shows as '' in the message.
    /// </summary>
    [Theory]
    [InlineData("sofa")]
    [InlineData("")]
    [InlineData(null)]
    public void An_animation_id_without_underscore_fails(string? animId)
    {
        var e = Assert.Throws<InvalidOperationException>(() => LivingsAsset.GetLivingType(animId!));
        Assert.Equal("'" + animId + "' is not contain '_'!", e.Message);
    }

    /// <summary>
    /// Three sofas, two TVs and one art piece. A piece is free only if both gold and gem price are
    /// 0, so sofa_gold with 20 gems is not.
    /// </summary>
    static LivingsAsset Room() => Livings(
        Row("sofa_old", "sofa_old", maxlevel: 1, price: 0),
        Row("sofa_new", "sofa_new", maxlevel: 1, price: 500),
        Row("sofa_gold", "sofa_gold", maxlevel: 1, price: 0, gem: 20),
        Row("tv_a", "tv_a", maxlevel: 1, price: 0),
        Row("tv_b", "tv_b", maxlevel: 1, price: 0),
        Row("art_x", "art_x", maxlevel: 1, price: 100));

    /// <summary>
    /// A gem price makes a piece a gem purchase; all others count as gold, even the free ones. Free
    /// pieces start at level 1, owned and selected. The total is the number of pieces in the same
    /// slot: 3 sofas, 2 TVs, 1 art piece.
    /// </summary>
    [Fact]
    public void Build_prices_pieces_in_gold_or_gems_and_owns_the_free_ones()
    {
        var room = Room();
        Assert.Equal(new[] { UnlockType.Gold, UnlockType.Gold, UnlockType.Gem, UnlockType.Gold, UnlockType.Gold, UnlockType.Gold },
            room.list.Select(l => l.unlockType));
        Assert.Equal(new[] { (1, true, true), (0, false, false), (0, false, false), (1, true, true), (1, true, true), (0, false, false) },
            room.list.Select(l => (l.level, l.isUnlocked, l.isSelected)));
        Assert.Equal(new[] { 3, 3, 3, 2, 2, 1 }, room.list.Select(l => l.total));
    }

    /// <summary>
    /// Both TVs are free and therefore both selected from the start, so list order has to decide.
    /// </summary>
    [Fact]
    public void Slot_current_is_the_later_of_two_selected_pieces()
    {
        var tv = Room().GetCurrentLiving(LivingType.TV);
        Assert.Equal("tv_b", tv.id);
    }

    /// <summary>
    /// art_x costs 100 and is not owned, so the slot answers with a made-up piece called art_bad.
    /// It never enters the list and differs on each call, so callers cannot recognise it by
    /// reference.
    /// </summary>
    [Fact]
    public void A_slot_without_owned_pieces_gets_a_new_stand_in_each_time()
    {
        var room = Room();
        var first = room.GetCurrentLiving(LivingType.Art);
        var second = room.GetCurrentLiving(LivingType.Art);
        Assert.Equal(("art_bad", LivingType.Art, true, true), (first.animId, first.livingType, first.isUnlocked, first.isSelected));
        Assert.NotSame(first, second);
        Assert.DoesNotContain(first, room.list);
    }

    [Fact]
    public void FillData_announces_every_slot_None_included()
    {
        var room = Room();
        room.AnnounceThrough(GameSession.Current.Data);
        var heard = new List<string>();
        BaseAsset<LivingData>.OnChanged += (piece, _) => heard.Add(piece.animId);
        room.FillData();
        Assert.Equal(18, heard.Count);
        Assert.Equal(new[] { "none_bad", "chairs_bad" }, heard.Take(2));
        Assert.Contains("sofa_old", heard);
        Assert.Contains("tv_b", heard);
    }

    [Fact]
    public void Setting_a_slot_piece_moves_only_that_slot()
    {
        var room = Room();
        var gold = room.list[2];
        // The piece must be owned before it is made current, because the lookup at the end
        // considers owned pieces only.
        gold.isUnlocked = true;
        gold.level = 1;
        room.SetCurrentLiving(LivingType.Sofa, gold);
        Assert.Equal(new[] { false, false, true, true, true, false }, room.list.Select(l => l.isSelected));
        Assert.Same(gold, room.GetCurrentLiving(LivingType.Sofa));
    }

    /// <summary>
    /// A saved false does deselect sofa_old here. The saved level 5 is cut to the maximum of 1, and
    /// the TVs, absent from the save, keep their starting state.
    /// </summary>
    [Fact]
    public void Saved_selection_is_taken_as_saved_per_piece()
    {
        var room = Room();
        room.ConvertToData(new List<IdleSaveData>
        {
            new() { id = "sofa_old", isUnlocked = true, isSelected = false, level = 1 },
            new() { id = "sofa_new", isUnlocked = true, isSelected = true, level = 5 },
        });
        Assert.Equal(new[] { (1, true, false), (1, true, true), (0, false, false), (1, true, true), (1, true, true), (0, false, false) },
            room.list.Select(l => (l.level, l.isUnlocked, l.isSelected)));
    }
}
