using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Rules;

/// <summary>
/// The gold earned while the player was away: one income payment per second of absence, capped at
/// <c>offlineMaxTime</c> seconds, or <c>offlineCoinScale</c> times that for a rewarded video. It is offered only once
/// the tutorial is over and after more than <c>offlineMinTime</c> seconds away.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>The tutorial is over from this step on; no offer interrupts it.</summary>
    public const int TutorialDoneStep = 3;

    /// <summary>The whole seconds away since the latest time the game has seen when an offer is due, else none.</summary>
    public static long? SecondsAwayIfDue(UserData? user, GameConfig config, DateTimeOffset now)
    {
        if (user?.LatestTimeSeen is not { } latest || user.tutorialStep < TutorialDoneStep) return null;
        double away = LatestTimeSeen.SecondsAway(latest, now);
        return away <= config.offlineMinTime ? null : (long)away;
    }

    /// <summary>What <paramref name="secondsAway"/> earn at <paramref name="income"/> per second; none below the minimum.</summary>
    public static long? Earned(long secondsAway, long income, GameConfig config) =>
        secondsAway < config.offlineMinTime ? null : Money.Multiply(Math.Min(secondsAway, config.offlineMaxTime), income);

    public static long WithVideo(long earned, GameConfig config) => Money.Multiply(earned, config.offlineCoinScale);
}
