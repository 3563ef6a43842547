using System.Diagnostics;

namespace Ringside.Tests;

/// <summary>
/// The real game process, stopped by the signals a desktop sends (a logout or shutdown, a closed terminal,
/// Ctrl+C), takes the normal quit path: it logs why, saves and exits with 0.
/// </summary>
/// <remarks>
/// The game is started as from a terminal, with these signals handled the default way. A test run started as a
/// background job (whose shell ignores SIGINT) or under nohup (which ignores SIGHUP) would hand the ignoring down,
/// and the game rightly keeps ignoring what whoever started it asked it to ignore.
/// </remarks>
public sealed class SignalQuitTests : IDisposable
{
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "ringside-signal-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Uses the system's kill command, which takes the signal's short name, and fails the test if
    /// the signal could not be sent.
    /// </summary>
    static void Send(string signal, int pid)
    {
        using var kill = Process.Start("kill", ["-s", signal, pid.ToString()])!;
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>Whether the process ignores the signal, from the kernel's view of it.</summary>
    static bool Ignores(int pid, string signal)
    {
        int number = signal switch { "HUP" => 1, "INT" => 2, "TERM" => 15, _ => throw new ArgumentException(signal) };
        var mask = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("SigIgn:", StringComparison.Ordinal))["SigIgn:".Length..].Trim();
        return (Convert.ToUInt64(mask, 16) & (1UL << (number - 1))) != 0;
    }

    /// <summary>
    /// Gives an empty text until the game has created its log, so it can be polled from the start.
    /// FileShare.ReadWrite is needed because the game may still have the file open for writing.
    /// </summary>
    string LogText()
    {
        var path = Path.Combine(dataDir, "ringside.log");
        if (!File.Exists(path)) return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [Theory]
    [InlineData("TERM", "[Ringside] SIGTERM received; quitting.", false)]
    [InlineData("TERM", "[Ringside] SIGTERM received; quitting.", true)]
    [InlineData("HUP", "[Ringside] SIGHUP received; quitting.", true)]
    [InlineData("INT", "[Ringside] Interrupted; quitting.", true)]
    public void A_signal_quits_through_the_normal_quit_path_and_saves(string signal, string line, bool inTheRoom)
    {
        if (!OperatingSystem.IsLinux()) return;
        var game = Path.Combine(AppContext.BaseDirectory, "Ringside.dll");
        var start = new ProcessStartInfo("env", ["--default-signal=HUP,INT,TERM", "dotnet", "exec", game, "--headless", "--seconds", "100000", "--data-dir", dataDir])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        try
        {
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            // In the room the entry into Idle has saved; at start-up the start line is enough.
            string waitFor = inTheRoom ? "[SaveData] Done" : "backend headless";
            var clock = Stopwatch.StartNew();
            while (!LogText().Contains(waitFor) && clock.Elapsed < TimeSpan.FromSeconds(60) && !process.HasExited) Thread.Sleep(20);
            Assert.Contains(waitFor, LogText());

            Assert.False(Ignores(process.Id, signal), $"the game was started ignoring SIG{signal}, so it cannot be asked to quit with it");
            Send(signal, process.Id);
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit");
        }
        finally
        {
            // A game that did not quit would otherwise play on for a day after the test.
            if (!process.HasExited) process.Kill();
        }

        Assert.Equal(0, process.ExitCode);
        var log = LogText();
        int signalled = log.IndexOf(line, StringComparison.Ordinal);
        Assert.True(signalled >= 0, "no line saying why the game quits");
        Assert.Contains("[Application] Quit.", log[signalled..]);
        if (inTheRoom) Assert.Contains("[SaveData] Done", log[signalled..]);
    }
}
