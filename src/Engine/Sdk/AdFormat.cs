/*
 * Tells interstitial ads from rewarded ones; an unset value means Interstitial.
 */
namespace Ringside.Engine.Sdk;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}
