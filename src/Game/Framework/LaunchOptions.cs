namespace Ringside.Game.Framework;

/// <summary>
/// How the game was launched: the command-line choices the game itself reads (language, development run,
/// offline play, scripted input). The executable sets <see cref="Current"/> before the base scene loads.
/// </summary>
public sealed record LaunchOptions(string? Language = null, bool Dev = false, bool Offline = false, string? ScriptPath = null)
{
    public static LaunchOptions Current { get; set; } = new();
}
