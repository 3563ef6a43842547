/*
 * Covers the session's DataTables from three sides: change messages from held collections, the
 * loaded message, and lookups answered by the running data manager. The constructor starts a fresh
 * session and subscribes to its hub, and handlers append short texts to one list. Tests compare
 * that list as a whole, so the order and the absence of messages count as much as their content.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

/// <summary>
/// The session's tables tell the changes of the collections they hold on the session's hub, and answer for what the
/// data manager running in their session holds.
/// </summary>
public class DataTablesTests
{
    readonly List<string> _heard = new();

    public DataTablesTests()
    {
        // The hub belongs to the current session, so the subscriptions must come after Start; made
        // earlier, they would not be on the hub the tests use.
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var hub = GameSession.Current.Hub;
        hub.Subscribe<CurrentItemChanged<PlayerData>>(change => _heard.Add("player " + change.Current.id));
        hub.Subscribe<CurrentItemChanged<HairData>>(change => _heard.Add("hair " + change.Current.id));
    }

    static PlayerData Character(string id)
    {
        // The template goes into hairsAsset, while the tests raise changes on HairsAsset, which
        // they use only after FillDefault has run.
        var template = new HairsAsset { list = [new HairData { id = id + "_short", name = "Short", isUnlocked = true }] };
        return new PlayerData { id = id, name = id, hairsAsset = template };
    }

    [Fact]
    public void Held_collections_announce_those_of_a_held_character_made_later_too_and_a_loose_one_tells_no_one()
    {
        var early = Character("vega");
        early.FillDefault();
        var late = Character("cole");
        var players = new PlayersAsset { list = [early, late] };
        // The tables take the players between the two FillDefault calls. One character already has
        // its collections at this point and the other gets them afterwards, and both must be
        // heard.
        GameSession.Current.Data.PlayersAsset = players;
        late.FillDefault();
        var loose = Character("ryu");
        loose.FillDefault();

        players.SetChanged(late);
        early.HairsAsset!.SetChanged(early.HairsAsset.list[0]);
        late.HairsAsset!.SetChanged(late.HairsAsset.list[0]);
        // This character is in no held list, so its change adds nothing and the expected list ends
        // with cole's hair.
        loose.HairsAsset!.SetChanged(loose.HairsAsset.list[0]);

        Assert.Equal(["player cole", "hair vega_short", "hair cole_short"], _heard);
    }

    [Fact]
    public void The_load_is_told_on_the_hub_and_through_the_old_event()
    {
        var loaded = new GameData();
        GameSession.Current.Hub.Subscribe<GameDataLoaded>(message => _heard.Add(message.Data == loaded ? "hub" : "hub, another"));
        LoadedDelegate handler = data => _heard.Add(data == loaded ? "event" : "event, another");
        DataManager.OnLoaded += handler;

        GameSession.Current.Data.RaiseLoaded(loaded);
        // With the handler removed, the second raise reaches only the hub, which gives hub, event,
        // hub. Removing it also keeps the static event from calling into this test later.
        DataManager.OnLoaded -= handler;
        GameSession.Current.Data.RaiseLoaded(loaded);

        Assert.Equal(["hub", "event", "hub"], _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_configuration_and_the_items_by_id_are_those_of_the_data_manager_running_with_the_tables(bool sameSession)
    {
        // The component is created in the current session, so a separately built DataTables has no
        // manager to ask.
        var manager = new GameObject("DataManager").AddComponent<DataManager>();
        manager.configAsset = new ConfigAsset { gameConfig = new GameConfig { careerGoldPrice = 1234 }, boosters = new BoosterTimings() };
        var item = new IdleData { id = "bench" };
        manager.allIdleData[item.id] = item;

        var tables = sameSession ? GameSession.Current.Data : new DataTables();

        // Tables without a manager answer with a default GameConfig, boosters of their own and
        // null for the item, instead of throwing.
        Assert.Equal(sameSession ? 1234 : new GameConfig().careerGoldPrice, tables.Config.careerGoldPrice);
        Assert.Equal(sameSession, ReferenceEquals(manager.configAsset.boosters, tables.Boosters));
        Assert.Same(sameSession ? item : null, tables.IdleItem("bench"));
    }
}
