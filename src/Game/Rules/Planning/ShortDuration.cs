namespace Ringside.Game.Rules.Planning;

/// <summary>
/// A duration in its two largest units, the second left out when it is zero: "2d 3h", "1h", "4m 10s", "7s".
/// Below a second it is "0s"; a fraction of a second is dropped, so callers round up what must not read as done.
/// </summary>
public static class ShortDuration
{
    const long Minute = 60, Hour = 3600, Day = 86400;
    /// <summary>Room enough for a duration in any language's patterns.</summary>
    public const int MaxLength = 64;

    public static string Format(long seconds, ShortDurationUnits units)
    {
        Span<char> text = stackalloc char[MaxLength];
        if (TryFormat(seconds, units, text, out int written)) return new string(text[..written]);
        // A pattern with other placeholders: string.Format reports it.
        var (one, two, first, second) = Parts(Math.Max(0, seconds), units);
        return second == 0 ? string.Format(one, first) : string.Format(two, first, second);
    }

    /// <summary>Writes the duration into <paramref name="destination"/> without making strings; false when a pattern is not a plain one.</summary>
    public static bool TryFormat(long seconds, ShortDurationUnits units, Span<char> destination, out int written)
    {
        var (one, two, first, second) = Parts(Math.Max(0, seconds), units);
        Span<char> a = stackalloc char[20], b = stackalloc char[20];
        first.TryFormat(a, out int na);
        if (second == 0) return PatternFill.TryFill(destination, one, a[..na], out written);
        second.TryFormat(b, out int nb);
        return PatternFill.TryFill(destination, two, a[..na], b[..nb], out written);
    }

    // The patterns for the largest unit alone and with the next, and the two amounts.
    static (string one, string two, long first, long second) Parts(long seconds, ShortDurationUnits units) =>
        seconds >= Day ? (units.Days, units.DaysHours, seconds / Day, seconds % Day / Hour)
        : seconds >= Hour ? (units.Hours, units.HoursMinutes, seconds / Hour, seconds % Hour / Minute)
        : seconds >= Minute ? (units.Minutes, units.MinutesSeconds, seconds / Minute, seconds % Minute)
        : (units.Seconds, units.Seconds, seconds, 0);
}
