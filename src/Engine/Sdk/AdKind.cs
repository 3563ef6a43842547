/*
 * Ad types that PlayAnalytics logs by member name; zero is Undefined.
 */
namespace Ringside.Engine.Sdk;

public enum AdKind
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}
