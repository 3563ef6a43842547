using Ringside.Game.Framework;
using Ringside.Game.Simulation;

namespace Ringside.Game.Economy;

/// <summary>
/// A view of one of the room's offers: it adds its clock to the room's simulation, which steps it in
/// <see cref="GameState.Idle"/> only, follows the clock's entries and leaves the simulation with it.
/// </summary>
public abstract class OfferView<TClock> : RoomPart where TClock : OfferClock
{
    TClock? _clock;

    /// <summary>The cycle this view shows, stepped by the room's simulation.</summary>
    public TClock Clock => _clock ??= AddClock(Room);

    public BuffState state { get => Clock.State; set => Clock.State = value; }
    public float timeHide { get => Clock.TimeHide; set => Clock.TimeHide = value; }
    public float timeShow { get => Clock.TimeShow; set => Clock.TimeShow = value; }
    public float elapsed { get => Clock.Elapsed; set => Clock.Elapsed = value; }

    protected abstract TClock AddClock(RoomSimulation simulation);

    /// <summary>Follows the clock's entry into <paramref name="next"/>.</summary>
    protected abstract void OnEntered(BuffState next);

    protected override void Awake()
    {
        Room.Attach();
        Clock.Entered += OnEntered;
    }

    /// <summary>The room is built on entering Idle, after that change was told: an offer born there starts hidden.</summary>
    protected override void Start() => Clock.Begin(GameStateManager.CurrentState == GameState.Idle);

    protected override void OnDestroy()
    {
        Clock.Entered -= OnEntered;
        Room.Remove(Clock);
    }
}
