using System.Globalization;
using System.Text;
using Ringside.Game.Framework;
using PlatformLog = Ringside.Engine.Core.Log;

namespace Ringside.Game.Services;

public sealed partial class DebugMode
{
    const string Separator = "--------------------\n";
    const string ErrorMark = " - [ERROR] - ";
    const string ErrorColor = "#FF6666";


    /// <summary>The kept log lines, newest first; an error entry is three lines: separator, line, separator.</summary>
    public static IReadOnlyList<string> events => Shared.events;

    public static void LogError(object? log) => Log(log, true);

    /// <summary>
    /// The game's log entry point: writes the platform log and, while the component exists, keeps the line for the
    /// log panel. Calls from other threads (ad callbacks) reach the panel through the main-thread queue. Never throws.
    /// </summary>
    public static void Log(object? log, bool isError = false)
    {
        try
        {
            string text = log?.ToString() ?? "Null";
            var self = instance;
            if (self is not null)
            {
                string time = DateTime.Now.ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);
                if (Environment.CurrentManagedThreadId == Shared.mainThread) self.Keep(time, text, isError);
                else if (MainThreadDispatcher.Exists()) MainThreadDispatcher.Instance().Enqueue(() => instance?.Keep(time, text, isError));
            }
            if (isError) PlatformLog.Error(text);
            else PlatformLog.Info(text);
        }
        catch (Exception e)
        {
            PlatformLog.Error("[UILog] : " + e.Message);
        }
    }

    void Keep(string time, string text, bool isError)
    {
        try
        {
            string[] entry = isError ? [Separator, time + ErrorMark + text + "\n", Separator] : [time + " - " + text + "\n"];
            // The oldest lines make room for the whole entry, so a run of errors cannot grow the list past its size.
            int room = Math.Max(eventsDebugShow, entry.Length);
            while (Shared.events.Count > 0 && Shared.events.Count + entry.Length > room) Shared.events.RemoveAt(Shared.events.Count - 1);
            Shared.events.InsertRange(0, entry);
            ShowKeptLines();
        }
        catch (Exception e)
        {
            PlatformLog.Error("[UILog] : " + e.Message);
        }
    }

    /// <summary>Clears the kept lines, or shows them in the log text.</summary>
    public void SetLog(bool clear)
    {
        if (!clear)
        {
            ShowKeptLines();
            return;
        }
        Shared.events = new();
        if (textLog is not null) textLog.Content = "";
    }

    void ShowKeptLines()
    {
        if (textLog is null) return;
        var shown = new StringBuilder();
        foreach (var line in events)
        {
            if (line == Separator || line.Contains(ErrorMark, StringComparison.Ordinal))
                shown.Append("<color=").Append(ErrorColor).Append('>').Append(line).Append("</color>");
            else shown.Append(line);
        }
        textLog.Content = shown.ToString();
    }
}
