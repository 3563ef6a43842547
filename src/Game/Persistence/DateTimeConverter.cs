using System.Globalization;

namespace Ringside.Game.Persistence;

/// <summary>
/// Reads and writes the profile's date texts. They are written in the current culture's general form
/// (short date, long time); reading also accepts the invariant and round-trip forms, so a save made
/// under another language setting still reads.
/// </summary>
public static class DateTimeConverter
{
    public static readonly DateTime Fallback = new(1999, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public static string ToText(DateTime value) => value.ToString(CultureInfo.CurrentCulture);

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
