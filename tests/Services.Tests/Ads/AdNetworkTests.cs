/*
 * Drives the ad classes with real worker-thread callbacks and simulated frames. Tests set
 * MobileAds.Settings and, where it matters, Reachability.Override before loading or initializing,
 * then use WaitFor to step frames until a callback has been heard. Loading has to finish before
 * Show can put up the AdCard, whose countdown and close button advance with the frames run.
 */
using Ringside.Engine.Core;

namespace Ringside.Services.Tests.Ads;

/// <summary>The stand-in ad network: settings, loads answered on its worker thread, and the ad card's timing.</summary>
public class AdNetworkTests : ServicesTest
{
    /// <summary>
    /// Taken when the test object is built, as the id that callback threads are compared with.
    /// </summary>
    readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Tests the condition first, so nothing runs if it already holds. Each round steps one frame,
    /// for work that waits on the game loop, and sleeps 1 ms to let the worker thread run. The
    /// 10-second limit is real time, not frame time.
    /// </summary>
    void WaitFor(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 10) throw new Xunit.Sdk.XunitException("The ad network never answered.");
            RunFrames(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Values out of range are pulled to the nearest bound: a fill rate of 7 becomes 1, a failure
    /// rate of -1 becomes 0, and 1e300 seconds becomes MaxSeconds. A key left out keeps its
    /// default, such as 5 for adSeconds, and so does everything when the file is broken or missing.
    /// </summary>
    [Theory]
    [InlineData("""{"fillRate": 0.25, "adSeconds": 8}""", 0.25, 0.0, 8.0, 3.0)]
    [InlineData("""{"fillRate": 7, "loadFailureRate": -1, "closeButtonSeconds": -2}""", 1.0, 0.0, 5.0, 0.0)]
    [InlineData("""{"adSeconds": 1e7, "closeButtonSeconds": 1e300, "loadSeconds": 1e7}""", 1.0, 0.0, AdSettings.MaxSeconds, AdSettings.MaxSeconds)]
    [InlineData("""{ not json""", 1.0, 0.0, 5.0, 3.0)]
    [InlineData(null, 1.0, 0.0, 5.0, 3.0)]
    public void Settings_come_from_ads_json_clamped_with_defaults_for_the_rest(string? json, double fill, double loadFailure, double adSeconds, double closeSeconds)
    {
        if (json is not null) File.WriteAllText(Path.Combine(Application.PersistentDataPath, AdSettings.FileName), json);

        var settings = MobileAds.Settings;

        Assert.Equal((fill, loadFailure, adSeconds, closeSeconds), (settings.FillRate, settings.LoadFailureRate, settings.AdSeconds, settings.CloseButtonSeconds));
        // Only broken JSON is an error in the log; a missing file is an ordinary case and logs
        // none.
        Assert.Equal(json == "{ not json", Logged.Any(l => l.Level == LogLevel.Error && l.Message.StartsWith("[MobileAds] Cannot read ads.json")));
    }

    /// <summary>
    /// Rates of 0 and 1 make the outcome certain. The last row shows that being offline fails a
    /// load which would otherwise be filled.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0, true, null)]
    [InlineData(0.0, 0.0, true, FullScreenAd.NoFillMessage)]
    [InlineData(1.0, 1.0, true, FullScreenAd.LoadErrorMessage)]
    [InlineData(1.0, 0.0, false, FullScreenAd.OfflineMessage)]
    public void A_load_is_answered_on_the_worker_thread(double fill, double loadFailure, bool online, string? error)
    {
        MobileAds.Settings = new AdSettings { LoadSeconds = 0, FillRate = fill, LoadFailureRate = loadFailure };
        Reachability.Override = online;
        var ad = new RewardedAd("unit");
        var heard = new List<(string? error, int thread)>();
        // The handlers run on the worker thread while the test thread reads the list, so both
        // sides take the same lock.
        ad.OnAdLoaded += (_, _) => { lock (heard) heard.Add((null, Environment.CurrentManagedThreadId)); };
        ad.OnAdFailedToLoad += (_, e) => { lock (heard) heard.Add((e.Message, Environment.CurrentManagedThreadId)); };

        ad.LoadAd(new AdRequest.Builder().AddKeyword("ringsideidle").Build());
        WaitFor(() => { lock (heard) return heard.Count > 0; });

        // Single also fails the test if one load is answered twice.
        var (message, thread) = heard.Single();
        Assert.Equal(error, message);
        Assert.NotEqual(_mainThread, thread);
        Assert.Equal(error is null, ad.IsLoaded());
    }

    [Fact]
    public void A_rewarded_card_earns_at_the_end_of_its_countdown_and_closes_only_once_its_button_shows()
    {
        MobileAds.Settings = new AdSettings { LoadSeconds = 0, AdSeconds = 5, CloseButtonSeconds = 3 };
        var ad = new RewardedAd("unit");
        var events = new List<string>();
        ad.OnAdLoaded += (_, _) => { lock (events) events.Add("loaded"); };
        ad.OnUserEarnedReward += (_, reward) => { lock (events) events.Add("earned " + reward.Type); };
        ad.OnAdClosed += (_, _) => { lock (events) events.Add("closed"); };
        ad.LoadAd(new AdRequest.Builder().Build());
        WaitFor(ad.IsLoaded);

        ad.Show();
        var card = AdCard.Current!;
        // Showing uses up the loaded ad, so another show needs another load.
        Assert.False(ad.IsLoaded());
        // At 60 frames a second, 179 frames are just short of the 3-second close delay. About 2.02
        // of the 5 seconds remain, and the countdown rounds that up to 3.
        RunFrames(179);
        Assert.False(card.Close());
        Assert.Equal("Reward in 3", card.CountdownText);
        RunFrames(1);
        Assert.True(card.CloseVisible);
        // 180 + 120 = 300 frames, the full 5 seconds, so the reward is due while the card is still
        // open.
        RunFrames(120);
        WaitFor(() => { lock (events) return events.Count == 2; });
        Assert.Equal("Reward earned!", card.CountdownText);
        Assert.True(card.Close());
        // The closed event may arrive after Close has returned, so it is waited for before the
        // order is compared.
        WaitFor(() => { lock (events) return events.Count == 3; });

        Assert.Equal(["loaded", "earned reward", "closed"], events);
        Assert.Null(AdCard.Current);
    }

    [Fact]
    public void The_card_covers_the_game_and_its_close_button_appears_after_three_seconds_and_closes_it()
    {
        // Gives the UI a current renderer without opening a window.
        Ringside.Engine.UI.UIRenderer.Current = new Ringside.Engine.Backends.HeadlessBackend().Renderer;
        MobileAds.Settings = new AdSettings { LoadSeconds = 0 };
        var ad = new InterstitialAd("unit");
        bool closed = false;
        ad.OnAdClosed += (_, _) => closed = true;
        ad.LoadAd(new AdRequest.Builder().Build());
        WaitFor(ad.IsLoaded);

        ad.Show();
        var root = AdCard.Current!.GameObject;
        // Objects in this scene survive scene loads, so a change of scene under the ad doesn't
        // remove the card.
        Assert.Equal("DontDestroyOnLoad", root.Scene.Name);
        Assert.Contains(root.GetComponentsInChildren<Ringside.Engine.UI.Text>(), t => t.Content == "Ringside Idle");
        // The click is refused while the button is hidden. The settings above leave the close
        // delay at its default of 3 seconds, hence the 180 frames before the second try.
        Assert.False(Ringside.Engine.UI.UIAutomation.Click("AdCard/HouseAd/Close"));
        RunFrames(180);
        Assert.True(Ringside.Engine.UI.UIAutomation.Click("AdCard/HouseAd/Close"));
        WaitFor(() => closed);

        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void Showing_an_ad_that_is_not_loaded_fails_to_show()
    {
        var ad = new InterstitialAd("unit");
        string? error = null;
        ad.OnAdFailedToShow += (_, e) => error = e.Message;

        // No load was asked for, so Show must report the failure through the event and put up no
        // card.
        ad.Show();
        WaitFor(() => error is not null);

        Assert.Equal(FullScreenAd.NotReadyMessage, error);
        Assert.Null(AdCard.Current);
    }

    [Fact]
    public void Start_up_reports_each_mediation_adapter_on_the_worker_thread()
    {
        MobileAds.Settings = new AdSettings { LoadSeconds = 0 };
        // Offline, the two adapters must differ: the house adapter is still ready, the video
        // adapter is not.
        Reachability.Override = false;
        InitializationStatus? status = null;
        int thread = 0;

        // The thread id is stored before the status, because the wait below ends as soon as the
        // status is set.
        MobileAds.Initialize(s => { thread = Environment.CurrentManagedThreadId; status = s; });
        WaitFor(() => status is not null);

        var map = status!.GetAdapterStatusMap();
        Assert.Equal(AdapterState.Ready, map[MobileAds.HouseAdapter].InitializationState);
        Assert.Equal(AdapterState.NotReady, map[MobileAds.VideoAdapter].InitializationState);
        Assert.NotEqual(_mainThread, thread);
    }

    [Fact]
    public void Work_handed_to_the_next_frame_runs_on_the_main_thread()
    {
        MobileAds.Initialize(_ => { });
        int ranOn = 0;
        var worker = new Thread(() => MobileAdsEventExecutor.ExecuteInUpdate(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Joining makes sure the action has been handed over before the frames run. The frames are
        // stepped on the test's own thread, so that is where it must execute; ranOn stays 0 if it
        // never does.
        worker.Join();

        RunFrames(2);

        Assert.Equal(_mainThread, ranOn);
    }
}
