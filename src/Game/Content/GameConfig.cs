namespace Ringside.Game.Content;

/// <summary>The designer-tuned numbers of the game. The values here are the record's defaults; config.json overrides them.</summary>
public class GameConfig
{
    const int DefaultGoldByAds = 150;

    public float timePlayToShowAds = 30;
    public float timePlayReduceToShowAds = 15;
    public RebornType rebornType = RebornType.Continue;
    public RebornBy rebornBy = RebornBy.Ads;
    public int suggestUpdateVersion;
    public int adRewardNotToInter = 1;
    public int adInterNotToReward = 1;
    public int adInterViewToReward = 5;
    public int practiceCooldown = 300;
    public int promtRateAtWin = 5;
    int _goldByAds = DefaultGoldByAds;
    public int gemByAds = 3;
    public int incomeTimeBonus = 300;
    public int offlineMinTime = 10;
    public int offlineMaxTime = 3600;
    public int offlineCoinScale = 3;
    public long careerGoldPrice = 500000;
    public long socialGoldPrice = 1000000;
    public int levelToUnlockChangeCharacter = 5;

    /// <summary>Gold for a rewarded ad. A value of 0 or below is never paid out: it reads (and stays) 150.</summary>
    public int goldByAds
    {
        get
        {
            if (_goldByAds <= 0) _goldByAds = DefaultGoldByAds;
            return _goldByAds;
        }
        set
        {
            if (value != _goldByAds) _goldByAds = value;
        }
    }
}
