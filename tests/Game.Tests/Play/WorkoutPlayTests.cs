/*
 * Plays workouts through the real screens, calling button handlers or clicking by name, and checks
 * the game state, the statistics and the save. EnterRoom must come first, then StartWorkout, which
 * leaves the game in the Play state; each test goes on from there to a pause, a win, a loss or a
 * key press. Until waits for a state to be reached, while Seconds and Frames let a set time pass.
 * Nearly everything checked is static, so the class shares the "Engine" collection and xUnit does
 * not run it beside the others there.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Play;

/// <summary>A workout played in the launched game: from the room's offer to the result screen and back.</summary>
[Collection("Engine")]
public sealed class WorkoutPlayTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A player past the tutorial, in the room, with the practice free; development runs answer ads at once.</summary>
    void EnterRoom(bool dev)
    {
        // The options are set in the launch callback, so the session has them while the game
        // starts up.
        _game.Launch(() => GameSession.Current.Launch = new LaunchOptions(Dev: dev));
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow && PopupPractice.instance is not null);
        DataManager.UserData!.tutorialStep = 4;
        DataManager.CurrentPlayer!.practiceDelay = DataManager.GameConfig.practiceCooldown;
    }

    /// <summary>
    /// Needs the full cool-down that EnterRoom sets; otherwise the free start button is not the
    /// active one and the assertion fails.
    /// </summary>
    void StartWorkout()
    {
        var offer = PopupPractice.instance!;
        offer.Open();
        Assert.True(offer.goBtnPracticeNow!.ActiveSelf);
        offer.Ins_BtnPracticeNow();
        _game.Until(() => GameStateManager.CurrentState == GameState.Play);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so that a second press of the same
    /// key is seen as a new one.
    /// </summary>
    void Press(KeyCode key)
    {
        Input.Inject(state => state.SetKey(key, true));
        _game.Frames(1);
        Input.Inject(state => state.SetKey(key, false));
        _game.Frames(1);
    }

    static KeyboardFocus Focus => GameObject.Find("Keyboard")!.GetComponent<KeyboardFocus>()!;

    static PracticeManager Workout => GameObject.Find("Workout")!.GetComponent<PracticeManager>()!;

    [Fact]
    public void A_workout_pauses_without_losing_its_count_pays_its_gold_once_and_counts_a_played_and_won_bout()
    {
        EnterRoom(dev: false);
        var user = DataManager.UserData!;
        // Read before the workout starts, because the total is compared over the whole run, from
        // the offer to the return to the room.
        long playsBefore = user.TotalPlay;
        StartWorkout();
        Assert.Equal(0f, DataManager.CurrentPlayer!.practiceDelay, 1);
        _game.Seconds(3f);
        GameStateManager.Pause(null);
        // The count is read after the pause, so two seconds later it must be exactly the same and
        // not merely close.
        float count = Workout.count;
        _game.Seconds(2f);
        Assert.Equal((count, 0f), (Workout.count, Time.TimeScale));

        GameStateManager.Play(null);
        _game.Seconds(2f);
        Assert.True(Workout.count > count, "the count goes on after the pause");
        // Taps the meter every 15 frames; only the workout's own end, a change out of the Play
        // state, stops the loop.
        while (GameStateManager.CurrentState == GameState.Play)
        {
            UIMMASpeedo.instance!.Tap();
            _game.Frames(15);
        }
        _game.Until(() => UIGameOver.instance?.backButton?.GameObject.ActiveInHierarchy == true);
        // Both numbers are taken while the result screen is still up, before the gold is added to
        // the total.
        long earned = GameStatisticsManager.Results.goldEarn, before = CoinManager.totalCoin;
        Assert.True(earned > 0);

        // Back is pressed twice on purpose: a second payment would leave the total at before + 2 *
        // earned.
        UIGameOver.instance!.Btn_Back_Handle();
        UIGameOver.instance!.Btn_Back_Handle();
        _game.Until(() => LaunchedGame.Idle);

        Assert.Equal(before + earned, CoinManager.totalCoin);
        Assert.Equal(playsBefore + 2, user.TotalPlay);
        Assert.Equal(1, user.TotalWin);
        Assert.Contains("win_level", _game.AnalyticsEvents);
        // The live values are kept before quitting, then compared with the save file read back, so
        // the check covers what was written and not what is in memory.
        var (gold, playerId) = (CoinManager.totalCoin, DataManager.CurrentPlayer!.id);
        _game.Quit();
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        Assert.Equal(gold, save.savePlayers.Single(player => player.id == playerId).coin);
    }

    [Fact]
    public void Leaving_a_paused_workout_brings_the_room_back_at_normal_speed()
    {
        EnterRoom(dev: false);
        StartWorkout();
        GameStateManager.Pause(null);
        UIInGame.instance!.Ins_BtnBack();
        UIInGame.instance!.Ins_BtnLeave();
        _game.Until(() => LaunchedGame.Idle);

        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("BtnLeave", GameState.Idle)]
    [InlineData("BtnKeepPlaying", GameState.Play)]
    [InlineData("Escape", GameState.Play)]
    public void Back_to_room_asks_first_and_the_answer_leaves_or_plays_on(string answer, GameState after)
    {
        EnterRoom(dev: false);
        StartWorkout();
        GameStateManager.Pause(null);
        _game.Frames(2);
        Assert.True(UIAutomation.Click("Paused/Card/BtnBack"));
        _game.Seconds(1f);

        // The question alone must not change the state. As it is still Pause here, the later wait
        // for Play or Idle can end only through the answer.
        Assert.Equal(GameState.Pause, GameStateManager.CurrentState);
        var question = GameObject.Find("LeaveQuestion")!.GetComponent<UIAnimation>()!;
        Assert.Equal(UIAnimStatus.IsShow, question.Status);
        // Tab gives the keyboard a mark to show; it must land inside the question and not on the
        // pause card behind it.
        Press(KeyCode.Tab);
        Assert.True(Focus.Live?.Transform.IsChildOf(question.Transform), "the keyboard's mark is on the question");

        if (answer == "Escape") Press(KeyCode.Escape);
        else Assert.True(UIAutomation.Click(answer));
        _game.Until(() => GameStateManager.CurrentState == after);
        _game.Seconds(1f);
        Assert.NotEqual(UIAnimStatus.IsShow, question.Status);
    }

    [Fact]
    public void A_lost_bout_shows_the_loss_panel_moves_the_lose_streak_and_restart_leads_back_to_the_room()
    {
        EnterRoom(dev: false);
        StartWorkout();
        // Ends the bout as lost at once, without playing it through, so no gold is earned and
        // there is no x5 button to offer.
        UIInGame.instance!.Ins_BtnGameOver();
        _game.Until(() => UIGameOver.instance?.restartButton?.GameObject.ActiveInHierarchy == true);

        Assert.Equal((0, 1), (DataManager.UserData!.WinStreak, DataManager.UserData.LoseStreak));
        Assert.Equal(0, GameStatisticsManager.Results.goldEarn);
        var result = UIGameOver.instance!;
        Assert.False(result.x5Button!.GameObject.ActiveInHierarchy);
        result.Btn_Restart_Handle();
        _game.Until(() => LaunchedGame.Idle);
    }

    [Theory]
    [InlineData(false, GameState.Play)]
    [InlineData(true, GameState.WaitComplete)]
    public void The_jump_key_ends_a_workout_only_in_a_development_run(bool dev, GameState after)
    {
        EnterRoom(dev);
        StartWorkout();

        // The same key press is made in both runs, and only the Dev option decides whether the
        // workout leaves the Play state.
        Input.Inject(state => state.SetKey(KeyCode.Space, true));
        _game.Frames(1);
        Input.Inject(state => state.SetKey(KeyCode.Space, false));
        _game.Frames(1);

        Assert.Equal(after, GameStateManager.CurrentState);
    }
}
