namespace Ringside.Game.Content;

/// <summary>
/// An idle item of the Health, Career or Living tab with its content. Everything but the saved progress is read
/// from the sheet row, which is shared with the sheet asset rather than copied.
/// Pictures are referenced by sprite id (the file name without ".png").
/// </summary>
public class IdleData : IdleSaveData
{
    public GGSDataRow rawData = new();
    public string? thumbnail;
    public string? thumbDesc;
    public string? thumbType;
    public IdleType idleType;

    public string condition0Id => rawData.conditionid0;
    public string condition1Id => rawData.conditionid1;
    public string condition2Id => rawData.conditionid2;
    public string condition3Id => rawData.conditionid3;
    public int condition0Value => rawData.conditionvalue0;
    public int condition1Value => rawData.conditionvalue1;
    public int condition2Value => rawData.conditionvalue2;
    public int condition3Value => rawData.conditionvalue3;

    public int maxLevel => rawData.maxlevel;
    public string animId => rawData.animid;
    public bool isMax => level >= maxLevel;

    /// <summary>A main item plays an animation of its own; add-ons are marked with "-".</summary>
    public bool isMain => !string.IsNullOrEmpty(animId) && animId != "-";

    public long Income => level * rawData.income;
    public int PriceGem => rawData.unlockgem;
    public int RewardTime => rawData.reward;

    /// <summary>
    /// Gold for buying <paramref name="total"/> levels now. The level price does not rise within one purchase,
    /// so ten levels cost ten times the next level.
    /// </summary>
    public long GetPriceGold(int total)
    {
        long n = Math.Min(total, maxLevel - level);
        if (n < 1) return 0;
        return n * (rawData.unlockprice + level * rawData.unlockpriceoffset);
    }

    /// <summary>The four (id, level) gates in column order.</summary>
    public IEnumerable<(string id, int value)> Conditions()
    {
        yield return (condition0Id, condition0Value);
        yield return (condition1Id, condition1Value);
        yield return (condition2Id, condition2Value);
        yield return (condition3Id, condition3Value);
    }

    /// <summary>
    /// True when every gate is met. A gate blocks only when its id names an existing item whose level is below
    /// the gate's value; an empty id, or one that names no item, never blocks.
    /// </summary>
    public bool AreConditionsMet(Func<string, IdleData?> findById) =>
        !Blocks(condition0Id, condition0Value, findById) && !Blocks(condition1Id, condition1Value, findById)
        && !Blocks(condition2Id, condition2Value, findById) && !Blocks(condition3Id, condition3Value, findById);

    // Checked every frame by the panels, so no iterator: the four gates one by one.
    static bool Blocks(string gateId, int value, Func<string, IdleData?> findById) =>
        !string.IsNullOrEmpty(gateId) && findById(gateId) is { } gate && gate.level < value;
}
