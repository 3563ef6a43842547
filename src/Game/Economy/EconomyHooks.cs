using Ringside.Engine.Core;

namespace Ringside.Game.Economy;

/// <summary>
/// What the coins and the upgrade panel ask of the ads manager, the toasts, the reward offers and the debug mode.
/// Those owners plug themselves in here when they start; until then every hook answers safely: no ad is
/// available, messages go to the log, purchases are never free.
/// </summary>
public static class EconomyHooks
{
    /// <summary>Shows a rewarded video (placement, item id) and answers once.</summary>
    public static Action<Action<AdAnswer>, string, string> ShowVideoReward = DefaultVideoReward;

    /// <summary>The ad manager's notice for an answer.</summary>
    public static Action<AdAnswer> ShowAdNotice = NoNotice;

    /// <summary>A short message toast.</summary>
    public static Action<string> ShowToast = DefaultToast;

    /// <summary>The coin-reward offer for the given gold.</summary>
    public static Action<long> ShowRewardCoin = DefaultRewardCoin;

    /// <summary>In debug mode purchases cost nothing.</summary>
    public static Func<bool> IsDebugMode = NotDebug;

    static void DefaultVideoReward(Action<AdAnswer> onDone, string placement, string itemId) => onDone(AdAnswer.NotAvailable);

    static void NoNotice(AdAnswer answer)
    {
    }

    static void DefaultToast(string message) => Log.Info("[UIToast] " + message);

    static void DefaultRewardCoin(long bonus) => Log.Info("[PopupMessageAds] Coin reward offer: " + bonus);

    static bool NotDebug() => false;

    internal static void ResetStatics()
    {
        ShowVideoReward = DefaultVideoReward;
        ShowAdNotice = NoNotice;
        ShowToast = DefaultToast;
        ShowRewardCoin = DefaultRewardCoin;
        IsDebugMode = NotDebug;
    }
}
