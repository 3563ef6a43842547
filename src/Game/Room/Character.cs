using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// A unit with an animation controller, thin wrappers for its parameters (addressed by name) and one pending
/// delayed call on the simulation clock. A character without an animation controller fails at creation.
/// </summary>
public abstract class Character : Unit
{
    const float DampTime = 0.1f;

    public Animator? anim;
    Tween? _pendingCall;

    public FiniteState? CurrentState => fsm.CurrentState;

    protected override void Awake()
    {
        base.Awake();
        anim ??= GetComponentInChildren<Animator>(includeInactive: true);
        if (anim is null) throw new InvalidOperationException(GameObject.Name + " => Animator is not exist!!!");
    }

    protected override void OnDisable()
    {
        _pendingCall?.Kill();
        _pendingCall = null;
    }

    public virtual void Init() => EventDispatcher.Instance?.PostEvent((int)EventID.OnInit, this);

    public virtual void ChangeExercises(string idEx) { }

    /// <summary>Sets a float at once when forced, otherwise moves it toward the value with a 0.1 s damping on the simulation clock.</summary>
    public void SetAnimationFloat(string param, float value, bool force = false)
    {
        if (anim is null) return;
        if (force || DampTime <= 0f) { anim.SetFloat(param, value); return; }
        float current = anim.GetFloat(param);
        float step = Math.Clamp(Time.DeltaTime / DampTime, 0f, 1f);
        anim.SetFloat(param, current + (value - current) * step);
    }

    public void SetAnimationFloat(string param, int value) => anim?.SetFloat(param, value);

    public void SetAnimationBool(string param, bool value) => anim?.SetBool(param, value);

    public void TriggerAnimation(string param) => anim?.SetTrigger(param);

    /// <summary>Clears each listed trigger that has not fired yet, in order.</summary>
    public void ResetTriggerAnimation(params ReadOnlySpan<string> param)
    {
        if (anim is null) return;
        foreach (var name in param) anim.ResetTrigger(name);
    }

    /// <summary>Replaces the pending delayed call; a wait of 0 or less still ends on a later frame.</summary>
    protected void DelayCall(float time, Action? callback)
    {
        _pendingCall?.Kill();
        _pendingCall = Tweens.DelayedCall(Math.Max(time, 0f), () =>
        {
            _pendingCall = null;
            callback?.Invoke();
        }, ignoreTimeScale: false).SetTarget(this);
    }
}
