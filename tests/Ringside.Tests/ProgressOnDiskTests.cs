/*
 * Plays short scripted runs on a data folder where one thing has been broken: the lock file is
 * held, the backup slot is blocked, or the game content is damaged. The last two tests first make
 * a good run, so that a save exists, then reset the engine and session and run again on the same
 * folder. Each test checks the exit code together with what was printed, logged or left on disk.
 */
using Ringside.Engine.Core;
using Ringside.Game.Automation;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Tests;

/// <summary>Whole runs that cannot keep the player's progress say so: one line, and an exit code that is not 0.</summary>
public sealed class ProgressOnDiskTests : HostTest
{
    /// <summary>
    /// Writes the script anew on each call, so a test can call it again for a second run. The
    /// script quits once TabHealth is visible.
    /// </summary>
    StartOptions ToTheRoomAndQuit()
    {
        Directory.CreateDirectory(DataDir);
        var script = Path.Combine(DataDir, "to-the-room.txt");
        File.WriteAllText(script, "waitfor 1200 TabHealth\nquit\n");
        return new StartOptions { Headless = true, DataDir = DataDir, Launch = new(ScriptPath: script) };
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_it_alone()
    {
        Directory.CreateDirectory(DataDir);
        // FileShare.None keeps the lock file exclusively open until the test method ends, just as
        // a running copy would.
        using var firstCopy = new FileStream(Path.Combine(DataDir, "ringside.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        var errors = new StringWriter();
        var before = Console.Error;
        // The refused run must not create a log file, so its message is caught from the error
        // stream. Console.Error is shared by the whole process, hence the restore in finally.
        Console.SetError(errors);
        try
        {
            Assert.Equal(ExitCode.Failure, GameHost.Run(ToTheRoomAndQuit()));
        }
        finally { Console.SetError(before); }

        Assert.Contains("Another copy of the game", errors.ToString());
        Assert.False(File.Exists(Path.Combine(DataDir, Log.FileName)));
        Assert.False(File.Exists(Path.Combine(DataDir, DataManager.SaveName + FileExtend.Extension)));
    }

    [Fact]
    public void A_quit_whose_save_fails_exits_with_progress_not_saved()
    {
        Assert.Equal(ExitCode.Success, GameHost.Run(ToTheRoomAndQuit()));
        // A backup slot that is a folder with something in it: every later save fails to replace it.
        File.Delete(Path.Combine(DataDir, "GameData.gd.bak"));
        // The inner folder matters: it keeps the slot from being an empty directory.
        Directory.CreateDirectory(Path.Combine(DataDir, "GameData.gd.bak", "in-the-way"));
        // The base constructor reset the static state only before the first run, so the second
        // needs its own reset to begin like a new start.
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;

        Assert.Equal(ExitCode.ProgressNotSaved, GameHost.Run(ToTheRoomAndQuit()));
        Assert.Contains("[SaveData] Exception: GameData.gd", LogText());
    }

    [Fact]
    public void Damaged_content_writes_no_save_and_exits_with_progress_not_saved()
    {
        Assert.Equal(ExitCode.Success, GameHost.Run(ToTheRoomAndQuit()));
        var savePath = Path.Combine(DataDir, DataManager.SaveName + FileExtend.Extension);
        // Kept to prove later that the failed run left the good save unchanged, byte for byte.
        var saved = File.ReadAllBytes(savePath);
        var content = Path.Combine(DataDir, "content");
        // The damage is done to a copy, because other tests load the shipped content.
        CopyFolder(Application.ContentPath, content);
        // The array and object are never closed, so the file isn't valid JSON.
        File.WriteAllText(Path.Combine(content, "Data", "Players", "vega", "healths.json"), "{ \"rows\": [");
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var shipped = Application.ContentPath;
        Application.ContentPath = content;
        try
        {
            Assert.Equal(ExitCode.ProgressNotSaved, GameHost.Run(ToTheRoomAndQuit()));
        }
        finally { Application.ContentPath = shipped; }

        Assert.Contains("[SaveData] Not saving: the game's content did not load", LogText());
        Assert.Equal(saved, File.ReadAllBytes(savePath));
    }

    /// <summary>
    /// Folders are made before files because File.Copy doesn't create them. It doesn't overwrite
    /// either, so the target must not hold the same files yet.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
