using Ringside.Engine.Core;
using Ringside.Game.Audio;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Services;

namespace Ringside.Game.UI;

/// <summary>The start-up sequence, from the save to the room (or the update offer).</summary>
public sealed partial class GameUIManager
{
    IEnumerator<Wait> LoadGameData()
    {
        yield return Wait.For(DataManager.DoLoad());
        Ringside.Game.Room.RoomWorldView.ReadAheadOwnedPieces(Data.CurrentPlayer);
        UIToast.ShowLoading(GameText.Get("startup_loading", "Loading... please wait!!"), 3f);
        while (Data.User is null)
        {
            DebugHooks.Current.Log("Load game data...");
            yield return Wait.Frame;
        }
        var user = Data.User;
        SoundManager.LoadAllSounds();
        yield return Wait.For(FirebaseHelper.DoCheckStatus(null, true, 5f));
        RecordBuild(user);

        Log.Info("NotifiManager: DOInit");
        yield return Wait.For(NotifiManager.DOInit());
        Log.Info("NotifiManager: DOInit DONE");

        while (waitTimeForLoadAd > SecondsSinceStart) yield return Wait.Frame;
        GameStateManager.LoadMain(null);
        if (Room.OfflineSecondsToOffer(DateTimeOffset.Now, Room.Tutorial.IsRunning) is { } away)
        {
            Room.KeepOfflineOffer(away);
            StartRoutine(OfferWhenRoomIsUp(away));
        }

        if (user.VersionCurrent >= Config.suggestUpdateVersion)
        {
            GameStateManager.Idle(null);
            // The room loads behind the splash; it goes as soon as the room is there, not after a fixed time.
            while (_roomLoading is { IsRunning: true }) yield return Wait.Frame;
            splashScreen?.Hide();
        }
        else ForeUpdate();

        Log.Info("loadGameIn: " + SecondsSinceStart + "s");
        AnalyticsManager.LogEvent("start_session", AnalyticsManager.logUser);
    }

    int SecondsSinceStart => (int)(Time.UncappedTimeAsDouble - _startLoopTime);

    /// <summary>Writes the install and current build into the profile and tells analytics whether the player is new or updated.</summary>
    static void RecordBuild(UserData user)
    {
        int bundle = UIManager.BundleVersion;
        if (user.VersionInstall == 0)
        {
            user.VersionInstall = bundle;
            FirebaseHelper.SetUser("Type", "New");
            AnalyticsManager.LogEvent("User_New");
        }
        else if (user.VersionInstall != bundle)
        {
            FirebaseHelper.SetUser("Type", "Update");
            AnalyticsManager.LogEvent("User_Update");
        }
        user.VersionCurrent = bundle;
    }

    // The offer is one income per second away, and the income lives in the room: it opens once the room shows it.
    IEnumerator<Wait> OfferWhenRoomIsUp(long seconds)
    {
        while (!_roomShown) yield return Wait.Frame;
        // A clock reading earlier than a time already seen: it was moved back, and the player hears why nothing is offered.
        if (seconds < 0) OfflineReportLine.ShowClockChanged();
        else if (popupEarningOffline is null) Log.Warning("[GameUIManager] No offline earnings popup to offer " + seconds + "s.");
        else popupEarningOffline.Show(seconds);
    }

    /// <summary>
    /// Offers the new version. "Update" opens the store page and keeps the offer up; "Later" goes on to the room.
    /// The back key cannot close it: without a choice the player would be left on the splash screen.
    /// </summary>
    public void ForeUpdate()
    {
        PopupMes.Show(
            GameText.Get("update_title", "New version avaiable!"),
            GameText.Get("update_message", "We are trying to improve the game quality by updating it regularly.\nPlease update new version for the best experience!"),
            GameText.Get("update_confirm", "Update"), OnUpdateChosen,
            GameText.Get("update_later", "Later"), OnLaterChosen,
            canHideOnHardwareButton: false);
    }

    void OnUpdateChosen()
    {
        if (!string.IsNullOrEmpty(UIManager.shareUrl)) UIManager.instance?.OpenUrl(UIManager.shareUrl);
        ForeUpdate();
    }

    void OnLaterChosen()
    {
        splashScreen?.Hide();
        // The room (and its main screen) loads on entering Idle; a main screen already there comes in first.
        if (CurrentMainScreen is { } screen) screen.Show(null, () => GameStateManager.Idle(null));
        else GameStateManager.Idle(null);
    }
}
