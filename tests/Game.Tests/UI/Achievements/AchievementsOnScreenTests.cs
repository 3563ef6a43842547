using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Achievements;

/// <summary>
/// The achievements in the launched game: each one's toast shows once, also for those earned by the time away, and
/// the page opened from the trophy button lists the earned ones first, with the count on the statistics page.
/// </summary>
public sealed class AchievementsOnScreenTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public AchievementsOnScreenTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    public void Dispose() => _game.Dispose();

    static AchievementData Shipped(string id) => GameSession.Current.Room.Achievements.All.Single(a => a.id == id);

    /// <summary>The texts the toast shows over <paramref name="seconds"/>, one entry each time a new one comes up.</summary>
    List<string> ToastsFor(float seconds)
    {
        var shown = new List<string>();
        string? last = null;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            _game.Frames(1);
            var text = UIToast.Status == UIAnimStatus.IsShow ? UIToast.instance?.message?.Content : null;
            if (text is not null && text != last) shown.Add(text);
            last = text;
        }
        return shown;
    }

    /// <summary>A first launch to the room, then the save made to read as if its player left two days ago.</summary>
    void PlayedTwoDaysAgo()
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        _game.Quit();
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        save.user.LatestTimeSeen = DateTime.UtcNow.AddDays(-2);
        save.user.FistTimeOpen = DateTime.Now.AddDays(-2);
        save.user.tutorialStep = PopupEarningOffline.TutorialDoneStep;
        FileExtend.SaveData<GameData>(DataManager.SaveName, save);
    }

    [Fact]
    public void What_the_time_away_earned_shows_its_toasts_once_on_return_and_never_on_the_next_launch()
    {
        PlayedTwoDaysAgo();
        _game.Launch();
        _game.Until(() => GameUIManager.instance?.popupEarningOffline?.IsOpen == true);
        GameUIManager.instance!.popupEarningOffline!.Ins_BtnClaim();

        var toasts = ToastsFor(14);
        var returned = new[] { Shipped("days_1"), Shipped("offline_claims_1") };
        Assert.All(returned, a => Assert.Single(toasts, AchievementTexts.Toast(a)));
        Assert.Equal(["days_1", "offline_claims_1"], DataManager.UserData!.achievements!.Order());
        int gems = DataManager.UserData.totalDiamond;

        _game.Quit();
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        toasts = ToastsFor(4);

        Assert.DoesNotContain(toasts, t => returned.Any(a => t == AchievementTexts.Toast(a)));
        Assert.Equal(gems, DataManager.UserData!.totalDiamond);
    }

    [Fact]
    public void The_trophy_opens_the_page_with_the_earned_ones_first_and_the_statistics_count_them()
    {
        // A returning player past the lessons, whose hints would stand over the room's buttons.
        var returning = new GameData();
        (returning.user.tutorialStep, returning.user.LatestTimeSeen) = (PopupEarningOffline.TutorialDoneStep, DateTime.UtcNow);
        FileExtend.SaveData<GameData>(DataManager.SaveName, returning);
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
        DataManager.UserData!.TotalWin = 10;
        _game.Seconds(1.5f);

        // The start-up's loading toast keeps every tap off the room until it goes.
        _game.Until(() => GameObject.Find("DeActive") is null);
        Assert.True(UIAutomation.Click(AchievementsButtonView.ButtonName));
        _game.Seconds(1);

        var page = UIAchievements.instance!;
        Assert.True(page.IsShown);
        var all = GameSession.Current.Room.Achievements.All;
        var shown = page.rows.Where(r => r.Root.ActiveSelf).ToList();
        Assert.Equal(all.Count, shown.Count);
        Assert.Equal(AchievementTexts.Name(Shipped("workouts_10")), shown[0].Name.Content);
        Assert.Equal(1f, shown[0].Fill.FillAmount);
        // Next comes the first goal of the first kind: levels, none bought yet.
        Assert.Equal((AchievementTexts.Name(all[0]), "0 / 1", 0f), (shown[1].Name.Content, shown[1].Progress.Content, shown[1].Fill.FillAmount));
        Assert.Equal($"Earned: 1 / {all.Count}", page.summary!.Content);

        page.Hide();
        _game.Seconds(1);
        foreach (var button in new[] { SettingsButtonView.ButtonName, SettingsPopupView.MoreTabName, SettingsStatisticsRow.ButtonName })
        {
            Assert.True(UIAutomation.Click(button));
            _game.Seconds(1);
        }
        var statistics = GameObject.Find(StatisticsPopupView.PopupName)!.GetComponentsInChildren<UIStatistics>(includeInactive: true).Single();
        Assert.True(statistics.IsShown);
        var line = statistics.rows.Single(r => r.Label.Content == "Achievements");
        Assert.Equal($"1 / {all.Count}", line.Value.Content);
    }
}
