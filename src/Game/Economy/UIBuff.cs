using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// A room buff: hidden for <see cref="timeHide"/> seconds, then offered for <see cref="timeShow"/> seconds; watching
/// a rewarded video turns its effect on for <see cref="timeActive"/> seconds. Its timers run on the simulation clock
/// and only in <see cref="GameState.Idle"/>. The effect's start and end are posted on the bus as
/// <see cref="eventId"/> with true and false.
/// </summary>
public sealed class UIBuff : Component
{
    public UIAnimation? anim;
    public EventID eventId;
    public BuffState state = BuffState.None;
    public float timeHide = 10f;
    public float timeShow = 10f;
    public float timeActive = 45f;
    public GameObject? btnActiveGo;
    public GameObject? panelTimeGo;
    public Image? imgProcess;
    public Text? txtTime;
    public float elapsed;

    public BuffState State => state;

    protected override void Awake() => GameStateManager.OnStateChanged += OnGameStateChanged;

    /// <summary>The room is built on entering Idle, after that change was told: a buff born there starts hidden.</summary>
    protected override void Start()
    {
        if (state != BuffState.None || GameStateManager.CurrentState != GameState.Idle) return;
        state = BuffState.Hide;
        elapsed = 0f;
    }

    protected override void OnDestroy() => GameStateManager.OnStateChanged -= OnGameStateChanged;

    void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current is not (GameState.Idle or GameState.Init or GameState.Ready)) return;
        bool wasActive = state == BuffState.Active;
        state = BuffState.Hide;
        elapsed = 0f;
        HidePanel();
        // Listeners that doubled payments would otherwise go on doubling after the effect is gone.
        if (wasActive) PostEffect(false);
    }

    protected override void LateUpdate()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        switch (state)
        {
            case BuffState.Hide:
                if (elapsed >= timeHide) Enter(BuffState.Show);
                break;
            case BuffState.Show:
                if (elapsed >= timeShow) Enter(BuffState.Hide);
                if (imgProcess is not null) imgProcess.FillAmount = elapsed / timeShow;
                break;
            case BuffState.Active:
                if (elapsed >= timeActive)
                {
                    Enter(BuffState.Hide);
                    PostEffect(false);
                }
                WriteRemainingTime();
                break;
        }
        elapsed += Time.DeltaTime;
        panelTimeGo?.SetActive(state == BuffState.Active);
        btnActiveGo?.SetActive(state == BuffState.Show);
    }

    public void Ins_BtnActiveClick() => RewardVideo.Show("", "", () =>
    {
        state = BuffState.Active;
        elapsed = 0f;
        // The answer may come after the offer ran out and the panel hid; the remaining time must still show.
        anim?.Show();
        PostEffect(true);
    });

    void Enter(BuffState next)
    {
        state = next;
        elapsed = 0f;
        if (next == BuffState.Show) ShowPanel();
        else HidePanel();
    }

    void WriteRemainingTime()
    {
        if (txtTime is null) return;
        int seconds = (int)Math.Max(timeActive - elapsed, 0f);
        Span<char> text = stackalloc char[24];
        if (text.TryWrite($"{seconds / 60:00}:{seconds % 60:00}", out int written)) txtTime.SetContent(text[..written]);
    }

    void ShowPanel() => anim?.Show();

    void HidePanel() => anim?.Hide();

    void PostEffect(bool on) => this.PostEvent((int)eventId, on);
}
