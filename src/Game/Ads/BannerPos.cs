/*
 * Tells banner areas which edge to clear, or none.
 */
namespace Ringside.Game.Ads;

public enum BannerPos
{
    NONE = 0,
    TOP = 1,
    BOTTOM = 2,
}
