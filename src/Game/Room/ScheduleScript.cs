using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>
/// One activity of the fighter's day: the animation to play, the spots to walk through (two or more make a walk),
/// how long it lasts, the props shown while it runs and the idle item it needs. Runs on the time it is given.
/// </summary>
public sealed class ScheduleScript
{
    public const string WalkMark = "->", Walk = "walk";
    public const float WalkTime = 1f, ActivityTimeMin = 8f, ActivityTimeMax = 16f;

    public string name = "";
    /// <summary>The animation state to play; empty keeps the one playing.</summary>
    public string anim = "";
    public List<Transform> paths = new();
    public float timeMin = ActivityTimeMin, timeMax = ActivityTimeMax;
    public List<GameObject> gos = new();
    /// <summary>Id of the health, living or career item that must be unlocked; empty: always runs.</summary>
    public string condition = "";
    public Action? onStartCallback, onEndCallback;
    /// <summary>Set by the schedule: runs whenever the item finishes.</summary>
    public Action? onDone;

    public float totalTime { get; private set; }
    public float elapsed;

    /// <summary>The naming rule of the day's items: "a->b" is a one-second walk, any other name is the animation to play for 8 to 16 s.</summary>
    public static ScheduleScript Named(string name)
    {
        bool walk = name.Contains(WalkMark, StringComparison.Ordinal);
        return new ScheduleScript
        {
            name = name,
            anim = walk ? Walk : name,
            timeMin = walk ? WalkTime : ActivityTimeMin,
            timeMax = walk ? WalkTime : ActivityTimeMax,
        };
    }

    public void DoStart()
    {
        elapsed = 0f;
        totalTime = GameRandom.Range(timeMin, timeMax);
        onStartCallback?.Invoke();
        foreach (var go in gos) go.SetActive(true);
    }

    /// <summary>Ends the run on the first update that begins with its time used up.</summary>
    public void DoUpdate(float dt)
    {
        if (totalTime <= elapsed) DoFinish(true);
        else elapsed += dt;
    }

    /// <summary>The next item starts inside <see cref="onDone"/>, so a prop that both use is hidden by this one's end.</summary>
    public void DoFinish(bool callback = false)
    {
        elapsed = 0f;
        onDone?.Invoke();
        if (callback) onEndCallback?.Invoke();
        foreach (var go in gos) go.SetActive(false);
    }

    /// <summary>Ends an item the day passed over because it is locked: nothing is told, its props are hidden.</summary>
    public void EndSkipped()
    {
        elapsed = 0f;
        foreach (var go in gos) go.SetActive(false);
    }

    public override string ToString() => name;
}
