using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Services;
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

    RewardedAd? rewardedAd;
    InterstitialAd? interstitialAd;
    BannerView? bannerView;

    public static void Init(bool isDebug)
    {
        TAG = "[ADMOB] ";
        if (!IsLive)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }
        try
        {
            MobileAds.SetMediationConsent(MobileAds.VideoAdapter, true);
            MobileAds.SetiOSAppPauseOnBackground(true);
            DeviceIdentity.RequestAdvertisingIdentifier((id, tracking, error) => Log.Info($"{TAG}advertisingId {id} {tracking} {error}"));
            MobileAds.SetRequestConfiguration(new RequestConfiguration(TagForChildDirectedTreatment.Unspecified));
            MobileAds.Initialize(OnInitialized);
        }
        catch (Exception e)
        {
            Log.Error($"{TAG}Init: {e.Message}");
        }
    }

    static void OnInitialized(InitializationStatus status)
    {
        MobileAdsEventExecutor.ExecuteInUpdate(() =>
        {
            if (!IsLive) return;
            instance!.RewardInit();
            instance.InterInit();
            Log.Info($"{TAG}Init: Completed - UserId: {DeviceIdentity.UniqueIdentifier} - AppKey: {AppKeyId}");
        });
        foreach (var (name, adapter) in status.GetAdapterStatusMap())
            Log.Info(adapter.InitializationState == AdapterState.NotReady ? $"{TAG}Adapter: {name} not ready." : $"{TAG}Adapter: {name} is initialized.");
    }

    AdRequest NewRequest() => new AdRequest.Builder().AddKeyword(requestKeyword).Build();

    static bool IsDevRun => LaunchOptions.Current.AdsAnswerAtOnce;

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale = 1f)
    {
        if (IsDevRun) { onSuccess?.Invoke(AdEvent.Success); return; }
        if (!IsLive)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }
        instance!.StartRoutine(instance.WaitForAd(() => RewardIsReady, waitAvaibale, () => ShowRewardedDoNotWait(onSuccess, placementName, itemId)));
    }

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (!IsLive)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }
        var self = instance!;
        RewardIsReady = self.rewardedAd?.IsLoaded() ?? false;
        if (RewardIsReady)
        {
            Log.Info(TAG + "ShowRewarded -> Ready");
            self.RewardShow(onSuccess, placementName, itemId);
            self.rewardedAd!.Show();
            return;
        }
        Report(AdType.VideoReward, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        RewardCountTry = 0;
        self.RewardLoad();
    }

    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale = 0.25f)
    {
        if (IsDevRun) { onSuccess?.Invoke(AdEvent.Success); return; }
        if (!IsLive)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }
        instance!.StartRoutine(instance.WaitForAd(() => InterIsReady, waitAvaibale, () => ShowInterstitialDoNotWait(onSuccess, placementName, itemId)));
    }

    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (!IsLive)
        {
            onSuccess?.Invoke(AdEvent.Fail);
            Log.Error(TAG + "instance NULL");
            return;
        }
        var self = instance!;
        InterIsReady = self.interstitialAd?.IsLoaded() ?? false;
        if (InterIsReady)
        {
            Log.Info(TAG + "ShowInterstitial -> Ready");
            self.InterShow(onSuccess, placementName, itemId);
            self.interstitialAd!.Show();
            return;
        }
        Report(AdType.Interstitial, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        InterCountTry = 0;
        self.InterLoad();
    }

    public static void DestroyBaner()
    {
        if (!IsLive || instance!.bannerView is null) return;
        instance.bannerView.Destroy();
        instance.bannerView = null;
    }

    protected override void RewardInit()
    {
        try
        {
            if (rewardedAd is not null)
            {
                rewardedAd.OnAdLoaded -= OnRewardLoaded;
                rewardedAd.OnAdFailedToLoad -= OnRewardFailedToLoad;
                rewardedAd.OnAdFailedToShow -= OnRewardFailedToShow;
                rewardedAd.OnUserEarnedReward -= OnRewardEarned;
                rewardedAd.OnAdClosed -= OnRewardClosed;
            }
            rewardedAd = new RewardedAd(RewardUnitId);
            rewardedAd.OnAdLoaded += OnRewardLoaded;
            rewardedAd.OnAdFailedToLoad += OnRewardFailedToLoad;
            rewardedAd.OnAdFailedToShow += OnRewardFailedToShow;
            rewardedAd.OnUserEarnedReward += OnRewardEarned;
            rewardedAd.OnAdClosed += OnRewardClosed;
            Log.Info(TAG + "RewardInit: " + RewardUnitId);
            RewardLoad();
        }
        catch (Exception e) { Log.Error($"{TAG}RewardInit: {e.Message}"); }
    }

    void OnRewardLoaded(object? sender, EventArgs e) => RewardOnReady();
    void OnRewardFailedToLoad(object? sender, AdErrorEventArgs e) => RewardOnLoadFailed(e.Message, sender);
    void OnRewardFailedToShow(object? sender, AdErrorEventArgs e) => RewardOnShowFailed(e.Message, sender);
    void OnRewardEarned(object? sender, Reward reward) => RewardOnShowSuscess(reward.Type);
    void OnRewardClosed(object? sender, EventArgs e) => RewardOnClose();

    protected override void RewardLoad()
    {
        if (!NetworkHelper.IsConnected)
        {
            Report(AdType.VideoReward, AdEvent.NotInternet, "", "");
            return;
        }
        Report(AdType.VideoReward, AdEvent.Load, "", "");
        RewardIsReady = rewardedAd?.IsLoaded() ?? false;
        if (!RewardIsReady) rewardedAd?.LoadAd(NewRequest());
    }

    protected override void RewardOnReady()
    {
        RewardIsReady = rewardedAd?.IsLoaded() ?? false;
        RewardCountTry = 0;
        Log.Info(TAG + "RewardOnReady " + RewardIsReady);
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
                interstitialAd.Destroy();
            }
            interstitialAd = new InterstitialAd(InterUnitId);
            interstitialAd.OnAdLoaded += OnInterLoaded;
            interstitialAd.OnAdFailedToLoad += OnInterFailedToLoad;
            interstitialAd.OnAdFailedToShow += OnInterFailedToShow;
            interstitialAd.OnAdOpening += OnInterOpening;
            interstitialAd.OnAdClosed += OnInterClosed;
            Log.Info(TAG + "InterInit: " + InterUnitId);
            InterLoad();
        }
        catch (Exception e) { Log.Error($"{TAG}InterInit: {e.Message}"); }
    }

    void OnInterLoaded(object? sender, EventArgs e) => InterOnReady();
    void OnInterFailedToLoad(object? sender, AdErrorEventArgs e) => InterOnLoadFailed(e.Message);
    void OnInterFailedToShow(object? sender, AdErrorEventArgs e) => InterOnShowFailed(e.Message);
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
        InterIsReady = interstitialAd?.IsLoaded() ?? false;
        if (!InterIsReady) interstitialAd?.LoadAd(NewRequest());
    }

    protected override void InterOnReady()
    {
        InterIsReady = interstitialAd?.IsLoaded() ?? false;
        InterCountTry = 0;
        Log.Info(TAG + "InterOnReady " + InterIsReady);
    }

    protected override void InitBanner()
    {
        bannerView = new BannerView(BannerUnitId, AdSize.SmartBanner, AdPosition.Bottom);
        bannerView.OnBannerAdLoaded += (_, _) => Log.Info(TAG + "BannerOnReady ");
        bannerView.OnBannerAdLoadFailed += (_, _) => Log.Info(TAG + "BannerOnLoadFailed");
    }

    protected override void LoadBanner() => bannerView?.LoadAd(NewRequest());
}
