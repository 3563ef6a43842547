using System.Globalization;
using Ringside.Tools.CrashTest;

// Kills the real game with SIGKILL and checks that nothing is lost: at random moments, every next start finds progress
// at least as new as the last save the game had finished; aimed at the moments something is earned (a workout, its
// result, its payment, a lesson), the next starts pay once what was owed and give back what the kill cut short.
// Usage: CrashTest [--kills N] [--aimed N] [--seed N] [--keep DIR]
int kills = 20, aimed = 0, seed = Environment.TickCount;
string? keep = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--kills": kills = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--aimed": aimed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--keep": keep = args[i + 1]; break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

var folder = keep ?? Path.Combine(Path.GetTempPath(), "ringside-crashtest-" + Guid.NewGuid().ToString("N"));
Console.WriteLine($"crashtest: {kills} random and {aimed} aimed kills, seed {seed}, data folder {folder}");
var random = new Random(seed);
var harness = new KillHarness(folder, random);
int failures = 0;
void Report(string label, RoundOutcome outcome)
{
    if (outcome.Problem is not null) failures++;
    Console.WriteLine($"{label}: after {outcome.KilledAfter.TotalSeconds:0.00} s, {outcome.SavesSeen} saves seen, " +
        $"progress {outcome.LastSaved} saved / {outcome.Loaded} loaded{(outcome.Problem is null ? "" : "  FAILED: " + outcome.Problem)}");
}
for (int round = 1; round <= kills; round++) Report($"kill {round,3}", harness.RunRound());
var moments = Enum.GetValues<Moment>();
var aimedKill = new AimedKill(Path.Combine(folder, "aimed"), random);
for (int round = 0; round < aimed; round++)
{
    var moment = moments[round % moments.Length];
    Report($"aimed {round + 1,3} ({moment})", aimedKill.Run(moment));
}
int total = kills + aimed;
Console.WriteLine(failures == 0 ? $"crashtest passed: {total} kills, no progress lost" : $"crashtest FAILED: {failures} of {total} kills lost progress");
if (keep is null) Directory.Delete(folder, recursive: true);
return failures == 0 ? 0 : 1;
