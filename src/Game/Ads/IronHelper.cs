using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Ads;

/// <summary>
/// The adapter of the second ad network, whose SDK is not connected: it never has an ad ready, so every show
/// answers Fail after the loading notice and the wait.
/// </summary>
public sealed class IronHelper : AdsBase<IronHelper>
{
    public static void Init(bool isDebug) => Network.TAG = "[IRON] ";

    static bool IsDevRun => LaunchOptions.Current.AdsAnswerAtOnce;

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale = 3f)
    {
        if (IsDevRun) { onSuccess?.Invoke(AdEvent.Success); return; }
        if (!IsLive)
        {
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        Network.instance!.StartRoutine(Network.instance.WaitForAd(() => Network.RewardIsReady, waitAvaibale, () => ShowRewardedDoNotWait(onSuccess, placementName, itemId)));
    }

    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale = 1f)
    {
        if (IsDevRun) { onSuccess?.Invoke(AdEvent.Success); return; }
        if (!IsLive)
        {
            Log.Error(Network.TAG + "instance NULL");
            return;
        }
        Network.instance!.StartRoutine(Network.instance.WaitForAd(() => Network.InterIsReady, waitAvaibale, () => ShowInterstitialDoNotWait(onSuccess, placementName, itemId)));
    }

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId) => AnswerFail(onSuccess);

    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId) => AnswerFail(onSuccess);

    static void AnswerFail(Action<AdEvent>? onSuccess)
    {
        onSuccess?.Invoke(AdEvent.Fail);
        if (!IsLive) Log.Error(Network.TAG + "instance NULL");
    }

    public static void DestroyBaner() { }

    /// <summary>Shows the loading notice, waits like the first adapter, then one last 0.25 s.</summary>
    protected override IEnumerator<Wait> WaitForAd(Func<bool> isReady, float waitAvaibale, Action then)
    {
        AdsManager.ShowNoticeOnLoading();
        yield return Wait.For(WaitWhileNotReady(isReady, waitAvaibale));
        yield return Wait.Seconds(0.25f);
        then();
    }

    protected override void RewardInit() { }
    protected override void RewardLoad() { }
    protected override void RewardOnReady() { }
    protected override void InterInit() { }
    protected override void InterLoad() { }
    protected override void InterOnReady() { }
    protected override void LoadBanner() { }

    /// <summary>Reads the ad-free state and the banner switch, as the network would before placing a banner; nothing more.</summary>
    protected override void InitBanner()
    {
        _ = AdsManager.IsRemoveAds;
        _ = AdsManager.UseBanner;
    }
}
