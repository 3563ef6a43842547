using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Game.Framework;

/// <summary>
/// Base of the managers that react to the game state: every change reaches exactly one handler, chosen by the new
/// state. <typeparamref name="T"/> is the derived manager; <see cref="instance"/> is the most recently created one. The
/// room it drives (the speed, the clocks, the saves) is the one its builder hands it.
/// </summary>
public abstract class GameManagerBase<T> : RoomPart where T : GameManagerBase<T>
{
    /// <summary>Id for tweens that belong to the whole game rather than to one object.</summary>
    public const string GameTweenId = "GAME_TWEEN_ID";

    public static T? instance => GameSession.Current.Running.Get<T>();

    protected override void Awake()
    {
        ((T)this).RegisterRunning();
        Time.VSyncCount = 0;
        Time.TargetFrameRate = 60;
    }

    /// <summary>Derived managers that override this call the base first; the subscription lasts as long as the manager.</summary>
    protected override void Start() => this.Listen<GameStateChanged>(change => DispatchState(change.Current, change.Last, change.Data));

    /// <summary>Eases the simulation from full speed down to <paramref name="endValue"/>, on the real clock.</summary>
    public void DOSlowMotion(float endValue = 0.1f, float timeAnimation = 0.5f, Action? actionOnDone = null) =>
        EaseTimeScale(static () => 1f, endValue, timeAnimation, delay: 0f, actionOnDone);

    /// <summary>After <paramref name="timeDelay"/> real seconds, eases the simulation from its current speed back to full speed.</summary>
    public void DOStopSlowMotion(float timeAnimation = 0.25f, float timeDelay = 1.0f, Action? actionOnDone = null) =>
        EaseTimeScale(static () => Time.TimeScale, 1f, timeAnimation, timeDelay, actionOnDone);

    void EaseTimeScale(Func<float> from, float to, float duration, float delay, Action? actionOnDone) =>
        Room.Speed.Ease(from, to, duration)
            .SetEase(Ease.OutCubic)
            .SetUpdate(true)
            .SetDelay(delay)
            .OnComplete(() => actionOnDone?.Invoke());

    internal void DispatchState(GameState current, GameState last, object? data)
    {
        switch (current)
        {
            case GameState.LoadMain: LoadMain(data); break;
            case GameState.Idle: IdleGame(data); break;
            case GameState.LoadGame: LoadGame(data); break;
            case GameState.Init: InitGame(data); break;
            case GameState.Ready: ReadyGame(data); break;
            case GameState.Play:
                if (last == GameState.Pause) ResumeGame(data);
                else PlayGame(data);
                break;
            case GameState.Pause: PauseGame(data); break;
            case GameState.RebornContinue: RebornContinueGame(data); break;
            case GameState.RebornCheckPoint: RebornCheckPointGame(data); break;
            case GameState.WaitGameOver: WaitingGameOver(data); break;
            case GameState.GameOver: GameOver(data); break;
            case GameState.WaitComplete: WaitingGameComplete(data); break;
            case GameState.Complete: CompleteGame(data); break;
            case GameState.Restart: RestartGame(data); break;
            case GameState.Next: NextGame(data); break;
            case GameState.Tutorial: TutotialGame(data); break;
            case GameState.InShop: GoToShop(data); break;
            case GameState.WaveInit: GoToInitWave(data); break;
            case GameState.Voting: GoToVoting(data); break;
            case GameState.Finishing: GoToFinishing(data); break;
        }
    }

    protected abstract void IdleGame(object? data);
    protected abstract void LoadGame(object? data);
    protected abstract void InitGame(object? data);
    protected abstract void PlayGame(object? data);
    protected abstract void PauseGame(object? data);
    protected abstract void ResumeGame(object? data);
    protected abstract void RestartGame(object? data);
    protected abstract void NextGame(object? data);
    protected abstract void WaitingGameOver(object? data);
    protected abstract void WaitingGameComplete(object? data);
    protected abstract void RebornContinueGame(object? data);
    protected abstract void RebornCheckPointGame(object? data);
    protected abstract void GameOver(object? data);
    protected abstract void CompleteGame(object? data);
    protected abstract void ReadyGame(object? data);

    protected virtual void LoadMain(object? data) { }
    protected virtual void TutotialGame(object? data) { }
    protected virtual void GoToShop(object? data) { }
    protected virtual void GoToInitWave(object? data) { }
    protected virtual void GoToVoting(object? data) { }
    protected virtual void GoToFinishing(object? data) { }
}
