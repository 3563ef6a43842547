using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Persistence;

namespace Ringside;

/// <summary>
/// --export and --import: the save carried out of and into the data folder from the command line, as the settings'
/// Export and Import do in the game. The answers go to the console as well as the log.
/// </summary>
static class SaveCommands
{
    /// <summary>Writes the save's code to <paramref name="file"/>; the exit code.</summary>
    public static int Export(string file)
    {
        if (SaveTransfer.CurrentCode(out var failure) is not { } code) return Refuse($"Nothing exported: {failure}.");
        try
        {
            AtomicFile.WriteAllText(file, code + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse($"Cannot write {file}: {e.Message}");
        }
        Log.Info($"[SaveTransfer] Exported the save to {file}");
        Console.WriteLine($"Exported the save to {file}");
        return ExitCode.Success;
    }

    /// <summary>
    /// Loads the save in <paramref name="file"/> once it has passed every check and the player said yes (or
    /// <paramref name="yes"/> answered for him); null when it did, else the exit code of a refused import.
    /// </summary>
    public static int? Import(string file, bool yes, TextReader answers)
    {
        if (SaveTransfer.FromFile(file, out var problem) is not { } offer) return Refuse($"{file} was not loaded: {Why(problem)} Nothing was changed.");
        var summary = offer.Summary;
        var date = summary.LastPlayed is { } last ? last.ToLocalTime().ToString("yyyy-MM-dd HH:mm") : "an unknown date";
        Console.WriteLine($"{file} holds {summary.Characters} character(s), {summary.Gold} gold, {summary.Gems} gems and {summary.Levels} levels, last played {date}.");
        if (!yes)
        {
            Console.Write("Load it in place of the current save (which is kept as a backup)? [y/N] ");
            var answer = answers.ReadLine()?.Trim();
            if (!string.Equals(answer, "y", StringComparison.OrdinalIgnoreCase) && !string.Equals(answer, "yes", StringComparison.OrdinalIgnoreCase))
                return Refuse("Import declined; nothing was changed.");
        }
        if (!SaveTransfer.Import(offer, out var failure)) return Refuse($"The import did not happen: {failure}. Nothing was changed.");
        Console.WriteLine("Loaded; the current save was kept as a backup.");
        return null;
    }

    static string Why(SaveCodeProblem problem) => problem switch
    {
        SaveCodeProblem.Empty => "it is empty.",
        SaveCodeProblem.TooLarge => "it is larger than any save.",
        SaveCodeProblem.Newer => "it comes from a newer version of the game.",
        SaveCodeProblem.Damaged => "it is damaged or cut short.",
        _ => "it is not a Ringside Idle save.",
    };

    static int Refuse(string why)
    {
        Log.Error("[SaveTransfer] " + why);
        Console.Error.WriteLine("[Ringside] " + why);
        return ExitCode.SaveNotCarried;
    }
}
