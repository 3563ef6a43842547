using Ringside.Engine.Core;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Startup;

/// <summary>The "Welcome back!" popup explains its amount, and a clock moved back is said, not passed over.</summary>
public sealed class OfflineReportOnReturnTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public OfflineReportOnReturnTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Plays a first launch through the tutorial, then relaunches as if the last save was <paramref name="secondsAgo"/> ago.</summary>
    void RelaunchAfter(double secondsAgo)
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        _game.Quit();
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        save.user.LatestTimeSeen = DateTime.UtcNow.AddSeconds(-secondsAgo);
        save.user.tutorialStep = PopupEarningOffline.TutorialDoneStep;
        FileExtend.SaveData<GameData>(DataManager.SaveName, save);
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
    }

    // The start-up's splash second passes before the offer counts the absence.
    [Theory]
    [InlineData(312, @"^Away 5m 1[23]s · \${0}/s$")]
    [InlineData(18_720, @"^Away 5h 12m · \${0}/s · the first 1h is paid$")]
    public void The_offer_says_how_long_the_player_was_away_at_which_income_and_whether_the_cap_applied(double away, string expected)
    {
        RelaunchAfter(away);
        var offer = GameUIManager.instance!.popupEarningOffline!;
        _game.Until(() => offer.IsOpen);

        Assert.Matches(string.Format(expected, CoinManager.Income), offer.txtReport!.Content);
    }

    [Fact]
    public void A_clock_moved_back_says_the_time_away_could_not_be_counted_and_offers_nothing()
    {
        RelaunchAfter(-3600);
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsShow);

        Assert.Equal("Your clock was changed, so the time away could not be counted.", PopupMes.instance!.message!.Content);
        Assert.False(GameUIManager.instance!.popupEarningOffline!.IsOpen);
    }
}
