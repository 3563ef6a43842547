using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>Posted with <see cref="EventID.OnAnimatorTrigger"/> when a watched animation state enters, triggers or exits.</summary>
public class MessageAnimator
{
    public AnimationID animId;
    /// <summary>The object whose animation raised the message.</summary>
    public GameObject? source;
    public AnimationState state;
}
