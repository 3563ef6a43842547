using Ringside.Engine.Animation;
using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>Keeps a piece of equipment's animation in step with the fighter's: its "atm_norm_time" follows his state's normalised time.</summary>
public sealed class WorkoutAnimHelper : Component
{
    public const string ATM_NORMAL_TIME = "atm_norm_time";

    public Animator? root;
    /// <summary>The equipment's animator; found under this object when its model arrives.</summary>
    public Animator? equirement;
    public float normalTime;

    protected override void Update()
    {
        if (root is null) return;
        equirement ??= GetComponentInChildren<Animator>();
        normalTime = root.NormalizedTime;
        equirement?.SetFloat(ATM_NORMAL_TIME, normalTime);
    }
}
