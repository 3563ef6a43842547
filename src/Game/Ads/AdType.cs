/*
 * Tells status reports which ad format they concern.
 */
namespace Ringside.Game.Ads;

public enum AdType
{
    Interstitial = 0,
    VideoReward = 1,
    Banner = 2,
}
