/*
 * Checks the rules that UserData's properties keep over their stored fields. Most tests put a raw
 * value into a field, which goes round the setter, and then use the property to see what it
 * returns, stores or reports. The date tests also switch the current culture and put it back in a
 * finally block.
 */
using System.Globalization;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

public class UserDataTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(-1, 5)]
    [InlineData(7, 7)]
    public void Counters_take_only_values_above_zero(int written, int expected)
    {
        // With 5 stored first, writing 0 or -1 has to leave 5, while 7 replaces it.
        var user = new UserData { Session = 5, TotalWin = 5 };
        user.Session = written;
        user.TotalWin = written;
        user.TotalPlay = 5;
        user.TotalPlay = written;
        Assert.Equal(expected, user.Session);
        Assert.Equal(expected, user.TotalWin);
        Assert.Equal(expected, user.TotalPlay);
    }

    [Fact]
    public void Gem_changes_add_to_spent_and_earned_totals()
    {
        // Setting the field gives a balance of 10 without counting it as earned. Going to 4 then
        // spends 6, and going to 25 earns 21.
        var user = new UserData { diamond = 10 };
        user.totalDiamond = 4;
        user.totalDiamond = 25;
        Assert.Equal((25, 21, 6), (user.totalDiamond, user.totalDiamondEarn, user.totalDiamondSpend));
    }

    [Theory]
    [InlineData(2.0f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1.5f, 1.5f)]
    public void Scale_coin_outside_one_to_two_reads_and_stores_one(float stored, float expected)
    {
        var user = new UserData { _scaleCoin = stored };
        // This read has to come first, since the getter is what writes the corrected value back to
        // the field. A stored 2.0 already counts as outside.
        Assert.Equal(expected, user.scaleCoin);
        Assert.Equal(expected, user._scaleCoin);
    }

    [Fact]
    public void Ad_free_limit_far_ahead_is_clamped_to_a_minute_from_now()
    {
        var user = new UserData { _limitedDateTime = DateTime.Now.AddYears(1).Ticks };
        var read = new DateTime(user.limitedDateTime);
        // The ten seconds on either side of a minute allow for the time that passes between the
        // calls.
        Assert.InRange(read, DateTime.Now.AddSeconds(50), DateTime.Now.AddSeconds(70));
        Assert.Equal(read.Ticks, user._limitedDateTime);
    }

    [Theory]
    [InlineData(0L, false)]
    [InlineData(-5L, false)]
    [InlineData(42L, false)]
    [InlineData(43L, true)]
    public void Ad_free_limit_stores_only_new_positive_values(long written, bool stored)
    {
        // From 42, the values 0 and -5 are refused as not positive and 42 as unchanged; 43 is
        // stored and reported.
        var user = new UserData { _limitedDateTime = 42 };
        long? reported = null;
        void Listener(long ticks) => reported = ticks;
        // The event is static and outlives this test, so the listener is removed even when the
        // setter throws.
        UserData.LimitedDateTimeChanged += Listener;
        try { user.limitedDateTime = written; }
        finally { UserData.LimitedDateTimeChanged -= Listener; }
        Assert.Equal(stored ? written : 42, user._limitedDateTime);
        Assert.Equal(stored ? written : null, reported);
    }

    [Fact]
    public void AB_group_is_drawn_once_and_never_changes()
    {
        var user = new UserData();
        var first = user.ABTesting;
        // Picks a letter that differs from the drawn one, so a setter that took it would show in
        // the last assert.
        user.ABTesting = first == "A" ? "B" : "A";
        Assert.Contains(first, new[] { "A", "B", "C" });
        Assert.Equal(first, user.ABTesting);
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData(null)]
    public void Unreadable_date_text_reads_as_the_first_of_january_1999(string? text)
    {
        var user = new UserData { fistTimeOpen = text! };
        Assert.Equal(new DateTime(1999, 1, 1), user.FistTimeOpen);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    public void Dates_written_in_one_culture_read_back_in_the_same_one(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // Whole seconds, so the comparison holds even where a culture's date text has no
            // fractions.
            var when = new DateTime(2026, 3, 14, 15, 9, 26);
            var user = new UserData { FistTimeOpen = when };
            Assert.Equal(when, user.FistTimeOpen);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Theory]
    [InlineData("2026-03-14T15:09:26.0000000")]
    [InlineData("03/14/2026 15:09:26")]
    public void Invariant_and_round_trip_texts_also_read(string text)
    {
        var saved = CultureInfo.CurrentCulture;
        // German dates put the day first, and 03/14 has no month 14, so the second text can only
        // be read in its invariant form.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try { Assert.Equal(new DateTime(2026, 3, 14, 15, 9, 26), DateTimeConverter.ToDateTime(text)); }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
