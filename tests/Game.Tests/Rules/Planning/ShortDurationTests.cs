/*
 * Checks how a number of seconds is written as a short duration, first in English and then with
 * the units of other languages. ShortDurationUnits.From asks a lookup function for each unit's
 * text, and ShortDuration.Format puts the units together. What the lookup returns for a missing
 * key decides whether a gap is covered up or exposed.
 */
using Ringside.Game.Rules.Planning;
using Ringside.Game.Tests.Localization;

namespace Ringside.Game.Tests.Rules.Planning;

public class ShortDurationTests
{
    /// <summary>
    /// The rest is cut off, not rounded: 7529 s is 2 h 5 min 29 s and reads "2h 5m". A negative
    /// time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(-5, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m")]
    [InlineData(83, "1m 23s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h")]
    [InlineData(7500, "2h 5m")]
    [InlineData(7529, "2h 5m")]
    [InlineData(86400, "1d")]
    [InlineData(86400 * 3 + 3600 * 4 + 59, "3d 4h")]
    public void English_writes_the_two_largest_units_and_drops_a_zero_second_unit(long seconds, string expected) =>
        Assert.Equal(expected, ShortDuration.Format(seconds, ShortDurationUnits.English));

    [Theory]
    // language, 83 s, 2 h 5 m, 1 h
    [InlineData("en-UK", "1m 23s", "2h 5m", "1h")]
    [InlineData("de-DE", "1 Min. 23 Sek.", "2 Std. 5 Min.", "1 Std.")]
    [InlineData("fr-FR", "1 min 23 s", "2 h 5 min", "1 h")]
    [InlineData("ja-JP", "1分23秒", "2時間5分", "1時間")]
    [InlineData("ko-KR", "1분 23초", "2시간 5분", "1시간")]
    [InlineData("ru-RU", "1 мин 23 с", "2 ч 5 мин", "1 ч")]
    [InlineData("zh-Hant", "1分23秒", "2小時5分", "1小時")]
    public void Each_language_writes_its_own_short_units(string code, string minutes, string hours, string hour)
    {
        var table = LanguageResources.Table(code);
        // Missing keys fall back to English here, so a gap shows up only as a difference from the
        // expected text.
        var units = ShortDurationUnits.From((key, english) => table.GetValueOrDefault(key, english));

        Assert.Equal(minutes, ShortDuration.Format(83, units));
        Assert.Equal(hours, ShortDuration.Format(7500, units));
        Assert.Equal(hour, ShortDuration.Format(3600, units));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_has_all_its_units(string code)
    {
        var table = LanguageResources.Table(code);
        // Returns a marker instead of the English fallback, so a unit missing from the table
        // becomes visible in the output.
        var units = ShortDurationUnits.From((key, english) => table.TryGetValue(key, out var text) ? text : "missing " + key);
        // Together these durations use days, hours, minutes and seconds, both in neighbouring
        // pairs and alone.
        Assert.DoesNotContain("missing", ShortDuration.Format(86400 + 3600, units) + ShortDuration.Format(3660, units) + ShortDuration.Format(61, units)
            + ShortDuration.Format(86400, units) + ShortDuration.Format(3600, units) + ShortDuration.Format(60, units) + ShortDuration.Format(1, units));
    }

    /// <summary>
    /// Taken from the language resources themselves, so a language added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Codes => new(LanguageResources.Codes);
}
