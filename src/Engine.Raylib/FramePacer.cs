using System.Diagnostics;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Holds frames to a rate by sleeping, never spinning, so a capped or hidden window leaves the processor idle.
/// Frames are due on a fixed schedule, so sleeps rounded to whole milliseconds still average the exact rate; a
/// frame that falls more than one period behind starts the schedule afresh instead of rushing to catch up.
/// </summary>
sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _due;

    public void Wait(int framesPerSecond)
    {
        double period = 1.0 / Math.Max(1, framesPerSecond);
        double now = _clock.Elapsed.TotalSeconds;
        _due += period;
        if (_due < now - period || _due > now + period) _due = now;
        int sleep = (int)Math.Round((_due - now) * 1000);
        if (sleep > 0) Thread.Sleep(sleep);
    }
}
