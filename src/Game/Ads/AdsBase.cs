using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Ads;

/// <summary>
/// What every ad network adapter shares: unit ids per platform, readiness flags, the load retries ("re-trying in
/// 3 seconds", at most <see cref="interCountMax"/>/<see cref="rewardCountMax"/> since the last reset), the pending
/// show answers and the placement of the ad on screen. Every status change goes to the one sink
/// <c>SetStatus</c> of the <see cref="Network"/> state. The network raises its events off the main thread: caller answers and timers are
/// handed to the main thread; flags and status reports happen where the event arrives.
/// </summary>
public abstract class AdsBase<T> : Component where T : AdsBase<T>
{
    public sealed class NetworkState
    {
        public string TAG = "[ADS] ";
        public Action<AdType, AdEvent, string, string>? SetStatus;
        public string AppKeyId = "UnSupport";
        public string InterUnitId = "", RewardUnitId = "", BannerUnitId = "";
        public volatile int InterCountTry, RewardCountTry;
        public volatile bool InterIsReady, RewardIsReady;
        public T? instance;
    }

    public static NetworkState Network => GameSession.Current.StateOf<NetworkState>();

    public static T? instance => Network.instance;
    public static bool InterIsReady => Network.InterIsReady;
    public static bool RewardIsReady => Network.RewardIsReady;

    public const string DefaultPlacement = "Default";
    const float RetrySeconds = 3f;



    public string appIdANDROID = "", interIdANDROID = "", rewardIdANDROID = "", bannerIdANDROID = "";
    public string appIdIPHONE = "", interIdIPHONE = "", rewardIdIPHONE = "", bannerIdIPHONE = "";
    public bool refillUnitId;
    public int interCountMax = 3;
    public int rewardCountMax = 3;

    public string interPlacemenetName = DefaultPlacement, interItemId = DefaultPlacement;
    public Action<AdEvent>? onInterShowSuccess;
    public AdEvent interEvent = AdEvent.NotAvailable;
    public string rewardPlacementName = DefaultPlacement, rewardItemId = DefaultPlacement;
    public Action<AdEvent>? onRewardShowSuccess;
    public AdEvent rewardEvent = AdEvent.NotAvailable;

    protected static bool IsLive => instance is { IsDestroyed: false };

    /// <summary>iOS pays a rewarded video when it closes; Android, and the desktop with it, when the reward is earned.</summary>
    protected static bool PaysOnClose => Application.Platform == RuntimePlatform.IPhonePlayer;

