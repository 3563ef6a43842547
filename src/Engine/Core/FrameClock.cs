namespace Ringside.Engine.Core;

/// <summary>
/// The frame clocks of one engine. The scaled clock follows <see cref="TimeScale"/> (the simulation); the unscaled
/// clock counts real frame time. A real step is capped at <see cref="MaximumDeltaTime"/> so a stall cannot make one
/// huge step. The fixed step counts scaled time in steps of <see cref="FixedDeltaTime"/>: each frame is due as many
/// whole steps as its scaled time completes, the remainder carried to the next frame.
/// </summary>
internal sealed class FrameClock
{
    internal const float DefaultMaximumDelta = 1f / 3f;
    float _timeScale = 1f;
    readonly long _startStamp = System.Diagnostics.Stopwatch.GetTimestamp();

    internal float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal float DeltaTime { get; private set; }
    internal float UnscaledDeltaTime { get; private set; }
    internal double TimeAsDouble { get; private set; }
    internal double UnscaledTimeAsDouble { get; private set; }
    internal double UncappedTimeAsDouble { get; private set; }
    internal double RealtimeSinceStartup => (System.Diagnostics.Stopwatch.GetTimestamp() - _startStamp) / (double)System.Diagnostics.Stopwatch.Frequency;
    internal long FrameCount { get; private set; }
    internal float MaximumDeltaTime { get; set; } = DefaultMaximumDelta;
    internal const float DefaultFixedDelta = 0.02f;
    float _fixedDeltaTime = DefaultFixedDelta;
    double _fixedAccumulated;

    internal float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = float.IsFinite(value) && value > 0f ? value : DefaultFixedDelta;
    }

    /// <summary>The fixed steps this frame's scaled time completed.</summary>
    internal int FixedStepsDue { get; private set; }
    internal int TargetFrameRate { get; set; } = -1;
    internal int VSyncCount { get; set; } = 1;
    internal IdlePacing Idle { get; } = new();

    /// <summary>Starts a new frame that took <paramref name="realSeconds"/> of real time.</summary>
    internal void Advance(float realSeconds)
    {
        float step = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaximumDeltaTime) : 0f;
        FrameCount++;
        UnscaledDeltaTime = step;
        DeltaTime = step * _timeScale;
        UnscaledTimeAsDouble += step;
        if (float.IsFinite(realSeconds) && realSeconds > 0f) UncappedTimeAsDouble += realSeconds;
        TimeAsDouble += DeltaTime;
        _fixedAccumulated += DeltaTime;
        FixedStepsDue = (int)(_fixedAccumulated / _fixedDeltaTime);
        _fixedAccumulated -= FixedStepsDue * (double)_fixedDeltaTime;
    }
}
