/*
 * Launches the whole game, sets the player's cool-down by hand and reads the texts and buttons of
 * the opened offer. The data may be written only after the wait for the idle room, because the
 * player and the popup must exist by then. The game's state is static, so the class shares the
 * "Engine" collection, whose classes xUnit does not run in parallel.
 */
using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Play;

/// <summary>The room's practice offer says what the start costs: free once the cool-down has passed, a video before.</summary>
[Collection("Engine")]
public sealed class PracticeOfferTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    // {0} is the practice's name. The last row opens half a second before the end of the cool-down and looks a second later.
    [Theory]
    [InlineData(0f, 0f, "{0} is ready. Let's practice!", "Price", "Free", "BtnPracticeNow", false)]
    [InlineData(61.5f, 0f, "A short rest before {0}. A video skips the wait!", "Ready in", "01:01", "BtnPracticeAds", true)]
    [InlineData(0.5f, 1f, "{0} is ready. Let's practice!", "Price", "Free", "BtnPracticeNow", false)]
    public void The_offer_says_whether_the_practice_is_free_and_marks_only_the_video_start(float secondsLeft, float lookAfter,
        string description, string label, string value, string start, bool videoMark)
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow && PopupPractice.instance is not null);
        DataManager.UserData!.tutorialStep = 4;
        // The delay counts up towards the cool-down, so the time left is subtracted from it. With
        // 61.5 seconds left and a look after 0.5, about 61 remain, shown as 01:01.
        DataManager.CurrentPlayer!.practiceDelay = DataManager.GameConfig.practiceCooldown - secondsLeft;
        var offer = PopupPractice.instance!;

        offer.Open();
        _game.Seconds(lookAfter + 0.5f);

        string name = PopupPractice.PracticeName(DataManager.CurrentPratice);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, description, name), offer.txtDesc!.Content);
        Assert.Equal((label, value), (Text("TxtCooldownLabel"), offer.txtCooldown!.Content));
        // Single throws when both start buttons are active or neither is, so this also checks that
        // they exclude each other.
        Assert.Equal(start, new[] { offer.goBtnPracticeNow!, offer.goBtnPracticeAds! }.Single(button => button.ActiveInHierarchy).Name);
        Assert.Equal(videoMark, UIAutomation.Find("IconAd") is not null);
    }

    static string Text(string name) => GameObject.Find(name)!.GetComponent<Text>()!.Content;
}
