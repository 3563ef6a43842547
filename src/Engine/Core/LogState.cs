namespace Ringside.Engine.Core;

/// <summary>One engine's log: its open file, its listeners and whether lines echo to the console (taken over from the engine it starts in).</summary>
internal sealed class LogState
{
    internal LogState(LogState? surroundings) => ToConsole = surroundings?.ToConsole ?? true;

    internal readonly object Gate = new();
    internal StreamWriter? File;
    internal string? FilePath;
    internal bool ToConsole;
    internal Action<LogLevel, string>? MessageLogged;

    internal void CloseFile()
    {
        lock (Gate)
        {
            File?.Dispose();
            File = null;
            FilePath = null;
        }
    }
}
