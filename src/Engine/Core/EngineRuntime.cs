namespace Ringside.Engine.Core;

/// <summary>
/// Starts a fresh engine for the calling code (a test, a tool): every subsystem, and every service kept on the
/// engine, starts from its start values. The folders (<see cref="Application.PersistentDataPath"/>,
/// <see cref="Application.ContentPath"/>) and <see cref="Log.ToConsole"/> are the caller's surroundings and stay as set.
/// </summary>
public static class EngineRuntime
{
    public static void Reset() => EngineContext.Start();
}
