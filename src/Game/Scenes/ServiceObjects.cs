using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Framework;
using Ringside.Game.Services;

namespace Ringside.Game.Scenes;

/// <summary>
/// The base scene's service objects, as an editor would place them: the main-thread queue, the ads manager with the
/// first network's adapter and its unit ids, analytics, and the reminders (the game UI manager starts the last two);
/// in a development run, the camera's large pictures for the store and the icons.
/// </summary>
public static class ServiceObjects
{
    /// <param name="interfaceRoot">The interface's root rectangle: the banner's height is a share of it.</param>
    public static void Build(RectTransform interfaceRoot)
    {
        new GameObject("MainThreadDispatcher").AddComponent<MainThreadDispatcher>().dontDestroyOnLoad = true;

        var ads = new GameObject("AdsManager");
        var manager = ads.AddComponent<AdsManager>();
        // The desktop game shows no banner, so no screen gives up a strip for one.
        (manager.adNetWork, manager.parentTransform, manager.useBanner) = (AdMobile.ADMOD, interfaceRoot, false);
        var admob = ads.AddComponent<AdmobHelper>();
        (admob.appIdANDROID, admob.interIdANDROID, admob.rewardIdANDROID, admob.bannerIdANDROID) =
            ("ringside-idle-app", "ringside-idle-interstitial", "ringside-idle-rewarded", "ringside-idle-banner");
        (admob.appIdIPHONE, admob.interIdIPHONE, admob.rewardIdIPHONE, admob.bannerIdIPHONE) =
            ("ringside-idle-app-ios", "ringside-idle-interstitial-ios", "ringside-idle-rewarded-ios", "ringside-idle-banner-ios");
        ads.AddComponent<IronHelper>();

        var analytics = new GameObject("Analytics");
        analytics.AddComponent<AnalyticsManager>();
        analytics.AddComponent<GameAnalyticsHelper>();
        new GameObject("FirebaseHelper").AddComponent<FirebaseHelper>();

        new GameObject("NotifiManager").AddComponent<NotifiManager>().notiItems = NotifiManager.LoadReminders();

        if (!LaunchOptions.Current.Dev) return;
        var shots = new GameObject("DeveloperShots");
        shots.AddComponent<CameraTakeScreenShot>();
        shots.AddComponent<CameraTakeScreenShot1>();
    }
}
