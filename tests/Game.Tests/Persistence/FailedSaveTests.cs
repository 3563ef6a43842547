/*
 * Blocks the save file's backup slot, saves repeatedly, then clears the slot and lets frames run
 * until the data manager's own retry succeeds. The data side comes from GameLaunch, while UIWorld
 * supplies the canvas and the frames that drive both the toast and the retry.
 */
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Audio;
using Ringside.Game.Tests.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Persistence;

/// <summary>A save that cannot be written tells the player once, with the reason, and is tried again until it goes through.</summary>
[Collection("Engine")]
public sealed class FailedSaveTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void Failed_saves_show_one_toast_with_the_reason_and_are_retried_until_one_is_written()
    {
        var world = new UIWorld();
        var toast = ToastView.Build(world.Canvas);
        var heard = HeardSounds.Install();
        world.Frames(1);
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 2);
        DataManager.Save(false);
        // A backup slot that a file cannot replace makes every save fail.
        var backup = session.SavePath + FileExtend.BackupSuffix;
        File.Delete(backup);
        Directory.CreateDirectory(Path.Combine(backup, "in-the-way"));
        GameLaunch.Own(DataManager.HealthsAsset!.list[0], 5);

        for (int i = 0; i < 3; i++) DataManager.Save(false);
        world.Frames(10);

        Assert.True(DataManager.instance!.saveReport.LastSaveFailed);
        // Three saves failed, yet a single error sound is heard, so repeated failures do not stack
        // up toasts.
        Assert.Equal(["sfx_toast_error"], heard.Names);
        Assert.StartsWith("Progress could not be saved: ", toast.message!.Content);
        Directory.Delete(backup, recursive: true);
        // No Save is called from here on: the retry has to come from the frames, counted at 60 a
        // second with 10 to spare.
        world.Frames((int)(SaveReport.RetrySeconds * 60) + 10);

        Assert.False(DataManager.instance.saveReport.LastSaveFailed);
        Assert.True(session.Log.Has("[SaveData] Progress is saved again."));
        Assert.Equal(5, FileExtend.LoadData<GameData>(DataManager.SaveName)!.GetMultiPlayer("vega").healths
            .Single(h => h.id == DataManager.HealthsAsset!.list[0].id).level);
    }
}
