/*
 * Checks the report on time spent away: first its numbers, then the sentence it makes of them in
 * several languages. OfflineReport.Of limits the paid time and works out the gold, and Describe
 * writes the text with patterns and units from a language table.
 */
using Ringside.Game.Rules.Planning;
using Ringside.Game.Tests.Localization;

namespace Ringside.Game.Tests.Rules.Planning;

public class OfflineReportTests
{
    /// <summary>
    /// The gold is paid seconds times income, 45 * 29 = 1305. Being away for exactly the cap does
    /// not count as capped, one second more does. A negative absence means the clock was moved back
    /// and pays nothing.
    /// </summary>
    [Theory]
    // away, income a second, cap, paid seconds, cap applied, clock moved back, gold
    [InlineData(45, 29, 3600, 45, false, false, 1_305)]
    [InlineData(3600, 29, 3600, 3600, false, false, 104_400)]
    [InlineData(3601, 29, 3600, 3600, true, false, 104_400)]
    [InlineData(18_720, 29, 3600, 3600, true, false, 104_400)]
    [InlineData(18_720, 0, 3600, 3600, true, false, 0)]
    [InlineData(-1, 29, 3600, 0, false, true, 0)]
    public void The_report_counts_the_absence_up_to_the_cap(long away, long income, long cap, long paid, bool capped, bool clock, long gold)
    {
        var report = OfflineReport.Of(away, income, cap);
        Assert.Equal((paid, capped, clock, gold), (report.PaidSeconds, report.CapApplied, report.ClockMovedBack, report.Gold));
    }

    [Theory]
    [InlineData("en-UK", 312, "Away 5m 12s · $29/s")]
    [InlineData("en-UK", 18_720, "Away 5h 12m · $29/s · the first 1h is paid")]
    [InlineData("en-UK", -600, "Your clock was changed, so the time away could not be counted.")]
    [InlineData("de-DE", 18_720, "Weg: 5 Std. 12 Min. · $29/s · höchstens 1 Std. bezahlt")]
    [InlineData("ja-JP", 18_720, "不在 5時間12分 · $29/秒 · 支払いは最初の1時間まで")]
    [InlineData("ru-RU", 90_000, "Не было 1 д 1 ч · $29/с · оплачено не больше 1 ч")]
    public void The_report_reads_in_the_language_in_use(string code, long away, string expected)
    {
        var table = LanguageResources.Table(code);
        // A key missing from the table falls back to the English text that the caller passes in.
        Func<string, string, string> text = (key, english) => table.GetValueOrDefault(key, english);
        var report = OfflineReport.Of(away, 29, 3600);
        // The income arrives as ready-made text, so the report adds no currency format of its own.
        Assert.Equal(expected, report.Describe(OfflineReportTexts.From(text), ShortDurationUnits.From(text), "$29"));
    }
}
