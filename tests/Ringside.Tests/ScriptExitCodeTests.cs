/*
 * Runs small scripts through GameHost.Run and checks that the outcome reaches the exit code, the
 * frame count and the log. In these cases 0 is a normal end, 2 a script that can't be read or
 * parsed, and 3 a step that finds no visible element.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Tests;

public sealed class ScriptExitCodeTests : HostTest
{
    public ScriptExitCodeTests() => Directory.CreateDirectory(DataDir);

    [Theory]
    [InlineData("wait 1\nquit", null, 0, 61, "[Script] Quit.")]
    [InlineData("wait 0.5", 90, 0, 90, "[Script] Finished; the game goes on.")]
    [InlineData("wait 5\nquit", 30, 0, 30, "[Application] Quit.")]
    [InlineData("wait 1\nclik BtnPlay\nquit", 600, 2, 0, "[Script] line 2: unknown command 'clik'")]
    [InlineData("# menu\nwait 0.5\n\nclick BtnPlay\nquit", 600, 3, 31, "[Script] line 4: no visible element named 'BtnPlay'")]
    [InlineData("waitfor 0.5 BtnPlay\nquit", 600, 3, 31, "[Script] line 1: no visible element named 'BtnPlay' after 0.5 s")]
    [InlineData(null, 600, 2, 0, "[Script] Cannot read the script file")]
    public void A_headless_scripted_run_exits_with_the_scripts_code(string? script, int? frames, int exitCode, long framesRun, string logLine)
    {
        var path = Path.Combine(DataDir, "script.txt");
        // A null script leaves the file missing, which is the unreadable case.
        if (script is not null) File.WriteAllText(path, script);
        var options = new StartOptions
        {
            Headless = true,
            Frames = frames,
            DataDir = DataDir,
            Launch = new LaunchOptions(ScriptPath: path),
        };

        Assert.Equal(exitCode, GameHost.Run(options));

        Assert.Equal(framesRun, Time.FrameCount);
        Assert.Contains(logLine, LogText());
    }

    [Fact]
    public void A_bad_script_stops_the_run_before_a_backend_is_made()
    {
        var path = Path.Combine(DataDir, "script.txt");
        File.WriteAllText(path, "tap 1");
        bool backendMade = false;

        // A null backend alone would give exit code 1, so 2 shows that the script was checked
        // first.
        int code = GameHost.Run(new StartOptions { DataDir = DataDir, Launch = new LaunchOptions(ScriptPath: path) }, _ =>
        {
            backendMade = true;
            return null;
        });

        Assert.Equal(2, code);
        Assert.False(backendMade);
    }
}
