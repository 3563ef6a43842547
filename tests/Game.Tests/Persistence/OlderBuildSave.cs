using Ringside.Game.Content;

namespace Ringside.Game.Tests.Persistence;

#pragma warning disable CS0169, CS0649, IDE0051 // the fields are only filled by the old formatter

/// <summary>
/// The save's records as a build from before the statistics page declared them: same names, same fields, without
/// the longest win streak, the characters' lifetime gold, the latest time seen and the achievements earned. The old
/// formatter reads a save of ours into them as such a build would.
/// </summary>
static class OlderBuildSave
{
    [Serializable]
    public class UserBase
    {
        public string? id, email, name;
    }

    [Serializable]
    public class UserAnalysic : UserBase
    {
        private int versionInstall, versionCurrent, session;
        private long totalPlay;
        private int totalWin, winStreak, loseStreak;
        private long totalTimePlay, totalAdInterstitial, totalAdRewarded;
        private string? abTesting, source;

        public int Session => session;
        public int WinStreak => winStreak;
    }

    [Serializable]
    public class UserData : UserAnalysic
    {
        public bool isCharacterChange;
        public int tutorialStep;
        public string? lastTimeUpdate, fistTimeOpen;
        public bool _isRemovedAds;
        public float _scaleCoin;
        public long _limitedDateTime;
        public double limitedPassTimeCountDown;
        public int diamond, totalDiamondEarn, totalDiamondSpend, totalPurchased;
    }

    [Serializable]
    public class PlayerSaveData : SaveData
    {
        public bool isCareerUnlock, isSocialUnlock;
        public float practiceDelay;
        public long coin, totalCoinEarn, totalCoinSpend;
    }

    [Serializable]
    public class GameData
    {
        public UserData? user;
        public List<SaveData>? players;
        public List<PlayerSaveData>? savePlayers;
        public List<Game.Persistence.MultiPlayerDatabase>? multiPlayers;
    }
}
