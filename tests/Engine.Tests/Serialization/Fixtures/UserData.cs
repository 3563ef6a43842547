/*
 * Completes the user profile with settings, diamond totals and dates kept as text. UserData is the
 * saved object's own type, so its private fields go by their bare names in files, unlike those of
 * UserAnalysic.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class UserData : UserAnalysic
{
    public bool isCharacterChange;
    public int tutorialStep;
    /// <summary>
    /// A fixed text, so two new instances compare equal whenever they are made.
    /// </summary>
    public string lastTimeUpdate = "1/1/1999 12:00:00 AM";
    public string fistTimeOpen = "3/14/2024 9:26:53 AM";
    private bool _isRemovedAds;
    private float _scaleCoin = 1;
    private long _limitedDateTime;
    public double limitedPassTimeCountDown;
    private int diamond;
    public int totalDiamondEarn;
    public int totalDiamondSpend;
    private int totalPurchased;

    public bool IsRemovedAds { get => _isRemovedAds; set => _isRemovedAds = value; }
    public float ScaleCoin { get => _scaleCoin; set => _scaleCoin = value; }
    public long LimitedDateTime { get => _limitedDateTime; set => _limitedDateTime = value; }
    public int Diamond { get => diamond; set => diamond = value; }
    public int TotalPurchased { get => totalPurchased; set => totalPurchased = value; }
}