    protected override void Awake()
    {
        if (Application.Platform == RuntimePlatform.IPhonePlayer)
            (Network.AppKeyId, Network.InterUnitId, Network.RewardUnitId, Network.BannerUnitId) = (appIdIPHONE, interIdIPHONE, rewardIdIPHONE, bannerIdIPHONE);
        else
            (Network.AppKeyId, Network.InterUnitId, Network.RewardUnitId, Network.BannerUnitId) = (appIdANDROID, interIdANDROID, rewardIdANDROID, bannerIdANDROID);
        Network.instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) Network.instance = null;
    }

    protected static void Report(AdType type, AdEvent adEvent, string placementName, string itemId) =>
        Network.SetStatus?.Invoke(type, adEvent, placementName, itemId);

    /// <summary>Runs game-side work on the main thread; without the main-thread queue (a bare test) it runs at once.</summary>
    protected static void OnMainThread(Action work)
    {
        if (MainThreadDispatcher.Exists()) MainThreadDispatcher.Instance().Enqueue(work);
        else work();
    }

    /// <summary>Gives a pending caller its answer on the main thread.</summary>
    protected static void Answer(Action<AdEvent>? callback, AdEvent answer)
    {
        if (callback is not null) OnMainThread(() => callback(answer));
    }

    /// <summary>Starts <paramref name="load"/> after the retry delay of game time, from the main thread where timers live.</summary>
    void RetryLater(Action load) => OnMainThread(() =>
    {
        if (!IsDestroyed && GameObject.ActiveInHierarchy) StartRoutine(AfterSeconds(RetrySeconds, load));
    });

    static IEnumerator<Wait> AfterSeconds(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    /// <summary>Waits up to <paramref name="waitAvaibale"/> for an ad, then goes on (shows it or answers).</summary>
    protected virtual IEnumerator<Wait> WaitForAd(Func<bool> isReady, float waitAvaibale, Action then)
    {
        yield return Wait.For(WaitWhileNotReady(isReady, waitAvaibale));
        then();
    }

    /// <summary>Steps of 0.25 s of game time while no ad is ready and waiting time remains; a ready ad ends it at once.</summary>
    protected static IEnumerator<Wait> WaitWhileNotReady(Func<bool> isReady, float waitAvaibale)
    {
        float remaining = waitAvaibale;
        while (!isReady() && remaining > 0f)
        {
            remaining -= 0.25f;
            yield return Wait.Seconds(0.25f);
        }
    }

    protected abstract void RewardInit();
    protected abstract void RewardLoad();
    protected abstract void RewardOnReady();

    protected virtual void RewardOnLoadFailed(string error, object? obj)
    {
        Report(AdType.VideoReward, AdEvent.Fail, rewardPlacementName, rewardItemId);
        Network.RewardIsReady = false;
        PauseApp(false);
        Answer(Interlocked.Exchange(ref onRewardShowSuccess, null), AdEvent.Fail);
        if (Network.RewardCountTry >= rewardCountMax) return;
        if (obj is not null)
            Log.Error($"{Network.TAG}RewardOnLoadFailed {error} rewardIsReady: {RewardIsReady} {obj} re-trying in 3 seconds count {Network.RewardCountTry}/{rewardCountMax}");
        Network.RewardCountTry++;
        RetryLater(RewardLoad);
    }

    protected virtual void RewardOnShowFailed(string error, object? obj)
    {
        Report(AdType.VideoReward, AdEvent.Fail, rewardPlacementName, rewardItemId);
        Network.RewardIsReady = false;
        PauseApp(false);
        Answer(Interlocked.Exchange(ref onRewardShowSuccess, null), AdEvent.Fail);
    }

    protected virtual void RewardOnShowSuscess(object? obj)
    {
        rewardEvent = AdEvent.Success;
        Report(AdType.VideoReward, AdEvent.Success, rewardPlacementName, rewardItemId);
        if (!PaysOnClose) PayReward();
    }

    protected virtual void RewardOnClick(object? obj) => Report(AdType.VideoReward, AdEvent.Click, rewardPlacementName, rewardItemId);

    protected virtual void RewardOnClose()
    {
        if (PaysOnClose) PayReward();
        PauseApp(false);
        rewardEvent = AdEvent.Load;
        RewardLoad();
    }

    void PayReward()
    {
        var callback = Interlocked.Exchange(ref onRewardShowSuccess, null);
        string placement = rewardPlacementName, item = rewardItemId;
        AdEvent paid = rewardEvent;
        OnMainThread(() =>
        {
            Log.Info($"ADS RewardOnShowSuscess: {paid} {placement} {item}");
            callback?.Invoke(AdEvent.Success);
        });
    }

    protected abstract void InterInit();
    protected abstract void InterLoad();
    protected abstract void InterOnReady();

    protected virtual void InterOnLoadFailed(object? obj)
    {
        Report(AdType.Interstitial, AdEvent.Fail, interPlacemenetName, interItemId);
        Network.InterIsReady = false;
        PauseApp(false);
        Answer(Interlocked.Exchange(ref onInterShowSuccess, null), AdEvent.Fail);
        if (Network.InterCountTry >= interCountMax) return;
        if (obj is not null)
            Log.Error($"{Network.TAG}InterOnLoadFailed {obj} re-trying in 3 seconds {Network.InterCountTry}/{interCountMax}");
        Network.InterCountTry++;
        RetryLater(InterLoad);
    }

    protected virtual void InterOnShowFailed(object? obj)
    {
        Report(AdType.Interstitial, AdEvent.Fail, interPlacemenetName, interItemId);
        Network.InterIsReady = false;
        PauseApp(false);
        Answer(Interlocked.Exchange(ref onInterShowSuccess, null), AdEvent.Fail);
        InterLoad();
    }

    protected virtual void InterOnShowSuscess() => OnMainThread(() =>
    {
        interEvent = AdEvent.Success;
        Log.Info($"ADS InterOnShowSuscess: {interEvent} {interPlacemenetName} {interItemId}");
        Interlocked.Exchange(ref onInterShowSuccess, null)?.Invoke(interEvent);
        Report(AdType.Interstitial, AdEvent.Success, interPlacemenetName, interItemId);
    });

    protected virtual void InterOnClick() => Report(AdType.Interstitial, AdEvent.Click, interPlacemenetName, interItemId);

    protected virtual void InterOnClose() => OnMainThread(() =>
    {
        Log.Info($"ADS InterOnClose: {interEvent} {interPlacemenetName} {interItemId}");
        Interlocked.Exchange(ref onInterShowSuccess, null)?.Invoke(interEvent);
        Report(AdType.Interstitial, AdEvent.Close, interPlacemenetName, interItemId);
        interEvent = AdEvent.Load;
        InterLoad();
        PauseApp(false);
    });

    /// <summary>Called when an ad takes the screen and when it leaves it; no adapter needs to do anything.</summary>
    protected virtual void PauseApp(bool pause) { }

    protected abstract void InitBanner();
    protected abstract void LoadBanner();

    public void RewardShow(Action<AdEvent>? status, string placementName, string itemId)
    {
        rewardEvent = AdEvent.Show;
        Network.RewardCountTry = 0;
        rewardPlacementName = placementName;
        rewardItemId = itemId;
        if (refillUnitId) Network.RewardUnitId = placementName + itemId;
        onRewardShowSuccess = status;
        Report(AdType.VideoReward, AdEvent.Show, placementName, itemId);
        PauseApp(true);
    }

    public void InterShow(Action<AdEvent>? status, string placementName, string itemId)
    {
        interEvent = AdEvent.Show;
        Network.InterCountTry = 0;
        interPlacemenetName = placementName;
        interItemId = itemId;
        if (refillUnitId) Network.InterUnitId = placementName + itemId;
        onInterShowSuccess = status;
        Report(AdType.Interstitial, AdEvent.Show, placementName, itemId);
        PauseApp(true);
    }
}
