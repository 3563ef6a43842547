/*
 * Launches the whole game on a headless backend and resizes its window to check where the layout
 * puts things. The constructor brings the game to an idle room past the lessons, which each test
 * needs before it starts. Resize then changes the window and runs frames, and RectOf reads widget
 * rectangles in the canvas units that a fresh CanvasFit gives for the same size. Inside and
 * Overlap compare those rectangles. The game and its window are shared by the steps of one test,
 * so later resizes build on earlier ones.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.Room;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Startup;

/// <summary>
/// The real game in windows of several shapes: a tall one keeps the portrait layout, a wide one puts the upgrade
/// panel in a column down the right edge and the room's buttons beside it, and a resize across the square moves
/// everything at once without closing what is open.
/// </summary>
public sealed class WideLayoutTests : IDisposable
{
    static readonly string[] RoomButtons = ["TopBar", "BtnSettings", "BtnPlayer01", "BtnPlayer02", "BtnRoomPractice", "BtnRoomBattle"];
    readonly LaunchedGame _game = new();
    readonly HeadlessBackend _window = new(540, 960);

    public WideLayoutTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _game.Launch(backend: _window);
        // PopupPractice.instance is part of the wait because the workout test opens that popup
        // without waiting for it again.
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow && PopupPractice.instance is not null);
        // Past the lessons, so the practice and battle buttons show.
        DataManager.UserData!.tutorialStep = 4;
        // Posted after the step is set, so whatever handles the tab change already finds step 4.
        EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleTabChange, UIUpgrade.TabHealth);
        // The start-up's loading toast keeps every tap off the room until it goes.
        _game.Until(() => GameObject.Find("DeActive") is null);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Runs two frames after the change, so that rectangles read next come from the new size and
    /// not the old one.
    /// </summary>
    void Resize(int width, int height)
    {
        _window.Resize(width, height);
        _game.Frames(2);
    }

    /// <summary>
    /// Throws when the name is not found or has no RectTransform, so a missing widget fails the
    /// test instead of comparing an empty rectangle.
    /// </summary>
    static Rect RectOf(string name) => UIAutomation.Find(name)!.GetComponent<RectTransform>()!.WorldRect;

    /// <summary>
    /// The last case, 1010 by 1000, lies just past the square, with a ratio of 1.01.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(1010, 1000)]
    public void Every_window_shape_has_the_panel_and_the_room_s_buttons_in_view_and_apart(int width, int height)
    {
        Resize(width, height);

        // The expected values follow fit.IsWide, so a change to that rule moves a window size to
        // the other branch here as well.
        var fit = new CanvasFit(width, height);
        var frame = fit.Units;
        var panel = RectOf("UIUpgrade");
        var room = fit.IsWide ? new Rect(0f, 0f, frame.Width - WideLayout.ColumnWidth, frame.Height) : frame;
        if (fit.IsWide) Assert.Equal(new Rect(frame.Width - WideLayout.ColumnWidth, 0f, WideLayout.ColumnWidth, frame.Height), panel);
        else Assert.Equal((0f, frame.Width), (panel.X, panel.Width));
        foreach (var name in RoomButtons)
        {
            var button = RectOf(name);
            Assert.True(Inside(room, button), $"{name} at {button} is outside the room's part {room}");
            if (fit.IsWide) Assert.False(Overlap(button, panel), $"{name} at {button} lies over the panel");
        }
        var viewport = RoomCamera().Viewport;
        // The viewport is a fraction of the window, not canvas units: a column of 400 in a frame
        // of 1600 would leave the room 0.75 of the width. In a tall window the expected value is
        // the one RoomViewport keeps in tall.
        Assert.Equal(fit.IsWide ? new Rect(0f, 0f, room.Width / frame.Width, 1f) : RoomWorldViewport(), viewport);
    }

    [Fact]
    public void A_resize_across_the_square_keeps_an_open_popup_open_and_a_tap_still_reaches_it()
    {
        Assert.True(UIAutomation.Click("BtnSettings"));
        _game.Seconds(1f);
        var settings = UISettings.instance!;
        // The window starts at 540 by 960, so each step crosses the square: to wide, back to tall,
        // then to wide again.
        foreach (var (width, height) in new[] { (1280, 720), (540, 960), (1920, 1080) })
        {
            Resize(width, height);
            Assert.Equal(UIAnimStatus.IsShow, settings.anim!.Status);
            var card = RectOf(SettingsPopupView.PopupName);
            Assert.True(Inside(new CanvasFit(width, height).Units, card), $"the settings card at {card} is cut in {width}x{height}");
        }

        // The tap comes after the last resize, so it has to find the close button at its place in
        // the 1920 by 1080 layout.
        Assert.True(UIAutomation.Click(SettingsPopupView.PopupName + "/" + SettingsPopupView.CloseName));
        _game.Seconds(1f);
        Assert.Equal(UIAnimStatus.IsHide, settings.anim!.Status);
    }

    [Fact]
    public void A_resize_during_a_workout_keeps_it_running_with_its_meter_at_the_side_and_the_gym_covering_the_view()
    {
        DataManager.CurrentPlayer!.practiceDelay = DataManager.GameConfig.practiceCooldown;
        PopupPractice.instance!.Open();
        _game.Seconds(1f);
        Assert.True(UIAutomation.Click("BtnPracticeNow"));
        _game.Until(() => GameStateManager.CurrentState == GameState.Play);

        Resize(1280, 720);
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
        var frame = new CanvasFit(1280, 720).Units;
        // X is the left edge and XMax the right one, so both panels must lie wholly in their own
        // half, not just have their centres there.
        Assert.True(RectOf("Speedo").X > frame.Width / 2f, "the power meter is not on the right");
        Assert.True(RectOf("PanelInfo").XMax < frame.Width / 2f, "the calorie panel is not on the left");
        var gym = GameObject.FindAnyObjectByType<GymPicture>()!;
        var scale = gym.Transform.LocalScale;
        // Height of the view at the picture's distance: twice the depth times the tangent of half
        // the angle. Multiplying degrees by PI / 360 halves them and turns them into radians, so
        // 60 degrees at depth 10 gives about 11.55.
        float viewHeight = 2f * gym.depth * MathF.Tan(gym.view!.FieldOfView * MathF.PI / 360f);
        // The plane's picture runs up its x and across its z.
        Assert.True(scale.X >= viewHeight * 0.999f && scale.Z >= viewHeight * gym.view.Aspect * 0.999f, $"the gym picture {scale} leaves the view uncovered");

        Resize(540, 960);
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
        var tall = new CanvasFit(540, 960).Units;
        Assert.Equal((tall.Width / 2f, 330f), (RectOf("Speedo").Center.X, RectOf("Speedo").Y));
    }

    static Camera RoomCamera() => GameObject.FindAnyObjectByType<RoomViewport>()!.roomCamera!;

    static Rect RoomWorldViewport() => GameObject.FindAnyObjectByType<RoomViewport>()!.tall;

    /// <summary>
    /// Allows half a unit on each side, so rounding in the layout does not count as leaving the
    /// frame.
    /// </summary>
    static bool Inside(in Rect outer, in Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge, such as a button ending
    /// at 100 beside a panel starting at 100, do not overlap.
    /// </summary>
    static bool Overlap(in Rect a, in Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
