namespace Ringside.Game.Services;

/// <summary>
/// Where the ad and analytics code ask for the debug mode's flag and write its log; the debug mode plugs itself
/// in here. Until it does, debug mode is off and debug lines go to the game's log.
/// </summary>
public static class DebugHooks
{
    static readonly Func<bool> Off = static () => false;
    static readonly Action<string> ToGameLog = static message => Engine.Core.Log.Info(message);

    public static Func<bool> IsDebugMode { get; set; } = Off;
    public static Action<string> Log { get; set; } = ToGameLog;

    internal static void Reset()
    {
        IsDebugMode = Off;
        Log = ToGameLog;
    }
}
