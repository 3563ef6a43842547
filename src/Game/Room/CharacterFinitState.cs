using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>A state of a character that reports its entry and exit on the bus, so others can follow the character.</summary>
public class CharacterFinitState : FiniteState
{
    public Character character { get; protected set; }

    public CharacterFinitState(Character character, FiniteStateMachine fsm) : base(character.GameObject, fsm) => this.character = character;

    public override void Enter(object? data)
    {
        base.Enter(data);
        EventDispatcher.Instance?.PostEvent((int)EventID.OnFSMStateEnter, this);
    }

    public override void Exit()
    {
        base.Exit();
        EventDispatcher.Instance?.PostEvent((int)EventID.OnFSMStateExit, this);
    }
}
