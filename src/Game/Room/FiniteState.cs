using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>A state of a <see cref="FiniteStateMachine"/>: every hook does nothing until a state overrides it.</summary>
public class FiniteState
{
    public const float STOPPING_DISTANCE = 0.5f;
    static readonly Action Nothing = static () => { };

    /// <summary>Called when the state has done its work; never empty unless someone clears it.</summary>
    public Action? OnDone = Nothing;

    public GameObject source { get; protected set; }
    protected readonly FiniteStateMachine finiteStateMachine;

    protected FiniteState(GameObject go, FiniteStateMachine fsm)
    {
        source = go;
        finiteStateMachine = fsm;
    }

    public virtual void Enter(object? data) { }
    public virtual void HandleInput() { }
    public virtual void DoUpdate() { }
    public virtual void DoFixedUpdate() { }
    public virtual void Exit() { }
    public virtual void Cancel() { }
}
