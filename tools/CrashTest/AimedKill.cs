using System.Diagnostics;
using System.Text.Json;
using Ringside.Game.Persistence;

namespace Ringside.Tools.CrashTest;

/// <summary>
/// A kill aimed at a moment where something is earned: a workout in progress, its result screen, the payment, a
/// tutorial lesson. The game is killed a few milliseconds after it logs the moment, then started twice the normal
/// way. Nothing may be lost and nothing paid twice: the first start settles the bout the kill cut short (a workout
/// cut short is ready to play again, a win on disk is paid, once), the second finds nothing left to settle, and every
/// lesson a finished save followed is still done. The bout's own record is checked against what the harness saw on
/// disk when the bout began (its wins and gold), so a build that keeps no record fails too.
/// </summary>
public sealed class AimedKill(string folder, Random random)
{
    static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(40);
    // The result screen lasts some 30 ms of a headless bot's play: the kill lands within that.
    const int LongestDelayMs = 30;
    static readonly float Cooldown = PracticeCooldown();

    // The profile's wins and the gold ever earned as the last bout began: the bot wins its workouts, so while the wins
    // on disk have not moved, the kill came before the result was counted.
    sealed record BoutStart(int Wins, long Earned);

    public RoundOutcome Run(Moment moment)
    {
        var save = new SaveFolder(folder);
        if (Moments.NeedsNewGame(moment) && Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        string line = Moments.Line(moment);
        int saves = 0, lesson = -1, lessonsSaved = 0;
        BoutStart? bout = null;
        var reached = new ManualResetEventSlim();
        var clock = Stopwatch.StartNew();
        using (var process = GameProcess.StartBot(folder, text =>
        {
            if (text.Contains(Moments.Line(Moment.Workout)) && save.ReadFile() is { } started)
                bout = new BoutStart(started.user.TotalWin, SaveFolder.Earned(started));
            if (text.Contains("[Tutorial] Lesson")) lesson = Math.Max(lesson, LessonOf(text));
            if (text.Contains("[SaveData] Done"))
            {
                saves++;
                lessonsSaved = lesson + 1;
            }
            if (text.Contains(line)) reached.Set();
        }))
        {
            if (!reached.Wait(GiveUp))
            {
                GameProcess.Kill(process);
                return new RoundOutcome(clock.Elapsed, saves, -1, -1, $"the game never reached the {moment} moment");
            }
            Thread.Sleep(random.Next(LongestDelayMs + 1));
            GameProcess.Kill(process);
        }
        return Check(save, bout, clock.Elapsed, saves, lessonsSaved);
    }

    static RoundOutcome Check(SaveFolder folder, BoutStart? bout, TimeSpan killedAfter, int saves, int lessonsSaved)
    {
        var killed = folder.ReadFile();
        if (folder.Damaged() is { } damaged) return new RoundOutcome(killedAfter, saves, -1, -1, $"a kill damaged a save ({damaged})");
        if (killed is null) return new RoundOutcome(killedAfter, saves, -1, -1, saves == 0 ? null : "no save to load after finished saves");
        int exit = GameProcess.StartAndQuit(folder.Path);
        var first = folder.ReadFile();
        GameProcess.StartAndQuit(folder.Path);
        var second = folder.ReadFile();
        long progress = SaveFolder.Progress(killed);
        string? problem = exit != 0 || first is null || second is null ? $"the next start exited with {exit} or left no save"
            : killed.user.tutorialStep < lessonsSaved ? $"lesson {lessonsSaved - 1} was done before a finished save, the save has step {killed.user.tutorialStep}"
            : bout is not null && killed.user.TotalWin == bout.Wins && CurrentPractice(first) < Cooldown ? "the workout the kill cut short is not ready to play again"
            : bout is not null && killed.user.TotalWin > bout.Wins && SaveFolder.Earned(first) <= bout.Earned ? "a win on disk was never paid"
            : SaveFolder.Earned(first) - SaveFolder.Earned(killed) != SaveFolder.Owed(killed)
                ? $"the next start paid {SaveFolder.Earned(first) - SaveFolder.Earned(killed)} gold for {SaveFolder.Owed(killed)} owed"
            : SaveFolder.Owed(first) != 0 || first.savePlayers.Any(player => player.boutStarted) ? "the next start left the bout open"
            : NotGivenBack(killed, first) is { } id ? $"{id}'s workout cut short was not given back"
            : SaveFolder.Earned(second) != SaveFolder.Earned(first) ? "a second start paid again"
            : null;
        return new RoundOutcome(killedAfter, saves, progress, SaveFolder.Progress(second ?? killed), problem);
    }

    static string? NotGivenBack(GameData killed, GameData next) =>
        killed.savePlayers.Where(player => player.boutStarted)
            .FirstOrDefault(player => next.savePlayers.Single(p => p.id == player.id).practiceDelay < player.boutCooldown)?.id;

    static float CurrentPractice(GameData save) => save.savePlayers.LastOrDefault(player => player.isSelected)?.practiceDelay ?? 0f;

    /// <summary>The cool-down the bot waits for before a workout, from the shipped settings.</summary>
    static float PracticeCooldown()
    {
        using var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Data", "config.json")));
        return config.RootElement.GetProperty("gameConfig").GetProperty("practiceCooldown").GetSingle();
    }

    static int LessonOf(string text)
    {
        var words = text[(text.IndexOf("Lesson", StringComparison.Ordinal) + "Lesson".Length)..].Trim().TrimEnd('.').Split(' ');
        return int.TryParse(words[0], out int lesson) ? lesson : -1;
    }
}
