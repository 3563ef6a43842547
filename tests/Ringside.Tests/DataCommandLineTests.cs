/*
 * Runs each data command through the real command line and GameHost, then checks the exit code,
 * the log and whether the save survived.
 */
using Ringside.Game.Automation;

namespace Ringside.Tests;

public sealed class DataCommandLineTests : HostTest
{
    [Theory]
    [InlineData("reset", false, "Reset and Update data to BUILD!!!")]
    [InlineData("pull", true, "Pull Data -> vega")]
    public void A_data_command_runs_on_the_data_folder_and_quits_without_playing(string command, bool saveKept, string logged)
    {
        Directory.CreateDirectory(DataDir);
        var save = Path.Combine(DataDir, "GameData.gd");
        // Not a readable save: only the file's existence is checked afterwards.
        File.WriteAllText(save, "progress");

        int code = CommandLineOptions.Build(o => GameHost.Run(o)).Parse(["--data-command", command, "--data-dir", DataDir]).Invoke();

        Assert.Equal(ExitCode.Success, code);
        Assert.Equal(saveKept, File.Exists(save));
        var log = LogText();
        Assert.Contains(logged, log);
        // A played game logs this line as it quits, so its absence shows the command ended the run
        // before play.
        Assert.DoesNotContain("[Application] Quit.", log);
    }
}
