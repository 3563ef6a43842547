namespace Ringside.Game.Rules.Planning;

/// <summary>
/// What the return offer paid for: the time away, the income a second it counted at, and whether the cap cut the
/// time short. A clock reading earlier than the latest time the game has seen was moved back: nothing can be counted then.
/// </summary>
public sealed record OfflineReport(long AwaySeconds, long PaidSeconds, long IncomePerSecond, bool CapApplied, bool ClockMovedBack)
{
    public static OfflineReport Of(long awaySeconds, long incomePerSecond, long capSeconds)
    {
        if (awaySeconds < 0) return new OfflineReport(0, 0, incomePerSecond, false, true);
        long paid = Math.Min(awaySeconds, Math.Max(0, capSeconds));
        return new OfflineReport(awaySeconds, paid, incomePerSecond, paid < awaySeconds, false);
    }

    public long Gold => PaidSeconds * IncomePerSecond;

    /// <summary>The report's line, "Away 5h 12m · $29/s · the first 1h is paid"; <paramref name="incomeText"/> is the income already written as money.</summary>
    public string Describe(OfflineReportTexts texts, ShortDurationUnits units, string incomeText)
    {
        if (ClockMovedBack) return texts.ClockChanged;
        string away = ShortDuration.Format(AwaySeconds, units);
        return CapApplied
            ? string.Format(texts.Capped, away, incomeText, ShortDuration.Format(PaidSeconds, units))
            : string.Format(texts.Away, away, incomeText);
    }
}
