using System.Diagnostics;

namespace Ringside.Tools.CrashTest;

/// <summary>The real game in a process of its own, its log lines handed to a watcher as they come.</summary>
public static class GameProcess
{
    static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Ringside.dll");

    public static Process Start(string folder, Action<string> onLine, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", ["exec", Game, "--headless", .. options, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => { if (e.Data is { } line) onLine(line); };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>The greedy bot playing for as long as it is let.</summary>
    public static Process StartBot(string folder, Action<string> onLine) => Start(folder, onLine, "--bot", "greedy", "--seconds", "1000000");

    /// <summary>A start that loads, plays a few frames and quits the normal way, with its quit save; its exit code.</summary>
    public static int StartAndQuit(string folder)
    {
        using var process = Start(folder, _ => { }, "--frames", "30");
        process.WaitForExit();
        return process.ExitCode;
    }

    public static void Kill(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }
}
