using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Game.Simulation;

namespace Ringside.Game.Room;

/// <summary>
/// The room's and the bout's input to the simulation's speed: it turns taps on the room into
/// <see cref="EventID.OnIdleTapScene"/> (the simulation speeds the room up after a tap on the Health tab, and posts
/// <see cref="EventID.OnIdleRestTime"/> after 30 s without any player activity), and hands it the bout's power
/// meter. The speed itself, pause and resume included, is the simulation's (<see cref="GameSpeed"/>).
/// </summary>
public sealed class GameCoreManager : GameManagerBase<GameCoreManager>
{
    const float CompleteDelay = 2f;

    public float restTime { get => Room.Tap.RestTime; set => Room.Tap.RestTime = value; }
    public float tapSpeedTime { get => Room.Tap.TapSpeedTime; set => Room.Tap.TapSpeedTime = value; }
    public float tapSpeedUp { get => Room.Tap.TapSpeedUpAmount; set => Room.Tap.TapSpeedUpAmount = value; }
    public bool isTapSpeed { get => Room.Tap.IsTapSpeed; set => Room.Tap.IsTapSpeed = value; }
    public float elapsedTap { get => Room.Tap.ElapsedTap; set => Room.Tap.ElapsedTap = value; }
    public float elapsedRest { get => Room.Tap.ElapsedRest; set => Room.Tap.ElapsedRest = value; }
    public float timeScaleAtPause { get => Room.Speed.AtPause; set => Room.Speed.AtPause = value; }
    /// <summary>The bout's power meter, 0 to 1; set by the play screen while a bout runs.</summary>
    public float power { get => Room.Speed.BoutPower; set => Room.Speed.BoutPower = value; }

    protected override void Awake()
    {
        base.Awake();
        Room.Attach();
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    /// <summary>Hears the room's touch panel: a finger lifted from the room is a tap on it.</summary>
    public void ListenTo(TouchPanelEventScript panel) => panel.OnPointerUpHandle += OnPointerUp;

    void OnPointerUp(Vector3 position)
    {
        if (GameStateManager.CurrentState == GameState.Idle) this.PostEvent((int)EventID.OnIdleTapScene, position);
    }

    /// <summary>The room's speed: 1, or 2 with the double-speed buff on the Health tab, plus the tap speed-up while it runs.</summary>
    public float IdleTimeScale(bool healthTab, bool x2Speed) => GameSpeed.Idle(healthTab, x2Speed, Room.Tap);

    protected override void LateUpdate()
    {
        // A testers' shortcut, so only in debug mode or a development run: for a player Space taps the power meter.
        if ((DebugMode.IsDebugMode || LaunchOptions.Current.Dev) && GameStateManager.CurrentState == GameState.Play && Input.GetButtonDown("Jump"))
            GameStateManager.WaitComplete(null);
    }

    protected override void IdleGame(object? data) => Log.Info("Game Core goto IdleGame");
    protected override void LoadGame(object? data) { }
    protected override void InitGame(object? data) => Log.Info("Game Core goto InitGame");
    protected override void ReadyGame(object? data) => Log.Info("Game Core goto ReadyGame");
    protected override void PlayGame(object? data) => Log.Info("Game Core goto PlayGame");
    protected override void PauseGame(object? data) => Log.Info("Game Core goto PauseGame");
    protected override void ResumeGame(object? data) => Log.Info("Game Core goto ResumeGame");
    protected override void RestartGame(object? data) => Log.Info("Game Core goto RestartGame");
    protected override void NextGame(object? data) => Log.Info("Game Core goto NextGame");
    protected override void WaitingGameOver(object? data) => Log.Info("Game Core goto WaitingGameOver");

    protected override void WaitingGameComplete(object? data) =>
        Tweens.DelayedCall(CompleteDelay, static () =>
        {
            if (GameStateManager.CurrentState == GameState.WaitComplete) GameStateManager.Complete(null);
        }, ignoreTimeScale: false).SetId(this);

    protected override void GameOver(object? data) => Log.Info("Game Core goto GameOver");

    protected override void CompleteGame(object? data)
    {
        Log.Info("Game Core goto CompleteGame");
        if (Data.Practices?.GetPractice() is { } practice) Data.CurrentPractice = practice;
    }

    protected override void RebornContinueGame(object? data) => Log.Info("Game Core goto RebornContinueGame");
    protected override void RebornCheckPointGame(object? data) => Log.Info("Game Core goto RebornCheckPointGame");
}
