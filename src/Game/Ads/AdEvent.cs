namespace Ringside.Game.Ads;

/// <summary>One ad outcome or status change; the names also appear in logs and analytics event names.</summary>
public enum AdEvent
{
    Fail = -1,
    Load = 0,
    Offer = 1,
    Show = 2,
    Success = 3,
    Click = 4,
    Close = 5,
    Cancel = 6,
    NotInternet = 7,
    NotAvailable = 8,
    NotTimeToShow = 9,
}
