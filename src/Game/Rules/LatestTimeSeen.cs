namespace Ringside.Game.Rules;

/// <summary>
/// The latest time (UTC) the game has ever seen, from which the time away is counted. It follows the clock forward
/// and never back, and it moves on with the real time a session runs, so a session played with the clock set back
/// still counts as played. A time-zone or daylight-saving change, or a clock set back and forward again, then pays
/// only the real time away; a clock reading earlier than the mark is away for no time at all.
/// </summary>
public static class LatestTimeSeen
{
    /// <summary>The session's own timer and the clock may part by this much between two saves without the clock being
    /// thought set back; below it the clock is trusted, so the mark never runs ahead of a clock that was left alone.</summary>
    public const double DriftSeconds = 60;

    /// <summary>
    /// The mark once the clock reads <paramref name="now"/>, <paramref name="realSecondsSinceMark"/> seconds of the
    /// session's real time after the mark was last moved (or loaded); none yet (a new profile) takes the clock's time.
    /// </summary>
    public static DateTime After(DateTime? mark, DateTimeOffset now, double realSecondsSinceMark)
    {
        var clock = now.UtcDateTime;
        if (mark is not { } latest) return clock;
        var carried = latest.AddSeconds(Math.Clamp(realSecondsSinceMark, 0, (DateTime.MaxValue - latest).TotalSeconds));
        if ((carried - clock).TotalSeconds > DriftSeconds) return carried;
        return clock > latest ? clock : latest;
    }

    /// <summary>The seconds from <paramref name="mark"/> to <paramref name="now"/>; below zero when the clock reads earlier than the mark.</summary>
    public static double SecondsAway(DateTime mark, DateTimeOffset now) => (now.UtcDateTime - mark).TotalSeconds;
}
