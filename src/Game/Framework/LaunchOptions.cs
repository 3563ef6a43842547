namespace Ringside.Game.Framework;

/// <summary>
/// How the game was launched: the command-line choices the game itself reads (language, development run,
/// offline play, scripted input, a bot player, the character it plays and whether it plays workouts and battles, a development
/// run's chosen workout). The executable sets
/// <see cref="GameSession.Launch"/> before the base scene loads.
/// </summary>
public sealed record LaunchOptions(string? Language = null, bool Dev = false, bool Offline = false, string? ScriptPath = null,
    string? Bot = null, string? BotPlayer = null, string? Practice = null, bool BotWorkouts = true)
{
    public static LaunchOptions Current => GameSession.Current.Launch;

    /// <summary>Ads answer at once with success: in a development run, and for a bot, which watches every ad to the end.</summary>
    public bool AdsAnswerAtOnce => Dev || Bot is not null;
}
