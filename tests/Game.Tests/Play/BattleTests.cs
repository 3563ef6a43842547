/*
 * Plays battles through the launched game's interface. EnterRoom launches once to get a save,
 * edits it on disk and launches again, so each test starts in the room with chosen wins and
 * cool-down. The tests then tap by object name, let frames or game time pass, and compare the
 * popup, the game state and the save with the player's list of opponents. Waiting between steps
 * matters, because the interface only moves on while frames run.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Play;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Play;

/// <summary>Battles in the launched game: the room's Battle button, the offer of the next opponent, the bout and the ladder on disk.</summary>
[Collection("Engine")]
public sealed class BattleTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A second launch of a player past the lessons with <paramref name="wins"/> battles won, in the room, with
    /// <paramref name="practiceDelay"/> seconds of the practice's cool-down behind him (enough for a free bout).
    /// </summary>
    void EnterRoom(int wins, float practiceDelay = 1000f)
    {
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        // The save is edited between Quit and the next Launch, since it is the second launch that
        // reads the new values.
        _game.Quit();
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        save.user.tutorialStep = 4;
        // Single throws unless exactly one character is selected.
        var saved = save.savePlayers.Single(player => player.isSelected);
        (saved.battleWins, saved.practiceDelay) = (wins, practiceDelay);
        FileExtend.SaveData<GameData>(DataManager.SaveName, save);
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle && UIMainScreen.Instance?.Status == UIAnimStatus.IsShow && PopupBattle.instance is not null);
        // The start-up's loading toast keeps every tap off the room until it goes.
        _game.Until(() => GameObject.Find("DeActive") is null);
    }

    /// <summary>
    /// Waits for the tap to finish and gives its result two more frames, so callers can go on at
    /// once.
    /// </summary>
    void Tap(string name)
    {
        Assert.True(UIAutomation.Click(name), $"{name} can be tapped");
        _game.Until(() => !UIAutomation.IsBusy);
        _game.Frames(2);
    }

    static string Text(string path) => UIAutomation.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Looks up the current player at each use, so after a relaunch it gives the newly loaded
    /// opponents.
    /// </summary>
    static IReadOnlyList<OpponentData> Ladder => DataManager.CurrentPlayer!.opponents;

    // The rung after the wins; past the top the last opponent comes back.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(99, -1)]
    public void The_room_Battle_button_offers_the_next_opponent_with_his_portrait_health_damage_and_purse(int wins, int rung)
    {
        EnterRoom(wins);
        // A rung of -1 stands for the last opponent, as with 99 wins.
        var next = Ladder[rung < 0 ? Ladder.Count - 1 : rung];

        Tap("BtnRoomBattle");
        _game.Seconds(0.5f);

        var popup = PopupBattle.instance!;
        Assert.True(popup.IsOpen);
        Assert.Equal((next.name, "\"" + next.nickname + "\"", next.health.ToString(), next.damage.ToString()),
            (Text("PopupBattle/Card/Opponent/TxtName"), Text("PopupBattle/Card/Opponent/TxtNickname"), popup.txtHealth!.Content, popup.txtDamage!.Content));
        // The cast drops the fraction before formatting: a reward time of 2.5 at an income of 33
        // gives 82.5, and 82 is formatted.
        Assert.Equal("+" + Util.Convert((long)(next.rewardIncomeTime * CoinManager.Income)), popup.txtReward!.Content);
        var portrait = UISkin.Picture(OpponentCard.PortraitFolder + next.id + ".png");
        // Without this check, two missing pictures would pass the next assert as the same null.
        Assert.NotNull(portrait);
        Assert.Same(portrait, popup.imgAvatar!.Sprite);
    }

    [Fact]
    public void A_double_tap_on_Fight_starts_one_battle_which_pays_its_purse_moves_the_ladder_on_and_keeps_it_on_disk()
    {
        EnterRoom(0);
        var player = DataManager.CurrentPlayer!;
        int loads = 0;
        // Subscribed before the first tap, so it counts each change to LoadGame that the two
        // clicks cause.
        GameStateManager.OnStateChanged += (state, _, _) => loads += state == GameState.LoadGame ? 1 : 0;
        Tap("BtnRoomBattle");
        _game.Seconds(0.5f);

        // Clicks directly, because Tap would run frames between the two and the second would no
        // longer be part of a double tap.
        UIAutomation.Click("PopupBattle/Card/BtnPlay");
        UIAutomation.Click("PopupBattle/Card/BtnPlay");
        _game.Until(() => GameStateManager.CurrentState == GameState.Play);
        Assert.Equal(1, loads);
        Assert.Equal(Ladder[0].id, GameSession.Current.Room.Battle?.id);
        Assert.True(UIAutomation.Find("InGame/OpponentCard")!.ActiveInHierarchy, "the gym shows whom he fights");
        Assert.Equal(0f, player.practiceDelay);   // a battle uses up the practice's cool-down, as a practice does

        _game.Until(() => UIGameOver.instance?.backButton?.GameObject.ActiveInHierarchy == true, limitSeconds: 60);
        // The purse depends on income, so the expected amount is worked out from the income
        // recorded in the results.
        long income = GameStatisticsManager.Results.income;
        Assert.Equal(BattleLadder.Purse(Ladder[0], income), GameStatisticsManager.Results.goldEarn);
        Assert.Equal(Ladder[0].name, Text("PanelWin/Card/OpponentCard/TxtName"));
        Assert.Equal(1, player.battleWins);
        UIGameOver.instance!.Btn_Back_Handle();
        _game.Until(() => LaunchedGame.Idle);
        // The card may be gone or just hidden; both count as not shown.
        Assert.False(UIAutomation.Find("InGame/OpponentCard")?.ActiveInHierarchy ?? false);

        _game.Quit();
        var save = FileExtend.LoadData<GameData>(DataManager.SaveName)!;
        // Reads the file itself after Quit, before the next launch can touch it.
        Assert.Equal(1, save.savePlayers.Single(saved => saved.id == player.id).battleWins);
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle && PopupBattle.instance is not null);
        PopupBattle.instance!.Open();
        // One win moves the offer from the first opponent to the second, now from the reloaded
        // save.
        Assert.Equal(Ladder[1].name, PopupBattle.instance.txtName!.Content);
    }

    [Fact]
    public void While_the_cool_down_runs_Fight_counts_it_down_and_starts_nothing()
    {
        EnterRoom(0, practiceDelay: 0f);
        Tap("BtnRoomBattle");
        _game.Seconds(0.5f);

        UIAutomation.Click("PopupBattle/Card/BtnPlay");
        _game.Frames(5);

        // The click was handled over five frames, yet the state is still Idle and the room has no
        // battle.
        Assert.Equal(GameState.Idle, GameStateManager.CurrentState);
        Assert.Null(GameSession.Current.Room.Battle);
        // Only the start of the text is compared, since the remaining time changes as frames pass.
        Assert.StartsWith("Ready in 0", PopupBattle.instance!.playBtn!.GameObject.GetComponentInChildren<Text>()!.Content);
    }
}
