using Ringside.Engine.Core;

namespace Ringside.Game.Persistence;

/// <summary>
/// The profile's counters reported to analytics. The fields are private (the save file names them
/// "UserAnalysic+field"); the accessors guard them: counters only take values above zero.
/// </summary>
[Serializable]
public class UserAnalysic : UserBase
{
    static readonly string[] ABGroups = ["A", "B", "C"];

    private int versionInstall;
    private int versionCurrent;
    private int session;
    private long totalPlay;
    private int totalWin;
    private int winStreak;
    private int loseStreak;
    private long totalTimePlay;
    private long totalAdInterstitial;
    private long totalAdRewarded;
    private string? abTesting;
    private string? source;
    // Added after the first saves: kept last, so older builds reading a newer save skip it and a save without it reads 0.
    private int longestWinStreak;

    public int VersionInstall { get => versionInstall; set => versionInstall = value; }
    public int VersionCurrent { get => versionCurrent; set => versionCurrent = value; }
    public int Session { get => session; set { if (value > 0) session = value; } }
    public long TotalPlay { get => totalPlay; set { if (value > 0) totalPlay = value; } }
    public int TotalWin { get => totalWin; set { if (value > 0) totalWin = value; } }
    public int WinStreak { get => winStreak; set { winStreak = value; longestWinStreak = Math.Max(longestWinStreak, value); } }
    public int LongestWinStreak => longestWinStreak;
    public int LoseStreak { get => loseStreak; set => loseStreak = value; }
    public long TotalTimePlay { get => totalTimePlay; set { if (value > 0) totalTimePlay = value; } }
    public long TotalAdInterstitial { get => totalAdInterstitial; set { if (value > 0) totalAdInterstitial = value; } }
    public long TotalAdRewarded { get => totalAdRewarded; set { if (value > 0) totalAdRewarded = value; } }

    /// <summary>The A/B group, drawn once on first read and never changed after.</summary>
    public string ABTesting
    {
        get
        {
            if (string.IsNullOrEmpty(abTesting)) abTesting = ABGroups[GameRandom.Range(0, ABGroups.Length)];
            return abTesting;
        }
        set
        {
            if (!string.IsNullOrEmpty(value) && string.IsNullOrEmpty(abTesting)) abTesting = value;
        }
    }

    public string? Source
    {
        get => source;
        set
        {
            if (!string.IsNullOrEmpty(value) && value != source) source = value;
        }
    }
}
