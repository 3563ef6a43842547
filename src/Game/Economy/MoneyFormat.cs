using System.Globalization;

namespace Ringside.Game.Economy;

/// <summary>
/// The short money format of every label here ("1.23K", "15M"). All money labels go through <see cref="Short"/>,
/// so the game-wide number helper can take its place in one line.
/// </summary>
internal static class MoneyFormat
{
    static readonly string[] Suffixes = BuildSuffixes();

    public static string Short(double input, int digits = 0)
    {
        if (input < 1000) return Math.Round(input, digits, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);
        string format = digits > 0 ? "0." + new string('0', digits) : "0";
        double scaled = input;
        foreach (var suffix in Suffixes)
        {
            scaled /= 1000;
            if (scaled >= 1000) continue;
            int decimals = scaled < 10 ? 3 : scaled < 100 ? 2 : digits;
            return Math.Round(scaled, decimals, MidpointRounding.ToEven).ToString(format, CultureInfo.CurrentCulture) + suffix;
        }
        return scaled.ToString(CultureInfo.CurrentCulture);
    }

    static string[] BuildSuffixes()
    {
        var list = new List<string> { "K", "M", "B", "T" };
        for (char c = 'a'; c <= 'z'; c++) list.Add("a" + c);
        return list.ToArray();
    }
}
