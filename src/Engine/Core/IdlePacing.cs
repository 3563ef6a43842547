namespace Ringside.Engine.Core;

/// <summary>
/// The frame rate of a window nobody touches: after <see cref="IdleAfterSeconds"/> of real time without input the
/// frames are drawn at <see cref="IdleFrameRate"/> instead of the target, back to the target at the first input. The
/// clocks keep following real time, so the game runs as before and only fewer frames are drawn.
/// </summary>
internal sealed class IdlePacing
{
    internal const double IdleAfterSeconds = 10;
    double _lastInput;

    /// <summary>The rate of an idle window; 0 keeps the target always.</summary>
    internal int IdleFrameRate { get; set; }

    internal bool IsIdle { get; private set; }

    /// <summary>Called once a frame with the real time and whether the player touched anything since the last frame.</summary>
    internal void Follow(double realSeconds, bool touched)
    {
        if (touched) _lastInput = realSeconds;
        IsIdle = IdleFrameRate > 0 && realSeconds - _lastInput >= IdleAfterSeconds;
    }

    /// <summary>The cap the window paces to: the target (0 or less is the display's rate), or the idle rate when lower.</summary>
    internal int Cap(int targetFrameRate) =>
        IsIdle && (targetFrameRate <= 0 || targetFrameRate > IdleFrameRate) ? IdleFrameRate : targetFrameRate;
}
