using Ringside.Game.Framework;

namespace Ringside.Game.Services;

/// <summary>
/// Where the ad and analytics code ask for the debug mode's flag and write its log: a service of the session that
/// follows <see cref="DebugMode"/> unless a test installs its own.
/// </summary>
public sealed record DebugHooks(Func<bool> IsDebugMode, Action<string> Log)
{
    static readonly DebugHooks FromDebugMode = new(static () => DebugMode.IsDebugMode, static message => DebugMode.Log(message));

    public static DebugHooks Current => GameSession.Current.Services.Get<DebugHooks>() ?? FromDebugMode;
}
