using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Services;

namespace Ringside.Game.Play;

/// <summary>
/// The bout's half of the core loop. During play the power meter sets the pace (1 + 2 x power); a pause freezes
/// time and a resume restores it; 2 s of game time after the workout's end the bout completes, and a completed bout
/// brings a new practice. The room runs at normal speed again; there the practice's cool-down counts real time, and
/// starting a practice resets it.
/// The "Jump" button ends a workout at once, but only in debug mode or a development run: a shortcut for testers,
/// not a way for players to skip the work.
/// </summary>
public sealed class BoutPace : Component
{
    public const float CompleteDelay = 2f;

    float _timeScaleAtPause;

    public static BoutPace? instance => GameSession.Current.Running.Get<BoutPace>();

    /// <summary>Whether the "Jump" shortcut is open: debug mode or a development run.</summary>
    public static bool ShortcutAllowed => DebugMode.IsDebugMode || LaunchOptions.Current.Dev;

    protected override void Awake()
    {
        GameSession.Current.Running.Set(this);
        GameStateManager.OnStateChanged += OnStateChanged;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateChanged -= OnStateChanged;
        GameSession.Current.Running.Remove(this);
        Tweens.Kill(this);
    }

    void OnStateChanged(GameState current, GameState last, object? data)
    {
        switch (current)
        {
            case GameState.Idle:
                // Back from a paused bout the clock would stay frozen.
                Time.TimeScale = 1f;
                break;
            case GameState.LoadGame:
                if (DataManager.CurrentPlayer is { } player) player.practiceDelay = 0f;
                break;
            case GameState.Pause:
                _timeScaleAtPause = Time.TimeScale;
                Time.TimeScale = 0f;
                break;
            case GameState.Play when last == GameState.Pause:
                Time.TimeScale = _timeScaleAtPause;
                break;
            case GameState.WaitComplete:
                Tweens.DelayedCall(CompleteDelay, static () =>
                {
                    if (GameStateManager.CurrentState == GameState.WaitComplete) GameStateManager.Complete(null);
                }, ignoreTimeScale: false).SetId(this);
                break;
            case GameState.Complete:
                if (DataManager.PracticesAsset?.GetPractice() is { } next) DataManager.CurrentPratice = next;
                break;
        }
    }

    protected override void LateUpdate()
    {
        var state = GameStateManager.CurrentState;
        if (state == GameState.Play && ShortcutAllowed && Input.GetButtonDown("Jump"))
        {
            GameStateManager.WaitComplete(null);
            return;
        }
        if (state == GameState.Play) Time.TimeScale = Rules.Bouts.PowerMeter.TimeScaleFor(UIMMASpeedo.Power);
        else if (state == GameState.Idle && DataManager.CurrentPlayer is { } player) player.practiceDelay += Time.UnscaledDeltaTime;
    }
}
