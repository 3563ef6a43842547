/*
 * Wraps the mobile ads SDK for three formats: rewarded video, interstitial and banner. Init
 * configures and starts the SDK, and its completion callback creates the rewarded and interstitial
 * objects, each of which starts loading at once. A show request waits for a ready flag, asks the
 * ad object again whether it is loaded, then either shows it or reports NotAvailable and starts a
 * new load. SDK events come back through small handlers into the inherited steps. The ready flags
 * and try counts live on Network and are shared between those steps and the static show methods.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Services;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Ads;

/// <summary>
/// The adapter of the first ad network: creates its rewarded, interstitial and banner objects, starts their loads
/// and shows, and forwards their events to the shared adapter steps.
/// </summary>
public sealed class AdmobHelper : AdsBase<AdmobHelper>
{
    /// <summary>The one keyword every ad request carries.</summary>
    public string requestKeyword = "ringsideidle";

    /// <summary>
    /// Null until RewardInit has run, so readiness checks use ?. with a false fallback: no object
    /// counts as not loaded.
    /// </summary>
    RewardedAd? rewardedAd;
    InterstitialAd? interstitialAd;
    BannerView? bannerView;

    /// <summary>
    /// Initialize comes last so that consent, request configuration and card texts are set before
    /// the SDK starts. An exception in an earlier step is logged and skips Initialize, and then no
    /// ad objects are created from here.
    /// </summary>
    public static void Init(bool isDebug)
    {
        Network.TAG = "[ADMOB] ";
        if (!IsLive)
        {
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        try
        {
            MobileAds.SetMediationConsent(MobileAds.VideoAdapter, true);
            MobileAds.SetiOSAppPauseOnBackground(true);
            DeviceIdentity.RequestAdvertisingIdentifier((id, tracking, error) => Log.Info($"{Network.TAG}advertisingId {id} {tracking} {error}"));
            MobileAds.SetRequestConfiguration(new RequestConfiguration(TagForChildDirectedTreatment.Unspecified));
            // Passes the method itself, not its result, so the words are looked up when the card
            // asks for them and follow a later language change.
            MobileAds.CardTexts = AdCardWords;
            MobileAds.Initialize(OnInitialized);
        }
        catch (Exception e)
        {
            Log.Error($"{Network.TAG}Init: {e.Message}");
        }
    }

    /// <summary>The ad card's words in the current language.</summary>
    static AdCardTexts AdCardWords() => new(
        GameText.Get("ad_label_rewarded", "Rewarded ad"),
        GameText.Get("ad_label", "Ad"),
        GameText.Get("app_title", "Ringside Idle"),
        GameText.Get("ad_tagline", "Train your fighter. Build his room. Become a legend!"),
        GameText.Get("ad_reward_in", "Reward in {0}"),
        GameText.Get("ad_reward_earned", "Reward earned!"));

    static void OnInitialized(InitializationStatus status)
    {
        // Creating the ads is deferred to an update step. The instance may be gone by the time
        // that step runs, hence the second IsLive check inside it.
        MobileAdsEventExecutor.ExecuteInUpdate(() =>
        {
            if (!IsLive) return;
            Network.instance!.RewardInit();
            Network.instance.InterInit();
            Log.Info($"{Network.TAG}Init: Completed - UserId: {DeviceIdentity.UniqueIdentifier} - AppKey: {Network.AppKeyId}");
        });
        foreach (var (name, adapter) in status.GetAdapterStatusMap())
            Log.Info(adapter.InitializationState == AdapterState.NotReady ? $"{Network.TAG}Adapter: {name} not ready." : $"{Network.TAG}Adapter: {name} is initialized.");
    }

    AdRequest NewRequest() => new AdRequest.Builder().AddKeyword(requestKeyword).Build();

    /// <summary>
    /// When true, ShowRewarded and ShowInterstitial answer Success at once, before they check for a
    /// live instance and without touching an ad object. The DoNotWait variants do not look at it.
    /// </summary>
    static bool IsDevRun => LaunchOptions.Current.AdsAnswerAtOnce;

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale = 1f)
    {
        if (IsDevRun) { onSuccess?.Invoke(AdEvent.Success); return; }
        if (!IsLive)
        {
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        // The readiness test is a lambda so that WaitForAd reads the flag anew each time it calls
        // it; passing the bool would freeze its value at the moment of the request.
        Network.instance!.StartRoutine(Network.instance.WaitForAd(() => Network.RewardIsReady, waitAvaibale, () => ShowRewardedDoNotWait(onSuccess, placementName, itemId)));
    }

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (!IsLive)
        {
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        var self = Network.instance!;
        // The flag may be out of date, so it is refreshed from the ad object. A missing object
        // gives false, which is why rewardedAd! below cannot be null when the flag is true.
        Network.RewardIsReady = self.rewardedAd?.IsLoaded() ?? false;
        if (Network.RewardIsReady)
        {
            Log.Info(Network.TAG + "ShowRewarded -> Ready");
            // Runs before Show because the SDK events carry neither the callback nor the
            // placement; this call hands them over first.
            self.RewardShow(onSuccess, placementName, itemId);
            self.rewardedAd!.Show();
            return;
        }
        // Nothing to show: the caller gets its answer first, then the try count goes back to zero
        // and a load starts for a later request.
        Report(AdType.VideoReward, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        Network.RewardCountTry = 0;
        self.RewardLoad();
    }

    /// <summary>
    /// Same path as ShowRewarded, with a shorter default wait: 0.25 against 1.
    /// </summary>
    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale = 0.25f)
    {
        if (IsDevRun) { onSuccess?.Invoke(AdEvent.Success); return; }
        if (!IsLive)
        {
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        Network.instance!.StartRoutine(Network.instance.WaitForAd(() => Network.InterIsReady, waitAvaibale, () => ShowInterstitialDoNotWait(onSuccess, placementName, itemId)));
    }

    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (!IsLive)
        {
            onSuccess?.Invoke(AdEvent.Fail);
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        var self = Network.instance!;
        Network.InterIsReady = self.interstitialAd?.IsLoaded() ?? false;
        if (Network.InterIsReady)
        {
            Log.Info(Network.TAG + "ShowInterstitial -> Ready");
            self.InterShow(onSuccess, placementName, itemId);
            self.interstitialAd!.Show();
            return;
        }
        Report(AdType.Interstitial, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        Network.InterCountTry = 0;
        self.InterLoad();
    }

    /// <summary>
    /// Clearing the field matters as much as Destroy: LoadBanner then does nothing until InitBanner
    /// makes a new view.
    /// </summary>
    public static void DestroyBaner()
    {
        if (!IsLive || Network.instance!.bannerView is null) return;
        Network.instance.bannerView.Destroy();
        Network.instance.bannerView = null;
    }

    protected override void RewardInit()
    {
        try
        {
            // On a repeated call, the handlers come off the old object so its late events cannot
            // be taken for the new one's. They are named methods because -= needs the same method
            // that was added.
            if (rewardedAd is not null)
            {
                rewardedAd.OnAdLoaded -= OnRewardLoaded;
                rewardedAd.OnAdFailedToLoad -= OnRewardFailedToLoad;
                rewardedAd.OnAdFailedToShow -= OnRewardFailedToShow;
                rewardedAd.OnUserEarnedReward -= OnRewardEarned;
                rewardedAd.OnAdClosed -= OnRewardClosed;
            }
            rewardedAd = new RewardedAd(Network.RewardUnitId);
            rewardedAd.OnAdLoaded += OnRewardLoaded;
            rewardedAd.OnAdFailedToLoad += OnRewardFailedToLoad;
            rewardedAd.OnAdFailedToShow += OnRewardFailedToShow;
            rewardedAd.OnUserEarnedReward += OnRewardEarned;
            rewardedAd.OnAdClosed += OnRewardClosed;
            Log.Info(Network.TAG + "RewardInit: " + Network.RewardUnitId);
            RewardLoad();
        }
        catch (Exception e) { Log.Error($"{Network.TAG}RewardInit: {e.Message}"); }
    }

    void OnRewardLoaded(object? sender, EventArgs e) => RewardOnReady();
    void OnRewardFailedToLoad(object? sender, AdErrorEventArgs e) => RewardOnLoadFailed(e.Message, sender);
    void OnRewardFailedToShow(object? sender, AdErrorEventArgs e) => RewardOnShowFailed(e.Message, sender);
    /// <summary>
    /// Success comes from the earned reward, not from closing; closing goes to RewardOnClose on its
    /// own.
    /// </summary>
    void OnRewardEarned(object? sender, Reward reward) => RewardOnShowSuscess(reward.Type);
    void OnRewardClosed(object? sender, EventArgs e) => RewardOnClose();

    /// <summary>
    /// Without a connection it reports NotInternet and leaves the flag and try count alone.
    /// Otherwise Load is reported even when an ad is already loaded, in which case no new request
    /// is sent.
    /// </summary>
    protected override void RewardLoad()
    {
        if (!NetworkHelper.IsConnected)
        {
            Report(AdType.VideoReward, AdEvent.NotInternet, "", "");
            return;
        }
        Report(AdType.VideoReward, AdEvent.Load, "", "");
        Network.RewardIsReady = rewardedAd?.IsLoaded() ?? false;
        if (!Network.RewardIsReady) rewardedAd?.LoadAd(NewRequest());
    }

    /// <summary>
    /// A finished load ends the run of failed tries, so the count starts again from zero.
    /// </summary>
    protected override void RewardOnReady()
    {
        Network.RewardIsReady = rewardedAd?.IsLoaded() ?? false;
        Network.RewardCountTry = 0;
        Log.Info(Network.TAG + "RewardOnReady " + Network.RewardIsReady);
    }

    protected override void InterInit()
    {
        try
        {
            if (interstitialAd is not null)
            {
                interstitialAd.OnAdLoaded -= OnInterLoaded;
                interstitialAd.OnAdFailedToLoad -= OnInterFailedToLoad;
                interstitialAd.OnAdFailedToShow -= OnInterFailedToShow;
                interstitialAd.OnAdOpening -= OnInterOpening;
                interstitialAd.OnAdClosed -= OnInterClosed;
                // Releases the replaced ad once its handlers are off, so nothing it raises while
                // being destroyed reaches this adapter.
                interstitialAd.Destroy();
            }
            interstitialAd = new InterstitialAd(Network.InterUnitId);
            interstitialAd.OnAdLoaded += OnInterLoaded;
            interstitialAd.OnAdFailedToLoad += OnInterFailedToLoad;
            interstitialAd.OnAdFailedToShow += OnInterFailedToShow;
            interstitialAd.OnAdOpening += OnInterOpening;
            interstitialAd.OnAdClosed += OnInterClosed;
            Log.Info(Network.TAG + "InterInit: " + Network.InterUnitId);
            InterLoad();
        }
        catch (Exception e) { Log.Error($"{Network.TAG}InterInit: {e.Message}"); }
    }

    void OnInterLoaded(object? sender, EventArgs e) => InterOnReady();
    void OnInterFailedToLoad(object? sender, AdErrorEventArgs e) => InterOnLoadFailed(e.Message);
    void OnInterFailedToShow(object? sender, AdErrorEventArgs e) => InterOnShowFailed(e.Message);
    /// <summary>
    /// An interstitial has no reward event, so its opening counts as the successful show.
    /// </summary>
    void OnInterOpening(object? sender, EventArgs e) => InterOnShowSuscess();
    void OnInterClosed(object? sender, EventArgs e) => InterOnClose();

    protected override void InterLoad()
    {
        if (!NetworkHelper.IsConnected)
        {
            Report(AdType.Interstitial, AdEvent.NotInternet, "", "");
            return;
        }
        Report(AdType.Interstitial, AdEvent.Load, "", "");
        Network.InterIsReady = interstitialAd?.IsLoaded() ?? false;
        if (!Network.InterIsReady) interstitialAd?.LoadAd(NewRequest());
    }

    protected override void InterOnReady()
    {
        Network.InterIsReady = interstitialAd?.IsLoaded() ?? false;
        Network.InterCountTry = 0;
        Log.Info(Network.TAG + "InterOnReady " + Network.InterIsReady);
    }

    /// <summary>
    /// Only creates the view; nothing is requested until LoadBanner. Its two handlers just log, so
    /// banner results change no flag or count.
    /// </summary>
    protected override void InitBanner()
    {
        bannerView = new BannerView(Network.BannerUnitId, AdSize.SmartBanner, AdPosition.Bottom);
        bannerView.OnBannerAdLoaded += (_, _) => Log.Info(Network.TAG + "BannerOnReady ");
        bannerView.OnBannerAdLoadFailed += (_, _) => Log.Info(Network.TAG + "BannerOnLoadFailed");
    }

    protected override void LoadBanner() => bannerView?.LoadAd(NewRequest());
}
