using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Audio;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Play;

namespace Ringside.Game.UI;

/// <summary>
/// Owns the game's main screens and drives the start-up: it loads the save, starts analytics and the reminders,
/// keeps the splash up for a minimum time, then enters the main menu and the room. Afterwards it swaps the room's
/// main screen, the in-game screen and the result screen as the game state changes, ends bouts with crowd sounds
/// and a slow motion, and starts play once a bout is ready.
/// </summary>
public sealed partial class GameUIManager : GameManagerBase<GameUIManager>
{
    /// <summary>The shortest time, in seconds, between start-up and the main menu.</summary>
    public float waitTimeForLoadAd = 1f;
    public UIAnimation? splashScreen;
    /// <summary>The room's main screen; it lives in the room scene, so it is usually found when the room has loaded.</summary>
    public UIMainScreen? mainScreen;
    public AudioClip? mainThemeMusic;
    /// <summary>The in-game and result screens of a bout; none until the play scene provides them.</summary>
    public UIInGame? inGameScreen;
    public UIGameOver? gameOverScreen;
    public PopupEarningOffline? popupEarningOffline;

    public DateTime startLoadTime = DateTime.Now;
    // The same moment on the loop's uncapped clock, which the splash minimum counts: in a window the loading done
    // behind the splash counts towards it, and a headless run keeps the splash for the same number of frames.
    double _startLoopTime;

    Routine? _roomLoading;
    // True once the room's main screen has come in and the room shows the loaded progress (income included).
    bool _roomShown;

    public static UIMainScreen? MainScreen => instance.IsLive() ? instance.CurrentMainScreen : null;
    public static UIGameOver? GameOverScreen => instance.IsLive() ? instance.gameOverScreen : null;

    UIMainScreen? CurrentMainScreen => mainScreen.IsLive() ? mainScreen : UIMainScreen.Instance.IsLive() ? UIMainScreen.Instance : null;

    protected override void Awake()
    {
        base.Awake();
        if (splashScreen is not null)
        {
            splashScreen.GameObject.SetActive(true);
            splashScreen.Show();
        }
        startLoadTime = DateTime.Now;
        _startLoopTime = Time.UncappedTimeAsDouble;
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(LoadGameData());
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    protected override void IdleGame(object? data)
    {
        _roomShown = false;
        _roomLoading = StartRoutine(LoadRoom());
        var last = GameStateManager.LastState;
        if (last is GameState.Complete or GameState.GameOver or GameState.Next)
        {
            UILoadGame.Init(true);
            StartRoutine(LoadingWait(0.5f, ShowRoomScreens));
        }
        else
        {
            Room.Saves.Request();
            ShowRoomScreens();
        }
    }

    protected override void LoadGame(object? data) => LoadGameContent.PrepairDataToPlay();

    protected override void InitGame(object? data)
    {
        foreach (var popup in UIManager.listPopup?.ToArray() ?? [])
            if (popup.IsLive()) popup.Hide();
        Tweens.Kill(this);
    }

    protected override void ReadyGame(object? data) => StartRoutine(LoadingWait(0f, () =>
    {
        Room.Saves.Request();
        MainScreen?.Hide();
        if (inGameScreen.IsLive()) inGameScreen.Show();
        StartRoutine(AutoPlay());
    }));

    protected override void PlayGame(object? data) => MusicManager.UnPause(1f);

    protected override void PauseGame(object? data) => MusicManager.Pause();

    protected override void ResumeGame(object? data) { }

    protected override void RestartGame(object? data) => GameStateManager.Idle(null);

    protected override void NextGame(object? data) => GameStateManager.Idle(null);

    protected override void WaitingGameOver(object? data) => EndBout(data, defeat: true);

    protected override void WaitingGameComplete(object? data) => EndBout(data, defeat: false);

    protected override void GameOver(object? data) => ShowResult(GameState.GameOver, data);

    protected override void CompleteGame(object? data) => ShowResult(GameState.Complete, data);

    protected override void RebornContinueGame(object? data) => Reborn();

    protected override void RebornCheckPointGame(object? data) => Reborn();

    protected override void GoToShop(object? data) => MainScreen?.Hide();

    void ShowResult(GameState state, object? data)
    {
        Room.Saves.Request();
        if (inGameScreen.IsLive()) inGameScreen.Hide();
        if (gameOverScreen.IsLive()) gameOverScreen.Show(state, data);
    }

    void Reborn()
    {
        if (gameOverScreen.IsLive()) gameOverScreen.Hide();
        GameStateManager.Init(null);
        StartRoutine(AutoPlay());
    }
}
