using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// The one game-state machine of the base scene. Any state may follow any other; the only refusal is a request for
/// the state that is already current. Every change is told synchronously on the hub as <see cref="GameStateChanged"/>,
/// in subscription order; a listener may request another change, which runs completely before the outer one goes on.
/// </summary>
public sealed class GameStateManager : Component
{
    public static GameStateManager? instance => GameSession.Current.Running.Get<GameStateManager>();

    /// <summary>True while the platform has the application paused; the data manager skips its pause save then.</summary>
    public static bool isBusy => Channel.IsBusy;

    /// <summary>The changes as an event, for the callers that take their handler out by hand.</summary>
    public static event StateDelegate? OnStateChanged
    {
        add => MessageHub.Current.Forward<GameStateChanged>(value, change => value!(change.Current, change.Last, change.Data));
        remove => MessageHub.Current.EndForward<GameStateChanged>(value);
    }

    /// <summary>The payload handed to listeners with the next change; it keeps its value between changes.</summary>
    public static object? stateChangedData => Channel.ChangedData;

    static GameStateChannel Channel => GameSession.Current.States;

    public GameState current { get; private set; } = GameState.None;
    public GameState lastState { get; private set; } = GameState.None;

    public static GameState CurrentState => instance.IsLive() ? instance.current : GameState.None;
    public static GameState LastState => instance.IsLive() ? instance.lastState : GameState.None;

    protected override void Awake() => this.RegisterRunning();

    protected override void OnApplicationPause(bool paused) => Channel.IsBusy = paused;

    public static void None(object? data) => Request(GameState.None, data);
    public static void LoadMain(object? data) => Request(GameState.LoadMain, data);
    public static void LoadGame(object? data) => Request(GameState.LoadGame, data);
    public static void Init(object? data) => Request(GameState.Init, data);
    public static void Ready(object? data) => Request(GameState.Ready, data);
    public static void Play(object? data) => Request(GameState.Play, data);
    public static void Pause(object? data) => Request(GameState.Pause, data);
    public static void Restart(object? data) => Request(GameState.Restart, data);
    public static void Next(object? data) => Request(GameState.Next, data);
    public static void RebornCheckPoint(object? data) => Request(GameState.RebornCheckPoint, data);
    public static void RebornContinue(object? data) => Request(GameState.RebornContinue, data);
    public static void WaitGameOver(object? data) => Request(GameState.WaitGameOver, data);
    public static void GameOver(object? data) => Request(GameState.GameOver, data);
    public static void WaitComplete(object? data) => Request(GameState.WaitComplete, data);
    public static void Complete(object? data) => Request(GameState.Complete, data);
    public static void Tutorial(object? data) => Request(GameState.Tutorial, data);
    public static void Shop(object? data) => Request(GameState.InShop, data);
    public static void InitWave(object? data) => Request(GameState.WaveInit, data);
    public static void Voting(object? data) => Request(GameState.Voting, data);
    public static void Finishing(object? data) => Request(GameState.Finishing, data);

    /// <summary>
    /// Enters <see cref="GameState.Idle"/>. Forced, it passes through <see cref="GameState.None"/> first (with the
    /// previous payload), so listeners hear an <see cref="GameState.Idle"/> change even when already idle.
    /// </summary>
    public static void Idle(object? data, bool force = false)
    {
        if (force) SetState(GameState.None);
        Request(GameState.Idle, data);
    }

    static void Request(GameState state, object? data)
    {
        Channel.ChangedData = data;
        SetState(state);
    }

    static void SetState(GameState state)
    {
        var machine = instance;
        if (!machine.IsLive()) return;
        machine.lastState = machine.current;
        if (state == machine.current) return;
        machine.current = state;
        Channel.Raise(machine.current, machine.lastState);
    }
}
