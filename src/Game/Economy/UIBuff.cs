using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// A room buff's panel: it shows its <see cref="BuffClock"/> (stepped by the room's simulation on the simulation
/// clock, in <see cref="GameState.Idle"/> only): the offer sliding in and out, the offer's running-out bar, the
/// effect's remaining time; watching the rewarded video turns the effect on. The effect's start and end are posted
/// on the bus as <see cref="eventId"/> with true and false.
/// </summary>
public sealed class UIBuff : Component
{
    public UIAnimation? anim;
    public GameObject? btnActiveGo;
    public GameObject? panelTimeGo;
    public Image? imgProcess;
    public Text? txtTime;

    readonly RoomSimulation _room = GameSession.Current.Room;
    BuffClock? _clock;

    /// <summary>The cycle this panel shows, stepped by the room's simulation.</summary>
    public BuffClock Clock => _clock ??= _room.AddBuff();

    public EventID eventId { get => Clock.EffectId; set => Clock.EffectId = value; }
    public BuffState state { get => Clock.State; set => Clock.State = value; }
    public float timeHide { get => Clock.TimeHide; set => Clock.TimeHide = value; }
    public float timeShow { get => Clock.TimeShow; set => Clock.TimeShow = value; }
    public float timeActive { get => Clock.TimeActive; set => Clock.TimeActive = value; }
    public float elapsed { get => Clock.Elapsed; set => Clock.Elapsed = value; }

    public BuffState State => Clock.State;

    protected override void Awake()
    {
        _room.Attach();
        Clock.Entered += OnEntered;
    }

    /// <summary>The room is built on entering Idle, after that change was told: a buff born there starts hidden.</summary>
    protected override void Start() => Clock.Begin(GameStateManager.CurrentState == GameState.Idle);

    protected override void OnDestroy()
    {
        Clock.Entered -= OnEntered;
        _room.Remove(Clock);
    }

    protected override void LateUpdate()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        var clock = Clock;
        if (clock.State == BuffState.Show && imgProcess is not null) imgProcess.FillAmount = clock.Checked / clock.TimeShow;
        if (clock.IsActive) WriteRemainingTime(clock.Remaining);
        panelTimeGo?.SetActive(clock.IsActive);
        btnActiveGo?.SetActive(clock.State == BuffState.Show);
    }

    public void Ins_BtnActiveClick() => RewardVideo.Show("", "", () =>
    {
        // The answer may come after the offer ran out and the panel hid; the remaining time must still show.
        anim?.Show();
        Clock.Activate();
    });

    void OnEntered(BuffState next)
    {
        if (next == BuffState.Show) anim?.Show();
        else anim?.Hide();
    }

    void WriteRemainingTime(float remaining)
    {
        if (txtTime is null) return;
        int seconds = (int)remaining;
        Span<char> text = stackalloc char[24];
        if (text.TryWrite($"{seconds / 60:00}:{seconds % 60:00}", out int written)) txtTime.SetContent(text[..written]);
    }
}
