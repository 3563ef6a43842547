using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Game.Room;

/// <summary>
/// Cross-fades an animator to a state a moment after it is asked to, for animation events and controls that must not
/// cut the running clip short; a newer request replaces one still waiting.
/// </summary>
public sealed class AnimCrossHelper : Component
{
    public Animator? animator;
    public float crossTime = 0.1f;
    public float delayTime = 0.1f;

    public void Cross(string anim)
    {
        Tweens.Kill(this);
        // The call waits its own delay after a start delay of the same length: 0.2 s of real time in all by default.
        Tweens.DelayedCall(delayTime, () => animator?.CrossFade(anim, crossTime)).SetDelay(delayTime).SetId(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
