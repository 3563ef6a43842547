using Ringside.Engine.UI;
using Ringside.Game.Rules.Planning;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>The offline popup's explanation of its amount, and the notice shown when the absence cannot be counted.</summary>
public static class OfflineReportLine
{
    /// <summary>"Away 5h 12m · $29/s · the first 1h is paid", for an absence before the cap and the room's income.</summary>
    public static void Write(Text? label, long awaySeconds, long capSeconds)
    {
        if (label is null) return;
        var report = OfflineReport.Of(awaySeconds, CoinManager.Income, capSeconds);
        label.Content = report.Describe(OfflineReportTexts.From(GameText.Get), PlanningTexts.Units, "$" + PlanningTexts.Rate(report.IncomePerSecond));
    }

    /// <summary>The last save lies in the future: the clock was moved back, so nothing is offered, and the player is told why.</summary>
    public static void ShowClockChanged() =>
        PopupMes.Show(GameText.Get("offline_title", "Welcome back!"), OfflineReportTexts.From(GameText.Get).ClockChanged,
            GameText.Get("msg_ok", PopupMes.DefaultConfirm), cancelButton: "");
}
