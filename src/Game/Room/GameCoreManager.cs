using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Tweening;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Services;

namespace Ringside.Game.Room;

/// <summary>
/// Owns the speed of the simulation. In the room it runs at 1, at 2 while the double-speed buff runs and the Health
/// tab is open, plus a short speed-up after each tap there; it turns taps on the room into <see cref="EventID.OnIdleTapScene"/>
/// and, after 30 s without any player activity, posts <see cref="EventID.OnIdleRestTime"/>. In a bout the power meter
/// sets the speed. A pause stops time and the resume gives it back.
/// </summary>
public sealed class GameCoreManager : GameManagerBase<GameCoreManager>
{
    const float CompleteDelay = 2f;

    public float restTime = 30f;
    public float tapSpeedTime = 0.5f;
    public float tapSpeedUp = 1.5f;
    public bool isTapSpeed;
    public float elapsedTap;
    public float elapsedRest;
    public float timeScaleAtPause;
    /// <summary>The bout's power meter, 0 to 1; set by the play screen while a bout runs.</summary>
    public float power;

    static readonly EventID[] Activity =
    {
        EventID.OnIdleUpgrade, EventID.OnIdleTabChange, EventID.OnIdleUnlock, EventID.OnIdleUpgradeZoomIn, EventID.OnIdleUpgradeZoomOut,
    };

    protected override void Start()
    {
        base.Start();
        this.RegisterListener((int)EventID.OnIdleTapScene, OnTapScene);
        foreach (var id in Activity) this.RegisterListener((int)id, ResetRest);
        BaseAsset<IdleData>.OnChanged += OnIdleChanged;
        BaseAsset<LivingData>.OnChanged += OnLivingChanged;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateChanged -= DispatchState;
        BaseAsset<IdleData>.OnChanged -= OnIdleChanged;
        BaseAsset<LivingData>.OnChanged -= OnLivingChanged;
        var bus = EventDispatcher.instance;
        bus?.RemoveListener((int)EventID.OnIdleTapScene, OnTapScene);
        foreach (var id in Activity) bus?.RemoveListener((int)id, ResetRest);
        Tweens.Kill(this);
    }

    /// <summary>Hears the room's touch panel: a finger lifted from the room is a tap on it.</summary>
    public void ListenTo(TouchPanelEventScript panel) => panel.OnPointerUpHandle += OnPointerUp;

    void OnPointerUp(Vector3 position)
    {
        if (GameStateManager.CurrentState == GameState.Idle) this.PostEvent((int)EventID.OnIdleTapScene, position);
    }

    void OnTapScene(object? position)
    {
        if (UIUpgrade.CurrentTabIndex == UIUpgrade.TabHealth)
        {
            elapsedTap = 0f;
            isTapSpeed = true;
        }
        elapsedRest = 0f;
    }

    void ResetRest(object? _) => elapsedRest = 0f;
    void OnIdleChanged(IdleData item, List<IdleData> unlocked) => elapsedRest = 0f;
    void OnLivingChanged(LivingData item, List<LivingData> unlocked) => elapsedRest = 0f;

    /// <summary>The room's speed: 1, or 2 with the double-speed buff on the Health tab, plus the tap speed-up while it runs.</summary>
    public float IdleTimeScale(bool healthTab, bool x2Speed) => (healthTab && x2Speed ? 2f : 1f) + (isTapSpeed ? tapSpeedUp : 0f);

    protected override void LateUpdate()
    {
        // A testers' shortcut, so only in debug mode or a development run: for a player Space taps the power meter.
        if ((DebugMode.IsDebugMode || LaunchOptions.Current.Dev) && GameStateManager.CurrentState == GameState.Play && Input.GetButtonDown("Jump"))
            GameStateManager.WaitComplete(null);
        switch (GameStateManager.CurrentState)
        {
            case GameState.Play:
                Time.TimeScale = 1f + 2f * Math.Clamp(power, 0f, 1f);
                break;
            case GameState.Idle:
                IdleFrame(Time.UnscaledDeltaTime);
                break;
        }
    }

    void IdleFrame(float real)
    {
        if (DataManager.CurrentPlayer is { } player) player.practiceDelay += real;
        Time.TimeScale = IdleTimeScale(UIUpgrade.CurrentTabIndex == UIUpgrade.TabHealth, UIBuffManager.IsX2Speed);
        if (isTapSpeed)
        {
            if (elapsedTap >= tapSpeedTime)
            {
                isTapSpeed = false;
                elapsedTap = 0f;
            }
            elapsedTap += real;
        }
        if (elapsedRest >= restTime)
        {
            this.PostEvent((int)EventID.OnIdleRestTime);
            elapsedRest = 0f;
        }
        elapsedRest += real;
    }

    protected override void IdleGame(object? data)
    {
        Log.Info("Game Core goto IdleGame");
        Time.TimeScale = 1f;
        elapsedTap = 0f;
        isTapSpeed = false;
    }

    protected override void LoadGame(object? data)
    {
        if (DataManager.CurrentPlayer is { } player) player.practiceDelay = 0f;
    }

    protected override void InitGame(object? data) => Log.Info("Game Core goto InitGame");
    protected override void ReadyGame(object? data) => Log.Info("Game Core goto ReadyGame");
    protected override void PlayGame(object? data) => Log.Info("Game Core goto PlayGame");

    protected override void PauseGame(object? data)
    {
        Log.Info("Game Core goto PauseGame");
        timeScaleAtPause = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    protected override void ResumeGame(object? data)
    {
        Log.Info("Game Core goto ResumeGame");
        Time.TimeScale = timeScaleAtPause;
    }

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
        if (DataManager.PracticesAsset?.GetPractice() is { } practice) DataManager.CurrentPratice = practice;
    }

    protected override void RebornContinueGame(object? data) => Log.Info("Game Core goto RebornContinueGame");
    protected override void RebornCheckPointGame(object? data) => Log.Info("Game Core goto RebornCheckPointGame");
}
