using System.Diagnostics;
using System.Globalization;
using Ringside.Engine.Core;

namespace Ringside;

/// <summary>
/// The --stats report: every 10 s of real time, one log line with the frame rate, frame-time percentiles and the
/// bytes the main thread allocated per frame and the renderer's texture switches per frame, so a player or maintainer sees how the game runs without a profiler.
/// </summary>
sealed class FrameStats
{
    public const double ReportSeconds = 10;

    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly List<double> _frameMilliseconds = new(4096);
    double _windowStart, _lastFrame;
    long _switchesInWindow;
    int _mostSwitches;
    long _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Called once after every frame with the texture switches it drew.</summary>
    public void FrameDone(int textureSwitches)
    {
        _switchesInWindow += textureSwitches;
        _mostSwitches = Math.Max(_mostSwitches, textureSwitches);
        double now = _clock.Elapsed.TotalSeconds;
        _frameMilliseconds.Add((now - _lastFrame) * 1000);
        _lastFrame = now;
        if (now - _windowStart < ReportSeconds) return;
        Log.Info(Report(now - _windowStart, GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart));
        _frameMilliseconds.Clear();
        _switchesInWindow = 0;
        _mostSwitches = 0;
        _windowStart = now;
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    string Report(double seconds, long allocated)
    {
        int frames = _frameMilliseconds.Count;
        _frameMilliseconds.Sort();
        return string.Format(CultureInfo.InvariantCulture,
            "[Stats] {0:0.0} fps; frame time p50 {1:0.0} ms, p95 {2:0.0} ms, p99 {3:0.0} ms, max {4:0.0} ms; {5:0} bytes allocated per frame; {6:0.0} texture switches per frame, max {7} ({8} frames in {9:0.0} s)",
            frames / seconds, Percentile(0.50), Percentile(0.95), Percentile(0.99), _frameMilliseconds[^1], (double)allocated / frames,
            (double)_switchesInWindow / frames, _mostSwitches, frames, seconds);
    }

    double Percentile(double share) => _frameMilliseconds[Math.Min(_frameMilliseconds.Count - 1, (int)(share * _frameMilliseconds.Count))];
}
