using Ringside.Game.Framework;

namespace Ringside.Game.Simulation;

/// <summary>
/// An offer of the room that comes and goes on a clock: hidden for <see cref="TimeHide"/> seconds, then shown for
/// <see cref="TimeShow"/> seconds. Each entry into a state is told, for its view to follow.
/// </summary>
public abstract class OfferClock : IRoomClock
{
    public BuffState State { get; set; } = BuffState.None;
    public float Elapsed { get; set; }
    public float TimeHide { get; set; } = 10f;
    public float TimeShow { get; set; } = 10f;

    /// <summary>Told each entry into the hidden or shown state.</summary>
    public event Action<BuffState>? Entered;

    /// <summary>An offer that first shows in a room already entered starts hidden.</summary>
    public abstract void Begin(bool inTheRoom);

    public abstract void OnStateChanged(GameState current);

    public abstract void Step(float simulationSeconds, float realSeconds);

    protected void Enter(BuffState next)
    {
        State = next;
        Elapsed = 0f;
        Entered?.Invoke(next);
    }
}
