using Ringside.Engine.Core;
using Ringside.Game.Ads;
using Ringside.Services;

namespace Ringside.Game.Services;

/// <summary>Starts the game analytics service, which hears one ad event per ad status change.</summary>
public sealed class GameAnalyticsHelper : Component
{
    /// <summary>The scene object that carries the service's settings; switched on at creation.</summary>
    public GameObject? settingsObject;

    protected override void Awake() => settingsObject?.SetActive(true);

    protected override void Start() => PlayAnalytics.Initialize();

    /// <summary>A shown ad, a failed show, or anything else as an undefined action; only the three ad types are reported.</summary>
    public static void LogAd(AdType adType, AdEvent adEvent, string placementName)
    {
        var kind = adType switch
        {
            AdType.Interstitial => AdKind.Interstitial,
            AdType.VideoReward => AdKind.RewardedVideo,
            AdType.Banner => AdKind.Banner,
            _ => AdKind.Undefined,
        };
        if (kind == AdKind.Undefined) return;
        var action = adEvent switch
        {
            AdEvent.Success => AdAction.Show,
            AdEvent.Fail => AdAction.FailedShow,
            _ => AdAction.Undefined,
        };
        PlayAnalytics.NewAdEvent(action, kind, AdsManager.AdNetwork.ToString().ToLowerInvariant(), placementName);
    }
}
