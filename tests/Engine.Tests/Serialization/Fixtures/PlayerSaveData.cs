/*
 * Adds career flags and coin totals to SaveData; a new player starts with 500 coins.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class PlayerSaveData : SaveData
{
    public bool isCareerUnlock;
    public bool isSocialUnlock;
    public float practiceDelay;
    public long coin = 500;
    public long totalCoinEarn;
    public long totalCoinSpend;
}
