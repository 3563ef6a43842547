using Ringside.Engine.Backends;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Startup;

/// <summary>
/// The settings' Export, Reset progress and Import, and a save dropped onto the window, played through the real game:
/// the buttons and message boxes tapped as a player taps them, each replaced save followed by a fresh start as the
/// executable makes one.
/// </summary>
public sealed class SaveCarryTests : IDisposable
{
    // What moves on by itself between two starts: the clocks (the practice's cool-down among them), the count of
    // sessions and the build that wrote the save.
    static readonly string[] Clocks = ["latestTimeSeen", "lastTimeUpdate", "session", "versionCurrent", "offlineSecondsOffered", "practiceDelay"];

    readonly LaunchedGame _game = new();
    HeadlessBackend _backend = new();

    public void Dispose() => _game.Dispose();

    void Start()
    {
        _backend = new HeadlessBackend();
        _game.Launch(backend: _backend);
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
    }

    void Tap(string path)
    {
        _game.Until(() => UIAutomation.Find(path) is { } shown && shown.GetComponent<Button>() is { } button && UIAutomation.IsReachable(button));
        Tap(UIAutomation.Find(path)!.GetComponent<Button>()!);
    }

    void Tap(Button button)
    {
        _game.Until(() => UIAutomation.IsReachable(button));
        Assert.True(UIAutomation.Click(button.GameObject));
        _game.Frames(3);
    }

