/*
 * Checks the log file across several openings in one data folder, and the listeners of
 * MessageLogged. Each OpenFile and CloseFile pair plays the part of one run, and the files are
 * read only after closing.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class LogTests : EngineTest
{
    [Fact]
    public void The_log_file_lives_in_the_data_folder_and_the_previous_run_is_kept()
    {
        Log.OpenFile(DataFolder);
        Log.Info("[Boot] first run");
        Log.CloseFile();
        // Opening again without continuing moves the first run's file to the previous name and
        // begins a new one.
        Log.OpenFile(DataFolder);
        Log.Warning("[Boot] second run");
        Log.CloseFile();

        var current = File.ReadAllText(Path.Combine(DataFolder, Log.FileName));
        var previous = File.ReadAllText(Path.Combine(DataFolder, Log.PreviousFileName));
        Assert.Contains("WARN  [Boot] second run", current);
        Assert.DoesNotContain("first run", current);
        Assert.Contains("INFO  [Boot] first run", previous);
    }

    [Fact]
    public void A_log_continued_in_the_same_run_keeps_its_lines_and_the_previous_runs_log()
    {
        Log.OpenFile(DataFolder);
        Log.Info("[Boot] earlier run");
        Log.CloseFile();
        Log.OpenFile(DataFolder);
        Log.Info("[Boot] first start");
        Log.CloseFile();
        // Continuing adds to the current file and leaves the previous one alone. A plain open here
        // would push "first start" into the previous file and lose "earlier run".
        Log.OpenFile(DataFolder, continuing: true);
        Log.Info("[Boot] started again");
        Log.CloseFile();

        var current = File.ReadAllText(Path.Combine(DataFolder, Log.FileName));
        // The pattern requires the first line to be present and keeps its index for the
        // comparison. If the second line is missing its index is -1, so the check fails too.
        Assert.True(current.IndexOf("[Boot] first start", StringComparison.Ordinal) is >= 0 and var first && first < current.IndexOf("[Boot] started again", StringComparison.Ordinal), current);
        Assert.Contains("[Boot] earlier run", File.ReadAllText(Path.Combine(DataFolder, Log.PreviousFileName)));
    }

    [Fact]
    public void A_listener_that_throws_does_not_reach_the_code_that_logged()
    {
        // This joins the listener EngineTest added earlier. Log.Error must return normally, and
        // the line must still reach Logged.
        Log.MessageLogged += (_, _) => throw new InvalidOperationException("panel gone");
        Log.Error("[SaveData] cannot write");
        Assert.Contains(Logged, l => l.Message == "[SaveData] cannot write");
    }
}
