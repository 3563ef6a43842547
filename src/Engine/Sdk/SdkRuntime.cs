namespace Ringside.Engine.Sdk;

/// <summary>Restores the stand-in services' class-wide state; work still queued from before is dropped.</summary>
internal static class SdkRuntime
{
    internal static void Reset()
    {
        SdkThread.Reset();
        Reachability.Reset();
        MobileAds.Reset();
        MobileAdsEventExecutor.Reset();
        AdCard.Reset();
        AnalyticsLog.Reset();
        AppAnalytics.Reset();
        PlayAnalytics.Reset();
        LocalNotifications.Reset();
    }
}
