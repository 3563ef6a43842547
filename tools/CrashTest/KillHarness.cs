using System.Diagnostics;

namespace Ringside.Tools.CrashTest;

/// <summary>
/// One round: start the game (a greedy bot playing headless, so it buys and saves all the time), watch its log for
/// finished saves, SIGKILL it at a random moment, then load the folder the way the next start does. Progress is
/// what the bot has bought (every level of every item, and each opened Career tab), which only grows while it plays.
/// </summary>
public sealed class KillHarness
{
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(4);
    readonly SaveFolder _folder;
    readonly Random _random;
    long _lastSaved = -1;

    public KillHarness(string folder, Random random)
    {
        _folder = new SaveFolder(folder);
        _random = random;
        Directory.CreateDirectory(folder);
    }

    public RoundOutcome RunRound()
    {
        var killAt = TimeSpan.FromSeconds(_random.NextDouble() * Longest.TotalSeconds);
        int saves = 0;
        var clock = Stopwatch.StartNew();
        // Each finished save logs its line after the file is in place: what is on disk then is at least that save.
        using (var process = GameProcess.StartBot(_folder.Path, line =>
        {
            if (!line.Contains("[SaveData] Done")) return;
            Interlocked.Increment(ref saves);
            if (_folder.ReadFile() is { } save) InterlockedMax(ref _lastSaved, SaveFolder.Progress(save));
        }))
        {
            while (clock.Elapsed < killAt && !process.HasExited) Thread.Sleep(1);
            if (process.HasExited) return new RoundOutcome(clock.Elapsed, saves, _lastSaved, -1, $"the game exited by itself with {process.ExitCode}");
            GameProcess.Kill(process);
        }
        return Check(clock.Elapsed, saves);
    }

    RoundOutcome Check(TimeSpan killedAfter, int saves)
    {
        long saved = Interlocked.Read(ref _lastSaved);
        var damaged = _folder.Damaged();
        var loaded = _folder.LoadAsNextStart();
        long progress = loaded is null ? -1 : SaveFolder.Progress(loaded);
        string? problem = damaged is not null ? $"a kill damaged a save ({damaged})"
            : progress < saved ? "the next start loads older progress than the last finished save"
            : null;
        if (progress > saved) _lastSaved = progress;
        return new RoundOutcome(killedAfter, saves, saved, progress, problem);
    }

    static void InterlockedMax(ref long target, long value)
    {
        long seen;
        while ((seen = Interlocked.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen) { }
    }
}
