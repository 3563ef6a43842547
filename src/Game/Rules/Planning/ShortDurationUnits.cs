namespace Ringside.Game.Rules.Planning;

/// <summary>
/// How one language writes a short duration: a pattern for one unit ("{0}m") and for two ("{0}m {1}s"), so each
/// language chooses its own unit letters and whether a blank goes between them ("1分23秒").
/// </summary>
public readonly record struct ShortDurationUnits(
    string Days, string DaysHours, string Hours, string HoursMinutes, string Minutes, string MinutesSeconds, string Seconds)
{
    public static readonly ShortDurationUnits English = new("{0}d", "{0}d {1}h", "{0}h", "{0}h {1}m", "{0}m", "{0}m {1}s", "{0}s");

    /// <summary>The language's patterns from its texts (<paramref name="text"/> answers a key, or the English text when it has none).</summary>
    public static ShortDurationUnits From(Func<string, string, string> text) => new(
        text("time_d", English.Days), text("time_dh", English.DaysHours), text("time_h", English.Hours),
        text("time_hm", English.HoursMinutes), text("time_m", English.Minutes), text("time_ms", English.MinutesSeconds),
        text("time_s", English.Seconds));
}
