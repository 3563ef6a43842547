using Ringside.Game.Ads;

namespace Ringside.Game.Economy;

/// <summary>A rewarded video whose reward is granted only when it was watched to the end; any other answer gets its notice.</summary>
internal static class RewardVideo
{
    public static void Show(string placement, string itemId, Action onEarned) =>
        AdsManager.ShowVideoReward(answer =>
        {
            if (answer == AdEvent.Success) onEarned();
            else AdsManager.ShowNotice(answer);
        }, placement, itemId);
}
