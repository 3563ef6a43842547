namespace Ringside.Game.Ads;

/// <summary>Which ad network serves the game's requests.</summary>
public enum AdMobile
{
    ADMOD = 0,
    IRONSOURCE = 1,
    /// <summary>A network without an adapter: its requests answer NotAvailable.</summary>
    MAX = 2,
}
