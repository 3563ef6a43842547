using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Services;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Ads;

/// <summary>
/// The one place game code asks for ads. It paces interstitials (an interval after the last successful ad that
/// grows after the first two successes; none while the player is ad-free), routes every request to the adapter of
/// the configured network, receives every status change, keeps the run's ad counters, tells the hub
/// (<see cref="AdStateChanged"/>, heard by analytics) and shows the notices that follow an ad. A development run (--dev) answers every show at once.
/// </summary>
public sealed partial class AdsManager : Component
{
    internal sealed class SharedState
    {
        public int mainThread = -1;
        public int TotalSuccess;
        public int AdInterCount;
        public int VideoRewardedCount;
        public DateTime LastTimeShowAd = DateTime.MinValue;
        public float TotalTimePlay;
        public AdType currentType;
        public AdEvent currentEvent;
        public string currentPlacement = "";
        public string currentItem = "";
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static int TotalSuccess => Shared.TotalSuccess;
    public static int AdInterCount => Shared.AdInterCount;
    public static int VideoRewardedCount => Shared.VideoRewardedCount;
    public static DateTime LastTimeShowAd => Shared.LastTimeShowAd;
    public static float TotalTimePlay => Shared.TotalTimePlay;

    /// <summary>Counts a finished bout's play time towards the next interstitial.</summary>
    public static void AddPlayTime(float seconds) => Shared.TotalTimePlay += seconds;
    public static AdType currentType => Shared.currentType;
    public static AdEvent currentEvent => Shared.currentEvent;
    public static string currentPlacement => Shared.currentPlacement;
    public static string currentItem => Shared.currentItem;

    /// <summary><see cref="AdStateChanged"/> as an event, for the callers that take their handler out by hand.</summary>
    public static event AdsDelegate? OnStateChanged
    {
        add => MessageHub.Current.Forward<AdStateChanged>(value, change => value!(change.Type, change.Event, change.Placement, change.ItemId));
        remove => MessageHub.Current.EndForward<AdStateChanged>(value);
    }

    public const string TestInterstitialName = "TestInterstitialName", TestInterstitialId = "TestInterstitialId";
    public const string TestVideoRewardName = "TestVideoRewardName", TestVideoRewardId = "TestVideoRewardId";
    const string NullLine = "[AdsManager] NULL";

    public AdMobile adNetWork = AdMobile.ADMOD;
    /// <summary>
    /// When false, Init waits for DataManager.OnLoaded instead of running in Start.
    /// </summary>
    public bool initAtStart = true;
    public bool useBanner = true;

    static AdsManager? _instance => GameSession.Current.Running.Get<AdsManager>();


    /// <summary>Shows the toasts and the connection popup; the UI replaces the logging default with its own.</summary>
    public static IPlayerNotices NoticeHandler => GameSession.Current.Services.GetOrAdd<IPlayerNotices>(static () => new ToastNotices());

    /// <summary>
    /// Treats a destroyed manager like a missing one, so callers need just one null check.
    /// </summary>
    public static AdsManager? instance => _instance is { IsDestroyed: false } ? _instance : null;

    static bool IsDevRun => LaunchOptions.Current.AdsAnswerAtOnce;
    public static bool IsConnected => NetworkHelper.IsConnected;
    public static bool IsDebugMode => DebugHooks.Current.IsDebugMode();
    public static bool UseBanner => instance?.useBanner ?? false;
    /// <summary>
    /// Falls back to ADMOD without a manager, so DestroyBanner and the readiness checks then
    /// address that adapter.
    /// </summary>
    public static AdMobile AdNetwork => instance?.adNetWork ?? AdMobile.ADMOD;

    protected override void Awake()
    {
        this.RegisterRunning();
        Shared.mainThread = Environment.CurrentManagedThreadId;
        this.Listen<GameDataLoaded>(OnDataLoaded);
        AwakeBanner();
    }

    protected override void Start()
    {
        StartTestButtons();
        if (initAtStart) Init();
    }

    protected override void OnDestroy()
    {
        DestroyBannerHooks();
    }

