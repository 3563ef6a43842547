/*
 * Carries saves between runs as text codes, first by the command line and then by a file dropped
 * onto the running game. The command-line tests build a real save with Play, export it and import
 * it in separate runs over the same data folder, comparing the save's bytes before and after. The
 * drop test makes its own code from a GameData and lets a script drop and confirm it within a
 * single run.
 */
using Ringside.Game.Automation;
using Ringside.Game.Persistence;

namespace Ringside.Tests;

/// <summary>--export writes the save's code and quits; --import loads a checked save at start once it is answered for, else changes nothing.</summary>
public sealed class SaveCommandLineTests : HostTest
{
    string SavePath => Path.Combine(DataDir, "GameData.gd");
    string Carried => Path.Combine(DataDir, "carried.txt");

    /// <summary>
    /// Runs one command line with the given text as console input. Null gives empty input, so a
    /// question asked there meets the end of the input at once instead of waiting. Console.In
    /// belongs to the whole process, hence the finally that puts it back.
    /// </summary>
    int Run(string? answers, params string[] args)
    {
        var input = Console.In;
        Console.SetIn(new StringReader(answers ?? ""));
        try { return CommandLineOptions.Build(o => GameHost.Run(o)).Parse([.. args, "--data-dir", DataDir, "--headless"]).Invoke(); }
        finally { Console.SetIn(input); }
    }

    /// <summary>
    /// Ninety frames are enough for the game to write a save, which the callers read straight
    /// afterwards.
    /// </summary>
    void Play() => Assert.Equal(ExitCode.Success, Run(null, "--frames", "90"));

    [Fact]
    public void Export_writes_the_code_of_the_save_on_disk_and_quits_without_playing()
    {
        Play();
        var save = File.ReadAllBytes(SavePath);

        Assert.Equal(ExitCode.Success, Run(null, "--export", Carried));

        Assert.Equal(save, SaveCode.Decode(File.ReadAllText(Carried), out _));
        // Exporting only reads: the save on disk keeps the same bytes.
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        Assert.DoesNotContain("[Application] Quit.", LogText());
    }

    [Fact]
    public void Export_without_a_save_fails_with_its_code_and_writes_nothing()
    {
        Assert.Equal(ExitCode.SaveNotCarried, Run(null, "--export", Carried));

        Assert.False(File.Exists(Carried));
        Assert.Contains("Nothing exported: there is no save yet.", LogText());
    }

    /// <summary>
    /// With neither --yes nor an answer, the import counts as refused. The damaged and missing rows
    /// pass --yes and fail all the same, so that option answers the question but does not skip the
    /// check.
    /// </summary>
    [Theory]
    [InlineData("sound", true, null, ExitCode.Success)]
    [InlineData("sound", false, "y\n", ExitCode.Success)]
    [InlineData("sound", false, "n\n", ExitCode.SaveNotCarried)]
    [InlineData("sound", false, null, ExitCode.SaveNotCarried)]
    [InlineData("damaged", true, null, ExitCode.SaveNotCarried)]
    [InlineData("missing", true, null, ExitCode.SaveNotCarried)]
    public void Import_loads_a_checked_save_only_when_answered_for_and_a_refusal_changes_nothing(string carried, bool yes, string? answer, int expected)
    {
        Play();
        Assert.Equal(ExitCode.Success, Run(null, "--export", Carried));
        var code = File.ReadAllText(Carried);
        // Half of the code is still text but no longer a whole save.
        if (carried == "damaged") File.WriteAllText(Carried, code[..(code.Length / 2)]);
        if (carried == "missing") File.Delete(Carried);
        // The save moves on after the export, so an import has something to put back.
        Play();
        var before = File.ReadAllBytes(SavePath);

        // An accepted import goes on to play, so --frames ends that run; a refused one quits
        // before it matters.
        int exit = Run(answer, yes ? ["--import", Carried, "--yes", "--frames", "5"] : ["--import", Carried, "--frames", "5"]);

        Assert.Equal(expected, exit);
        var backups = Directory.GetFiles(DataDir, "GameData.before-import-*.gd");
        if (expected == ExitCode.Success)
        {
            // The single backup holds the replaced save byte for byte.
            Assert.Equal(before, File.ReadAllBytes(Assert.Single(backups)));
            Assert.Contains("[SaveTransfer] Imported a save", LogText());
            Assert.Contains("[Application] Quit.", LogText());
        }
        else
        {
            Assert.Empty(backups);
            Assert.Equal(before, File.ReadAllBytes(SavePath));
            // No quit line means the refusal ended the run before play.
            Assert.DoesNotContain("[Application] Quit.", LogText());
        }
    }
}

/// <summary>A save dropped onto the running game and loaded starts the game again on the same backend, with the new save.</summary>
public sealed class InGameImportRestartTests : HostTest
{
    [Fact]
    public void A_loaded_drop_starts_the_game_again_on_the_new_save_and_the_log_goes_on()
    {
        Directory.CreateDirectory(DataDir);
        var carried = new GameData();
        // A recognisable amount, looked for in the save after the restart.
        carried.user.diamond = 77;
        carried.user.tutorialStep = 4;
        var bytes = new MemoryStream();
        Engine.Serialization.NrbfSerializer.Serialize(carried, bytes, FileExtend.SaveFormat);
        var code = Path.Combine(DataDir, "carried.txt");
        File.WriteAllText(code, SaveCode.Encode(bytes.ToArray()));
        var script = Path.Combine(DataDir, "drop.txt");
        // The start-up's loading toast keeps taps off the screen for its first seconds.
        File.WriteAllText(script, $"waitfor 20 BtnSettings\nwait 4\ndrop {code}\nwaitfor 5 BtnOk\nwait 1\nclick BtnOk");
        // Counts calls to the factory; one call in all shows that the restart kept the same
        // backend.
        int backends = 0;

        // The script has no quit step, so the frame limit ends the run.
        int exit = GameHost.Run(new StartOptions { Headless = true, Frames = 3000, DataDir = DataDir, Launch = new(ScriptPath: script) }, options =>
        {
            backends++;
            return new Engine.Backends.HeadlessBackend();
        });

        Assert.Equal(ExitCode.Success, exit);
        Assert.Equal(1, backends);
        var log = LogText();
        int restart = log.IndexOf("[Ringside] Started again on the replaced save.", StringComparison.Ordinal);
        // Also proves the restart line exists: a missing one gives -1, which no found position is
        // below, so the slice that follows starts at a real index.
        Assert.True(log.IndexOf("[Script] Playing", StringComparison.Ordinal) is >= 0 and var played && played < restart, log);
        Assert.Contains("[LoadData] Done: GameData.gd", log[restart..]);
        var saved = Engine.Serialization.NrbfSerializer.Deserialize<GameData>(File.OpenRead(Path.Combine(DataDir, "GameData.gd")), FileExtend.SaveFormat);
        Assert.Equal(77, saved.user.diamond);
        Assert.Single(Directory.GetFiles(DataDir, "GameData.before-import-*.gd"));
    }
}
