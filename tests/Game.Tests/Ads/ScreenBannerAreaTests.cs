/*
 * Checks how far a screen's root is lifted off the lower edge for the ad banner, read from the
 * AnchorMin of its RectTransform. The play screens are built alone on a canvas in an AdsWorld,
 * while the main screen comes up through a whole LaunchedGame.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Play;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Ads;

public class ScreenBannerAreaTests
{
    /// <summary>
    /// About 0.0354 of the height; the test compares it to four decimals.
    /// </summary>
    const float BannerShare = 68f / 1920f;

    public static TheoryData<string> PlayScreens => new() { "InGame", "GameOver" };

    [Theory]
    [MemberData(nameof(PlayScreens))]
    public void The_play_screens_keep_clear_of_the_banner_until_the_player_is_ad_free(string screen)
    {
        using var world = new AdsWorld();
        var canvas = UIFactory.CreateCanvas("PlayCanvas");
        world.Manager.parentTransform = canvas.RectTransform;
        Component built = screen == "InGame" ? InGameView.Build(canvas) : ResultView.Build(canvas);
        world.Loop.RunFrame();
        var root = built.GetComponent<RectTransform>()!;

        Assert.Equal(BannerShare, root.AnchorMin.Y, 4);
        // No frame runs before the next assert, so the anchor must follow the flag without waiting
        // for one.
        world.User.isRemovedAds = true;
        Assert.Equal(Vector2.Zero, root.AnchorMin);
    }

    [Fact]
    public void The_main_screen_of_the_desktop_game_takes_the_whole_window_since_it_shows_no_banner()
    {
        using var game = new LaunchedGame();
        game.Launch();
        game.Until(() => UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
        var root = UIMainScreen.Instance!.GetComponent<RectTransform>()!;

        // The area must be registered, so the zero anchor below is not just the result of a
        // missing component.
        Assert.Contains(root.GetComponent<Game.Ads.AdsBannerArea>(), Game.Ads.AdsManager.AdsBannerAreaList);
        Assert.Equal(Vector2.Zero, root.AnchorMin);
    }
}
