/*
 * Checks the rules AdsManager applies around an ad: when an interstitial is due, who is spared
 * them, what the player is told afterwards, and how much room the banner takes. Most tests play no
 * ad; they call SetStatus or ShowNotice directly, so successes and outcomes can be set up without
 * waiting for the network. The results are read from the manager's counters, the busy flag, the
 * recorded notices and the anchors of the banner areas.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Ads;

/// <summary>Interstitial pacing, the ad-free state, the notices after an ad, and the banner areas.</summary>
public class AdPolicyTests
{
    [Theory]
    [InlineData(0, null, true)]      // the run's first interstitial is due at once
    [InlineData(0, 29.0, true)]      // never a success: LastTimeShowAd is still the minimum, whatever the clock
    [InlineData(1, 44.0, false)]
    [InlineData(1, 46.0, true)]
    [InlineData(2, 59.0, false)]
    [InlineData(2, 61.0, true)]
    [InlineData(5, 59.0, false)]     // the interval stops growing after two successes
    [InlineData(5, 61.0, true)]
    public void An_interstitial_is_due_after_30_s_then_45_s_then_60_s(int successes, double? secondsAgo, bool due)
    {
        using var world = new AdsWorld();
        // Alternates the two ad types, so the rows with two or more successes show that rewarded
        // videos and interstitials count towards the same interval.
        for (int i = 0; i < successes; i++) AdsManager.SetStatus(i % 2 == 0 ? AdType.VideoReward : AdType.Interstitial, AdEvent.Success);
        // Set after the successes, so that the chosen time is the one that counts. The rows stay a
        // second away from the limits of 45 and 60, which leaves room for the time the test itself
        // takes.
        if (successes > 0 && secondsAgo is { } ago) AdsManager.Shared.LastTimeShowAd = DateTime.Now.AddSeconds(-ago);

        Assert.Equal(due, AdsManager.IsTimeToShowAds);
        if (!due) Assert.True(world.Log.Has("Not time to show Ads!"));
    }

    [Theory]
    [InlineData(44.0, false)]
    [InlineData(46.0, true)]
    public void Where_the_services_follow_the_loop_the_interval_counts_loop_time(double loopSeconds, bool due)
    {
        using var world = new AdsWorld();
        // Has to come before the success, so that the moment of the success is taken from loop
        // time as well.
        Ringside.Services.ServiceClock.FollowLoop();
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Success);

        // At 60 frames to the second, 44 seconds are 2640 frames and 46 are 2760. They run without
        // pauses, so hardly any real time passes and a wall clock would not reach the interval.
        for (int frame = 0; frame < loopSeconds * 60; frame++) world.Loop.RunFrame();

        Assert.Equal(due, AdsManager.IsTimeToShowAds);
    }

    /// <summary>
    /// The two ways to be ad-free: the permanent flag, or a time limit that still has ten minutes
    /// to run.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void While_ad_free_every_interstitial_is_refused_but_rewarded_videos_still_play(bool removedAds, int minutesLeft)
    {
        using var world = new AdsWorld();
        world.User.isRemovedAds = removedAds;
        if (minutesLeft > 0) world.User.limitedDateTime = DateTime.Now.AddMinutes(minutesLeft).Ticks;
        world.RunUntilReady(AdType.VideoReward);
        var answers = new List<AdEvent>();

        AdsManager.ShowInterstitial(answers.Add, "UIResult", "Next");
        AdsManager.ShowVideoReward(answers.Add, "coin_offer", "coin");

        // The single answer belongs to the interstitial, refused at once. The rewarded video has
        // not answered yet because its card is still open, as the last check shows.
        Assert.Equal([AdEvent.NotTimeToShow], answers);
        // The log line gives the permanent flag alone, so it reads False in the time-limited case
        // even though the interstitial is refused.
        Assert.True(world.Log.Has($"isRemovedAds: {removedAds}"));
        Assert.NotNull(Ringside.Services.AdCard.Current);
    }

    [Theory]
    [InlineData(AdEvent.Success, "Thanks for watching!")]
    [InlineData(AdEvent.NotInternet, "Please check your internet connection...!")]
    [InlineData(AdEvent.NotAvailable, "Video Reward not ready, please try again...!")]
    [InlineData(AdEvent.Fail, "Something wrong, please try again...!")]
    [InlineData(AdEvent.Load, null)]
    [InlineData(AdEvent.Show, null)]
    [InlineData(AdEvent.Close, null)]
    [InlineData(AdEvent.NotTimeToShow, null)]
    public void Each_ad_outcome_shows_its_error_toast_or_hides_the_current_one(AdEvent outcome, string? text)
    {
        using var world = new AdsWorld();

        AdsManager.ShowNotice(outcome);

        // Single also proves that an outcome gives exactly one notice. Outcomes without a text
        // must still call Hide, which is recorded with an empty text.
        Assert.Equal(text is null ? ("hide", "") : ("error", text), world.Notices.Shown.Select(n => (n.kind, n.text)).Single());
    }

    [Fact]
    public void A_status_tells_subscribers_and_sets_the_busy_flag_only_while_an_ad_shows()
    {
        using var world = new AdsWorld();

        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Show, "coin_offer", "coin");
        // Show raises the flag and the Success after it lowers it again, so both sides are checked
        // around the second SetStatus.
        Assert.True(GameStateManager.isBusy);
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Success, "coin_offer", "coin");

        Assert.False(GameStateManager.isBusy);
        Assert.Equal((AdType.VideoReward, AdEvent.Success, "coin_offer", "coin"), (AdsManager.currentType, AdsManager.currentEvent, AdsManager.currentPlacement, AdsManager.currentItem));
        Assert.Equal((1, 1, 0), (AdsManager.TotalSuccess, AdsManager.VideoRewardedCount, AdsManager.AdInterCount));
        Assert.True(world.Log.Has("VideoReward Success coin_offer coin"));
    }

    static (AdsBannerArea area, RectTransform rect) AddArea(AdsWorld world, string name)
    {
        using (BuildScope.Open())
        {
            var rect = UIFactory.CreateRect(world.Manager.parentTransform!, name);
            rect.Stretch();
            return (rect.GameObject.AddComponent<AdsBannerArea>(), rect);
        }
    }

    [Fact]
    public void A_banner_area_gives_the_banner_its_share_and_gets_it_back_when_the_player_becomes_ad_free()
    {
        using var world = new AdsWorld();
        var canvas = UIFactory.CreateCanvas("Canvas");
        world.Manager.parentTransform = UIFactory.CreateRect(canvas, "Root").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 1360f));
        var (_, rect) = AddArea(world, "Panel");

        AdsManager.SetArea();
        // The area now starts a twentieth of the way up its parent, which leaves the banner 68 of
        // the 1360 units.
        Assert.Equal(new Vector2(0f, 0.05f), rect.AnchorMin);
        Assert.Equal(new Vector2(1f, 1f), rect.AnchorMax);

        world.User.isRemovedAds = true;
        // SetArea is not called again: the change to the profile must itself lead to a new layout.
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
    }

    [Fact]
    public void A_destroyed_banner_area_leaves_the_list_and_is_never_laid_out_again()
    {
        using var world = new AdsWorld();
        var canvas = UIFactory.CreateCanvas("Canvas");
        world.Manager.parentTransform = UIFactory.CreateRect(canvas, "Root").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 1360f));
        var (gone, _) = AddArea(world, "Gone");
        var (kept, _) = AddArea(world, "Kept");

        GameObject.Destroy(gone.GameObject);
        // Lets a frame pass after Destroy, so that the removal is complete before the areas are
        // laid out.
        world.Loop.RunFrame();
        AdsManager.SetArea();

        Assert.Equal([kept], AdsManager.AdsBannerAreaList);
        Assert.DoesNotContain(world.Log.Errors, l => l.Contains("AdsBannerArea rectTransform NULL"));
    }
}
