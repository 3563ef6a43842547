/*
 * Checks how the static side of UIManager keeps track of panels, reacts to the window shape and
 * builds or opens links. The constructor resets the engine and starts a session, because
 * UIManager, Application and the hooks hold static state that would otherwise carry over between
 * tests. Tests that need a live manager build a UIWorld, set the component up through its
 * configure callback, step frames by hand and then read the static members. The scale ratio and
 * link text are computed without a world, so those tests call UIManager directly.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;
using static Ringside.Game.UI.UIAnimation;
using Type = Ringside.Game.UI.UIAnimation.Type;

namespace Ringside.Game.Tests.UI;

public class UIManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and each theory row, so this runs
    /// before every one of them. The reset must come before GameSession.Start, or it would act on
    /// the session just started.
    /// </summary>
    public UIManagerTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    /// <summary>
    /// Two screens and one popup announce themselves by playing a fade. Home plays twice, yet the
    /// expected list stays home, shop: a second announcement neither adds an entry nor moves it to
    /// the end, while CurScreen still goes back to home. The popup lands in its own list and leaves
    /// CurScreen alone.
    /// </summary>
    [Fact]
    public void A_panel_that_announces_itself_twice_is_listed_once_and_becomes_current_each_time()
    {
        var world = new UIWorld();
        var home = world.Panel("UIHome", configure: p => p.navigation = NavigationType.Screen);
        var shop = world.Panel("UIShop", configure: p => p.navigation = NavigationType.Screen);
        var popup = world.Panel("PopupInfo", configure: p => p.navigation = NavigationType.Popup);
        world.Frames(1);

        home.Play(Type.FadeIn);
        shop.Play(Type.FadeIn);
        Assert.Same(shop, UIManager.CurScreen);
        home.Play(Type.FadeIn);
        popup.Play(Type.FadeIn);

        Assert.Equal([home, shop], UIManager.listScreen);
        Assert.Same(home, UIManager.CurScreen);
        Assert.Equal([popup], UIManager.listPopup);
        Assert.Same(popup, UIManager.CurPopup);
    }

    /// <summary>
    /// Two frames after Show the popup is still animating, so the popup hook answers true. It turns
    /// false once the status reaches IsShow and stays false two frames into Hide, so the hook
    /// follows the way in and not mere visibility. The screen hook must answer false for a popup
    /// type throughout.
    /// </summary>
    [Fact]
    public void A_popup_counts_as_coming_in_only_while_it_animates_in()
    {
        var world = new UIWorld();
        var popup = world.Panel("PopupInfo", configure: p => p.navigation = NavigationType.Popup);
        world.Frames(1);

        popup.Show();
        world.Frames(2);
        Assert.True(UIAnimation.Hooks.CheckPopupExist!(NavigationType.Popup));
        Assert.False(UIAnimation.Hooks.CheckScreenExist!(NavigationType.Popup));
        world.FramesUntil(() => popup.Status == UIAnimStatus.IsShow);
        Assert.False(UIAnimation.Hooks.CheckPopupExist(NavigationType.Popup));
        popup.Hide();
        world.Frames(2);
        Assert.False(UIAnimation.Hooks.CheckPopupExist(NavigationType.Popup));
    }

    /// <summary>
    /// No frame runs between building the world and Show, so the panel registers before the manager
    /// has had its first frame. The test fails if the manager clears the lists when it starts.
    /// </summary>
    [Fact]
    public void Panels_shown_before_the_manager_starts_stay_registered()
    {
        var world = new UIWorld();
        var home = world.Panel("UIHome", configure: p => p.navigation = NavigationType.Screen);
        home.Show();
        world.FramesUntil(() => home.Status == UIAnimStatus.IsShow);

        Assert.Equal([home], UIManager.listScreen);
    }

    [Fact]
    public void ResetAllUIAnimaion_hides_every_popup_and_screen_then_calls_back()
    {
        var world = new UIWorld();
        var home = world.Panel("UIHome", configure: p => p.navigation = NavigationType.Screen);
        var popup = world.Panel("PopupInfo", configure: p => p.navigation = NavigationType.Popup);
        home.Show();
        world.FramesUntil(() => home.Status == UIAnimStatus.IsShow);
        popup.Show();
        world.FramesUntil(() => popup.Status == UIAnimStatus.IsShow);
        bool done = false;

        // The callback is checked right after the first frame on which both panels report IsHide,
        // so it has to have fired by then and not some frames later.
        UIManager.ResetAllUIAnimaion(() => done = true);
        world.FramesUntil(() => home.Status == UIAnimStatus.IsHide && popup.Status == UIAnimStatus.IsHide);

        Assert.True(done);
    }

    /// <summary>
    /// The ratio is height divided by width and is set by hand, so no window is needed. The scale
    /// does not fall steadily: 2.06 still gives 0.95, but 2.1 goes back to 1.0. The floats are
    /// compared exactly, so the table values must match the constants in UIManager.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1.22f)]
    [InlineData(1.0f, 1.22f)]
    [InlineData(1.34f, 1.12f)]
    [InlineData(1.5f, 1.02f)]
    [InlineData(1.78f, 1.0f)]
    [InlineData(2.0f, 0.96f)]
    [InlineData(2.06f, 0.95f)]
    [InlineData(2.1f, 1.0f)]
    public void scaleRatio_follows_the_height_to_width_ratio_with_inclusive_bounds(float ratio, float scale)
    {
        UIManager.Shared.screenRatio = ratio;

        Assert.Equal(scale, UIManager.scaleRatio);
    }

    /// <summary>
    /// Each row gives a window size whose height over width picks the scale: 1280 by 720 is 0.5625
    /// and gives 1.22, 1000 by 1600 is 1.6 and gives 1.02, and 1080 by 2340 is about 2.17 and gives
    /// 1.0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, Orientation.Portrait, 1.0f)]
    [InlineData(1080, 2340, Orientation.Portrait, 1.0f)]
    [InlineData(1280, 720, Orientation.Landscape, 1.22f)]
    [InlineData(1000, 1600, Orientation.Portrait, 1.02f)]
    [InlineData(900, 1200, Orientation.Portrait, 1.12f)]
    public void The_window_shape_sets_the_orientation_and_scales_the_listed_transforms(int width, int height, Orientation orientation, float scale)
    {
        // The badge has to exist before the world, because the configure callback puts its
        // transform into the manager's list while the world is being built.
        var badge = new GameObject("Badge");
        var world = new UIWorld(width, height, m => m.scaleRatioTransform = [badge.Transform]);
        var reported = new List<Orientation>();
        // Building the world runs no frame, so handlers added here still hear the first report.
        // Three frames then produce exactly one call of each event, in portrait too, which shows
        // that the shape is reported when first found and not on every frame.
        UIManager.OnOrientationChanged += reported.Add;
        int sizeChanges = 0;
        UIManager.OnSizeChanged += () => sizeChanges++;

        world.Frames(3);

        Assert.Equal(orientation, UIManager.currentOrientation);
        Assert.Equal([orientation], reported);
        Assert.Equal(1, sizeChanges);
        Assert.Equal(new Vector3(scale), badge.Transform.LocalScale);
        // The cast makes this a float division; with integers 960 / 540 would give 1 instead of
        // about 1.78.
        Assert.Equal((float)height / width, UIManager.screenRatio);
    }

    [Fact]
    public void ChangeOrientation_to_the_current_value_logs_and_tells_nobody()
    {
        var world = new UIWorld();
        // These frames let the first orientation report pass before the handler is added, so the
        // counter sees only what the explicit ChangeOrientation call causes.
        world.Frames(2);
        int calls = 0;
        UIManager.OnOrientationChanged += _ => calls++;

        UIManager.ChangeOrientation(Orientation.Portrait);

        Assert.Equal(0, calls);
        Assert.True(world.Logged("OnOrientationChanged: Portrait Portrait"));
    }

    /// <summary>
    /// With an empty cc address the subject follows the question mark directly; with one, the cc
    /// part and its ampersand come first.
    /// </summary>
    [Theory]
    [InlineData("", "mailto:team@ringside.test?subject=")]
    [InlineData("boss@ringside.test", "mailto:team@ringside.test?cc=boss@ringside.test&subject=")]
    public void The_feedback_mail_link_has_a_cc_part_only_with_a_cc_address(string cc, string start)
    {
        string link = UIManager.FeedbackLink("team@ringside.test", cc, "Crash on tap");

        Assert.StartsWith(start, link);
        // Spaces must appear as %20 and line breaks as %0A. Five line breaks separate the prompt
        // from the text passed in, so a change to the template in UIManager has to be repeated
        // here.
        Assert.Contains("subject=Feedback%20from%20Ringside%20Idle&body=Please%20enter%20your%20message%20here%0A%0A%0A%0A%0ACrash%20on%20tap", link);
        Assert.Contains(Uri.EscapeDataString("!!! Please DO NOT modify this: \nver "), link);
        Assert.Contains(Uri.EscapeDataString("\nDevice Model: "), link);
    }

    [Fact]
    public void Player_text_in_the_feedback_mail_cannot_add_parts_to_the_link()
    {
        // The text tries to smuggle in a cc and a second body. Once escaped, its ampersands no
        // longer separate anything, so splitting the link on them finds a single piece starting
        // with body=. The plus sign must be escaped as well, and none may remain anywhere in the
        // link.
        string link = UIManager.FeedbackLink("team@ringside.test", "", "x&cc=spy@evil.test&body=+gone");

        Assert.Single(link.Split('&'), p => p.StartsWith("body="));
        Assert.DoesNotContain("&cc=", link);
        Assert.DoesNotContain("+", link);
    }

    [Fact]
    public void Feedback_opens_the_mail_link_through_the_desktop()
    {
        var opened = new List<string>();
        // Replacing the opener with the list's Add method records the address instead of starting
        // a desktop program.
        Application.UrlOpener = opened.Add;
        var world = new UIWorld(configure: m => m.email = "team@ringside.test");

        UIManager.Feedback("Hello");

        Assert.Single(opened);
        Assert.StartsWith("mailto:team@ringside.test?subject=", opened[0]);
    }

    [Fact]
    public void Start_writes_the_version_line_into_the_labels()
    {
        // The label is created inside the configure callback, before the first frame, so that it
        // is already in versionBuildTexts when the manager starts. The outer variable carries it
        // out to the assertion.
        Text? label = null;
        var world = new UIWorld(configure: m =>
        {
            label = UIFactory.CreateText(m, "Version", "");
            m.versionBuildTexts.Add(label);
        });

        world.Frames(1);

        Assert.Equal("ver " + Application.Version + " build 100000", label!.Content);
    }

    /// <summary>
    /// An empty address opens nothing and logs why, while a set address is opened once. In both
    /// cases shareUrl must equal the configured value, even when that is empty.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("https://ringside.test/store", 1)]
    public void The_store_page_opens_only_once_the_game_has_one(string storePage, int opens)
    {
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        var world = new UIWorld(configure: m => m.storePageUrl = storePage);
        world.Frames(1);

        world.Manager.Ins_OpenStorePage();

        Assert.Equal(opens, opened.Count);
        Assert.Equal(storePage, UIManager.shareUrl);
        if (opens == 0) Assert.True(world.Logged("[UIManager] The store page is not published yet"));
    }

    [Fact]
    public void A_link_that_fails_to_open_is_logged()
    {
        // The opener throws on purpose. The test gets past OpenUrl only if the exception is caught
        // there, and its message must then show up in the log.
        Application.UrlOpener = _ => throw new InvalidOperationException("no browser");
        var world = new UIWorld();

        world.Manager.OpenUrl("https://ringside.test");

        Assert.True(world.Logged("no browser"));
    }

    /// <summary>
    /// A transform without a parent has no parent position to give, so the canvas position is
    /// expected instead. The value 99 is cast to Position to reach the fallback, which returns
    /// startAnchoredPosition2D and logs a message.
    /// </summary>
    [Fact]
    public void GetPosition_uses_the_interface_root_for_a_panel_without_parent_and_rests_on_unknown_positions()
    {
        var world = new UIWorld();
        UIManager.Shared.startAnchoredPosition2D = new Vector2(3f, 4f);
        var loose = new GameObject("Loose").AddComponent<RectTransform>();

        Assert.Equal(world.Canvas.RectTransform.AnchoredPosition, UIManager.GetPosition(loose, Position.ParentPosition));
        Assert.Equal(new Vector2(3f, 4f), UIManager.GetPosition(loose, (Position)99));
        Assert.True(world.Logged("[UIAnimaion] This should not happen!"));
    }
}
