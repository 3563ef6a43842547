/*
 * Checks which furniture models and which stage the room shows as the current items change.
 * Furnish builds a controller with one group of named objects per living type, and Shown reads
 * back the active ones. The tests work on the item lists that DataManager shares, so they change
 * flags or the current item there and expect the scene objects to follow. The GameLaunch session
 * must exist first and is disposed after each test.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Room;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Room;

public sealed class LivingRoomTests : IDisposable
{
    readonly GameLaunch session = new();
    LivingController furniture = null!;

    public void Dispose() => session.Dispose();

    static LivingsAsset Livings => DataManager.LivingsAsset!;

    static LivingData Piece(string id) => Livings.list.First(item => item.id == id);

    void Furnish(params (LivingType type, string[] names)[] groups)
    {
        // The groups are filled before the scope closes, so the controller is complete when Shown
        // is first read.
        using (BuildScope.Open())
        {
            furniture = new GameObject("Living").AddComponent<LivingController>();
            foreach (var (type, names) in groups)
                furniture.groups.Add(new LivingGroup(type) { gos = names.Select(name => new GameObject(name)).ToList() });
        }
    }

    string[] Shown(LivingType type) => furniture.groups.First(g => g.livingType == type).gos.Where(go => go.ActiveSelf).Select(go => go.Name).ToArray();

    [Fact]
    public void Each_type_shows_its_current_piece_and_a_purchase_changes_only_its_own_type()
    {
        Furnish((LivingType.Sofa, new[] { "sofa_worn", "sofa_fabric", "sofa_leather" }), (LivingType.TV, new[] { "tv_crt", "tv_flat_screen" }));
        Assert.Equal(new[] { "sofa_worn" }, Shown(LivingType.Sofa));
        Assert.Equal(new[] { "tv_crt" }, Shown(LivingType.TV));

        var fabric = Piece("sofa_fabric");
        // The piece is owned before it is made current, and the TV group is checked again to prove
        // that a sofa change leaves it alone.
        GameLaunch.Own(fabric, 1);
        Livings.SetCurrentLiving(LivingType.Sofa, fabric);

        Assert.Equal(new[] { "sofa_fabric" }, Shown(LivingType.Sofa));
        Assert.Equal(new[] { "tv_crt" }, Shown(LivingType.TV));
    }

    [Fact]
    public void A_type_without_an_owned_piece_shows_its_stand_by_or_nothing()
    {
        // With both flags cleared no TV counts as owned, and the group falls back to tv_bad. The
        // piano group has no such model, so it ends up empty.
        foreach (var tv in Livings.list.Where(item => item.livingType == LivingType.TV)) tv.isUnlocked = tv.isSelected = false;
        Furnish((LivingType.TV, new[] { "tv_crt", "tv_bad" }), (LivingType.Piano, new[] { "piano_keyboard" }));
        Assert.Equal(new[] { "tv_bad" }, Shown(LivingType.TV));

        foreach (var piano in Livings.list.Where(item => item.livingType == LivingType.Piano)) piano.isUnlocked = piano.isSelected = false;
        // The controller is already built here, so the cleared flags are announced through
        // SetChanged. The TV flags were cleared before building and need no such call.
        Livings.SetChanged(Livings.GetCurrentLiving(LivingType.Piano));
        Assert.Empty(Shown(LivingType.Piano));
    }

    [Fact]
    public void The_spa_stage_shows_while_the_spa_is_current_and_any_other_item_brings_the_default_back()
    {
        var stages = new GameObject("Stages").AddComponent<RoomEnvironmentController>();
        (stages.defaultStage, stages.spaStage) = (new GameObject("Training"), new GameObject("spa"));
        var healths = DataManager.HealthsAsset!;
        var spa = healths.list.First(item => item.animId == "spa");

        healths.SetChanged(spa);
        Assert.Equal((false, true), (stages.defaultStage.ActiveSelf, stages.spaStage.ActiveSelf));

        // The change comes from the careers list, not the healths list, so the stage controller
        // has to react to both.
        DataManager.CareersAsset!.SetChanged(DataManager.CareersAsset.list[0]);
        Assert.Equal((true, false), (stages.defaultStage.ActiveSelf, stages.spaStage.ActiveSelf));
    }
}
