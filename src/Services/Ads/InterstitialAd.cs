namespace Ringside.Services;

/// <summary>An interstitial ad for one unit id: it opens, and closes when the player closes it.</summary>
public sealed class InterstitialAd(string adUnitId) : FullScreenAd(adUnitId)
{
    protected override AdFormat Format => AdFormat.Interstitial;

    /// <summary>Releases the ad; it raises no more events and cannot be loaded or shown again.</summary>
    public void Destroy() => IsDestroyed = true;
}
