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
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void A_bad_command_line_exits_with_one_clear_line(string option, string value, int exitCode, string message)
    {
        Directory.CreateDirectory(DataDir);
        var file = Path.Combine(DataDir, "a-file");
        File.WriteAllText(file, "not a folder");
        string[] args = option == "--data-dir"
            ? ["--headless", "--frames", "5", option, value.Replace("{file}", file)]
            : ["--headless", "--frames", "5", "--data-dir", DataDir, option, value];

        var (code, errors) = RunCommandLine(args);

        Assert.Equal(exitCode, code);
        Assert.Contains(message, errors);
        Assert.DoesNotContain("System.", errors);
        Assert.DoesNotContain("   at ", errors);
    }

    /// <summary>What goes into the data folder before a run; what must be true of the folder after it.</summary>
    public static TheoryData<string, string> DataFiles() => new()
    {
        { Preferences.FileName, "{\"Strings\": {\"big\": \"" + new string('x', 2 << 20) + "\"}}" },
        { Preferences.FileName, "{\"Ints\": {\"a\": " },
        { "notifications.json", """{"Channels": [null], "Scheduled": [null, {"Id": 3, "Channel": "default", "Notification": null}], "Shown": null}""" },
        { "notifications.json", "[" + new string(' ', 2 << 20) + "]" },
        { "ads.json", """{"loadSeconds": 1e7, "adSeconds": 1e7}""" },
        { "GameData.gd", new string('\u0001', 17 << 20) },
        { ".GameData.gd.99999.3.tmp", "left by a save that was killed" },
    };

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void A_damaged_or_oversized_data_file_is_kept_aside_or_repaired_and_the_game_runs(string name, string content)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(Path.Combine(DataDir, name), content);

        var script = Path.Combine(DataDir, "to-the-room.txt");
        File.WriteAllText(script, "waitfor 1200 TabHealth\nquit\n");

        Assert.Equal(ExitCode.Success, GameHost.Run(new StartOptions { Headless = true, DataDir = DataDir, Launch = new(ScriptPath: script) }));

        var log = LogText();
        Assert.DoesNotContain("   at ", log);
        Assert.DoesNotContain("Exception: ", log.Replace("[LoadData]: Exception: ", ""));
        if (name.EndsWith(".tmp")) Assert.False(File.Exists(Path.Combine(DataDir, name)));
        else if (name != "ads.json")
        {
            // Either kept aside whole, or read with its unusable entries dropped and written back.
            var aside = Directory.GetFiles(DataDir, name + DamagedFile.Marker + "*");
            if (aside.Length == 1) Assert.Equal(content.Length, new FileInfo(aside[0]).Length);
            else Assert.False(HoldsNullEntries(JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, name))).RootElement));
        }
    }

    static bool HoldsNullEntries(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(e => e.ValueKind == JsonValueKind.Null || HoldsNullEntries(e)),
        JsonValueKind.Object => element.EnumerateObject().Any(p => (p.Name == "Notification" && p.Value.ValueKind == JsonValueKind.Null) || HoldsNullEntries(p.Value)),
        _ => false,
    };
}
