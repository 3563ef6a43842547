/*
 * Pins the exact strings Util makes from amounts and durations, and the number it makes from a
 * date. The constructor switches the current culture to the invariant one and Dispose puts the
 * previous one back, so expected texts with a decimal point hold on any machine. Tests of the
 * decimal comma set de-DE themselves, after the constructor has run. Amounts are checked in the
 * short form with suffixes first, then in the scientific and engineering notations.
 */
using System.Globalization;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class UtilTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the machine's culture and
    /// not the invariant one set there.
    /// </summary>
    readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public UtilTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// Suffixes step by a factor of 1000: aa stands for 1e15 and az, 25 steps later, for 1e90. Two
    /// roundings explain the less obvious cases: 1,234,567 becomes 1.234567, then 1.235 at three
    /// decimals, then 1.24 at two, although a single rounding would give 1.23. Negative amounts get
    /// no suffix, whatever their size.
    /// </summary>
    [Theory]
    // below 1000: rounded halves to even, only the digits needed, no suffix
    [InlineData(999.4, 0, "999")]
    [InlineData(999.6, 0, "1000")]
    [InlineData(2.5, 0, "2")]
    [InlineData(3.5, 0, "4")]
    [InlineData(12.5, 1, "12.5")]
    [InlineData(12.5, 0, "12")]
    [InlineData(7, 2, "7")]
    [InlineData(0, 0, "0")]
    [InlineData(-5000, 0, "-5000")]
    [InlineData(-1234567, 1, "-1234567")]
    // suffixes, with exactly the asked decimals
    [InlineData(1000, 0, "1K")]
    [InlineData(1000, 2, "1.00K")]
    [InlineData(1234, 0, "1K")]
    [InlineData(1234, 2, "1.23K")]
    [InlineData(1234.5, 1, "1.2K")]
    [InlineData(15500, 1, "15.5K")]
    [InlineData(123456, 1, "123.5K")]
    [InlineData(2_000_000, 0, "2M")]
    [InlineData(1_230_000, 2, "1.23M")]
    [InlineData(1_234_567, 2, "1.24M")]
    [InlineData(1_234_567, 1, "1.2M")]
    [InlineData(7.5e9, 0, "8B")]
    [InlineData(7.5e12, 1, "7.5T")]
    [InlineData(1e15, 0, "1aa")]
    [InlineData(2.5e18, 1, "2.5ab")]
    [InlineData(1e90, 0, "1az")]
    [InlineData(999e90, 0, "999az")]
    // the suffix is chosen before rounding, so a value just under the next suffix keeps the smaller one
    [InlineData(999_999, 0, "1000K")]
    [InlineData(999_999_999, 1, "1000.0M")]
    // the shown format rounds halves away from zero ...
    [InlineData(2500, 0, "3K")]
    [InlineData(1500, 0, "2K")]
    [InlineData(1005, 2, "1.01K")]
    // ... after halves to even at 3 decimals below 10 and 2 decimals below 100
    [InlineData(1000.5, 3, "1.000K")]
    [InlineData(1001.5, 3, "1.002K")]
    [InlineData(12345, 2, "12.34K")]
    [InlineData(12355, 2, "12.36K")]
    public void Short_number_format(double input, int digits, string expected) =>
        Assert.Equal(expected, Util.Convert(input, digits));

    /// <summary>
    /// The amount is still divided by the last suffix's 1e90, so 5e93 reads 5000 with nothing after
    /// it. The text is parsed and compared to six decimals, which leaves room for floating-point
    /// error in that division.
    /// </summary>
    [Fact]
    public void Amounts_beyond_the_last_suffix_are_written_without_one()
    {
        string text = Util.Convert(5e93, 0);
        Assert.Equal(5000, double.Parse(text, CultureInfo.InvariantCulture), 6);
        Assert.Equal(CultureInfo.InvariantCulture.NumberFormat.PositiveInfinitySymbol, Util.Convert(double.PositiveInfinity, 0));
    }

    [Fact]
    public void Not_a_number_gets_no_suffix() => Assert.Equal("NaN", Util.Convert(double.NaN, 2));

    /// <summary>
    /// The same inputs as in the short format's cases, so only the separator may differ.
    /// </summary>
    [Theory]
    [InlineData(1234, 2, "1,23K")]
    [InlineData(12.5, 1, "12,5")]
    [InlineData(15500, 1, "15,5K")]
    public void The_decimal_separator_is_the_locale_s(double input, int digits, string expected)
    {
        // Replaces the invariant culture for this case only; Dispose restores the machine's own
        // afterwards.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(expected, Util.Convert(input, digits));
    }

    // Below 1000 every notation writes the number as the short format does; from 1000 up the scientific and engineering
    // notations show three significant digits, whatever the decimals asked.
    [Theory]
    [InlineData(0, 0, NumberNotation.Scientific, "0")]
    [InlineData(0, 0, NumberNotation.Engineering, "0")]
    [InlineData(999, 0, NumberNotation.Scientific, "999")]
    [InlineData(999.4, 0, NumberNotation.Engineering, "999")]
    [InlineData(12.5, 1, NumberNotation.Scientific, "12.5")]
    [InlineData(-5000, 0, NumberNotation.Scientific, "-5000")]
    [InlineData(-1234567, 1, NumberNotation.Engineering, "-1234567")]
    [InlineData(1000, 0, NumberNotation.Scientific, "1.00e3")]
    [InlineData(1000, 0, NumberNotation.Engineering, "1.00e3")]
    [InlineData(1234, 0, NumberNotation.Scientific, "1.23e3")]
    [InlineData(1234, 2, NumberNotation.Engineering, "1.23e3")]
    [InlineData(12345, 0, NumberNotation.Scientific, "1.23e4")]
    [InlineData(12345, 0, NumberNotation.Engineering, "12.3e3")]
    [InlineData(123456, 1, NumberNotation.Engineering, "123e3")]
    [InlineData(1e15, 0, NumberNotation.Scientific, "1.00e15")]
    [InlineData(1e15, 0, NumberNotation.Engineering, "1.00e15")]
    [InlineData(1.23e15, 2, NumberNotation.Scientific, "1.23e15")]
    [InlineData(1.23e15, 2, NumberNotation.Engineering, "1.23e15")]
    [InlineData(123e12, 0, NumberNotation.Scientific, "1.23e14")]
    [InlineData(123e12, 0, NumberNotation.Engineering, "123e12")]
    [InlineData(1.235e15, 0, NumberNotation.Scientific, "1.24e15")]
    // a mantissa that rounds up to the next power moves on to it
    [InlineData(9.996e15, 0, NumberNotation.Scientific, "1.00e16")]
    [InlineData(999.6e12, 0, NumberNotation.Engineering, "1.00e15")]
    [InlineData(9.996e3, 0, NumberNotation.Engineering, "10.0e3")]
    [InlineData(99.96e3, 0, NumberNotation.Engineering, "100e3")]
    // far beyond the short format's last suffix
    [InlineData(5e93, 0, NumberNotation.Scientific, "5.00e93")]
    [InlineData(1.5e300, 0, NumberNotation.Engineering, "1.50e300")]
    [InlineData(double.MaxValue, 0, NumberNotation.Scientific, "1.80e308")]
    // the short format is unchanged by the choice of the others
    [InlineData(1.23e15, 2, NumberNotation.Short, "1.23aa")]
    [InlineData(123e12, 0, NumberNotation.Short, "123T")]
    [InlineData(999, 0, NumberNotation.Short, "999")]
    public void Each_notation_writes_numbers_in_its_own_form(double input, int digits, NumberNotation notation, string expected) =>
        Assert.Equal(expected, Util.Convert(input, digits, notation));

    /// <summary>
    /// Zero decimals are asked, yet three significant digits are expected, as the notations ignore
    /// that argument here. The exponent has neither a plus sign nor padding zeros.
    /// </summary>
    [Theory]
    [InlineData(NumberNotation.Scientific, "1,23e15")]
    [InlineData(NumberNotation.Engineering, "12,3e15")]
    public void The_notations_use_the_locale_s_decimal_separator_and_a_plain_exponent(NumberNotation notation, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // Each notation gets an amount with the exponent 15 in its own form: 1.23e15 has one digit
        // before the separator, while 12.3e15 keeps two because engineering exponents are
        // multiples of three.
        Assert.Equal(expected, Util.Convert(notation == NumberNotation.Scientific ? 1.23e15 : 12.3e15, 0, notation));
    }

    /// <summary>
    /// NaN and infinity have no mantissa or exponent to write, so both notations must return the
    /// bare word or symbol, with no exponent after it.
    /// </summary>
    [Theory]
    [InlineData(NumberNotation.Scientific)]
    [InlineData(NumberNotation.Engineering)]
    public void Numbers_that_are_no_numbers_keep_the_short_format_s_form(NumberNotation notation)
    {
        Assert.Equal("NaN", Util.Convert(double.NaN, 2, notation));
        Assert.Equal(CultureInfo.InvariantCulture.NumberFormat.PositiveInfinitySymbol, Util.Convert(double.PositiveInfinity, 0, notation));
    }

    /// <summary>
    /// A smaller unit of zero is left out but the space before it stays, so 60 gives "1m " with a
    /// trailing space. Anything below the second unit is cut, not rounded: 86,399 is 23 hours, 59
    /// minutes and 59 seconds and shows as "23h 59m", and 90,061 loses its minute and second.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m ")]
    [InlineData(61, "1m 1s")]
    [InlineData(3_599, "59m 59s")]
    [InlineData(3_600, "1h ")]
    [InlineData(3_661, "1h 1m")]
    [InlineData(86_399, "23h 59m")]
    [InlineData(172_800, "2d ")]
    [InlineData(90_061, "1d 1h")]
    public void Durations_show_their_two_largest_units(int seconds, string expected) =>
        Assert.Equal(expected, Util.ConvertTime(seconds));

    /// <summary>
    /// A month counts as 30 days, 2,592,000 seconds, and months and days enter with their calendar
    /// numbers, starting from one. The sum here is 7,776,000 + 432,000 + 36,000 + 1,200 + 30 =
    /// 8,245,230. The year has no part in it, so the stamp is not a time since a fixed date.
    /// </summary>
    [Fact]
    public void The_time_stamp_weighs_month_day_hour_minute_second() =>
        Assert.Equal(3 * 2_592_000 + 5 * 86_400 + 10 * 3_600 + 20 * 60 + 30, Util.Stamp(new DateTime(2024, 3, 5, 10, 20, 30)));
}
