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

    static LogState State => EngineContext.Current.Log;

    public static event Action<LogLevel, string>? MessageLogged
    {
        add { lock (State.Gate) State.MessageLogged += value; }
        remove { lock (State.Gate) State.MessageLogged -= value; }
    }

    /// <summary>Whether lines are echoed to the console (tests turn it off).</summary>
    public static bool ToConsole
    {
        get => State.ToConsole;
        set => State.ToConsole = value;
    }

    public static string? FilePath => State.FilePath;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    static void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {Label(level)} {message}";
        var state = State;
        lock (state.Gate)
        {
            try { state.File?.WriteLine(line); }
            catch (IOException e) { state.LoseFile(e.Message); }
            // A closed terminal (after SIGHUP) must not stop the game on its way to the quit save.
            try
            {
                bool toError = level != LogLevel.Info || state.FileLost;
                if (state.ToConsole || state.FileLost) (toError ? Console.Error : Console.Out).WriteLine(line);
            }
            catch (IOException) { }
        }
        // A listener that throws must not break the code that logged, often itself in a catch block.
        try { state.MessageLogged?.Invoke(level, message); }
        catch (Exception e) { Console.Error.WriteLine($"[Log] A log listener failed: {e.GetType().Name}: {e.Message}"); }
    }

    static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    /// <summary>
    /// Opens the log file in <paramref name="folder"/>: a new one (the last run's kept as the previous log), or, when
    /// <paramref name="continuing"/>, the same file to write on after its lines (the game started again in this run).
    /// </summary>
    public static void OpenFile(string folder, bool continuing = false)
    {
        var state = State;
        lock (state.Gate)
        {
            state.CloseFile();
            try
            {
                Directory.CreateDirectory(folder);
                var path = System.IO.Path.Combine(folder, FileName);
                if (!continuing && File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, PreviousFileName), overwrite: true);
                state.File = new StreamWriter(new FileStream(path, continuing ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                state.FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[Log] Cannot open the log file in {folder}: {e.Message}; the log goes to stderr.");
                state.FileLost = true;
            }
        }
    }

    public static void CloseFile() => State.CloseFile();
}