    void Answer(bool confirm)
    {
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsShow);
        var box = PopupMes.instance!;
        var question = box.message!.Content;
        Tap((confirm ? box.confirmButton : box.cancelButton)!);
        // Settled: hidden, or showing the next question its answer asked.
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsHide || (PopupMes.Status == UIAnimStatus.IsShow && box.message.Content != question));
        _game.Frames(2);
    }

    void OpenSettings()
    {
        Tap(SettingsButtonView.ButtonName);
        _game.Until(() => UISettings.instance?.anim?.Status == UIAnimStatus.IsShow);
        // The save's buttons are on the second page.
        Tap("Canvas/Settings/" + SettingsPopupView.MoreTabName);
    }

    /// <summary>A player well into the game: levels bought in two tabs, gold and gems, the lessons done.</summary>
    void Progress()
    {
        Start();
        var healths = DataManager.HealthsAsset!.list;
        for (int i = 0; i < 3; i++) GameLaunch.Own(healths[i], 4 + i);
        GameLaunch.Own(DataManager.LivingsAsset!.list[1], 2);
        DataManager.CurrentPlayer!.totalCoin = 98_765;
        DataManager.UserData!.diamond = 43;
        DataManager.UserData.tutorialStep = Game.Rules.Tutorial.TutorialSteps.Done;
        _game.Quit();
        Start();
        // What the progress earns (achievements among it) is paid and on disk before the player goes on.
        _game.Seconds(2f);
        _game.Quit();
        Start();
    }

    /// <summary>The save on disk after a fresh start on it and a quit, as the game writes it.</summary>
    GameData SavedAfterAStart()
    {
        Start();
        _game.Quit();
        return SaveRecords.Read(File.ReadAllBytes(_game.SavePath));
    }

    [Fact]
    public void Export_then_reset_then_import_of_the_code_gives_back_the_whole_save_record_by_record()
    {
        Progress();
        OpenSettings();
        Tap("Canvas/Settings/" + SettingsSaveRow.ExportName);
        var code = _backend.Clipboard.GetText();
        var exported = SaveCode.Decode(code, out _)!;
        var file = Assert.Single(Directory.GetFiles(Path.Combine(_game.DataFolder, "exports"), "ringside-*.txt"));
        Assert.Equal(code + "\n", File.ReadAllText(file));
        Assert.True(_game.Log.Has("[SaveTransfer] Exported the save to " + file));

        Tap("Canvas/Settings/" + SettingsSaveRow.ResetName);
        Answer(confirm: true);
        Assert.True(File.Exists(_game.SavePath), "one confirmation is not enough");
        Answer(confirm: true);
        Assert.True(GameSession.Current.RestartRequested);
        Assert.False(File.Exists(_game.SavePath));
        var kept = File.ReadAllBytes(Assert.Single(Directory.GetFiles(_game.DataFolder, "GameData.before-reset-*.gd")));
        Assert.Empty(SaveRecords.Differences(SaveRecords.Read(exported), SaveRecords.Read(kept), Clocks));

        _game.Launch(backend: _backend = new HeadlessBackend());
        _game.Until(() => DataManager.UserData is not null && Game.UI.Tutorial.UITutorial.instance is not null);
        Assert.True(DataManager.IsFirstTime);
        Assert.Equal(Game.Rules.Tutorial.TutorialSteps.Upgrade, DataManager.UserData!.tutorialStep);
        _game.Until(() => LaunchedGame.Idle);

        _backend.Clipboard.SetText(code);
        SaveCarrier.ImportFromClipboard();
        Answer(confirm: true);
        Assert.True(GameSession.Current.RestartRequested);
        Assert.Equal(exported, File.ReadAllBytes(_game.SavePath));

        var restored = SavedAfterAStart();
        Assert.Empty(SaveRecords.Differences(SaveRecords.Read(exported), restored, Clocks));
        // The progress made before the export is in what came back (the income added a little gold since).
        Assert.InRange(restored.savePlayers.Max(p => p.coin), 98_765, 99_765);
        // The 43 gems set, and those of what the progress earned.
        Assert.InRange(restored.user.diamond, 43, 43 + 10);
        Assert.Equal([4, 5, 6], restored.multiPlayers.SelectMany(r => r.healths).Where(h => h.level >= 4).Select(h => h.level));
    }

    [Fact]
    public void A_save_code_dropped_onto_the_window_asks_and_then_loads_it()
    {
        Progress();
        var code = SaveTransfer.CurrentCode(out _)!;
        var dropped = Path.Combine(_game.DataFolder, "carried save.txt");
        File.WriteAllText(dropped, code);
        var exported = SaveCode.Decode(code, out _)!;
        _game.Quit();
        File.Delete(_game.SavePath + ".bak");
        File.Delete(_game.SavePath);
        Start();

        _backend.DropFile(dropped);
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsShow);
        var message = PopupMes.instance!.message!.Content;
        var summary = SaveSummary.Of(SaveRecords.Read(exported));
        Assert.True(message.Contains($"Gold: {summary.Gold:N0}") && message.Contains($"Gems: {summary.Gems}") && message.Contains($"Levels: {summary.Levels}"), message);
        Answer(confirm: true);

        Assert.True(GameSession.Current.RestartRequested);
        Assert.Equal(exported, File.ReadAllBytes(_game.SavePath));
        Assert.Empty(SaveRecords.Differences(SaveRecords.Read(exported), SavedAfterAStart(), Clocks));
    }

    [Theory]
    [InlineData("the save's own code, declined", "")]
    [InlineData("RINGSIDE-SAVE-1:AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", "This save is damaged or incomplete, so nothing was changed.")]
    [InlineData("", "The clipboard holds no save code. Copy one first, or drop a save file onto the window.")]
    [InlineData("level=40 gold=999999", "This is not a Ringside Idle save, so nothing was changed.")]
    public void An_import_that_is_declined_or_refused_changes_nothing_and_the_game_plays_on(string clipboard, string toast)
    {
        Progress();
        DataManager.Save(false);
        var before = File.ReadAllBytes(_game.SavePath);
        bool declined = toast == "";
        _backend.Clipboard.SetText(declined ? SaveTransfer.CurrentCode(out _)! : clipboard);

        SaveCarrier.ImportFromClipboard();
        if (declined) Answer(confirm: false);
        else
        {
            _game.Until(() => UIToast.instance?.message?.Content == toast);
        }

        Assert.Equal(UIAnimStatus.IsHide, PopupMes.Status);
        Assert.False(GameSession.Current.RestartRequested);
        Assert.Equal(before, File.ReadAllBytes(_game.SavePath));
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "GameData.before-*"));
        _game.Quit();
        Assert.True(_game.Log.Has("[SaveData] Done: GameData.gd"));
    }
}
