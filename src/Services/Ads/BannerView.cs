/*
 * Simulates a banner's life: LoadAd waits the configured time on the SDK thread, decides the
 * outcome there and raises one of two events, until Destroy makes further loads do nothing.
 */
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>A banner for one unit id, size and position. Loads like the full-screen ads; its events arrive on the worker thread.</summary>
public sealed class BannerView(string adUnitId, AdSize size, AdPosition position)
{
    /// <summary>
    /// Volatile because Destroy may set it on one thread while the load callback reads it on the
    /// SDK thread.
    /// </summary>
    volatile bool _destroyed;

    public string AdUnitId { get; } = adUnitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed => _destroyed;

    public event EventHandler? OnBannerAdLoaded;
    public event EventHandler<AdErrorEventArgs>? OnBannerAdLoadFailed;

    public void LoadAd(AdRequest request)
    {
        if (_destroyed) return;
        // Settings and reachability are read at the call, so a connection lost during the wait
        // does not change this load.
        var settings = MobileAds.Settings;
        bool online = Reachability.IsInternetReachable;
        SdkThread.PostAfter(TimeSpan.FromSeconds(settings.LoadSeconds), () =>
        {
            // Checked again because the banner can be destroyed during the wait; such a load ends
            // without an event.
            if (_destroyed) return;
            // The fill is drawn only after the failure draw passes: with a failure rate of 0.2 and
            // a fill rate of 0.5, about 20% fail, 40% find no ad and 40% load.
            string? error = !online ? FullScreenAd.OfflineMessage
                : MobileAds.Chance(settings.LoadFailureRate) ? FullScreenAd.LoadErrorMessage
                : !MobileAds.Chance(settings.FillRate) ? FullScreenAd.NoFillMessage
                : null;
            IsLoaded = error is null;
            if (error is null) OnBannerAdLoaded?.Invoke(this, EventArgs.Empty);
            else OnBannerAdLoadFailed?.Invoke(this, new AdErrorEventArgs(error));
        });
    }

    public void Destroy()
    {
        _destroyed = true;
        IsLoaded = false;
        Log.Info($"[MobileAds] Banner {AdUnitId} destroyed.");
    }
}
