using Ringside.Game.Persistence;
using Ringside.Game.Rules;
using Ringside.Game.Simulation;

namespace Ringside.Game.Framework;

/// <summary>
/// The one root of a running game: the hub its changes travel on, the data tables and profile, the wallet, the state
/// machine's shared state, the running managers, the replaceable services and what each class shares among its
/// objects. The class-wide names the game uses (<c>CoinManager.instance</c>, <c>DataManager.gameData</c>,
/// <c>GameStateManager.isBusy</c>, ...) read through <see cref="Current"/>, so starting a new session starts the
/// game's state afresh in one call.
/// </summary>
public sealed class GameSession
{
    // A flow that started a session (a test) sees its own; everything else, the game included, shares the process's.
    static readonly AsyncLocal<GameSession?> _current = new();
    static readonly Lazy<GameSession> _process = new(static () => new GameSession());

    readonly ServiceContainer _classState = new();

    public GameSession()
    {
        Data = new DataTables(Hub, Running);
        Wallet = new Wallet(Data);
        // The wallet is a plain rule that knows no hub: the session tells its changes there.
        Wallet.GoldChanged += (change, balance) => Hub.Post(new GoldChanged(change, balance));
        Wallet.GemsChanged += (change, balance) => Hub.Post(new GemsChanged(change, balance));
        States = new GameStateChannel(Hub);
        Room = new RoomSimulation(Data, Wallet, Hub, static () => DataManager.Save(true));
    }

    /// <summary>The session this flow started, else the process's own.</summary>
    public static GameSession Current => _current.Value ?? _process.Value;

    /// <summary>
    /// Starts a new session for the calling flow and everything it goes on to run (awaits, tasks, threads it starts):
    /// the game's state starts afresh there.
    /// </summary>
    public static GameSession Start()
    {
        var session = new GameSession();
        _current.Value = session;
        return session;
    }

    /// <summary>How the game was launched; the executable sets it before the base scene loads.</summary>
    public LaunchOptions Launch { get; set; } = new();

    /// <summary>True once the game asked to start again on the data folder as it now is (after an import or a reset).</summary>
    public bool RestartRequested { get; set; }

    /// <summary>Where the session's changes are told and heard: one subscription per listener, ended by disposing it.</summary>
    public MessageHub Hub { get; } = new();

    /// <summary>The loaded game data, the players and the profile.</summary>
    public DataTables Data { get; }

    /// <summary>Gold of the current character and gems of the profile; every change goes through it.</summary>
    public Wallet Wallet { get; }

    /// <summary>The room's rules and clocks, stepped once a frame; the room's views show it and forward input to it.</summary>
    public RoomSimulation Room { get; }

    /// <summary>What the state machine shares with its listeners: the payload and the pause flag; its changes go out on the hub.</summary>
    public GameStateChannel States { get; }

    /// <summary>The managers of the running scenes, one per type: the objects behind the class-wide <c>instance</c> names.</summary>
    public ServiceContainer Running { get; } = new();

    /// <summary>The services the game asks for by type; tests install their own stand-ins.</summary>
    public ServiceContainer Services { get; } = new();

    /// <summary>What a class shares among its objects in this session, made on first use.</summary>
    public T StateOf<T>() where T : class, new() => _classState.GetOrAdd(static () => new T());
}
