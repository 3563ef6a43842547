/*
 * Builds the room's views around a room other than the session's and checks which of the two they
 * follow. The first test compares references, on parts made by the builders and on widgets those
 * parts make or hold. The second gives the room its own tables, with a distinct config and no
 * profile, and reads the outcome from the widgets: label arguments, a button's sprite or the tab
 * that is open.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.Rules;
using Ringside.Game.Simulation;
using Ringside.Game.Tests.Persistence;
using Ringside.Game.UI;
using Ringside.Game.UI.Tutorial;

namespace Ringside.Game.Tests.Simulation;

/// <summary>
/// The room's parts show the simulation their builders hand them, down to the widgets they make later, and read the
/// tables that room plays on rather than the session's.
/// </summary>
public sealed class RoomPartsTests : IDisposable
{
    readonly GameLaunch _launch = new();

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void Every_part_a_builder_makes_shows_the_room_it_was_handed_and_not_the_sessions()
    {
        var session = GameSession.Current;
        // This room shares the session's data and wallet, so a part tied to the wrong room would
        // show the same values; only the reference comparison tells them apart.
        var room = new RoomSimulation(session.Data, session.Wallet, new MessageHub(), () => { });
        var canvas = UIFactory.CreateCanvas("Canvas");

        var panel = UpgradePanelView.Build(canvas, room);
        var boosters = RoomBoostersView.Build(canvas, room);
        // The item comes from calling the panel's itemPrefab here, which covers widgets created
        // after the panel itself was built.
        RoomPart[] parts =
        [
            TopBarView.Build(canvas, room: room), panel, panel.itemPrefab!(canvas.RectTransform), boosters,
            boosters.uiBuffX2Income!, boosters.coinBooster!, OfflinePopupView.Build(canvas, room),
            TutorialView.Build(canvas.RectTransform, room), ResultView.Build(canvas, room),
            PracticeOfferView.Build(canvas, room), PracticeOfferView.BuildBattle(canvas, room), panel.GetComponent<PaybackLeader>()!,
        ];

        Assert.All(parts, part => Assert.Same(room, part.Room));
        Assert.NotSame(room, session.Room);
        Assert.Same(boosters.uiBuffX2Income!.Clock, room.DoubleIncome);
    }

    [Theory]
    [InlineData("offline claim multiple", "7")]
    [InlineData("career button with 1000 gold", "lit")]
    [InlineData("Living tab while the session's tutorial runs", "opened")]
    public void A_part_follows_the_tables_of_the_room_it_was_handed(string part, string expected)
    {
        // Both numbers show up in the expectations: the claim label must carry 7, and 1000 gold
        // covers a price of 777, so the career button must be lit.
        var room = RoomOnItsOwnTables(new GameConfig { offlineCoinScale = 7, careerGoldPrice = 777 });
        var canvas = UIFactory.CreateCanvas("Canvas");

        string shown = part switch
        {
            "offline claim multiple" => string.Join(",", OfflinePopupView.Build(canvas, room).goBtnClaimAds!
                .GetComponentsInChildren<UILocalizedText>(includeInactive: true).SelectMany(label => label.formatArgs)),
            "career button with 1000 gold" => CareerButtonLook(UpgradePanelView.Build(canvas, room), gold: 1000),
            _ => LivingTab(UpgradePanelView.Build(canvas, room)),
        };

        Assert.Equal(expected, shown);
    }

    static string CareerButtonLook(UIUpgrade panel, long gold)
    {
        // The message goes out on the session's hub, although the room has a hub of its own. It
        // carries the amount itself, so no wallet is credited.
        GameSession.Current.Hub.Post(new GoldChanged(gold, gold));
        return panel.sprAcite.IsOn(panel.imgBtnUnlockCareer) ? "lit" : "dim";
    }

    // The room's own tables hold no profile, so its lessons count as done while the session's first lesson runs.
    static string LivingTab(UIUpgrade panel)
    {
        // This guards the premise: if the session's tutorial were not running, an opened tab would
        // not show whose lessons the panel had asked about.
        Assert.True(TutorialState.IsRunning);
        panel.Ins_ChangeTab(UIUpgrade.TabLiving);
        return panel.currentTabIndex == UIUpgrade.TabLiving ? "opened" : "refused";
    }

    /// <summary>A room whose tables have a data manager of their own holding <paramref name="config"/>; the session keeps its manager.</summary>
    static RoomSimulation RoomOnItsOwnTables(GameConfig config)
    {
        var running = GameSession.Current.Running;
        // The session's manager is read before the second one is added and set again afterwards,
        // so the session keeps it even if adding the component registers the newcomer.
        var shipped = running.Get<DataManager>();
        var manager = new GameObject("OtherDataManager").AddComponent<DataManager>();
        manager.configAsset = new ConfigAsset { gameConfig = config };
        running.Set(shipped);
        // The tables look up their manager in this separate container, which is how the room reads
        // the given config while the session's container stays as it was.
        var own = new ServiceContainer();
        own.Set(manager);
        var data = new DataTables(new MessageHub(), own);
        return new RoomSimulation(data, new Wallet(data), new MessageHub(), () => { });
    }
}