    void OnDataLoaded(GameDataLoaded loaded)
    {
        if (!initAtStart) Init();
        UpdateArea();
    }

    public static void Init()
    {
        var manager = instance;
        if (manager is null)
        {
            Log.Error(NullLine);
            return;
        }
        switch (manager.adNetWork)
        {
            case AdMobile.ADMOD:
                // The sink is set before Init so that a status reported during initialisation
                // already reaches the manager.
                AdsBase<AdmobHelper>.Network.SetStatus = SetStatus;
                AdmobHelper.Init(IsDebugMode);
                break;
            case AdMobile.IRONSOURCE:
                AdsBase<IronHelper>.Network.SetStatus = SetStatus;
                IronHelper.Init(IsDebugMode);
                break;
            case AdMobile.MAX:
                Log.Error("MaxHelper.Init(); Not implement!!");
                break;
        }
    }

    /// <summary>The player is ad-free: the ad-free flag is set, or the time-limited ad-free period has not ended.</summary>
    public static bool IsRemoveAds
    {
        // Reading this can write: the sync may set user.isRemovedAds from the debug switch before
        // the flag is tested. Without a manager or user data the player counts as not ad-free.
        // limitedDateTime is compared as local-time ticks.
        get
        {
            var manager = instance;
            var user = DataManager.UserData;
            if (manager is null || user is null) return false;
            manager.SyncRemoveAdsToggle(user);
            return DateTime.Now.Ticks < user.limitedDateTime || user.isRemovedAds;
        }
    }

    /// <summary>An interstitial is due: more than the interval has passed since the last successful ad of any kind.</summary>
    public static bool IsTimeToShowAds
    {
        get
        {
            var user = DataManager.UserData;
            var config = DataManager.instance?.configAsset?.gameConfig;
            // Missing user data or configuration means not due, so no interstitial appears before
            // both are available.
            if (user is null || config is null) return false;
            if (IsRemoveAds)
            {
                Log.Info($"limitedDateTime: {user.limitedDateTime} isRemovedAds: {user.isRemovedAds}");
                return false;
            }
            // The second setting is added once per success, up to two. With settings of 60 and 30,
            // the interval is 60 s after no success, 90 s after one and 120 s from the second on.
            int successes = Math.Min(TotalSuccess, 2);
            float interval = config.timePlayToShowAds + config.timePlayReduceToShowAds * successes;
            // The time between ads runs on the ad service's clock, so a headless run paces them by loop time.
            if (LastTimeShowAd.AddSeconds(interval) < ServiceClock.LocalNow)
            {
                DebugHooks.Current.Log($"totalTimePlay: {TotalTimePlay:#0.0} timePlayToShowAds: {interval} showSuscess: {successes}");
                return true;
            }
            Log.Info("Not time to show Ads!");
            return false;
        }
    }

    /// <summary>
    /// Checks run in the order manager, pacing, development run, network. A refusal here answers
    /// the callback alone and does not pass through SetStatus, so subscribers hear nothing of it.
    /// Pacing comes before the development answer, so such a run can still get NotTimeToShow.
    /// </summary>
    public static void ShowInterstitial(Action<AdEvent> onSuccess, string placementName, string itemId)
    {
        var manager = instance;
        if (manager is null)
        {
            Log.Error(NullLine);
            onSuccess?.Invoke(AdEvent.NotAvailable);
            return;
        }
        if (!IsTimeToShowAds)
        {
            onSuccess?.Invoke(AdEvent.NotTimeToShow);
            return;
        }
        if (AnswerDevRun(onSuccess, placementName)) return;
        // Counts the request before the adapter is called, so failed shows are included;
        // AdInterCount counts successes instead.
        if (DataManager.UserData is { } user) user.TotalAdInterstitial += 1;
        switch (manager.adNetWork)
        {
            case AdMobile.ADMOD: AdmobHelper.ShowInterstitial(onSuccess, placementName, itemId, 0.25f); break;
            // IronHelper uses the last argument as the limit of its wait for a ready ad, then
            // waits another 0.25 s before answering.
            case AdMobile.IRONSOURCE: IronHelper.ShowInterstitial(onSuccess, placementName, itemId, 1.0f); break;
            case AdMobile.MAX:
                Log.Error("MaxInterstitial.Show(onSuccess, placementName); Not implement!!");
                onSuccess?.Invoke(AdEvent.NotAvailable);
                break;
            default: onSuccess?.Invoke(AdEvent.NotAvailable); break;
        }
    }

