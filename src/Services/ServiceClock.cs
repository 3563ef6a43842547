using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// The clock the stand-in services wait on. In a window it is real time, as a real service's own would be. A
/// headless run steps frames as fast as the machine allows, so there the services follow the game loop's unscaled
/// time instead: start-up takes the same loop time on any machine, and each answer lands on the same frame every run.
/// </summary>
public static class ServiceClock
{
    sealed class State
    {
        public volatile LoopSchedule? Schedule;
        public DateTime LoopStart;
    }

    /// <summary>From now on the current engine's services wait on its loop time (call before its first frame).</summary>
    public static void FollowLoop()
    {
        var engine = EngineContext.Current;
        var kept = engine.Service<State>();
        if (kept.Schedule is not null) return;
        var schedule = new LoopSchedule(engine);
        kept.LoopStart = DateTime.Now.AddSeconds(-Time.UnscaledTimeAsDouble);
        kept.Schedule = schedule;
        engine.FrameStarting += schedule.Release;
    }

    public static bool FollowsLoop => Schedule is not null;

    /// <summary>Seconds on the services' clock: the loop's unscaled time when they follow it, real time otherwise.</summary>
    public static double Now => FollowsLoop ? Time.UnscaledTimeAsDouble : Time.RealtimeSinceStartup;

    /// <summary>The local date-time on the services' clock: the wall clock, or the loop's start moved on by its time.</summary>
    public static DateTime LocalNow
    {
        get
        {
            var kept = EngineContext.Current.Service<State>();
            return kept.Schedule is null ? DateTime.Now : kept.LoopStart.AddSeconds(Time.UnscaledTimeAsDouble);
        }
    }

    internal static LoopSchedule? Schedule => EngineContext.Current.Service<State>().Schedule;
}
