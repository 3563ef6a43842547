using System.Diagnostics;
using Ringside.Engine.Core;
using Ringside.Game.Persistence;

namespace Ringside.Tools.CrashTest;

/// <summary>
/// One round: start the game (a greedy bot playing headless, so it buys and saves all the time), watch its log for
/// finished saves, SIGKILL it at a random moment, then load the folder the way the next start does. Progress is
/// what the bot has bought (every level of every item, and each opened Career tab), which only grows while it plays.
/// </summary>
public sealed class KillHarness
{
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(4);
    readonly string _folder;
    readonly Random _random;
    long _lastSaved = -1;

    public KillHarness(string folder, Random random)
    {
        _folder = folder;
        _random = random;
        Directory.CreateDirectory(folder);
    }

    public RoundOutcome RunRound()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Ringside.dll");
        var start = new ProcessStartInfo("dotnet", ["exec", game, "--headless", "--bot", "greedy", "--seconds", "1000000", "--data-dir", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var killAt = TimeSpan.FromSeconds(_random.NextDouble() * Longest.TotalSeconds);
        int saves = 0;
        var clock = Stopwatch.StartNew();
        using (var process = Process.Start(start)!)
        {
            // Each finished save logs its line after the file is in place: what is on disk then is at least that save.
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data?.Contains("[SaveData] Done") != true) return;
                Interlocked.Increment(ref saves);
                if (ReadProgress() is { } progress) InterlockedMax(ref _lastSaved, progress);
            };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            while (clock.Elapsed < killAt && !process.HasExited) Thread.Sleep(1);
            if (process.HasExited) return new RoundOutcome(clock.Elapsed, saves, _lastSaved, -1, $"the game exited by itself with {process.ExitCode}");
            process.Kill();
            process.WaitForExit();
        }
        return Check(clock.Elapsed, saves);
    }

    RoundOutcome Check(TimeSpan killedAfter, int saves)
    {
        long saved = Interlocked.Read(ref _lastSaved);
        var damaged = Directory.GetFileSystemEntries(_folder, "*" + DamagedFile.Marker + "*");
        // Loading as the next start does: the file, then its backup.
        Application.PersistentDataPath = _folder;
        Log.ToConsole = false;
        var loaded = FileExtend.LoadData<GameData>(DataManager.SaveName);
        long progress = loaded is null ? -1 : Progress(loaded);
        string? problem = damaged.Length > 0 ? $"a kill damaged a save ({Path.GetFileName(damaged[0])})"
            : progress < saved ? "the next start loads older progress than the last finished save"
            : null;
        if (progress > saved) _lastSaved = progress;
        return new RoundOutcome(killedAfter, saves, saved, progress, problem);
    }

    long? ReadProgress()
    {
        try
        {
            var bytes = File.ReadAllBytes(Path.Combine(_folder, DataManager.SaveName + FileExtend.Extension));
            return Progress(Ringside.Engine.Serialization.NrbfSerializer.Deserialize<GameData>(new MemoryStream(bytes), FileExtend.SaveFormat));
        }
        catch (Exception e) when (e is IOException or Ringside.Engine.Serialization.SaveFormatException)
        {
            return null;
        }
    }

    static long Progress(GameData save) =>
        save.multiPlayers.Sum(record => record.healths.Concat(record.livings).Concat(record.careers).Sum(item => (long)item.level))
        + save.savePlayers.Count(player => player.isCareerUnlock);

    static void InterlockedMax(ref long target, long value)
    {
        long seen;
        while ((seen = Interlocked.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen) { }
    }
}
