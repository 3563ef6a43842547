using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>
/// Celebrates with one of the twelve victory animations, picked at random on every entry. A celebration that has not
/// started when the state is left never starts late.
/// </summary>
public class VictoryFiniteState : CharacterFinitState
{
    public const string Victory = "Victory", VictoryType = "VictoryType";
    public const int Variants = 12;

    public VictoryFiniteState(Character character, FiniteStateMachine fsm) : base(character, fsm) { }

    public override void Enter(object? data)
    {
        base.Enter(data);
        character.SetAnimationFloat(VictoryType, GameRandom.Range(0, Variants));
        character.ResetTriggerAnimation(Victory);
        character.TriggerAnimation(Victory);
    }

    public override void Exit()
    {
        base.Exit();
        character.ResetTriggerAnimation(Victory);
    }
}
