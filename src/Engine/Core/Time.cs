namespace Ringside.Engine.Core;

/// <summary>
/// The current engine's frame clocks. The scaled clock follows <see cref="TimeScale"/> (the simulation); the
/// unscaled clock counts real frame time. A real step is capped at <see cref="MaximumDeltaTime"/> so a stall cannot
/// make one huge step.
/// </summary>
public static class Time
{
    static FrameClock Clock => EngineContext.Current.Clock;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static double TimeAsDouble => Clock.TimeAsDouble;
    public static double UnscaledTimeAsDouble => Clock.UnscaledTimeAsDouble;
    /// <summary>The real time the frames took, stalls included (a headless run: the steps it was given).</summary>
    public static double UncappedTimeAsDouble => Clock.UncappedTimeAsDouble;
    public static float Now => (float)Clock.TimeAsDouble;
    public static float UnscaledTime => (float)Clock.UnscaledTimeAsDouble;
    public static double RealtimeSinceStartup => Clock.RealtimeSinceStartup;
    public static long FrameCount => Clock.FrameCount;

    /// <summary>Starts a new frame that took <paramref name="realSeconds"/> of real time.</summary>
    internal static void Advance(float realSeconds) => Clock.Advance(realSeconds);

    public static float MaximumDeltaTime
    {
        get => Clock.MaximumDeltaTime;
        set => Clock.MaximumDeltaTime = value;
    }

    /// <summary>Scaled seconds between two fixed steps (<see cref="Component.FixedUpdate"/>).</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <summary>Frames per second the backend paces to; -1 lets it run free.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>Vertical blanks to wait per frame; 0 turns vertical sync off.</summary>
    public static int VSyncCount
    {
        get => Clock.VSyncCount;
        set => Clock.VSyncCount = value;
    }

    /// <summary>Frames per second once nobody has touched the window for ten seconds; 0 keeps <see cref="TargetFrameRate"/> always.</summary>
    public static int IdleFrameRate
    {
        get => Clock.Idle.IdleFrameRate;
        set => Clock.Idle.IdleFrameRate = value;
    }

    /// <summary>True while the window draws at <see cref="IdleFrameRate"/> because nobody touches it.</summary>
    public static bool IsIdle => Clock.Idle.IsIdle;
}
