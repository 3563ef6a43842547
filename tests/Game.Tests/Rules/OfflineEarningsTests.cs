using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Rules;

namespace Ringside.Game.Tests.Rules;

/// <summary>The offer of the absence's earnings on its own: when it is due and what it pays.</summary>
public class OfflineEarningsTests
{
    static readonly GameConfig Config = new() { offlineMinTime = 10, offlineMaxTime = 3600, offlineCoinScale = 3 };
    static readonly DateTime Now = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(3, 60, 60L)]
    [InlineData(3, 10, null)]          // the minimum itself is not enough
    [InlineData(2, 600, null)]         // never during the tutorial
    public void An_offer_is_due_after_the_tutorial_and_more_than_the_minimum_away(int tutorialStep, double secondsAway, long? due)
    {
        var user = new UserData { tutorialStep = tutorialStep, LatestTimeSeen = Now.AddSeconds(-secondsAway) };

        Assert.Equal(due, OfflineEarnings.SecondsAwayIfDue(user, Config, Now));
    }

    [Fact]
    public void Without_a_profile_nothing_is_due() => Assert.Null(OfflineEarnings.SecondsAwayIfDue(null, Config, Now));

    [Theory]
    [InlineData(60, 25, 1500L)]
    [InlineData(7200, 25, 90000L)]     // capped at an hour
    [InlineData(9, 25, null)]
    public void The_absence_pays_one_income_per_second_up_to_the_cap(long secondsAway, long income, long? earned)
    {
        Assert.Equal(earned, OfflineEarnings.Earned(secondsAway, income, Config));
        if (earned is { } paid) Assert.Equal(3 * paid, OfflineEarnings.WithVideo(paid, Config));
    }
}
