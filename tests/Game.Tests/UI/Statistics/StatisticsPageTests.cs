/*
 * Checks end to end that the statistics page shows figures that have been through a save and a
 * relaunch. The test changes balances through DataManager, saves, relaunches on the same
 * GameLaunch, then builds a canvas and the settings popup and drives them with simulated taps and
 * the back key. Frames must run between these steps, because the loop handles taps, keys and popup
 * animations. xUnit calls Dispose after the test, which disposes the launch.
 */
using System.Globalization;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Statistics;

public sealed class StatisticsPageTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_page_opened_from_the_settings_shows_the_numbers_of_the_loaded_save()
    {
        var user = DataManager.UserData!;
        // Assignment order matters, since earned and spent come from the steps between balances:
        // rising to 30 earns 30, falling to 12 spends 18. WinStreak drops to 0 so that the longest
        // streak, 5, differs from the current one.
        user.totalDiamond = 30;
        user.totalDiamond = 12;
        user.TotalPlay = 9;
        user.TotalWin = 6;
        user.WinStreak = 5;
        user.WinStreak = 0;
        user.TotalAdRewarded = 3;
        DataManager.CurrentPlayer!.coin = 500;
        // From the starting 500, rising to 2,500 earns 2,000 and falling to 1,000 spends 1,500.
        DataManager.CurrentPlayer.totalCoin = 2_500;
        DataManager.CurrentPlayer.totalCoin = 1_000;
        DataManager.Save(false);
        session.Relaunch();
        // Fetched again so that the date compared below comes from the loaded save, not from the
        // object filled before the relaunch.
        user = DataManager.UserData!;
        var canvas = UIFactory.CreateCanvas("Canvas");
        canvas.GameObject.AddComponent<UIManager>();
        var settings = SettingsPopupView.Build(canvas.Transform);
        session.Loop.RunFrame();
        settings.Show();
        for (int i = 0; i < 60; i++) session.Loop.RunFrame();

        Assert.True(UIAutomation.Click("Canvas/Settings/" + SettingsPopupView.MoreTabName));
        for (int i = 0; i < 10; i++) session.Loop.RunFrame();
        Assert.True(UIAutomation.Click("Canvas/Settings/BtnStatistics"));
        for (int i = 0; i < 60; i++) session.Loop.RunFrame();

        var page = canvas.GameObject.GetComponentsInChildren<UIStatistics>(includeInactive: true).Single();
        Assert.True(page.IsShown);
        // Inactive rows are left out, so the lookups and the positions after the heading count
        // visible rows.
        var shown = page.rows.Where(r => r.Label.GameObject.ActiveSelf).Select(r => (label: r.Label.Content, value: r.Value.Content)).ToList();
        string Value(string label) => shown.Single(r => r.label == label).value;
        string Count(long n) => n.ToString("N0", CultureInfo.CurrentCulture);
        var player = DataManager.CurrentPlayer;
        int heading = shown.FindIndex(r => r.label == player.name && r.value == "");
        // All he earned and spent, though his record's own totals keep only the balance's difference to the starting 500.
        Assert.Equal(("Gold earned", "$" + Count(2_000)), shown[heading + 1]);
        Assert.Equal(("Gold spent", "$" + Count(1_500)), shown[heading + 2]);
        Assert.Equal(("30", "18", "9", "6", "5", "3"), (Value("Gems earned"), Value("Gems spent"), Value("Workouts played"), Value("Workouts won"),
            Value("Longest win streak"), Value("Ads watched")));
        Assert.Equal(user.FistTimeOpen.ToString("d", CultureInfo.CurrentCulture), Value("Playing since"));

        // The back key closes the page, and only the page: the settings stay open under it.
        Input.Inject(state => state.SetKey(KeyCode.Escape, true));
        // The loop needs a frame with the key down before it is released, or the press would go
        // unseen.
        session.Loop.RunFrame();
        Input.Inject(state => state.SetKey(KeyCode.Escape, false));
        for (int i = 0; i < 60; i++) session.Loop.RunFrame();
        Assert.False(page.IsShown);
        Assert.Equal(UIAnimStatus.IsShow, settings.anim!.Status);
    }
}
