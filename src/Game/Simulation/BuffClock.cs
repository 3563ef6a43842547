using Ringside.Game.Framework;

namespace Ringside.Game.Simulation;

/// <summary>
/// A room buff's cycle on the simulation clock: hidden for <see cref="OfferClock.TimeHide"/> seconds, then offered
/// for <see cref="OfferClock.TimeShow"/> seconds; a watched video turns its effect on for <see cref="TimeActive"/> seconds.
/// Entering the room (or a bout's start) hides it again and ends a running effect. Each state checks before it
/// counts the frame.
/// </summary>
public sealed class BuffClock : OfferClock
{
    public float TimeActive { get; set; } = 45f;
    /// <summary>The bus id the effect's start (true) and end (false) are posted as.</summary>
    public EventID EffectId { get; set; }

    /// <summary>Told when the effect starts (true) or ends (false).</summary>
    public event Action<bool>? EffectChanged;

    public bool IsActive => State == BuffState.Active;

    /// <summary>The time in the state as this frame's step checked it, before it counted the frame.</summary>
    public float Checked { get; private set; }

    /// <summary>The seconds of effect left while it runs, as of this frame's check.</summary>
    public float Remaining => Math.Max(TimeActive - Checked, 0f);

    public override void Begin(bool inTheRoom)
    {
        if (State != BuffState.None || !inTheRoom) return;
        State = BuffState.Hide;
        Elapsed = 0f;
    }

    public override void OnStateChanged(GameState current)
    {
        if (current is not (GameState.Idle or GameState.Init or GameState.Ready)) return;
        bool wasActive = IsActive;
        Enter(BuffState.Hide);
        // Listeners that doubled payments would otherwise go on doubling after the effect is gone.
        if (wasActive) EffectChanged?.Invoke(false);
    }

    public override void Step(float simulationSeconds, float realSeconds)
    {
        switch (State)
        {
            case BuffState.Hide when Elapsed >= TimeHide:
                Enter(BuffState.Show);
                break;
            case BuffState.Show when Elapsed >= TimeShow:
                Enter(BuffState.Hide);
                break;
            case BuffState.Active when Elapsed >= TimeActive:
                Enter(BuffState.Hide);
                EffectChanged?.Invoke(false);
                break;
        }
        Checked = Elapsed;
        Elapsed += simulationSeconds;
    }

    /// <summary>The video was watched: the effect runs from now, even if the offer ran out meanwhile.</summary>
    public void Activate()
    {
        State = BuffState.Active;
        Elapsed = 0f;
        EffectChanged?.Invoke(true);
    }
}
