/*
 * Plays the game's start-up headless through LaunchedGame, from the first frame to the room behind
 * the splash, and checks what holds the start-up back or adds to it: the splash minimum, the
 * version offer, the install build and the offline earnings. Launch only begins loading the base
 * scene, so a test then runs frames with Until, Frames or Seconds before it reads a result. Those
 * results sit in static game state such as GameStateManager, DataManager and PopupMes, which is
 * why the engine and session are reset around launches. Tests that need a particular save write it
 * to the data folder before the launch that should load it.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Startup;

public sealed class StartupSequenceTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public StartupSequenceTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_save_is_loaded_before_the_main_menu_which_waits_for_the_whole_splash_second_then_the_room_follows()
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);

        // The entry was recorded as the state changed, so dataLoaded tells whether the save was in
        // memory at that moment, not now. The range checked below leaves six frames of 1/60 s
        // after the full second.
        var (state, time, dataLoaded) = _game.States[0];
        Assert.Equal(GameState.LoadMain, state);
        Assert.True(dataLoaded);
        // The start-up itself takes a fraction of a second here; the splash minimum of one whole second decides.
        Assert.InRange(time, 1f, 1.1f);
        // The whole list is compared, so a repeated or extra state fails too.
        Assert.Equal([GameState.LoadMain, GameState.Idle], _game.States.Select(s => s.state));
        Assert.True(File.Exists(_game.SavePath));
    }

    [Fact]
    public void The_room_comes_up_behind_the_splash_shows_the_loaded_progress_and_the_splash_goes()
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        _game.Until(() => UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
        _game.Seconds(1f);

        Assert.Equal(2, SceneManager.SceneCount);
        Assert.Equal(SceneHelper.DefaultIdleScene, SceneManager.GetSceneAt(1).Name);
        // A splash that cannot be found counts as gone, just like an inactive one.
        Assert.False(GameObject.Find("SplashScreen")?.ActiveSelf ?? false);
        // The replay of the current items opened the Health tab of the upgrade panel.
        Assert.Equal(UIUpgrade.TabHealth, UIUpgrade.CurrentTabIndex);
        Assert.Contains(_game.Log.Lines, l => l.message == "loaded: " + SceneHelper.DefaultIdleScene);
        Assert.Contains(_game.Log.Lines, l => l.message.StartsWith("loadGameIn: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_splash_starts_to_fade_as_soon_as_the_room_is_in_and_lets_taps_through_while_it_fades()
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        var splash = GameObject.Find("SplashScreen")!.GetComponent<UIAnimation>()!;
        Assert.True(splash.GetComponent<Image>()!.RaycastTarget);

        _game.Until(() => SceneManager.SceneCount == 2);
        int frames = 0;
        // The cap of 60 frames makes a splash that never fades fail the range check instead of
        // looping forever. A count of 0 fails as well: the splash must still be fully shown when
        // the room's scene arrives.
        for (; splash.Status == UIAnimStatus.IsShow && frames < 60; frames++) _game.Frames(1);

        // The room settles for a frame or two; a fixed half second would be 30 frames.
        Assert.InRange(frames, 1, 5);
        Assert.Equal(UIAnimStatus.IsAnimationHide, splash.Status);
        Assert.False(splash.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void A_newer_version_holds_the_game_on_the_offer_until_later_is_chosen_and_update_only_opens_the_store()
    {
        // The callback runs once the base scene is built but before its first frame, so the
        // start-up meets the changed version.
        _game.Launch(() => DataManager.GameConfig.suggestUpdateVersion = int.MaxValue);
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsShow);
        Assert.Equal("New version avaiable!", PopupMes.instance!.title!.Content);
        Assert.Equal("Later", PopupMes.instance.cancelButtonContent!.Content);

        UIAutomation.Click(PopupMes.instance.confirmButton!.GameObject);
        _game.Seconds(1.5f);
        Assert.Equal(GameState.LoadMain, GameStateManager.CurrentState);
        Assert.Equal(UIAnimStatus.IsShow, PopupMes.Status);

        // The back key cannot close it: the player would be left on the splash.
        Input.Inject(state => state.SetKey(KeyCode.Escape, true));
        // The key is held for one frame and then released, a single press; the second that follows
        // gives a closing popup time to show it.
        _game.Frames(1);
        Input.Inject(state => state.SetKey(KeyCode.Escape, false));
        _game.Seconds(1f);
        Assert.Equal(UIAnimStatus.IsShow, PopupMes.Status);

        UIAutomation.Click(PopupMes.instance.cancelButton!.GameObject);
        _game.Until(() => LaunchedGame.Idle);
        _game.Until(() => UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
    }

    /// <summary>
    /// No save at all is a new player, a save installed with build 7 is an updated one, and one
    /// installed with the running build is neither.
    /// </summary>
    public static TheoryData<int?, string[]> Builds => new()
    {
        { null, ["user_new"] },
        { 7, ["user_update"] },
        { Application.BuildNumber, [] },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void The_profile_keeps_its_install_build_and_says_whether_the_player_is_new_or_updated(int? installedBuild, string[] told)
    {
        if (installedBuild is int build) WriteSaveInstalledWith(build);
        _game.Launch();
        _game.Until(() => _game.Log.Has("loadGameIn: "));

        var user = DataManager.UserData!;
        // With a save from build 7 the pair is 7 and the running build; without a save both are
        // the running build.
        Assert.Equal((installedBuild ?? Application.BuildNumber, Application.BuildNumber), (user.VersionInstall, user.VersionCurrent));
        Assert.Equal(told, _game.AnalyticsEvents.Where(e => e.StartsWith("user_", StringComparison.Ordinal)));
        Assert.Contains("start_session", _game.AnalyticsEvents);
    }

    /// <summary>A save from an earlier session, installed with <paramref name="build"/>.</summary>
    static void WriteSaveInstalledWith(int build)
    {
        var data = new GameData();
        data.user.VersionInstall = build;
        // Seen just now, so no absence worth an offer comes into the launch.
        data.user.LatestTimeSeen = DateTime.UtcNow;
        FileExtend.SaveData<GameData>(DataManager.SaveName, data);
    }

    [Fact]
    public void A_relaunch_after_an_absence_offers_the_offline_earnings_once_and_a_first_launch_does_not()
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        // Gives an offer time to appear, so that its absence means something.
        _game.Seconds(2f);
        Assert.False(Shown(GameUIManager.instance!.popupEarningOffline!.anim));
        _game.Quit();

        // Read only after the quit, which writes the save itself and would overwrite an earlier
        // edit.
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        save.user.LatestTimeSeen = DateTime.UtcNow.AddSeconds(-120);
        save.user.tutorialStep = PopupEarningOffline.TutorialDoneStep;
        FileExtend.SaveData<GameData>(DataManager.SaveName, save);
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        _game.Until(() => Shown(GameUIManager.instance!.popupEarningOffline!.anim));

        var offer = GameUIManager.instance!.popupEarningOffline!;
        // The start-up adds a little to the 120 s, so five more are allowed: an income of 2
        // accepts 240 to 250.
        Assert.InRange(offer.coin, 120 * CoinManager.Income, 125 * CoinManager.Income);
        // With no income the range above would shrink to zero and an empty offer would pass.
        Assert.True(CoinManager.Income > 0);
    }

    /// <summary>
    /// A panel still animating in counts as shown; a missing one does not.
    /// </summary>
    static bool Shown(UIAnimation? panel) => panel?.Status is UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow;
}
