/*
 * Holds the play counters of the user profile, between UserBase and UserData in the inheritance
 * chain. The values live in private fields and the properties only pass them on, so fixtures can
 * set them while the files carry the field names. Renaming a field therefore changes the save
 * format, and renaming a property does not.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

/// <summary>The profile's counters are private fields of this base, so files name them "UserAnalysic+field".</summary>
[Serializable]
public class UserAnalysic : UserBase
{
    private int versionInstall;
    private int versionCurrent;
    private int session;
    /// <summary>
    /// The file records each member's type, so long and int are not interchangeable among these
    /// counters.
    /// </summary>
    private long totalPlay;
    private int totalWin;
    private int winStreak;
    private int loseStreak;
    private long totalTimePlay;
    private long totalAdInterstitial;
    private long totalAdRewarded;
    /// <summary>
    /// Null until set, so a new profile also covers absent texts.
    /// </summary>
    private string? abTesting;
    private string? source;

    public int VersionInstall { get => versionInstall; set => versionInstall = value; }
    public int VersionCurrent { get => versionCurrent; set => versionCurrent = value; }
    public int Session { get => session; set => session = value; }
    public long TotalPlay { get => totalPlay; set => totalPlay = value; }
    public int TotalWin { get => totalWin; set => totalWin = value; }
    public int WinStreak { get => winStreak; set => winStreak = value; }
    public int LoseStreak { get => loseStreak; set => loseStreak = value; }
    public long TotalTimePlay { get => totalTimePlay; set => totalTimePlay = value; }
    public long TotalAdInterstitial { get => totalAdInterstitial; set => totalAdInterstitial = value; }
    public long TotalAdRewarded { get => totalAdRewarded; set => totalAdRewarded = value; }
    public string? ABTesting { get => abTesting; set => abTesting = value; }
    public string? Source { get => source; set => source = value; }
}
