/*
 * The position a BannerView is given when constructed and keeps unchanged.
 */
namespace Ringside.Services;

public enum AdPosition
{
    Top,
    Bottom,
}
