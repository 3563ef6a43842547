using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The in-game screen: the power meter, the touch panel that takes the taps, and the pause, resume, back and play
/// buttons, shown as the bout's state allows. Back asks whether to leave a paused bout for the room.
/// </summary>
public sealed class UIInGame : Component
{
    public UIAnimation? anim;
    public GameObject? touchPanel;
    public Button? pauseButton, resumeButton, backButton, playButton;
    /// <summary>The paused card behind the resume and back buttons; may be absent.</summary>
    public GameObject? pausedPanel;
    /// <summary>The question Back asks before it leaves, with its two answers.</summary>
    public UIAnimation? leaveQuestion;
    public Button? leaveButton, keepPlayingButton;

    public static UIInGame? instance => GameSession.Current.Running.Get<UIInGame>();

    public UIAnimStatus Status => anim?.Status ?? UIAnimStatus.IsHide;

    protected override void Awake()
    {
        anim ??= GetComponent<UIAnimation>();
        this.RegisterRunning();
        this.Listen<GameStateChanged>(OnStateChanged);
    }

    protected override void Start()
    {
        pauseButton?.OnClick.AddListener(static () => GameStateManager.Pause(null));
        backButton?.OnClick.AddListener(Ins_BtnBack);
        resumeButton?.OnClick.AddListener(static () => GameStateManager.Play(null));
        playButton?.OnClick.AddListener(static () => GameStateManager.Play(null));
        leaveButton?.OnClick.AddListener(Ins_BtnLeave);
        keepPlayingButton?.OnClick.AddListener(static () => GameStateManager.Play(null));
    }

    public void Show() => anim?.Show(() => SetShown(pause: false, resume: false, back: false, play: false, touch: false),
        () =>
        {
            bool playing = GameStateManager.CurrentState == GameState.Play;
            SetShown(pause: playing, resume: false, back: false, play: !playing, touch: true);
        });

    public void Hide() => anim?.Hide();

    /// <summary>Back asks first, and only in a paused bout: leaving loses the bout's reward.</summary>
    public void Ins_BtnBack()
    {
        if (GameStateManager.CurrentState == GameState.Pause) leaveQuestion?.Show();
    }

    /// <summary>The answer that leaves the paused bout for the room.</summary>
    public void Ins_BtnLeave()
    {
        if (GameStateManager.CurrentState == GameState.Pause) GameStateManager.Idle(null);
    }

    /// <summary>Test control: a lost bout with a made-up score, the only way to the loss panel.</summary>
    public void Ins_BtnGameOver()
    {
        FakeScore();
        GameStateManager.WaitGameOver(null);
    }

    /// <summary>Test control: a won bout with a made-up score.</summary>
    public void Ins_BtnGameComplete()
    {
        FakeScore();
        GameStateManager.WaitComplete(null);
    }

    public void Ins_Toast() => UIToast.ShowNotice("This is toast!!");

    public void Ins_Popup() => PopupMes.Show("This is Popup", "This is popup description", "OK", static () => Log.Info("Popup -> OK"),
        "Cancel", static () => Log.Info("Popup -> Cancel"));

    static void FakeScore()
    {
        var results = GameStatisticsManager.Results;
        results.Score = GameRandom.Range(1000, 10000);
        results.Perfect = 99;
    }

    void OnStateChanged(GameStateChanged change)
    {
        if (change.Current != GameState.Pause && leaveQuestion is { Status: not UIAnimStatus.IsHide }) leaveQuestion.Hide();
        switch (change.Current)
        {
            case GameState.Play:
                SetShown(pause: true, resume: false, back: false, play: false, touch: true);
                break;
            case GameState.Pause:
                SetShown(pause: false, resume: true, back: true, play: false, touch: touchPanel?.ActiveSelf ?? false);
                break;
            case GameState.GameOver or GameState.Finishing:
                SetShown(pause: false, resume: false, back: false, play: playButton?.GameObject.ActiveSelf ?? false, touch: touchPanel?.ActiveSelf ?? false);
                break;
        }
    }

    void SetShown(bool pause, bool resume, bool back, bool play, bool touch)
    {
        pauseButton?.GameObject.SetActive(pause);
        resumeButton?.GameObject.SetActive(resume);
        backButton?.GameObject.SetActive(back);
        playButton?.GameObject.SetActive(play);
        touchPanel?.SetActive(touch);
        pausedPanel?.SetActive(resume || back);
    }
}
