namespace Ringside.Engine.Core;

/// <summary>
/// The game's log: every line goes to the console and, once <see cref="OpenFile"/> has been called, to a log file
/// in the data folder. Messages carry the bracketed tag of the component that writes them ("[SaveData] ...").
/// Safe from any thread; <see cref="MessageLogged"/> is raised on the thread that logged.
/// </summary>
public static class Log
{
    public const string FileName = "ringside.log";
    public const string PreviousFileName = "ringside.prev.log";

    static readonly object _gate = new();
    static StreamWriter? _file;
    // Once the file cannot be written (a full disk, a lost folder), every line goes to stderr instead.
    static bool _fileLost;

    public static event Action<LogLevel, string>? MessageLogged;

    /// <summary>Whether lines are echoed to the console (tests turn it off).</summary>
    public static bool ToConsole { get; set; } = true;

    public static string? FilePath { get; private set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    static void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {Label(level)} {message}";
        lock (_gate)
        {
            try { _file?.WriteLine(line); }
            catch (IOException e) { LoseFileLocked(e.Message); }
            // A closed terminal (after SIGHUP) must not stop the game on its way to the quit save.
            try
            {
                bool toError = level != LogLevel.Info || _fileLost;
                if (ToConsole || _fileLost) (toError ? Console.Error : Console.Out).WriteLine(line);
            }
            catch (IOException) { }
        }
        // A listener that throws must not break the code that logged, often itself in a catch block.
        try { MessageLogged?.Invoke(level, message); }
        catch (Exception e) { Console.Error.WriteLine($"[Log] A log listener failed: {e.GetType().Name}: {e.Message}"); }
    }

    static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    /// <summary>Starts writing to the log file in <paramref name="folder"/>, keeping the previous run's log beside it.</summary>
    public static void OpenFile(string folder)
    {
        lock (_gate)
        {
            CloseFileLocked();
            try
            {
                Directory.CreateDirectory(folder);
                var path = System.IO.Path.Combine(folder, FileName);
                if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, PreviousFileName), overwrite: true);
                _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                FilePath = path;
                _fileLost = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[Log] Cannot open the log file in {folder}: {e.Message}; the log goes to stderr.");
                _fileLost = true;
            }
        }
    }

    static void LoseFileLocked(string why)
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
        _fileLost = true;
        try { Console.Error.WriteLine($"[Log] Cannot write {FileName} ({why}); the log goes on on stderr."); }
        catch (IOException) { }
    }

    public static void CloseFile()
    {
        lock (_gate) CloseFileLocked();
    }

    static void CloseFileLocked()
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
        _fileLost = false;
        FilePath = null;
    }

    internal static void Reset()
    {
        CloseFile();
        MessageLogged = null;
    }
}
