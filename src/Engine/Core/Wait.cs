namespace Ringside.Engine.Core;

/// <summary>
/// What a waiting routine waits for before it resumes. Routines are <c>IEnumerator&lt;Wait&gt;</c> and
/// <c>yield return</c> one of these; a wait keeps no progress of its own, so a cached one may be yielded again.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume on the next frame.</summary>
    public static readonly Wait Frame = new NextFrameWait();

    /// <summary>Resume after the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume once this many seconds of scaled (simulation) time have passed.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, realTime: false);

    /// <summary>Resume once this many seconds of real time have passed, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    /// <summary>Runs another routine on the same owner and resumes when it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new NestedWait(routine);
    /// <summary>Resumes when <paramref name="routine"/> ends; in the same frame if it ends during the routine step.</summary>
    public static Wait For(Routine routine) => new RoutineWait(routine);
    public static Wait For(SceneOperation operation) => new ConditionWait(() => operation.IsDone, expected: true);

    internal sealed class NextFrameWait : Wait;
    internal sealed class EndOfFrameWait : Wait;
    internal sealed class SecondsWait(float seconds, bool realTime) : Wait
    {
        public float Duration { get; } = seconds;
        public bool RealTime { get; } = realTime;
    }
    internal sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        public bool IsSatisfied => condition() == expected;
    }
    internal sealed class NestedWait(IEnumerator<Wait> routine) : Wait
    {
        public IEnumerator<Wait> Routine { get; } = routine;
    }
    internal sealed class RoutineWait(Routine routine) : Wait
    {
        public Routine Routine { get; } = routine;
    }
}
