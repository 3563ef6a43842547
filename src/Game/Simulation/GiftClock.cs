using Ringside.Game.Framework;

namespace Ringside.Game.Simulation;

/// <summary>
/// A flying gift's cycle on the real clock: every <see cref="OfferClock.TimeHide"/> seconds it crosses the room for
/// <see cref="OfferClock.TimeShow"/> seconds, when a tap on it claims the offer. Entering the room or a bout's
/// loading sends it back to rest.
/// </summary>
public sealed class GiftClock : OfferClock
{
    /// <summary>True during a flight, when a tap opens the offer.</summary>
    public bool IsFlying => State == BuffState.Show;

    public override void Begin(bool inTheRoom)
    {
        if (State == BuffState.None && inTheRoom) Rest();
    }

    public override void OnStateChanged(GameState current)
    {
        if (current is GameState.Idle or GameState.LoadGame) Rest();
    }

    public override void Step(float simulationSeconds, float realSeconds)
    {
        if (State == BuffState.Hide && Elapsed >= TimeHide) Enter(BuffState.Show);
        else if (State == BuffState.Show && Elapsed >= TimeShow) Rest();
        Elapsed += realSeconds;
    }

    /// <summary>Back to rest; the next flight comes <see cref="OfferClock.TimeHide"/> seconds later.</summary>
    public void Rest() => Enter(BuffState.Hide);
}
