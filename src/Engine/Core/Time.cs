namespace Ringside.Engine.Core;

/// <summary>
/// The frame clocks. The scaled clock follows <see cref="TimeScale"/> (the simulation); the unscaled clock counts
/// real frame time. A real step is capped at <see cref="MaximumDeltaTime"/> so a stall cannot make one huge step.
/// </summary>
public static class Time
{
    const float DefaultMaximumDelta = 1f / 3f;
    static float _timeScale = 1f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static double TimeAsDouble { get; private set; }
    public static double UnscaledTimeAsDouble { get; private set; }
    public static float Now => (float)TimeAsDouble;
    public static float UnscaledTime => (float)UnscaledTimeAsDouble;
    public static double RealtimeSinceStartup => (System.Diagnostics.Stopwatch.GetTimestamp() - _startStamp) / (double)System.Diagnostics.Stopwatch.Frequency;
    public static long FrameCount { get; private set; }
    public static float MaximumDeltaTime { get; set; } = DefaultMaximumDelta;

    /// <summary>Frames per second the backend paces to; -1 lets it run free.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Vertical blanks to wait per frame; 0 turns vertical sync off.</summary>
    public static int VSyncCount { get; set; } = 1;

    static long _startStamp = System.Diagnostics.Stopwatch.GetTimestamp();

    /// <summary>Starts a new frame that took <paramref name="realSeconds"/> of real time.</summary>
    internal static void Advance(float realSeconds)
    {
        float step = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaximumDeltaTime) : 0f;
        FrameCount++;
        UnscaledDeltaTime = step;
        DeltaTime = step * _timeScale;
        UnscaledTimeAsDouble += step;
        TimeAsDouble += DeltaTime;
    }

    internal static void Reset()
    {
        _timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = 0f;
        TimeAsDouble = UnscaledTimeAsDouble = 0;
        FrameCount = 0;
        MaximumDeltaTime = DefaultMaximumDelta;
        TargetFrameRate = -1;
        VSyncCount = 1;
        _startStamp = System.Diagnostics.Stopwatch.GetTimestamp();
    }
}
