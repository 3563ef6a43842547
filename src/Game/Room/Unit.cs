using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>
/// An animated unit that drives its state machine every frame (input first, then the update of whatever state is
/// current after it) and on every fixed step of the engine's loop.
/// </summary>
public abstract class Unit : Component
{
    public Transform tf { get; private set; } = null!;
    protected FiniteStateMachine fsm = new();

    protected override void Awake() => tf = Transform;

    protected override void Update()
    {
        fsm.CurrentState?.HandleInput();
        fsm.CurrentState?.DoUpdate();
    }

    protected sealed override void FixedUpdate() => fsm.CurrentState?.DoFixedUpdate();
}
