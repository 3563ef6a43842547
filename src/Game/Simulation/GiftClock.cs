using Ringside.Game.Framework;

namespace Ringside.Game.Simulation;

/// <summary>
/// A flying gift's cycle on the real clock: every <see cref="TimeHide"/> seconds it crosses the room for
/// <see cref="TimeShow"/> seconds, when a tap on it claims the offer. Entering the room or a bout's loading
/// sends it back to rest.
/// </summary>
public sealed class GiftClock : IRoomClock
{
    public BuffState State { get; set; } = BuffState.None;
    public float Elapsed { get; set; }
    public float TimeHide { get; set; } = 10f;
    public float TimeShow { get; set; } = 10f;

    /// <summary>Told each start of a flight (Show) and each return to rest (Hide).</summary>
    public event Action<BuffState>? Entered;

    /// <summary>True during a flight, when a tap opens the offer.</summary>
    public bool IsFlying => State == BuffState.Show;

    /// <summary>A gift that first shows in a room already entered starts at rest.</summary>
    public void Begin(bool inTheRoom)
    {
        if (State == BuffState.None && inTheRoom) Rest();
    }

    public void OnStateChanged(GameState current)
    {
        if (current is GameState.Idle or GameState.LoadGame) Rest();
    }

    public void Step(float simulationSeconds, float realSeconds)
    {
        if (State == BuffState.Hide && Elapsed >= TimeHide)
        {
            Elapsed = 0f;
            State = BuffState.Show;
            Entered?.Invoke(BuffState.Show);
        }
        else if (State == BuffState.Show && Elapsed >= TimeShow) Rest();
        Elapsed += realSeconds;
    }

    /// <summary>Back to rest; the next flight comes <see cref="TimeHide"/> seconds later.</summary>
    public void Rest()
    {
        State = BuffState.Hide;
        Elapsed = 0f;
        Entered?.Invoke(BuffState.Hide);
    }
}
