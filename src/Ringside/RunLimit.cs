namespace Ringside;

/// <summary>
/// Ends a run after a number of frames or of seconds of unscaled loop time. The last frame is known before it
/// runs, so a screenshot can be taken on it: for a time limit, it is the frame whose step reaches the limit.
/// </summary>
public sealed class RunLimit
{
    const double FirstStep = 1.0 / 60.0;
    readonly int? _frames;
    readonly double? _seconds;

    public RunLimit(int? frames, double? seconds)
    {
        _frames = frames;
        _seconds = seconds;
    }

    public bool IsBounded => _frames.HasValue || _seconds.HasValue;

    /// <summary>Whether the next frame is the last, given the frames done, the loop time so far and the last frame's step.</summary>
    public bool IsLastFrame(long framesDone, double elapsedSeconds, double lastStep)
    {
        if (_frames is { } frames && framesDone + 1 >= frames) return true;
        if (_seconds is not { } seconds) return false;
        double expectedStep = lastStep > 0 ? lastStep : FirstStep;
        // A little slack so float steps that sum to the limit count as reaching it.
        return elapsedSeconds + expectedStep >= seconds - 1e-6;
    }
}
