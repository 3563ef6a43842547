/*
 * Tests the message hub of a game session, where a message reaches its subscribers by its type.
 * Subscriptions are ended in three ways: by disposing what Subscribe returned, by the life of a
 * listening component, and by EndForward with the handler that was forwarded. Two further tests
 * check that the state machine and the wallet announce their changes on the same hub. Handlers
 * write into a list during Post, so the tests can compare calls and their order directly
 * afterwards, without running frames.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Framework;

/// <summary>The session's hub: disposable subscriptions, components whose listening ends with them, and the old-style forwards.</summary>
public class MessageHubTests
{
    sealed record Cheered(string Who);

    readonly List<string> _heard = new();

    /// <summary>
    /// Starts every test case with a fresh session, and so with a hub that has no subscribers from
    /// an earlier one.
    /// </summary>
    public MessageHubTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    /// <summary>
    /// Looked up on each use, so it follows the session that is current at that moment.
    /// </summary>
    static MessageHub Hub => GameSession.Current.Hub;

    /// <summary>
    /// The same delegate is subscribed twice, so removal has to go by subscription and not by
    /// handler. If the second Dispose removed by handler, nobody would be left to hear the message.
    /// </summary>
    [Fact]
    public void Disposing_a_subscription_ends_only_that_one_and_a_second_dispose_changes_nothing()
    {
        Action<Cheered> handler = m => _heard.Add(m.Who);
        var first = Hub.Subscribe(handler);
        Hub.Subscribe(handler);

        first.Dispose();
        first.Dispose();
        Hub.Post(new Cheered("crowd"));

        Assert.Equal(["crowd"], _heard);
    }

    [Fact]
    public void A_record_struct_reaches_its_subscribers_and_no_other_type_does()
    {
        var gold = new List<GoldChanged>();
        Hub.Subscribe<GoldChanged>(gold.Add);
        Hub.Subscribe<GemsChanged>(_ => _heard.Add("gems"));

        Hub.Post(new GoldChanged(5, 105));

        Assert.Equal([new GoldChanged(5, 105)], gold);
        Assert.Empty(_heard);
    }

    /// <summary>
    /// Listening begun in OnEnable stops with the component or its object and resumes when it is
    /// enabled again. Listening begun in Awake survives both and ends only with destruction.
    /// </summary>
    [Theory]
    [InlineData(ListenIn.OnEnable, "", 1)]
    [InlineData(ListenIn.OnEnable, "component off", 0)]
    [InlineData(ListenIn.OnEnable, "object off", 0)]
    [InlineData(ListenIn.OnEnable, "component off, component on", 1)]
    [InlineData(ListenIn.OnEnable, "destroy", 0)]
    [InlineData(ListenIn.Awake, "component off", 1)]
    [InlineData(ListenIn.Awake, "object off, object on", 1)]
    [InlineData(ListenIn.Awake, "destroy", 0)]
    public void A_component_listens_while_enabled_when_it_listened_in_its_enable_else_until_destroyed(ListenIn listenIn, string actions, int heard)
    {
        Ear ear;
        // Holds back Awake and OnEnable until the scope closes, so that When is set before they
        // read it. Otherwise the default, Awake, would apply and the "component off" row for
        // OnEnable would hear 1 instead of 0.
        using (BuildScope.Open())
        {
            ear = new GameObject("Ear").AddComponent<Ear>();
            ear.When = listenIn;
            ear.Heard = _heard;
        }
        // An empty text yields no actions at all, which is the plain case of the first row.
        foreach (var action in actions.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            switch (action)
            {
                case "component off": ear.Enabled = false; break;
                case "component on": ear.Enabled = true; break;
                case "object off": ear.GameObject.SetActive(false); break;
                case "object on": ear.GameObject.SetActive(true); break;
                case "destroy": GameObject.DestroyImmediate(ear.GameObject); break;
                default: throw new ArgumentException(action);
            }
        }

        ear.Post(new Cheered("crowd"));

        Assert.Equal(heard, _heard.Count);
    }

    /// <summary>
    /// Ending the forward removes "newer" and leaves "older"; the stranger was never forwarded, so
    /// ending it changes nothing. The first message then gives older, handler, between, and the
    /// GoldChanged forward adds the last handler.
    /// </summary>
    [Fact]
    public void A_forward_ends_the_newest_subscription_of_its_handler_and_keeps_the_same_handler_given_to_another_type()
    {
        var order = new List<string>();
        Action handler = () => order.Add("handler");
        Hub.Forward<Cheered>(handler, _ => { order.Add("older"); handler(); });
        Hub.Subscribe<Cheered>(_ => order.Add("between"));
        Hub.Forward<Cheered>(handler, _ => { order.Add("newer"); handler(); });
        Hub.Forward<GoldChanged>(handler, _ => handler());

        Hub.EndForward<Cheered>(handler);
        Hub.EndForward<Cheered>(() => order.Add("stranger"));
        Hub.Post(new Cheered("crowd"));
        Hub.Post(new GoldChanged(1, 1));

        Assert.Equal(["older", "handler", "between", "handler"], order);
    }

    [Fact]
    public void The_state_machine_tells_its_changes_on_the_hub_in_one_order_with_its_old_event()
    {
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        Hub.Subscribe<GameStateChanged>(change => _heard.Add($"hub {change.Current} {change.Last} {change.Data}"));
        StateDelegate handler = (current, last, data) => _heard.Add($"event {current} {last} {data}");
        GameStateManager.OnStateChanged += handler;

        GameStateManager.Play("go");
        // From here on only the hub is listened to, so Pause adds a single entry. Its null data
        // prints as nothing, which leaves the space at the end of the expected text.
        GameStateManager.OnStateChanged -= handler;
        GameStateManager.Pause(null);

        Assert.Equal(["hub Play None go", "event Play None go", "hub Pause Play "], _heard);
    }

    [Fact]
    public void The_session_tells_its_wallet_changes_on_its_hub()
    {
        var session = GameSession.Current;
        // The wallet works on the session's data, which is put together by hand here with a single
        // player.
        var player = new PlayerData { id = "vega", coin = 10 };
        var players = new PlayersAsset();
        players.list.Add(player);
        session.Data.PlayersAsset = players;
        session.Data.GameData = new GameData();
        var told = new List<object>();
        Hub.Subscribe<GoldChanged>(change => told.Add(change));
        Hub.Subscribe<GemsChanged>(change => told.Add(change));

        session.Wallet.AddGold(5);
        session.Wallet.AddGems(-2);

        // The list holds both message types, so it also proves their order. The expected totals
        // are read after both changes, and a loss is told as a negative amount.
        Assert.Equal([new GoldChanged(5, player.totalCoin), new GemsChanged(-2, session.Wallet.Gems)], told);
    }

    public enum ListenIn { Awake, OnEnable }

    sealed class Ear : Component
    {
        public ListenIn When { get; set; }
        public List<string> Heard { get; set; } = new();

        protected override void Awake()
        {
            if (When == ListenIn.Awake) this.Listen<Cheered>(OnCheered);
        }

        /// <summary>
        /// Runs at every enable and subscribes anew, so the earlier subscription must have ended
        /// with the disable, or a message would be heard twice.
        /// </summary>
        protected override void OnEnable()
        {
            if (When == ListenIn.OnEnable) this.Listen<Cheered>(OnCheered);
        }

        void OnCheered(Cheered cheered) => Heard.Add(cheered.Who);
    }
}
