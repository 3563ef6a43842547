using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// Watches one state of a character's animation controller and posts <see cref="EventID.OnAnimatorTrigger"/> when
/// the state is entered, when its normalised time reaches <see cref="triggerAt"/>, and when it is left.
/// The animation controller calls the three entry points as it enters, plays and leaves the state.
/// </summary>
public class AnimationStateMachine
{
    public AnimationID animID;
    /// <summary>Fraction of the state's normalised time at which the trigger fires; 0 fires on entering.</summary>
    public float triggerAt;
    /// <summary>The object named in the messages; unset means the object that runs the animation.</summary>
    public GameObject? source;

    MessageAnimator? _enter;
    MessageAnimator? _trigger;
    MessageAnimator? _exit;
    bool _triggered;

    public void OnStateEnter(GameObject runner)
    {
        source ??= runner;
        _enter ??= Message(AnimationState.Enter);
        _trigger ??= Message(AnimationState.Trigger);
        _exit ??= Message(AnimationState.Exit);
        Post(_enter);
        _triggered = triggerAt <= 0f;
        if (_triggered) Post(_trigger);
    }

    public void OnStateUpdate(float normalizedTime)
    {
        if (triggerAt <= 0f || _triggered || normalizedTime < triggerAt || _trigger is null) return;
        _triggered = true;
        Post(_trigger);
    }

    public void OnStateExit()
    {
        if (_exit is not null) Post(_exit);
    }

    MessageAnimator Message(AnimationState state) => new() { animId = animID, source = source, state = state };

    static void Post(MessageAnimator message) => MessageHub.Current.Post(message);
}
