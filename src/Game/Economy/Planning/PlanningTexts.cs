using Ringside.Game.Rules.Planning;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>The planning numbers written in the language in use.</summary>
internal static class PlanningTexts
{
    public static ShortDurationUnits Units => ShortDurationUnits.From(GameText.Get);

    public static string Duration(long seconds) => ShortDuration.Format(seconds, Units);

    /// <summary>"in 1m 23s", or "—" when no income comes in.</summary>
    public static string AffordIn(long? seconds) => seconds is { } s
        ? GameText.Format("upgrade_afford_in", "in {0}", Duration(s))
        : GameText.Get("upgrade_afford_never", "—");

    /// <summary>Money as every label writes it: "$1.2K".</summary>
    public static string Money(double amount) => "$" + Util.Convert(amount);
}
