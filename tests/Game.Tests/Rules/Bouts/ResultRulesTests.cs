/*
 * Checks what happens after a bout: the one-time payout of its gold, the countdown that offers to
 * continue, and the counters kept in the user's data. Each part is driven directly, by taps, by
 * ticks or by a reported result.
 */
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Tests.Rules.Bouts;

public class ResultRulesTests
{
    [Theory]
    // first tap, second tap, gold paid by each
    [InlineData("back", "back", 1234L, 0L)]
    [InlineData("back", "x5", 1234L, 0L)]
    [InlineData("x5", "back", 6170L, 0L)]
    [InlineData("x5", "x5", 6170L, 0L)]
    public void Back_pays_the_gold_once_and_x5_five_times_and_nothing_follows_either(string first, string second, long firstPaid, long secondPaid)
    {
        var payout = new ResultPayout(1234);
        long Tap(string button) => button == "back" ? payout.Back() : payout.Bonus();

        // Five times 1234. Reading the bonus does not use up the payout, since the first tap below
        // still pays.
        Assert.Equal(6170, payout.BonusGold);
        // The tuple is evaluated from left to right, so the first tap is made before the second.
        Assert.Equal((firstPaid, secondPaid), (Tap(first), Tap(second)));
    }

    [Fact]
    public void The_continue_countdown_shows_4_first_offers_no_thanks_at_3_stands_still_under_a_popup_and_ends_in_a_question()
    {
        var countdown = new ContinueCountdown(5);
        const float frame = 1f / 60f;

        // One frame leaves just under 5 s, and the text shows whole seconds rounded down, hence
        // "4" from the first frame.
        countdown.Tick(frame, standStill: false);
        Assert.Equal(("4", false), (countdown.Text, countdown.ShowsNoThanks));

        // Ten seconds would end the countdown if they counted.
        countdown.Tick(10f, standStill: true);
        Assert.Equal("4", countdown.Text);

        // Three skips and a frame bring the text from "4" to "1", so a skip takes off about a
        // second. By then the "no thanks" choice is showing.
        for (int i = 0; i < 3; i++) countdown.Skip();
        countdown.Tick(frame, standStill: false);
        Assert.Equal(("1", true), (countdown.Text, countdown.ShowsNoThanks));

        countdown.Tick(2f, standStill: false);
        Assert.Equal("!?", countdown.Text);
        // Once the countdown has run out, Tick returns false and Elapsed holds the value of Over.
        Assert.False(countdown.Tick(frame, standStill: false));
        Assert.Equal(ContinueCountdown.Over, countdown.Elapsed);
    }

    /// <summary>
    /// The two directions differ: a win after three losses puts the win streak at 2, while a loss
    /// after two wins starts the lose streak at 1. The opposite streak goes back to 0.
    /// </summary>
    [Theory]
    // streaks before, result, win streak and lose streak after
    [InlineData(0, 3, true, 2, 0)]
    [InlineData(2, 0, false, 0, 1)]
    [InlineData(1, 0, true, 2, 0)]
    [InlineData(0, 1, false, 0, 2)]
    public void A_result_moves_the_streaks(int winStreak, int loseStreak, bool won, int winAfter, int loseAfter)
    {
        var user = new UserData { WinStreak = winStreak, LoseStreak = loseStreak };

        if (won) BoutCounters.Won(user);
        else BoutCounters.Lost(user);

        Assert.Equal((winAfter, loseAfter), (user.WinStreak, user.LoseStreak));
    }

    [Fact]
    public void A_completed_bout_counts_a_win_and_its_play_time()
    {
        var user = new UserData();
        BoutCounters.Played(user);
        BoutCounters.Completed(user, 42);

        Assert.Equal((1L, 1, 42L), (user.TotalPlay, user.TotalWin, user.TotalTimePlay));
    }
}
