/*
 * Checks the static GameStateManager requests against the machine component that carries them out.
 * A request for a new state updates the state and then calls the OnStateChanged listeners with the
 * new state, the old one and the payload; a request for the current state calls nobody unless Idle
 * is forced. Many tests create a machine, move it to a starting state, clear _heard and compare
 * what the next requests add to it. The constructor starts a new session, so no state or listener
 * carries over between tests.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

public class GameStateManagerTests
{
    readonly List<(GameState current, GameState last, object? data)> _heard = new();

    public GameStateManagerTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    static void CreateMachine() => new GameObject("GameStateManager").AddComponent<GameStateManager>();

    void CreateListenedMachine()
    {
        CreateMachine();
        GameStateManager.OnStateChanged += (current, last, data) => _heard.Add((current, last, data));
    }

    /// <summary>
    /// Keys are the method names, which differ from the states for Shop (InShop) and InitWave
    /// (WaveInit). Looking up a state by its own name works for Ready, Play and Idle, the ones used
    /// as starting states. Idle needs a lambda because of its extra force parameter.
    /// </summary>
    static readonly Dictionary<string, Action<object?>> Operations = new()
    {
        ["None"] = GameStateManager.None,
        ["LoadMain"] = GameStateManager.LoadMain,
        ["Idle"] = data => GameStateManager.Idle(data),
        ["LoadGame"] = GameStateManager.LoadGame,
        ["Init"] = GameStateManager.Init,
        ["Ready"] = GameStateManager.Ready,
        ["Play"] = GameStateManager.Play,
        ["Pause"] = GameStateManager.Pause,
        ["RebornContinue"] = GameStateManager.RebornContinue,
        ["RebornCheckPoint"] = GameStateManager.RebornCheckPoint,
        ["WaitGameOver"] = GameStateManager.WaitGameOver,
        ["GameOver"] = GameStateManager.GameOver,
        ["WaitComplete"] = GameStateManager.WaitComplete,
        ["Complete"] = GameStateManager.Complete,
        ["Restart"] = GameStateManager.Restart,
        ["Next"] = GameStateManager.Next,
        ["Tutorial"] = GameStateManager.Tutorial,
        ["Shop"] = GameStateManager.Shop,
        ["InitWave"] = GameStateManager.InitWave,
        ["Voting"] = GameStateManager.Voting,
        ["Finishing"] = GameStateManager.Finishing,
    };

    [Theory]
    [InlineData("None", GameState.None)]
    [InlineData("LoadMain", GameState.LoadMain)]
    [InlineData("Idle", GameState.Idle)]
    [InlineData("LoadGame", GameState.LoadGame)]
    [InlineData("Init", GameState.Init)]
    [InlineData("Ready", GameState.Ready)]
    [InlineData("Play", GameState.Play)]
    [InlineData("Pause", GameState.Pause)]
    [InlineData("RebornContinue", GameState.RebornContinue)]
    [InlineData("RebornCheckPoint", GameState.RebornCheckPoint)]
    [InlineData("WaitGameOver", GameState.WaitGameOver)]
    [InlineData("GameOver", GameState.GameOver)]
    [InlineData("WaitComplete", GameState.WaitComplete)]
    [InlineData("Complete", GameState.Complete)]
    [InlineData("Restart", GameState.Restart)]
    [InlineData("Next", GameState.Next)]
    [InlineData("Tutorial", GameState.Tutorial)]
    [InlineData("Shop", GameState.InShop)]
    [InlineData("InitWave", GameState.WaveInit)]
    [InlineData("Voting", GameState.Voting)]
    [InlineData("Finishing", GameState.Finishing)]
    public void An_operation_enters_its_state_once_and_a_repeated_request_is_refused(string operation, GameState target)
    {
        CreateListenedMachine();
        // The start must differ from the target, or the first request would be refused too. Ready
        // serves for every target but itself, which starts from Play.
        var start = target == GameState.Ready ? GameState.Play : GameState.Ready;
        Operations[start.ToString()]("setup");
        _heard.Clear();

        Operations[operation]("first");
        Operations[operation]("second");

        Assert.Equal([(target, start, (object?)"first")], _heard);
        Assert.Equal(target, GameStateManager.CurrentState);
        // The refused second request still leaves its mark: LastState becomes the current state
        // and stateChangedData the new payload, although no listener was called. For Play from
        // Ready, LastState is Ready after the first request and Play after the second.
        Assert.Equal(target, GameStateManager.LastState);
        Assert.Equal("second", GameStateManager.stateChangedData);
    }

    [Fact]
    public void Without_a_machine_requests_change_nothing_but_keep_their_payload()
    {
        int heard = 0;
        GameStateManager.OnStateChanged += (_, _, _) => heard++;

        // With no machine to take the request, both states read None, but stateChangedData is set
        // all the same.
        GameStateManager.LoadGame("payload");

        Assert.Equal(GameState.None, GameStateManager.CurrentState);
        Assert.Equal(GameState.None, GameStateManager.LastState);
        Assert.Equal("payload", GameStateManager.stateChangedData);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_destroyed_machine_no_longer_answers()
    {
        CreateListenedMachine();
        GameStateManager.Play(null);
        GameObject.DestroyImmediate(GameStateManager.instance!.GameObject);

        GameStateManager.Pause(null);

        // The state goes with the machine, so CurrentState reads None and not Play; the one change
        // heard is the earlier Play.
        Assert.Equal(GameState.None, GameStateManager.CurrentState);
        Assert.Single(_heard);
    }

    /// <summary>
    /// Each row gives the state before the request, the force flag and the expected changes as
    /// (current, last, payload). Forced from Play, listeners hear None with the old payload, then
    /// Idle from None with the new one. Unforced from Idle, the request is refused.
    /// </summary>
    public static TheoryData<GameState, bool, (GameState, GameState, string)[]> IdleRequests => new()
    {
        { GameState.Idle, true, [(GameState.None, GameState.Idle, "old"), (GameState.Idle, GameState.None, "new")] },
        { GameState.Play, true, [(GameState.None, GameState.Play, "old"), (GameState.Idle, GameState.None, "new")] },
        { GameState.Idle, false, [] },
        { GameState.Play, false, [(GameState.Idle, GameState.Play, "new")] },
    };

    [Theory]
    [MemberData(nameof(IdleRequests))]
    public void Idle_forced_passes_through_None_with_the_previous_payload(GameState from, bool force, (GameState, GameState, string)[] expected)
    {
        CreateListenedMachine();
        Operations[from.ToString()]("old");
        _heard.Clear();

        GameStateManager.Idle("new", force);

        Assert.Equal(expected.Select(e => (e.Item1, e.Item2, (object?)e.Item3)), _heard);
        Assert.Equal(GameState.Idle, GameStateManager.CurrentState);
    }

    [Fact]
    public void A_nested_change_runs_completely_before_the_outer_listeners_get_their_own_stale_arguments()
    {
        CreateMachine();
        var order = new List<string>();
        StateDelegate requester = (current, _, _) =>
        {
            order.Add($"first:{current}");
            // Only LoadGame sets off the nested request, so the call for Init ends the recursion.
            if (current == GameState.LoadGame) GameStateManager.Init("inner");
        };
        GameStateManager.OnStateChanged += requester;
        GameStateManager.OnStateChanged += (current, last, data) =>
        {
            order.Add($"second:{current}:{GameStateManager.CurrentState}");
            _heard.Add((current, last, data));
        };

        GameStateManager.LoadGame("outer");

        // Init is delivered to both listeners before LoadGame reaches the second one, which then
        // gets LoadGame as its argument while CurrentState is already Init. LastState stays
        // LoadGame, since the outer change does not write it again after its listeners return.
        Assert.Equal(["first:LoadGame", "first:Init", "second:Init:Init", "second:LoadGame:Init"], order);
        Assert.Equal([(GameState.Init, GameState.LoadGame, (object?)"inner"), (GameState.LoadGame, GameState.None, "outer")], _heard);
        Assert.Equal(GameState.LoadGame, GameStateManager.LastState);
    }

    [Fact]
    public void A_failing_listener_stops_the_later_ones_and_the_error_reaches_the_caller()
    {
        CreateMachine();
        GameStateManager.OnStateChanged += (_, _, _) => throw new InvalidOperationException("listener broke");
        GameStateManager.OnStateChanged += (current, last, data) => _heard.Add((current, last, data));

        var error = Assert.Throws<InvalidOperationException>(() => GameStateManager.Play(null));

        Assert.Equal("listener broke", error.Message);
        Assert.Empty(_heard);
        // The state is set before the listeners run, so it stays changed even though one of them
        // threw.
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
    }

    [Fact]
    public void isBusy_follows_the_window_being_minimised_and_restored()
    {
        var backend = new MinimisableBackend();
        var loop = new GameLoop(backend);
        CreateMachine();
        loop.RunFrame();
        Assert.False(GameStateManager.isBusy);

        // Setting the property alone is not enough: a frame has to run before isBusy follows the
        // window.
        backend.IsMinimized = true;
        loop.RunFrame();
        Assert.True(GameStateManager.isBusy);

        backend.IsMinimized = false;
        loop.RunFrame();
        Assert.False(GameStateManager.isBusy);
    }
}
