/*
 * Plays whole ad flows through AdsManager and checks the answers given to callers, the statuses
 * heard, the counters and the log. Every test builds its own AdsWorld, which resets the engine and
 * session, loads a profile and installs the adapter for the chosen network; disposing it resets
 * them again and deletes its folder. Tests that show a loaded ad wait for readiness first, clear
 * the statuses left by loading, then show and run frames. Frames have to run for events from the
 * network's thread to reach the main thread, so most answers are awaited with RunUntil or
 * RunSeconds.
 */
using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Localization;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

/// <summary>Rewarded and interstitial ads through the stand-in network, whose events arrive on its worker thread.</summary>
public class AdFlowTests
{
    /// <summary>
    /// Hands out a callback that notes the thread it was called on beside each answer, so a test
    /// can check both that the caller is answered once and that it happens on the main thread.
    /// </summary>
    static List<(AdEvent answer, int thread)> Answers(out Action<AdEvent> callback)
    {
        var answers = new List<(AdEvent, int)>();
        callback = e => answers.Add((e, Environment.CurrentManagedThreadId));
        return answers;
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_pays_once_on_the_main_thread_and_loads_the_next()
    {
        using var world = new AdsWorld();
        world.RunUntilReady(AdType.VideoReward);
        // Drops the statuses of the first load, so that a Load seen later can only belong to the
        // reload after this show.
        world.Statuses.Clear();
        var answers = Answers(out var callback);

        AdsManager.ShowVideoReward(callback, "ads_X5_coin_by_ads", "ads_X5_coin_by_ads");
        Assert.NotNull(AdCard.Current);
        Assert.Equal("Reward in 5", AdCard.Current!.CountdownText);
        // The game-time countdown advances only as frames run. RunUntil steps them until the
        // answer arrives and throws after 10 seconds of real time, so a missing answer fails the
        // test instead of hanging it.
        world.RunUntil(() => answers.Count > 0);
        Assert.True(AdCard.Current!.RewardEarned);
        Assert.True(AdCard.Current.Close());
        world.RunUntil(() => world.EventsOf(AdType.VideoReward).Contains(AdEvent.Load));
        // Six more frames give a second answer the chance to turn up before the list is compared
        // with exactly one.
        world.RunSeconds(0.1);

        Assert.Equal([(AdEvent.Success, world.MainThread)], answers);
        Assert.Equal([AdEvent.Show, AdEvent.Success, AdEvent.Load], world.EventsOf(AdType.VideoReward));
        Assert.All(world.Statuses, s => Assert.Equal(world.MainThread, s.thread));
        Assert.Equal(("ads_X5_coin_by_ads", "ads_X5_coin_by_ads"), (world.Statuses[1].placement, world.Statuses[1].item));
        Assert.Equal(1, AdsManager.VideoRewardedCount);
        Assert.Equal(1, world.User.TotalAdRewarded);
        Assert.True(world.Log.Has("ADS RewardOnShowSuscess: Success ads_X5_coin_by_ads ads_X5_coin_by_ads"));
    }

    [Theory]
    [InlineData("ru-RU", "Реклама с наградой", "Награда через 5 с")]
    [InlineData("ja-JP", "リワード広告", "報酬まであと5秒")]
    [InlineData("en-UK", "Rewarded ad", "Reward in 5")]
    public void The_ad_card_speaks_the_chosen_language(string code, string label, string countdown)
    {
        using var world = new AdsWorld();
        // The content path has to be set before a language is chosen, because the language tables
        // are read from the assets there. Loading at start is turned off so that SetLocalized
        // alone decides the language.
        Application.ContentPath = Path.Combine(AppContext.BaseDirectory, "assets");
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>().loadAtStart = false;
        LocalizedManager.SetLocalized(code);
        world.RunUntilReady(AdType.VideoReward);

        AdsManager.ShowVideoReward(_ => { }, "coin_offer", "coin");

        var card = AdCard.Current!;
        Assert.Equal(countdown, card.CountdownText);
        Assert.Equal(label, card.Transform.Find("HouseAd/Sponsored")!.GameObject.GetComponent<Text>()!.Content);
        // Compares the tagline with the language's own table, so a change of wording there needs
        // no change here.
        Assert.Equal(LanguageResources.Table(code)["ad_tagline"], card.Transform.Find("HouseAd/Tagline")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_rewarded_ad_closed_before_its_countdown_ends_earns_nothing_and_answers_nothing()
    {
        using var world = new AdsWorld();
        world.RunUntilReady(AdType.VideoReward);
        world.Statuses.Clear();
        var answers = Answers(out var callback);

        AdsManager.ShowVideoReward(callback, "video_ads_get_coin", "video_ads_get_coin");
        var card = AdCard.Current!;
        world.RunSeconds(1);
        // After one second the card refuses to close. At 3.5 seconds it agrees, still short of the
        // five-second countdown, so closing is allowed before the reward is earned.
        Assert.False(card.Close());
        world.RunSeconds(2.5);
        Assert.True(card.Close());
        world.RunUntil(() => world.EventsOf(AdType.VideoReward).Contains(AdEvent.Load));
        // Takes the time since opening to at least 6.5 seconds, past the end of the countdown, so
        // a reward paid out late by a closed card would be caught.
        world.RunSeconds(3);

        Assert.Empty(answers);
        Assert.Equal([AdEvent.Show, AdEvent.Load], world.EventsOf(AdType.VideoReward));
        Assert.Equal(0, AdsManager.TotalSuccess);
    }

    [Fact]
    public void An_interstitial_answers_at_opening_and_its_close_only_reports_and_reloads()
    {
        using var world = new AdsWorld();
        world.RunUntilReady(AdType.Interstitial);
        world.Statuses.Clear();
        var answers = Answers(out var callback);

        AdsManager.ShowInterstitial(callback, "UIResult", "Next");
        // The caller gets Success while the card is still open, unlike a rewarded ad, which
        // answers only once its countdown has ended.
        world.RunUntil(() => answers.Count > 0);
        Assert.False(GameStateManager.isBusy, "the busy flag is set only while an ad is on screen");
        world.RunSeconds(3);
        Assert.True(AdCard.Current!.Close());
        // Close is reported to the status listeners only; the caller's list still holds its single
        // Success afterwards.
        world.RunUntil(() => world.EventsOf(AdType.Interstitial).Contains(AdEvent.Close));
        world.RunUntilReady(AdType.Interstitial);

        Assert.Equal([(AdEvent.Success, world.MainThread)], answers);
        Assert.Equal([AdEvent.Show, AdEvent.Success, AdEvent.Close, AdEvent.Load], world.EventsOf(AdType.Interstitial));
        Assert.Equal((1, 1, 1L), (AdsManager.AdInterCount, AdsManager.TotalSuccess, world.User.TotalAdInterstitial));
    }

    /// <summary>
    /// A fill rate of 0 makes every load come back empty, while a fill rate of 1 with a failure
    /// rate of 1 makes every load end in an error. Both take the same retry path and differ only in
    /// the message.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, FullScreenAd.NoFillMessage)]
    [InlineData(1.0, 1.0, FullScreenAd.LoadErrorMessage)]
    public void Failing_loads_retry_three_times_three_seconds_apart_then_stop(double fillRate, double loadFailureRate, string message)
    {
        using var world = new AdsWorld(new AdSettings { LoadSeconds = 0, FillRate = fillRate, LoadFailureRate = loadFailureRate });

        world.RunUntil(() => world.EventsOf(AdType.VideoReward).Count(e => e == AdEvent.Fail) == 1);
        // Still inside the three-second pause after the first failure, so no second one may have
        // come yet.
        world.RunSeconds(2.5);
        Assert.Equal(1, world.EventsOf(AdType.VideoReward).Count(e => e == AdEvent.Fail));
        world.RunSeconds(12);

        // One first attempt and three retries, about 3, 6 and 9 seconds later, make four failures.
        // The 14.5 seconds run in all leave room for a fifth, which must not come.
        Assert.Equal(4, world.EventsOf(AdType.VideoReward).Count(e => e == AdEvent.Fail));
        var retries = world.Log.Errors.Where(l => l.StartsWith("[ADMOB] RewardOnLoadFailed ")).ToList();
        Assert.Equal(3, retries.Count);
        // The number is the count of retries already made, so it runs from 0 to 2. The fourth
        // failure announces no retry and so adds no such line.
        for (int i = 0; i < 3; i++) Assert.EndsWith($"re-trying in 3 seconds count {i}/3", retries[i]);
        Assert.All(retries, line => Assert.Contains(message, line));
        Assert.Equal(3, world.Log.Errors.Count(l => l.StartsWith("[ADMOB] InterOnLoadFailed ")));
    }

    [Fact]
    public void A_show_with_no_ad_after_the_wait_answers_NotAvailable_and_starts_a_fresh_load()
    {
        using var world = new AdsWorld(new AdSettings { LoadSeconds = 0, FillRate = 0 });
        // Long enough to use up the three retries, which end after about nine seconds, so no load
        // is pending when the show is requested.
        world.RunSeconds(13);
        world.Statuses.Clear();
        var answers = Answers(out var callback);

        AdsManager.ShowVideoReward(callback, "Ins_BtnPracticeADs", "Ins_BtnPracticeADs");
        // The request doesn't give up at once: it waits for an ad to turn up, and after 0.9
        // seconds the caller must still be without an answer.
        world.RunSeconds(0.9);
        Assert.Empty(answers);
        world.RunUntil(() => answers.Count > 0);

        Assert.Equal(AdEvent.NotAvailable, answers.Single().answer);
        // Only the first two events are compared, since the fresh load fails as well and may
        // already have added its Fail.
        Assert.Equal([AdEvent.NotAvailable, AdEvent.Load], world.EventsOf(AdType.VideoReward).Take(2));
        world.RunUntil(() => world.EventsOf(AdType.VideoReward).Contains(AdEvent.Fail));
        Assert.Contains(world.Log.Errors, l => l.EndsWith("re-trying in 3 seconds count 0/3"));
    }

    [Theory]
    [InlineData(AdType.VideoReward)]
    [InlineData(AdType.Interstitial)]
    public void A_show_that_fails_answers_Fail(AdType type)
    {
        using var world = new AdsWorld(new AdSettings { LoadSeconds = 0, ShowFailureRate = 1 });
        world.RunUntilReady(type);
        world.Statuses.Clear();
        var answers = Answers(out var callback);

        if (type == AdType.VideoReward) AdsManager.ShowVideoReward(callback, "coin_offer", "coin");
        else AdsManager.ShowInterstitial(callback, "UIResult", "Back");
        world.RunUntil(() => answers.Count > 0);
        // Leaves 12 frames for the reload that an interstitial starts after a failed show, and for
        // any second answer.
        world.RunSeconds(0.2);

        Assert.Equal([(AdEvent.Fail, world.MainThread)], answers);
        Assert.Null(AdCard.Current);
        var events = world.EventsOf(type).ToList();
        Assert.Equal([AdEvent.Show, AdEvent.Fail], events.Take(2));
        // Interstitials reload at once after a failed show; rewarded videos wait for the next request.
        Assert.Equal(type == AdType.Interstitial, events.Skip(2).Contains(AdEvent.Load));
    }

    [Fact]
    public void A_rewarded_request_without_internet_shows_the_connection_popup_and_counts_nothing()
    {
        using var world = new AdsWorld(online: false);
        world.RunSeconds(0.2);
        var answers = Answers(out var callback);

        AdsManager.ShowVideoReward(callback, "PopupEarningOffline_Claim_Ads", "PopupEarningOffline_Claim_Ads");

        // No frame runs between the request and this check, so the refusal has to come within the
        // call itself.
        Assert.Equal(AdEvent.NotInternet, answers.Single().answer);
        Assert.Contains(("message", "Connection Error|Failed to connect to server. Please check your internet connection and try again!|Okie|Cancel"),
            world.Notices.Shown.Select(n => (n.kind, n.text)));
        Assert.Contains(world.Statuses, s => s is { type: AdType.VideoReward, adEvent: AdEvent.NotInternet, placement: "PopupEarningOffline_Claim_Ads" });
        Assert.Equal(0, world.User.TotalAdRewarded);
    }

    /// <summary>
    /// AdsWorld adds the AdmobHelper component for this network too, so the answer depends on the
    /// manager's chosen network and not on which helper is present. It comes within the call,
    /// without a frame being run.
    /// </summary>
    [Theory]
    [InlineData(AdType.VideoReward)]
    [InlineData(AdType.Interstitial)]
    public void A_network_without_an_adapter_answers_NotAvailable_instead_of_never(AdType type)
    {
        using var world = new AdsWorld(network: AdMobile.MAX);
        var answers = Answers(out var callback);

        if (type == AdType.VideoReward) AdsManager.ShowVideoReward(callback, "coin_offer", "coin");
        else AdsManager.ShowInterstitial(callback, "UIResult", "Back");

        Assert.Equal(AdEvent.NotAvailable, answers.Single().answer);
        Assert.Contains(world.Log.Errors, l => l.Contains("Not implement!!"));
    }

    /// <summary>
    /// The wait is the least time before the failure is passed on, and the two checks bracket the
    /// answer. For a rewarded ad nothing has arrived after 3.2 seconds, or 192 frames, and the
    /// answer is there by 3.3 seconds, or 198 frames. RunUntilReady has no place here because it
    /// reads the flags of the other adapter.
    /// </summary>
    [Theory]
    [InlineData(AdType.VideoReward, 3.0)]
    [InlineData(AdType.Interstitial, 1.0)]
    public void The_second_network_answers_Fail_after_the_loading_notice_and_its_wait(AdType type, double wait)
    {
        using var world = new AdsWorld(network: AdMobile.IRONSOURCE);
        var answers = Answers(out var callback);

        if (type == AdType.VideoReward) AdsManager.ShowVideoReward(callback, "coin_offer", "coin");
        else AdsManager.ShowInterstitial(callback, "UIResult", "Back");
        Assert.Contains(("loading", "Time to show ads... please wait!"), world.Notices.Shown.Select(n => (n.kind, n.text)));
        world.RunSeconds(wait + 0.2);
        Assert.Empty(answers);
        world.RunSeconds(0.1);

        Assert.Equal(AdEvent.Fail, answers.Single().answer);
    }

    [Fact]
    public void A_development_run_answers_both_shows_at_once_and_moves_no_counter()
    {
        using var world = new AdsWorld(dev: true);
        var answers = Answers(out var callback);

        // An empty placement name only logs a warning; the caller still gets Success.
        AdsManager.ShowVideoReward(callback, "", "");
        AdsManager.ShowInterstitial(callback, "UIResult", "Next");

        Assert.Equal([AdEvent.Success, AdEvent.Success], answers.Select(a => a.answer));
        Assert.Null(AdCard.Current);
        // A development run answers without opening a card, so neither the session's total nor the
        // profile's saved counts may change.
        Assert.Equal((0, 0L, 0L), (AdsManager.TotalSuccess, world.User.TotalAdRewarded, world.User.TotalAdInterstitial));
        Assert.Contains(world.Log.Lines, l => l is { level: LogLevel.Warning, message: "placementName IsNullOrEmpty" });
    }
}
