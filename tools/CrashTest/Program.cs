using System.Globalization;
using Ringside.Tools.CrashTest;

// Kills the real game with SIGKILL at random moments and checks that every next start finds progress at least as
// new as the last save the game had finished. Usage: CrashTest [--kills N] [--seed N] [--keep DIR]
int kills = 20, seed = Environment.TickCount;
string? keep = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--kills": kills = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--keep": keep = args[i + 1]; break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

var folder = keep ?? Path.Combine(Path.GetTempPath(), "ringside-crashtest-" + Guid.NewGuid().ToString("N"));
Console.WriteLine($"crashtest: {kills} kills, seed {seed}, data folder {folder}");
var harness = new KillHarness(folder, new Random(seed));
int failures = 0;
for (int round = 1; round <= kills; round++)
{
    var outcome = harness.RunRound();
    if (outcome.Problem is not null) failures++;
    Console.WriteLine($"kill {round,3}: after {outcome.KilledAfter.TotalSeconds:0.00} s, {outcome.SavesSeen} saves seen, " +
        $"progress {outcome.LastSaved} saved / {outcome.Loaded} loaded{(outcome.Problem is null ? "" : "  FAILED: " + outcome.Problem)}");
}
Console.WriteLine(failures == 0 ? $"crashtest passed: {kills} kills, no progress lost" : $"crashtest FAILED: {failures} of {kills} kills lost progress");
if (keep is null) Directory.Delete(folder, recursive: true);
return failures == 0 ? 0 : 1;
