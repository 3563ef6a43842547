/*
 * Runs the real game host against bad options and damaged data files and checks how it ends. The
 * command-line theory goes through RunCommandLine, which parses the arguments as the program does
 * and captures stderr. The data-file theory plants a file in the data folder, calls GameHost.Run
 * directly, and then inspects the log and what is left on disk. Both build their input in DataDir,
 * which must exist before anything is written there.
 */
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Game.Automation;

namespace Ringside.Tests;

/// <summary>Bad command lines and damaged or oversized files in the data folder end in one clear line, never a stack trace.</summary>
public sealed class BadInputTests : HostTest
{
    /// <summary>Runs the game's real command line; answers the exit code and what went to stderr.</summary>
    static (int code, string errors) RunCommandLine(params string[] args)
    {
        var errors = new StringWriter();
        // Console.Error is shared by the whole process, so the previous writer is put back in the
        // finally block even when the run throws.
        var before = Console.Error;
        Console.SetError(errors);
        try
        {
            int code = CommandLineOptions.Build(o => GameHost.Run(o)).Parse(args).Invoke();
            return (code, errors.ToString());
        }
        finally { Console.SetError(before); }
    }

    public static TheoryData<string, string, int, string> CommandLines() => new()
    {
        { "--data-dir", "{file}", ExitCode.Failure, "is a file, not a folder" },
        { "--data-dir", "", ExitCode.Failure, "--data-dir needs a folder" },
        { "--data-dir", "/dev/null", ExitCode.Failure, "is a file, not a folder" },
        { "--data-dir", "{file}/saves", ExitCode.Failure, "Cannot use the data folder" },
        { "--script", "/dev/zero", ExitCode.BadScript, "" },
        { "--seed", "99999999999", ExitCode.Failure, "--seed expects a whole number" },
        { "--lang", "xx", ExitCode.Failure, "--lang expects one of the game's languages" },
        { "--data-command", "wipe", ExitCode.Failure, "--data-command expects reset or pull" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void A_bad_command_line_exits_with_one_clear_line(string option, string value, int exitCode, string message)
    {
        // The file is real because the {file} rows need a path that exists and is not a folder;
        // "{file}/saves" then asks for a folder beneath a file, which cannot be created.
        Directory.CreateDirectory(DataDir);
        var file = Path.Combine(DataDir, "a-file");
        File.WriteAllText(file, "not a folder");
        // When --data-dir is itself under test it must not be given twice; other options get the
        // usual folder, so that they are the one thing wrong. The frame limit ends the run if a
        // bad value is accepted.
        string[] args = option == "--data-dir"
            ? ["--headless", "--frames", "5", option, value.Replace("{file}", file)]
            : ["--headless", "--frames", "5", "--data-dir", DataDir, option, value];

        var (code, errors) = RunCommandLine(args);

        Assert.Equal(exitCode, code);
        Assert.Contains(message, errors);
        // A .NET stack trace shows itself by "System." type names and by lines starting with "
        // at ", so neither may reach the player.
        Assert.DoesNotContain("System.", errors);
        Assert.DoesNotContain("   at ", errors);
    }

    /// <summary>
    /// A file put into the data folder before a run, and what the run must leave of it: "aside" (kept whole as a
    /// damaged file), "repaired" (read, its unusable entries dropped, written back), "removed", or "used" (the run
    /// logs no error over it).
    /// </summary>
    public static TheoryData<string, string, string> DataFiles() => new()
    {
        { Preferences.FileName, "{\"Strings\": {\"big\": \"" + new string('x', 2 << 20) + "\"}}", "aside" },
        { Preferences.FileName, "{\"Ints\": {\"a\": ", "aside" },
        { "notifications.json", """{"Channels": [null], "Scheduled": [null, {"Id": 3, "Channel": "default", "Notification": null}], "Shown": null}""", "repaired" },
        { "notifications.json", "[" + new string(' ', 2 << 20) + "]", "aside" },
        { "ads.json", """{"loadSeconds": 1e7, "adSeconds": 1e7}""", "used" },
        { "GameData.gd", new string('\u0001', 17 << 20), "aside" },
        { ".GameData.gd.99999.3.tmp", "left by a save that was killed", "removed" },
    };

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void A_damaged_or_oversized_data_file_is_kept_aside_repaired_or_removed_and_the_game_runs(string name, string content, string outcome)
    {
        Directory.CreateDirectory(DataDir);
        var path = Path.Combine(DataDir, name);
        File.WriteAllText(path, content);
        var script = Path.Combine(DataDir, "to-the-room.txt");
        // Success needs more than a start: the script waits for TabHealth, so the game must get as
        // far as the room with the damaged file in place. No frame limit is set here, and quit
        // ends the run.
        File.WriteAllText(script, "waitfor 1200 TabHealth\nquit\n");

        Assert.Equal(ExitCode.Success, GameHost.Run(new StartOptions { Headless = true, DataDir = DataDir, Launch = new(ScriptPath: script) }));

        var log = LogText();
        Assert.DoesNotContain("   at ", log);
        // A file set aside keeps its name, followed by the marker and a suffix, so the pattern
        // finds copies of this file alone.
        var aside = Directory.GetFiles(DataDir, name + DamagedFile.Marker + "*");
        switch (outcome)
        {
            case "aside":
                // Characters can be compared with bytes because the planted contents are plain
                // ASCII, written as UTF-8 without a byte order mark: 17 << 20 characters give
                // 17,825,792 bytes. Exactly one copy must exist, and a truncated one fails.
                Assert.Equal(content.Length, new FileInfo(Assert.Single(aside)).Length);
                break;
            case "repaired":
                Assert.Empty(aside);
                // The repaired file is read from its original path, so it must still be there and
                // parse as JSON.
                Assert.False(HoldsNullEntries(JsonDocument.Parse(File.ReadAllText(path)).RootElement));
                break;
            case "removed":
                Assert.False(File.Exists(path));
                break;
            default:
                // For "used" the log must be free of errors; what becomes of the file is not
                // checked.
                Assert.DoesNotContain(" ERROR ", log);
                break;
        }
    }

    /// <summary>
    /// Searches the whole tree. A null array element counts at any depth, but a null property
    /// counts only when it is named "Notification": {"Scheduled": [null]} is true, {"Shown": null}
    /// is false.
    /// </summary>
    static bool HoldsNullEntries(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(e => e.ValueKind == JsonValueKind.Null || HoldsNullEntries(e)),
        JsonValueKind.Object => element.EnumerateObject().Any(p => (p.Name == "Notification" && p.Value.ValueKind == JsonValueKind.Null) || HoldsNullEntries(p.Value)),
        _ => false,
    };
}