    /// <summary>Shows a rewarded video whatever the pacing and the ad-free state; grant the reward only on Success.</summary>
    public static void ShowVideoReward(Action<AdEvent> onSuccess, string placementName = "", string itemId = "")
    {
        var manager = instance;
        if (manager is null)
        {
            Log.Error(NullLine);
            onSuccess?.Invoke(AdEvent.NotAvailable);
            return;
        }
        // Tested before the development answer, so a development run without a connection also
        // gets NotInternet.
        if (!IsConnected)
        {
            NoticeHandler.ShowMessage(GameText.Get("ads_connection_title", "Connection Error"),
                GameText.Get("ads_connection_message", "Failed to connect to server. Please check your internet connection and try again!"),
                GameText.Get("ads_connection_ok", "Okie"), GameText.Get("msg_cancel", "Cancel"));
            // The status goes out before the callback; when called on the main thread, subscribers
            // and the busy flag are up to date by the time the caller reacts.
            SetStatus(AdType.VideoReward, AdEvent.NotInternet, placementName, itemId);
            onSuccess?.Invoke(AdEvent.NotInternet);
            return;
        }
        if (AnswerDevRun(onSuccess, placementName)) return;
        if (DataManager.UserData is { } user) user.TotalAdRewarded += 1;
        switch (manager.adNetWork)
        {
            case AdMobile.ADMOD: AdmobHelper.ShowRewarded(onSuccess, placementName, itemId, 1.0f); break;
            case AdMobile.IRONSOURCE: IronHelper.ShowRewarded(onSuccess, placementName, itemId, 3.0f); break;
            case AdMobile.MAX:
                Log.Error("MaxVideoReward.Show(onSuccess, placement);  Not implement!!");
                onSuccess?.Invoke(AdEvent.NotAvailable);
                break;
            default: onSuccess?.Invoke(AdEvent.NotAvailable); break;
        }
    }

    /// <summary>A development run has no ad network: every show succeeds at once and no counter moves.</summary>
    static bool AnswerDevRun(Action<AdEvent>? onSuccess, string placementName)
    {
        // The callback is invoked without SetStatus, so the pacing clock, the busy flag and the
        // subscribers are left untouched.
        if (!IsDevRun) return false;
        if (string.IsNullOrEmpty(placementName)) Log.Warning("placementName IsNullOrEmpty");
        onSuccess?.Invoke(AdEvent.Success);
        return true;
    }

    /// <summary>
    /// The switch binds tighter than ||, so a development run is ready whatever the network, and an
    /// unlisted network is never ready.
    /// </summary>
    public static bool InterstitialIsReady => IsDevRun || AdNetwork switch
    {
        AdMobile.ADMOD => AdsBase<AdmobHelper>.InterIsReady,
        AdMobile.IRONSOURCE => AdsBase<IronHelper>.InterIsReady,
        _ => false,
    };

    public static bool VideoRewaredIsReady => IsDevRun || AdNetwork switch
    {
        AdMobile.ADMOD => AdsBase<AdmobHelper>.RewardIsReady,
        AdMobile.IRONSOURCE => AdsBase<IronHelper>.RewardIsReady,
        _ => false,
    };

    /// <summary>
    /// The sink of every ad status change. The network reports some of them from its own thread; those are handed to
    /// the main thread first, so the counters, the busy flag and the subscribers only ever change there.
    /// </summary>
    public static void SetStatus(AdType adType, AdEvent adEvent, string placementName = "", string itemId = "")
    {
        if (instance is null) return;
        // The hand-over needs an existing dispatcher; without one the change is applied on the
        // reporting thread.
        if (Environment.CurrentManagedThreadId != Shared.mainThread && MainThreadDispatcher.Exists())
        {
            MainThreadDispatcher.Instance().Enqueue(() => ApplyStatus(adType, adEvent, placementName, itemId));
            return;
        }
        ApplyStatus(adType, adEvent, placementName, itemId);
    }

