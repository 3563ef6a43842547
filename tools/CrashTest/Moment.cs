namespace Ringside.Tools.CrashTest;

/// <summary>Where an aimed kill lands: just after the game logs the moment's line.</summary>
public enum Moment { Workout, Result, Paid, Lesson }

public static class Moments
{
    /// <summary>The log line that says the game has reached <paramref name="moment"/>.</summary>
    public static string Line(Moment moment) => moment switch
    {
        Moment.Workout => "Game Core goto PlayGame",
        Moment.Result => "Game Core goto CompleteGame",
        Moment.Paid => "Game Core goto NextGame",
        _ => "[Tutorial] Lesson",
    };

    /// <summary>The tutorial's lessons come only in a new game; bouts need one played for a few seconds.</summary>
    public static bool NeedsNewGame(Moment moment) => moment == Moment.Lesson;
}
