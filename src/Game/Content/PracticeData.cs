namespace Ringside.Game.Content;

/// <summary>A workout that can be practised; unlocked by Health progress.</summary>
public class PracticeData : SaveData
{
    public string? thumbnail;
    public string animId = "";
    public float length;
    public float totalTime;
    public float caloryPerSecond;
    public float rewardIncomeTime = 300;

    public PracticeData()
    {
        rewardIncomeTime = 300;
        unlockType = UnlockType.Gem;
        unlockPrice = 1;
    }

    public float totalCalories => totalTime * caloryPerSecond * 2;
}
