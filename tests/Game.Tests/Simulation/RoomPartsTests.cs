using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Play;
using Ringside.Game.Simulation;
using Ringside.Game.Tests.Persistence;
using Ringside.Game.UI.Tutorial;

namespace Ringside.Game.Tests.Simulation;

/// <summary>The room's parts show the simulation their builders hand them, down to the widgets they make later.</summary>
public sealed class RoomPartsTests : IDisposable
{
    readonly GameLaunch _launch = new();

    public void Dispose() => _launch.Dispose();

    [Fact]
    public void Every_part_a_builder_makes_shows_the_room_it_was_handed_and_not_the_sessions()
    {
        var session = GameSession.Current;
        var room = new RoomSimulation(session.Data, session.Wallet, new MessageHub(), () => { });
        var canvas = UIFactory.CreateCanvas("Canvas");

        var panel = UpgradePanelView.Build(canvas, room);
        var boosters = RoomBoostersView.Build(canvas, room);
        RoomPart[] parts =
        [
            TopBarView.Build(canvas, room: room), panel, panel.itemPrefab!(canvas.RectTransform), boosters,
            boosters.uiBuffX2Income!, boosters.coinBooster!, OfflinePopupView.Build(canvas, room),
            TutorialView.Build(canvas.RectTransform, room), ResultView.Build(canvas, room),
        ];

        Assert.All(parts, part => Assert.Same(room, part.Room));
        Assert.NotSame(room, session.Room);
        Assert.Same(boosters.uiBuffX2Income!.Clock, room.DoubleIncome);
    }
}
