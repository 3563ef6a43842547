using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// What interstitial and rewarded ads share: a unit id, a load that completes after the network's delay and may
/// find no fill or fail (as <see cref="AdSettings"/> says), and a show that puts the ad card over the game. Every
/// event is raised on the ad network's worker thread. Load and show are called on the main thread.
/// </summary>
public abstract class FullScreenAd
{
    public const string NoFillMessage = "No fill";
    public const string LoadErrorMessage = "Internal error: the ad server did not answer";
    public const string OfflineMessage = "Network error: no connection";
    public const string NotReadyMessage = "The ad is not ready to be shown";
    public const string ShowErrorMessage = "The ad failed to show";
    public const string BusyMessage = "Another ad is showing";

    readonly object _gate = new();
    bool _loading, _loaded;

    protected FullScreenAd(string adUnitId) => AdUnitId = adUnitId;

    public string AdUnitId { get; }
    protected abstract AdFormat Format { get; }
    protected bool IsDestroyed { get; set; }

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdErrorEventArgs>? OnAdFailedToShow;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;

    public bool IsLoaded()
    {
        lock (_gate) return _loaded && !IsDestroyed;
    }

    /// <summary>Asks the network for an ad; a load already running or an ad already loaded makes this do nothing.</summary>
    public void LoadAd(AdRequest request)
    {
        lock (_gate)
        {
            if (_loading || _loaded || IsDestroyed) return;
            _loading = true;
        }
        var settings = MobileAds.Settings;
        bool online = Reachability.IsInternetReachable;
        SdkThread.PostAfter(TimeSpan.FromSeconds(settings.LoadSeconds), () => CompleteLoad(settings, online));
    }

    void CompleteLoad(AdSettings settings, bool online)
    {
        string? error = !online ? OfflineMessage
            : MobileAds.Chance(settings.LoadFailureRate) ? LoadErrorMessage
            : !MobileAds.Chance(settings.FillRate) ? NoFillMessage
            : null;
        lock (_gate)
        {
            _loading = false;
            _loaded = error is null;
        }
        if (IsDestroyed) return;
        if (error is null) OnAdLoaded?.Invoke(this, EventArgs.Empty);
        else OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(error));
    }

    /// <summary>Shows the loaded ad over the game; a show uses the ad up, so the next one needs a new load.</summary>
    public void Show()
    {
        if (IsDestroyed) return;
        bool wasLoaded;
        lock (_gate)
        {
            wasLoaded = _loaded;
            _loaded = false;
        }
        var settings = MobileAds.Settings;
        string? error = !wasLoaded ? NotReadyMessage
            : AdCard.IsShowing ? BusyMessage
            : MobileAds.Chance(settings.ShowFailureRate) ? ShowErrorMessage
            : null;
        if (error is not null)
        {
            Log.Warning($"[MobileAds] {Format} {AdUnitId}: {error}");
            Raise(() => OnAdFailedToShow?.Invoke(this, new AdErrorEventArgs(error)));
            return;
        }
        AdCard.Open(Format, settings, onRewardEarned: () => Raise(RaiseRewardEarned), onClosed: () => Raise(() => OnAdClosed?.Invoke(this, EventArgs.Empty)));
        Raise(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
    }

    /// <summary>Called on the worker thread when a rewarded ad's countdown is over.</summary>
    protected virtual void RaiseRewardEarned() { }

    protected void Raise(Action raise) => SdkThread.Post(() =>
    {
        if (!IsDestroyed) raise();
    });
}
