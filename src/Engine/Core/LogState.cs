namespace Ringside.Engine.Core;

/// <summary>One engine's log: its open file, its listeners and whether lines echo to the console (taken over from the engine it starts in).</summary>
internal sealed class LogState
{
    internal LogState(LogState? surroundings) => ToConsole = surroundings?.ToConsole ?? true;

    internal readonly object Gate = new();
    internal StreamWriter? File;
    internal string? FilePath;
    internal bool ToConsole;
    // Once the file cannot be written (a full disk, a lost folder), every line goes to stderr instead.
    internal bool FileLost;
    internal Action<LogLevel, string>? MessageLogged;

    internal void CloseFile()
    {
        lock (Gate)
        {
            try { File?.Dispose(); }
            catch (IOException) { }
            File = null;
            FilePath = null;
            FileLost = false;
        }
    }

    /// <summary>Called under <see cref="Gate"/> when a write to the file failed.</summary>
    internal void LoseFile(string why)
    {
        try { File?.Dispose(); }
        catch (IOException) { }
        File = null;
        FileLost = true;
        try { Console.Error.WriteLine($"[Log] Cannot write {Log.FileName} ({why}); the log goes on on stderr."); }
        catch (IOException) { }
    }
}
