using System.Globalization;

namespace Ringside.Game.UI;

/// <summary>Text forms shared by the screens: the short money format ("1.23K", "15M") and durations ("2h 5m").</summary>
public static class Util
{
    const int SuffixCount = 30;
    const int MaxDigits = 15;
    /// <summary>Room enough for any short form: the longest is a number with all its decimals and a suffix.</summary>
    public const int MaxShortLength = 64;

    // K, M, B, T, then "aa" .. "az": suffix j stands for 1000^(j+1).
    static readonly string[] _suffixes =
        ["K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => "a" + (char)letter)];

    // "0", "0.0", "0.00", ...: the number formats of each count of decimals.
    static readonly string[] _formats = [.. Enumerable.Range(0, MaxDigits + 1).Select(d => d > 0 ? "0." + new string('0', d) : "0")];

    /// <summary>
    /// The short number format of every money label. Below 1000 the amount is rounded (halves to even) and written
    /// as it is; above, it is divided down to the largest suffix that leaves less than 1000 and shown with exactly
    /// <paramref name="digits"/> decimals. The decimal separator is the player's locale's.
    /// </summary>
    public static string Convert(double input, int digits = 0)
    {
        Span<char> text = stackalloc char[MaxShortLength];
        return new string(text[..Convert(input, digits, text)]);
    }

    /// <summary>Writes the short form into <paramref name="destination"/> (at least <see cref="MaxShortLength"/> long) and answers its length.</summary>
    public static int Convert(double input, int digits, Span<char> destination)
    {
        digits = Math.Clamp(digits, 0, MaxDigits);
        var culture = CultureInfo.CurrentCulture;
        int written;
        // Written as "not at least 1000" so a value that is not a number stays without a suffix.
        if (!(input >= 1000))
        {
            Math.Round(input, digits, MidpointRounding.ToEven).TryFormat(destination, out written, default, culture);
            return written;
        }
        double a = input;
        for (int j = 0; j < SuffixCount; j++)
        {
            a = input / Math.Pow(1000, j + 1);
            if (a >= 1000) continue;
            int places = a < 10 ? 3 : a < 100 ? 2 : digits;
            ShowRounded(a, places, digits).TryFormat(destination, out written, _formats[digits], culture);
            _suffixes[j].CopyTo(destination[written..]);
            return written + _suffixes[j].Length;
        }
        a.TryFormat(destination, out written, default, culture);
        return written;
    }

    // Decimal arithmetic rounds the value as the player reads it (1.005 is 1.005, not 1.00499..): first halves to
    // even at the precision of its size, then halves away from zero to the decimals shown.
    static decimal ShowRounded(double a, int places, int digits)
    {
        decimal value = Math.Round((decimal)a, places, MidpointRounding.ToEven);
        return Math.Round(value, digits, MidpointRounding.AwayFromZero);
    }

    /// <summary>
    /// A duration in its two largest units: "2d 3h", "1h 5m", "4m 10s", "7s". When the second unit is zero only the
    /// first is written, with its trailing blank ("2d ").
    /// </summary>
    public static string ConvertTime(int second)
    {
        int d = second / 86_400, h = second % 86_400 / 3_600, m = second % 3_600 / 60, s = second % 60;
        if (d > 0) return d + "d " + (h > 0 ? h + "h" : "");
        if (h > 0) return h + "h " + (m > 0 ? m + "m" : "");
        if (m > 0) return m + "m " + (s > 0 ? s + "s" : "");
        return s + "s";
    }

    /// <summary>A stamp of the local clock: month × 2,592,000 + day × 86,400 + hour × 3,600 + minute × 60 + second.</summary>
    public static int timeNow => Stamp(DateTime.Now);

    internal static int Stamp(DateTime time) =>
        time.Month * 2_592_000 + time.Day * 86_400 + time.Hour * 3_600 + time.Minute * 60 + time.Second;
}
