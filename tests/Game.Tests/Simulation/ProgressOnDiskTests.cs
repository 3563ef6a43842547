using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Tutorial;
using Ringside.Game.Simulation;
using Ringside.Game.Tests.Persistence;

namespace Ringside.Game.Tests.Simulation;

/// <summary>
/// What a kill leaves on disk: every gain, lesson and bout is in the save once the frame's step has run, and the next
/// start settles a bout the game closed in. A relaunch forgets everything in memory, as a new process after a kill would.
/// </summary>
public sealed class ProgressOnDiskTests : IDisposable
{
    const long BoutGold = 1000;
    const float FullCooldown = 400f;

    readonly GameLaunch _launch = new();

    public void Dispose() => _launch.Dispose();

    static RoomSimulation Room => GameSession.Current.Room;
    static PlayerData Vega => DataManager.CurrentPlayer!;

    /// <summary>The frame's step after a change: the save it asked for runs.</summary>
    static void Settle() => Room.Step(0f, 0f);

    static void Enter(GameState state, GameState last = GameState.None)
    {
        GameSession.Current.States.Raise(state, last);
        Settle();
    }

    /// <summary>A kill, then the next start as far as its first step.</summary>
    void KillAndStart()
    {
        _launch.Relaunch();
        Settle();
    }

    public enum KillPoint { InWorkout, OnWonResult, AfterBack, AfterX5, OnLostResult }

    [Theory]
    [InlineData(KillPoint.InWorkout, true, 0)]      // the workout is given back, nothing was earned
    [InlineData(KillPoint.OnWonResult, false, 1)]   // the plain gold is paid on the next start
    [InlineData(KillPoint.AfterBack, false, 1)]
    [InlineData(KillPoint.AfterX5, false, 5)]
    [InlineData(KillPoint.OnLostResult, false, 0)]
    public void A_kill_at_any_moment_of_a_bout_loses_nothing_and_the_next_starts_pay_nothing_twice(KillPoint kill, bool practiceBack, int goldTimes)
    {
        Vega.practiceDelay = FullCooldown;
        long gold = Vega.coin;
        Enter(GameState.LoadGame, GameState.Idle);
        Enter(GameState.Play, GameState.Ready);
        if (kill != KillPoint.InWorkout) Room.OpenResult(kill == KillPoint.OnLostResult ? 0 : BoutGold, bonusAds: 5);
        if (kill == KillPoint.AfterBack) Room.PayResult(bonus: false);
        if (kill == KillPoint.AfterX5) Room.PayResult(bonus: true);
        Settle();

        for (int start = 1; start <= 2; start++)
        {
            KillAndStart();
            Assert.Equal((practiceBack ? FullCooldown : 0f, gold + goldTimes * BoutGold), (Vega.practiceDelay, Vega.coin));
        }
    }

    [Fact]
    public void A_result_pays_once_whichever_button_comes_second()
    {
        Room.OpenResult(BoutGold, bonusAds: 5);
        long gold = Vega.coin;

        Assert.Equal(5 * BoutGold, Room.PayResult(bonus: true));
        Assert.Equal(0, Room.PayResult(bonus: false));
        Assert.Equal(gold + 5 * BoutGold, Vega.coin);
    }

    [Fact]
    public void Each_finished_lesson_is_on_disk_after_its_frame()
    {
        DataManager.UserData!.tutorialStep = TutorialSteps.Upgrade;
        foreach (int lesson in new[] { TutorialSteps.Upgrade, TutorialSteps.Speedup, TutorialSteps.Amount, TutorialSteps.Tabs })
        {
            Assert.True(Room.Tutorial.Finish(lesson));
            Settle();
            KillAndStart();
            Assert.Equal(lesson + 1, Room.Tutorial.Step);
        }
    }

    [Theory]
    [InlineData(250L, 0, true)]    // a reward's or gift's gold
    [InlineData(0L, 3, true)]      // gems
    [InlineData(-250L, 0, false)]  // spending alone asks for nothing: a purchase saves by itself
    public void A_gain_outside_the_income_reaches_the_disk_at_once(long gold, int gems, bool onDisk)
    {
        Enter(GameState.Idle);
        long coinBefore = Vega.coin;
        int gemsBefore = DataManager.UserData!.diamond;
        GameSession.Current.Wallet.AddGold(gold);
        GameSession.Current.Wallet.AddGems(gems);
        Settle();

        KillAndStart();
        Assert.Equal(onDisk ? (coinBefore + gold, gemsBefore + gems) : (coinBefore, gemsBefore), (Vega.coin, DataManager.UserData!.diamond));
    }

    [Theory]
    [InlineData(false, false, 7200L)]   // killed with the offer on show: it comes again
    [InlineData(true, false, null)]     // claimed
    [InlineData(false, true, null)]     // closed without claiming
    public void An_offline_offer_the_game_closed_on_comes_again_until_it_is_answered(bool claim, bool close, long? offeredNext)
    {
        Room.Saves.Request();
        Settle();
        KillAndStart();   // a returning player: a profile made on this launch has no absence behind it
        var now = DateTimeOffset.UtcNow;
        DataManager.UserData!.LatestTimeSeen = now.UtcDateTime.AddHours(-2);
        long? away = Room.OfflineSecondsToOffer(now, tutorialRunning: false);
        Assert.Equal(7200L, away);
        Room.KeepOfflineOffer(away!.Value);
        if (claim) Room.ClaimOffline(5000);
        if (close) Room.DeclineOffline();
        Settle();

        KillAndStart();
        long? next = Room.OfflineSecondsToOffer(DateTimeOffset.UtcNow, tutorialRunning: false);
        Assert.Equal(offeredNext, next);
    }
}
