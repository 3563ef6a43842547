namespace Ringside.Services;

public enum AdSize
{
    Banner,
    /// <summary>The full width of the screen, with a height that suits it.</summary>
    SmartBanner,
}
