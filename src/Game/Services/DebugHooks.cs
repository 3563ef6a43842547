namespace Ringside.Game.Services;

/// <summary>
/// Where the ad and analytics code ask for the debug mode's flag and write its log. They follow
/// <see cref="DebugMode"/>; tests swap in their own.
/// </summary>
public static class DebugHooks
{
    static readonly Func<bool> FromDebugMode = static () => DebugMode.IsDebugMode;
    static readonly Action<string> ToDebugLog = static message => DebugMode.Log(message);

    public static Func<bool> IsDebugMode { get; set; } = FromDebugMode;
    public static Action<string> Log { get; set; } = ToDebugLog;

    internal static void Reset()
    {
        IsDebugMode = FromDebugMode;
        Log = ToDebugLog;
    }
}
