/*
 * Ad formats, logged by member name as an ad event's "type"; Undefined is the default value.
 */
namespace Ringside.Services;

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
