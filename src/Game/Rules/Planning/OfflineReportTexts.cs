namespace Ringside.Game.Rules.Planning;

/// <summary>The sentences of the offline report in one language, with the English ones as the fallback.</summary>
public sealed record OfflineReportTexts(string Away, string Capped, string ClockChanged)
{
    public static readonly OfflineReportTexts English = new(
        "Away {0} · {1}/s",
        "Away {0} · {1}/s · the first {2} is paid",
        "Your clock was changed, so the time away could not be counted.");

    public static OfflineReportTexts From(Func<string, string, string> text) => new(
        text("offline_report", English.Away), text("offline_report_capped", English.Capped), text("offline_clock_changed", English.ClockChanged));
}
