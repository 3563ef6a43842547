/*
 * Ways to unlock an item; saves hold the numbers, not the names.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

public enum UnlockType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Ads = 3,
    Level = 9998,
    All = 9999,
}
