using System.Diagnostics;
using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;
using Ringside.Game.UI;

namespace Ringside;

/// <summary>
/// The --stats report: every 10 s of real time, one log line with the frame rate, frame-time percentiles and the
/// bytes the main thread allocated per frame and the renderer's texture switches per frame, then what was redrawn: the
/// frames a second in which the world and the interface were drawn, the shadows, the quality level in use and whether
/// the window was idle (drawn at the idle rate) at the end; then the process's memory: resident set, managed heap and
/// the last collection's committed bytes. A player or maintainer sees how the game runs without a profiler.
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
    long _worldAtStart = RenderPipeline.WorldFrames, _interfaceAtStart = RenderPipeline.InterfaceFrames;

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
        (_worldAtStart, _interfaceAtStart) = (RenderPipeline.WorldFrames, RenderPipeline.InterfaceFrames);
    }

    string Report(double seconds, long allocated)
    {
        int frames = _frameMilliseconds.Count;
        _frameMilliseconds.Sort();
        var memory = GC.GetGCMemoryInfo();
        return string.Format(CultureInfo.InvariantCulture,
            "[Stats] {0:0.0} fps; frame time p50 {1:0.0} ms, p95 {2:0.0} ms, p99 {3:0.0} ms, max {4:0.0} ms; {5:0} bytes allocated per frame; {6:0.0} texture switches per frame, max {7} ({8} frames in {9:0.0} s); "
            + "redrawn per second: world {10:0.0}, interface {11:0.0}; shadows {12}; quality {13}{14}; memory: resident {15:0} MB, managed heap {16:0.0} MB, committed {17:0.0} MB",
            frames / seconds, Percentile(0.50), Percentile(0.95), Percentile(0.99), _frameMilliseconds[^1], (double)allocated / frames,
            (double)_switchesInWindow / frames, _mostSwitches, frames, seconds,
            (RenderPipeline.WorldFrames - _worldAtStart) / seconds, (RenderPipeline.InterfaceFrames - _interfaceAtStart) / seconds,
            !WorldQuality.Shadows ? "none" : WorldQuality.SoftShadows ? "soft" : "hard", QualityManager.Quality, Time.IsIdle ? ", idle" : "",
            Environment.WorkingSet / Megabyte, GC.GetTotalMemory(false) / Megabyte, memory.TotalCommittedBytes / Megabyte);
    }

    const double Megabyte = 1024 * 1024;

    double Percentile(double share) => _frameMilliseconds[Math.Min(_frameMilliseconds.Count - 1, (int)(share * _frameMilliseconds.Count))];
}
