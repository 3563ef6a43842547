/*
 * Tests the rules of a practice workout: when the free offer returns, how repetitions are counted,
 * how they fill the bar and what the result pays and shows. Workout joins the repetition clock and
 * the reward rules in a simulated run, which two tests play at normal speed and at full power. The
 * other tests call the rules directly with single values.
 */
using Ringside.Game.Rules.Bouts;

namespace Ringside.Game.Tests.Rules.Bouts;

public class PracticeRulesTests
{
    /// <summary>
    /// The time left is cut to whole seconds: 300 - 174.3 = 125.7 shows as 02:05, and the last half
    /// second shows 00:00 while the offer is not ready yet. Minutes run past 59, so 3725 seconds
    /// are 62:05.
    /// </summary>
    [Theory]
    // practice delay, cool-down, ready, countdown
    [InlineData(299.5f, 300, false, "00:00")]
    [InlineData(174.3f, 300, false, "02:05")]
    [InlineData(300f, 300, true, "00:00")]
    [InlineData(900f, 300, true, "00:00")]
    [InlineData(0f, 300, false, "05:00")]
    [InlineData(0f, 3725, false, "62:05")]
    public void The_offer_is_free_once_the_cool_down_has_passed_and_counts_down_in_whole_seconds(float delay, int cooldown, bool ready, string countdown)
    {
        Assert.Equal((ready, countdown), (PracticeCooldown.IsReady(delay, cooldown), PracticeCooldown.Remaining(delay, cooldown)));
    }

    /// <summary>Plays a workout frame by frame at 60 frames a second and a fixed time scale, as the game does.</summary>
    static (float repetitions, float process, float realSeconds) Workout(float totalTime, float caloryPerSecond, float timeScale)
    {
        const float frame = 1f / 60f;
        var clock = new RepetitionClock();
        // Calories for a full bar: 60 seconds at 200 make 24000 with the factor 2, which takes 120
        // repetitions of 200 each.
        float total = totalTime * caloryPerSecond * 2f, process = 0f, elapsed = 0f;
        while (!WorkoutReward.IsOver(elapsed, totalTime, process))
        {
            // Only the repetition clock gets scaled time. The workout's own length is measured in
            // real time, so a higher scale fits more repetitions into the same minute.
            if (clock.Tick(frame * timeScale)) process = WorkoutReward.Process(clock.Count, caloryPerSecond, total);
            elapsed += frame;
        }
        return (clock.Count, process, elapsed);
    }

    [Fact]
    public void A_minute_without_taps_fills_just_under_half_the_bar_for_just_under_150_seconds_of_income()
    {
        var (repetitions, process, seconds) = Workout(60f, 200f, timeScale: 1f);

        Assert.InRange(repetitions, 55f, 59f);
        Assert.InRange(process, 0.45f, 0.4999f);
        Assert.InRange(seconds, 60f, 60.05f);
        // A full bar pays 300 seconds of income, 3000 at 10 a second; 0.45 of it is 1350, and just
        // under half is at most 1499.
        Assert.InRange(WorkoutReward.Gold(process, 300f, income: 10), 1350, 1499);
    }

    [Fact]
    public void At_full_power_the_bar_is_full_after_about_40_seconds_and_pays_the_whole_reward()
    {
        var (_, process, seconds) = Workout(60f, 200f, timeScale: PowerMeter.TimeScaleFor(1f));

        Assert.Equal(1f, process);
        Assert.InRange(seconds, 39.5f, 42f);
        Assert.Equal(3000, WorkoutReward.Gold(process, 300f, income: 10));
    }

    [Fact]
    public void Each_repetition_takes_a_second_plus_up_to_a_frame_and_a_late_one_leaves_a_full_bar_full()
    {
        var clock = new RepetitionClock();
        // ToList runs the 62 ticks once. Left lazy, each assertion below would tick the same clock
        // again.
        var counted = Enumerable.Range(0, 62).Select(_ => clock.Tick(1f / 60f)).ToList();

        // Counted on the frame after the full second (or the one after, as frame times add up in floats).
        Assert.InRange(counted.IndexOf(true), 60, 61);
        Assert.Single(counted, true);
        // 130 repetitions of 200 make 26000, more than the 24000 of a full bar, and the result is
        // held at 1.
        Assert.Equal(1f, WorkoutReward.Process(130f, 200f, 24000f));
    }

    /// <summary>
    /// Shown to one decimal and rounded: 60 - 12.34 = 47.66 gives 47.7. An elapsed time of 60.2
    /// would give -0.2 and shows 0.0.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, "60.0")]
    [InlineData(60f, 12.34f, "47.7")]
    [InlineData(60f, 60.2f, "0.0")]
    public void The_countdown_shows_the_real_time_left_never_below_zero(float totalTime, float elapsed, string shown)
    {
        Assert.Equal(shown, WorkoutReward.TimeLeft(totalTime, elapsed));
    }

    /// <summary>
    /// Calories are rounded, not cut: 12345.6 becomes 12346, and the culture supplies the group
    /// separator, a dot for de-DE.
    /// </summary>
    [Theory]
    [InlineData(3200.0002f, "en-GB", "3,200")]
    [InlineData(0.4f, "en-GB", "0")]
    [InlineData(12345.6f, "de-DE", "12.346")]
    public void The_result_shows_whole_calories_in_the_players_digits(float calories, string culture, string shown)
    {
        Assert.Equal(shown, WorkoutReward.CaloriesShown(calories, System.Globalization.CultureInfo.GetCultureInfo(culture)));
    }
}
