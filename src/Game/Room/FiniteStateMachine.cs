namespace Ringside.Game.Room;

/// <summary>Holds the one current state; changing to the current state leaves and enters it again.</summary>
public class FiniteStateMachine
{
    public FiniteState? CurrentState { get; private set; }

    /// <summary>Forgets the current state without telling it.</summary>
    public void Clear() => CurrentState = null;

    public void Initialize(FiniteState? startingState)
    {
        if (startingState is null) return;
        CurrentState = startingState;
        startingState.Enter(null);
    }

    public void ChangeState(FiniteState newState, object? data = null)
    {
        ArgumentNullException.ThrowIfNull(newState);
        CurrentState?.Exit();
        CurrentState = newState;
        newState.Enter(data);
    }
}
