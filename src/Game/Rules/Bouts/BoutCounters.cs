using Ringside.Game.Persistence;

namespace Ringside.Game.Rules.Bouts;

/// <summary>The profile's play counters as a bout passes through its states: plays, wins, streaks and time played.</summary>
public static class BoutCounters
{
    /// <summary>Every entry into play counts, a return from a pause or a continue included.</summary>
    public static void Played(UserAnalysic user) => user.TotalPlay += 1;

    public static void Lost(UserAnalysic user)
    {
        if (user.WinStreak >= 1) (user.LoseStreak, user.WinStreak) = (0, 0);
        user.LoseStreak += 1;
    }

    /// <summary>A first win after a losing streak starts the win streak at 2, as the game has always counted it.</summary>
    public static void Won(UserAnalysic user)
    {
        if (user.LoseStreak >= 1) (user.LoseStreak, user.WinStreak) = (0, 1);
        user.WinStreak += 1;
    }

    public static void Completed(UserAnalysic user, int secondsPlayed)
    {
        user.TotalWin += 1;
        Finished(user, secondsPlayed);
    }

    public static void Finished(UserAnalysic user, int secondsPlayed) => user.TotalTimePlay += secondsPlayed;
}
