/*
 * Subscribes to the log on construction and stores each message with its level, so a test must
 * create it before running the code whose messages it wants to check.
 */
using Ringside.Engine.Core;

namespace Ringside.Game.Tests.Content;

/// <summary>Collects the log lines written while a test runs.</summary>
sealed class LogCapture
{
    public readonly List<(LogLevel level, string message)> Lines = new();

    public LogCapture()
    {
        Log.ToConsole = false;
        Log.MessageLogged += (level, message) => Lines.Add((level, message));
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.level == LogLevel.Error).Select(l => l.message);

    public bool Has(string text) => Lines.Any(l => l.message.Contains(text, StringComparison.Ordinal));
}
