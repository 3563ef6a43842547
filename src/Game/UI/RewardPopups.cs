using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The reward popups the room opens: the offline-earnings offer, the new-item panel and the coin offer. Their
/// panels are still being built; until they are in the game each request leaves a line in the log, and the popups
/// replace these defaults with their own operations when they arrive.
/// </summary>
public static class RewardPopups
{
    /// <summary>The offline-earnings offer for an absence of so many whole seconds.</summary>
    public static Action<long> ShowEarningOffline = DefaultEarningOffline;

    /// <summary>The new-item panel: picture, message (empty keeps the last one), coin reward, and whether it offers a practice.</summary>
    public static Action<Sprite?, string, long, bool> ShowNew = DefaultNew;

    /// <summary>The coin offer for the given gold.</summary>
    public static Action<long> ShowRewardCoin = DefaultRewardCoin;

    static void DefaultEarningOffline(long seconds) => Log.Info($"[PopupEarningOffline] Offline earnings offer for {seconds}s (the popup is not in the game yet).");

    static void DefaultNew(Sprite? thumb, string content, long coin, bool hasPractice) =>
        Log.Info($"[PopupMessageAds] New item offer '{content}' for {coin} gold, practice {hasPractice} (the popup is not in the game yet).");

    static void DefaultRewardCoin(long bonus) => Log.Info($"[PopupMessageAds] Coin reward offer: {bonus} (the popup is not in the game yet).");

    internal static void ResetStatics()
    {
        ShowEarningOffline = DefaultEarningOffline;
        ShowNew = DefaultNew;
        ShowRewardCoin = DefaultRewardCoin;
    }
}