    static void ApplyStatus(AdType adType, AdEvent adEvent, string placementName, string itemId)
    {
        if (instance is null) return;
        Shared.currentType = adType;
        Shared.currentEvent = adEvent;
        Shared.currentPlacement = placementName;
        Shared.currentItem = itemId;
        if (adEvent == AdEvent.Success)
        {
            Shared.TotalTimePlay = 0;
            Shared.LastTimeShowAd = ServiceClock.LocalNow;
            Shared.TotalSuccess++;
            if (adType == AdType.Interstitial) Shared.AdInterCount++;
            else if (adType == AdType.VideoReward) Shared.VideoRewardedCount++;
        }
        GameSession.Current.States.IsBusy = adEvent == AdEvent.Show;
        MessageHub.Current.Post(new AdStateChanged(currentType, currentEvent, currentPlacement, currentItem));
        DebugHooks.Current.Log($"{adType} {adEvent} {placementName} {itemId}");
    }

    /// <summary>Shows the toast that belongs to an ad outcome; outcomes without one hide the current toast.</summary>
    public static void ShowNotice(AdEvent adEvent)
    {
        // A failing notice is logged and goes no further, so it cannot interrupt the caller's
        // handling of the ad.
        try
        {
            var text = NoticeText(adEvent);
            if (text is null) NoticeHandler.Hide();
            else NoticeHandler.ShowError(text);
        }
        catch (Exception e) { Log.Error($"[AdsManager] ShowNotice: {e.Message}"); }
    }

    /// <summary>
    /// Null means no toast: Show and NotTimeToShow, for example, make ShowNotice hide the current
    /// one.
    /// </summary>
    public static string? NoticeText(AdEvent adEvent) => adEvent switch
    {
        AdEvent.Success => GameText.Get("ads_thanks", "Thanks for watching!"),
        AdEvent.NotInternet => GameText.Get("ads_no_internet", "Please check your internet connection...!"),
        AdEvent.NotAvailable => GameText.Get("ads_not_ready", "Video Reward not ready, please try again...!"),
        AdEvent.Fail => GameText.Get("ads_fail", "Something wrong, please try again...!"),
        _ => null,
    };

    public static void ShowNoticeOnLoading()
    {
        try { NoticeHandler.ShowLoading(GameText.Get("ads_loading", "Time to show ads... please wait!"), 3f); }
        catch (Exception e) { Log.Error($"[AdsManager] ShowNoticeOnLoading: {e.Message}"); }
    }

    public static void DestroyBanner()
    {
        // UpdateArea calls this whenever it finds the player ad-free, so it can run repeatedly,
        // even with no banner on screen.
        switch (AdNetwork)
        {
            case AdMobile.ADMOD: AdmobHelper.DestroyBaner(); break;
            case AdMobile.IRONSOURCE: IronHelper.DestroyBaner(); break;
            case AdMobile.MAX: Log.Error("Max DestroyBanner  Not implement!!"); break;
        }
    }

    public void TestInterstitial()
    {
        PrepareTest();
        ShowInterstitial(e => Log.Info("Test Interstitial: " + e), TestInterstitialName, TestInterstitialId);
    }

    public void TestVideoReward()
    {
        PrepareTest();
        ShowVideoReward(e => Log.Info("Test VideoReward: " + e), TestVideoRewardName, TestVideoRewardId);
    }

    /// <summary>
    /// Backdates the last ad so that any ordinary interval has passed. An ad-free player still gets
    /// NotTimeToShow from the interstitial test, because IsTimeToShowAds checks that state first.
    /// </summary>
    static void PrepareTest()
    {
        Shared.LastTimeShowAd = new DateTime(1999, 1, 1);
        Shared.TotalTimePlay = 9999;
    }
}
