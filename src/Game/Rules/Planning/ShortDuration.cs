namespace Ringside.Game.Rules.Planning;

/// <summary>
/// A duration in its two largest units, the second left out when it is zero: "2d 3h", "1h", "4m 10s", "7s".
/// Below a second it is "0s"; a fraction of a second is dropped, so callers round up what must not read as done.
/// </summary>
public static class ShortDuration
{
    const long Minute = 60, Hour = 3600, Day = 86400;

    public static string Format(long seconds, ShortDurationUnits units)
    {
        seconds = Math.Max(0, seconds);
        if (seconds >= Day) return Two(units.Days, units.DaysHours, seconds / Day, seconds % Day / Hour);
        if (seconds >= Hour) return Two(units.Hours, units.HoursMinutes, seconds / Hour, seconds % Hour / Minute);
        if (seconds >= Minute) return Two(units.Minutes, units.MinutesSeconds, seconds / Minute, seconds % Minute);
        return string.Format(units.Seconds, seconds);
    }

    static string Two(string one, string two, long first, long second) =>
        second == 0 ? string.Format(one, first) : string.Format(two, first, second);
}
