/*
 * Common fields of the saved records; texts start empty, not null, and a new record is locked with
 * a Gem price of 1.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class SaveData
{
    public string name = "";
    public string id = "";
    public string idThumb = "";
    public int index;
    public string description = "";
    public UnlockType unlockType = UnlockType.Gem;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public bool isSelected;
    public int count;
    public int countHit;
    public int unlockPay;
}
