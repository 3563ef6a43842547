using System.Globalization;

namespace Ringside.Game.Persistence;

/// <summary>
/// Reads and writes the profile's date texts. The first launch is written in the current culture's general form
/// (short date, long time), the latest time seen in the round-trip UTC form; reading also accepts the invariant and
/// round-trip forms, so a save made under another language setting still reads.
/// </summary>
public static class DateTimeConverter
{
    public static readonly DateTime Fallback = new(1999, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static string ToText(DateTime value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>A UTC time in the round-trip form, "2027-01-03T06:24:46.0000000Z".</summary>
    public static string ToRoundTrip(DateTime utc) => utc.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// The UTC time of a date text: one in the round-trip UTC form as it is, any other as the wall time of
    /// <paramref name="zone"/> (a wall time the zone skips or repeats counts at its standard offset); none when it cannot be read.
    /// </summary>
    public static DateTime? ToUtc(string? text, TimeZoneInfo zone)
    {
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var utc) && utc.Kind == DateTimeKind.Utc) return utc;
        var wall = ToDateTime(text);
        if (wall == Fallback) return null;
        wall = DateTime.SpecifyKind(wall, DateTimeKind.Unspecified);
        return new DateTime((wall - zone.GetUtcOffset(wall)).Ticks, DateTimeKind.Utc);
    }

    public static DateTime ToDateTime(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return Fallback;
        const DateTimeStyles styles = DateTimeStyles.AllowWhiteSpaces | DateTimeStyles.AssumeLocal;
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, styles, out var value)) return value;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, styles, out value)) return value;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value)) return value.ToLocalTime();
        return Fallback;
    }
}
