using Ringside.Game.Rules.Planning;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>The planning numbers written in the language in use.</summary>
internal static class PlanningTexts
{
    public static ShortDurationUnits Units => ShortDurationUnits.From(GameText.Get);

    public static string Duration(long seconds) => ShortDuration.Format(seconds, Units);

    /// <summary>"in 1m 23s", or "—" when no income comes in.</summary>
    public static string AffordIn(long? seconds)
    {
        Span<char> text = stackalloc char[AffordInLength];
        return new string(text[..AffordIn(seconds, text)]);
    }

    public const int AffordInLength = 2 * ShortDuration.MaxLength;

    /// <summary>The same into <paramref name="destination"/> (<see cref="AffordInLength"/> long), without making strings for plain texts.</summary>
    public static int AffordIn(long? seconds, Span<char> destination)
    {
        string text;
        if (seconds is not { } s) text = GameText.Get("upgrade_afford_never", "—");
        else
        {
            Span<char> duration = stackalloc char[ShortDuration.MaxLength];
            var pattern = GameText.Get("upgrade_afford_in", "in {0}");
            if (ShortDuration.TryFormat(s, Units, duration, out int length) && PatternFill.TryFill(destination, pattern, duration[..length], out int written))
                return written;
            text = GameText.Format("upgrade_afford_in", "in {0}", Duration(s));
        }
        int shown = Math.Min(text.Length, destination.Length);
        text.AsSpan(0, shown).CopyTo(destination);
        return shown;
    }

    /// <summary>A "/s" figure's number, gold a second in the digits of the gold counter: "2.5", "1.7K".</summary>
    public static string Rate(double goldPerSecond) => Util.Convert(goldPerSecond, LabelCount.RestingDigits);
}
