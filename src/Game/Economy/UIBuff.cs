using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// A room buff's panel: it shows its <see cref="BuffClock"/> (stepped by the room's simulation on the simulation
/// clock, in <see cref="GameState.Idle"/> only): the offer sliding in and out with what it gives and for how long
/// ("Double income for 1m"), the offer's running-out bar, the effect's remaining time; watching the rewarded video
/// turns the effect on. The effect's start and end are posted on the bus as <see cref="eventId"/> with true and false.
/// </summary>
public sealed class UIBuff : OfferView<BuffClock>
{
    public UIAnimation? anim;
    public GameObject? btnActiveGo;
    public GameObject? panelTimeGo;
    public Image? imgProcess;
    public Text? txtTime;
    public Text? txtOffer;
    /// <summary>The offer's sentence, its key and English, with the effect's duration for its placeholder.</summary>
    public LabelText offerText = new("{0}");

    (float seconds, string language) _offerShown;

    public EventID eventId { get => Clock.EffectId; set => Clock.EffectId = value; }
    public float timeActive { get => Clock.TimeActive; set => Clock.TimeActive = value; }

    public BuffState State => Clock.State;

    protected override BuffClock AddClock(RoomSimulation simulation) => simulation.AddBuff();

    protected override void LateUpdate()
    {
        WriteOffer();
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

    protected override void OnEntered(BuffState next)
    {
        if (next == BuffState.Show) anim?.Show();
        else anim?.Hide();
    }

    void WriteOffer()
    {
        var shown = (timeActive, LocalizedManager.stringCode);
        if (txtOffer is null || shown == _offerShown) return;
        _offerShown = shown;
        string duration = PlanningTexts.Duration((long)MathF.Ceiling(timeActive));
        txtOffer.Content = GameText.Format(offerText.LocalizationKey ?? "", offerText.Text, duration);
    }

    void WriteRemainingTime(float remaining)
    {
        if (txtTime is null) return;
        int seconds = (int)remaining;
        Span<char> text = stackalloc char[24];
        if (text.TryWrite($"{seconds / 60:00}:{seconds % 60:00}", out int written)) txtTime.SetContent(text[..written]);
    }
}
