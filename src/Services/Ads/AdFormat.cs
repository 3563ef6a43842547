/*
 * Selects the ad's label and whether it counts down to a reward.
 */
namespace Ringside.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}
