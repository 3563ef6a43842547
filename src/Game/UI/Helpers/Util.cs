using System.Globalization;

namespace Ringside.Game.UI;

/// <summary>
/// Text forms shared by the screens: the numbers a player reads ("1.23K", "15M"; "1.23e15" or "123e12" in the
/// other notations) and durations ("2h 5m").
/// </summary>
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
    /// Every number label's format, in the notation the player chose (<see cref="NumberFormat.Notation"/>). Below
    /// 1000 the amount is rounded (halves to even) and written as it is, in every notation. From 1000 up the short
    /// format divides it down to the largest suffix that leaves less than 1000 and shows exactly
    /// <paramref name="digits"/> decimals; the scientific and engineering notations show three significant digits
    /// whatever <paramref name="digits"/> asks ("1.23e15", "123e12"). The decimal separator is the player's locale's.
    /// </summary>
    public static string Convert(double input, int digits = 0) => Convert(input, digits, NumberFormat.Notation);

    /// <summary>The form of <paramref name="input"/> in <paramref name="notation"/>, whatever the player chose.</summary>
    public static string Convert(double input, int digits, NumberNotation notation)
    {
        Span<char> text = stackalloc char[MaxShortLength];
        return new string(text[..Convert(input, digits, notation, text)]);
    }

    /// <summary>Writes the player's form into <paramref name="destination"/> (at least <see cref="MaxShortLength"/> long) and answers its length.</summary>
    public static int Convert(double input, int digits, Span<char> destination) => Convert(input, digits, NumberFormat.Notation, destination);

    /// <summary>Writes the form of <paramref name="input"/> in <paramref name="notation"/> into <paramref name="destination"/> and answers its length.</summary>
    public static int Convert(double input, int digits, NumberNotation notation, Span<char> destination)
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
        if (double.IsFinite(input) && notation is NumberNotation.Scientific or NumberNotation.Engineering)
            return WithExponent(input, notation == NumberNotation.Engineering ? 3 : 1, destination, culture);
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

    // Three significant digits and "e" with an exponent that is a multiple of step (1 scientific, 3 engineering).
    // A mantissa that rounds up to the next power (9.996e15, 999.6e12) moves on to it: "1.00e16", "1.00e15".
    static int WithExponent(double input, int step, Span<char> destination, CultureInfo culture)
    {
        int exponent = (int)Math.Floor(Math.Log10(input));
        exponent -= (exponent % step + step) % step;
        double mantissa = input / Math.Pow(10, exponent);
        double limit = Math.Pow(10, step);
        // Log10 of an exact power may land a hair off; the mantissa says which side it is on.
        if (mantissa >= limit) (mantissa, exponent) = (mantissa / limit, exponent + step);
        else if (mantissa < 1) (mantissa, exponent) = (mantissa * limit, exponent - step);
        decimal shown = Math.Round((decimal)mantissa, SignificantDecimals((decimal)mantissa), MidpointRounding.AwayFromZero);
        if (shown >= (decimal)limit) (shown, exponent) = (shown / (decimal)limit, exponent + step);
        // Rounding up may have added a digit before the point (9.996e3 is "10.0e3" in engineering).
        shown.TryFormat(destination, out int written, _formats[SignificantDecimals(shown)], culture);
        destination[written++] = 'e';
        exponent.TryFormat(destination[written..], out int exponentLength, default, CultureInfo.InvariantCulture);
        return written + exponentLength;
    }

    static int SignificantDecimals(decimal mantissa) => mantissa < 10 ? 2 : mantissa < 100 ? 1 : 0;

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
