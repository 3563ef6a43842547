namespace Ringside.Services;

/// <summary>A rewarded ad for one unit id: it pays <see cref="OnUserEarnedReward"/> when its countdown ends.</summary>
public sealed class RewardedAd(string adUnitId) : FullScreenAd(adUnitId)
{
    public const string RewardType = "reward";

    public event EventHandler<Reward>? OnUserEarnedReward;

    protected override AdFormat Format => AdFormat.Rewarded;

    protected override void RaiseRewardEarned() => OnUserEarnedReward?.Invoke(this, new Reward(RewardType, 1));
}
