namespace Ringside.Game.Framework;

/// <summary>
/// Restores all of the game's class-wide state to its start values, so every test begins as a fresh process would.
/// Each subsystem adds its own reset here; generic classes register one resetter per closed type they are used with.
/// </summary>
public static class GameStatics
{
    static readonly object _gate = new();
    static readonly List<Action> _closedTypeResets = new();

    public static void Reset()
    {
        GameStateManager.ResetStatics();
        MainThreadDispatcher.ResetStatics();
        LaunchOptions.Current = new();
        Content.ContentStatics.Reset();
        Persistence.UserData.ResetStatics();
        Ads.AdsManager.ResetStatics();
        Services.DebugHooks.Reset();
        Services.DebugMode.ResetStatics();
        Services.Screenshot.ResetStatics();
        Services.AnalyticsManager.ResetStatics();
        Services.FirebaseHelper.ResetStatics();
        Services.NotifiManager.ResetStatics();
        Persistence.FileExtend.ResetStatics();
        Persistence.DataManager.ResetStatics();
        UI.UIAnimation.ResetStatics();
        UI.UIManager.ResetStatics();
        UI.UIToast.ResetStatics();
        UI.PopupMes.ResetStatics();
        UI.UISkin.ResetStatics();
        Economy.CoinManager.ResetStatics();
        Economy.UIUpgrade.ResetStatics();
        Economy.EconomySkin.ResetStatics();
        Economy.UIBuffManager.ResetStatics();
        Economy.PopupMessageAds.ResetStatics();
        Automation.ExitCode.ResetStatics();
        UI.QualityManager.ResetStatics();
        UI.UIVibrate.ResetStatics();
        UI.UISettings.ResetStatics();
        UI.LocalizedManager.ResetStatics();
        UI.LanguageFonts.ResetStatics();
        Audio.SoundManager.ResetStatics();
        Audio.MusicManager.ResetStatics();
        SceneHelper.ResetStatics();
        UILoadGame.ResetStatics();
        LoadGameContent.ResetStatics();
        UI.UIMainScreen.ResetStatics();
        Action[] resets;
        lock (_gate) resets = _closedTypeResets.ToArray();
        foreach (var reset in resets) reset();
    }

    /// <summary>Called from a generic class's static constructor, which runs once per closed type.</summary>
    internal static void RegisterClosedTypeReset(Action reset)
    {
        lock (_gate) _closedTypeResets.Add(reset);
    }
}
