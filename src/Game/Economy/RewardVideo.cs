namespace Ringside.Game.Economy;

/// <summary>A rewarded video whose reward is granted only when it was watched to the end.</summary>
internal static class RewardVideo
{
    public static void Show(string placement, string itemId, Action onEarned) =>
        BoosterHooks.ShowVideoReward(earned =>
        {
            if (earned) onEarned();
        }, placement, itemId);
}
