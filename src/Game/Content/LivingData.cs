namespace Ringside.Game.Content;

/// <summary>A furniture item: it fills one room slot, and <see cref="total"/> counts the items sharing that slot.</summary>
public class LivingData : IdleData
{
    public LivingType livingType;
    public int total;

    public LivingData(string animId)
    {
        rawData = new GGSDataRow { animid = animId };
        idleType = IdleType.Living;
    }

    /// <summary>A furniture piece is a main item when it shares its slot with another piece.</summary>
    public new bool isMain => total > 1;
}
