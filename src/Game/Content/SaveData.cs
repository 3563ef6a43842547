namespace Ringside.Game.Content;

/// <summary>
/// Base record of every unlockable thing: content (name, price) plus the progress that is saved.
/// The save file maps these fields by name and order, so keep them as plain fields in this order.
/// </summary>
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

    public SaveData()
    {
    }

    public SaveData(int index, string id, string name, string description = "", bool isSelected = false,
        bool isUnlocked = false, int unlockPrice = 1, UnlockType unlockType = UnlockType.Gem)
    {
        this.index = index;
        this.id = id;
        this.name = name;
        this.description = description;
        this.isSelected = isSelected;
        this.isUnlocked = isUnlocked;
        this.unlockPrice = unlockPrice;
        this.unlockType = unlockType;
    }
}
