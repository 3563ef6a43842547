using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// The Living tab: furniture built from sheet rows. There is no single current item: every room slot
/// (<see cref="LivingType"/>) has its own, and free pieces are owned and in place from the start.
/// </summary>
public class LivingsAsset : BaseAsset<LivingData>
{
    static readonly LivingType[] Slots = Enum.GetValues<LivingType>().OrderBy(slot => (int)slot).ToArray();

    public IdleType idleType = IdleType.Living;
    public List<string> allSprites = new();
    public GGDataAsset? raw;

    public IdleData? this[int index] => index >= 0 && index < list.Count ? list[index] : null;

    public int Count => list.Count;

    public new List<IdleSaveData> itemSaveList => IdleProgress.SaveList(list);

    /// <summary>
    /// The slot's current piece: the last selected and owned one, else the first owned one, else a stand-in
    /// ("sofa_bad") that the room shows as the slot's default furniture. The stand-in is never added to the list.
    /// </summary>
    public LivingData GetCurrentLiving(LivingType lt)
    {
        var slot = list.Where(item => item.livingType == lt).ToList();
        var chosen = slot.LastOrDefault(item => item.isSelected && item.isUnlocked);
        if (chosen is null || string.IsNullOrEmpty(chosen.name)) chosen = slot.FirstOrDefault(item => item.isUnlocked);
        if (chosen is not null && !string.IsNullOrEmpty(chosen.name))
        {
            chosen.isSelected = true;
            return chosen;
        }
        return new LivingData(lt.ToString().ToLowerInvariant() + "_bad")
        {
            livingType = lt,
            unlockType = UnlockType.Gold,
            isUnlocked = true,
            isSelected = true,
        };
    }

    public void SetCurrentLiving(LivingType lt, LivingData item)
    {
        GetCurrentLiving(lt).isSelected = false;
        item.isSelected = true;
        SetChanged(item);
    }

    /// <summary>Announces every slot's current piece, None included, so the room can dress itself.</summary>
    public void FillData()
    {
        foreach (var slot in Slots) SetChanged(GetCurrentLiving(slot));
    }

    public void ConvertToData(List<IdleSaveData>? saved)
    {
        foreach (var item in list)
        {
            var record = saved is null ? null : IdleProgress.FirstWithId(saved, item.id);
            if (record is null)
            {
                MakeFresh(item);
                continue;
            }
            IdleProgress.TakeSaved(item, record);
            item.isSelected = record.isSelected;
        }
        ClearCurrent();
    }

    static bool IsFree(LivingData item) => item.rawData.unlockprice == 0 && item.rawData.unlockgem == 0;

    static void MakeFresh(LivingData item)
    {
        bool free = IsFree(item);
        item.count = 0;
        item.unlockPay = 0;
        item.level = free ? 1 : 0;
        item.isUnlocked = item.isSelected = free;
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllLivings();
    }

    public void PullRawData() => raw?.PullData();

    public void AddAllLivings()
    {
        list.Clear();
        foreach (var row in raw?.list ?? new List<GGSDataRow>())
        {
            var item = new LivingData("-")
            {
                name = row.name,
                id = row.id,
                description = row.description,
                idleType = idleType,
                index = list.Count,
                unlockType = row.unlockgem <= 0 ? UnlockType.Gold : UnlockType.Gem,
                thumbnail = IdleProgress.FindSprite(allSprites, row.id),
                rawData = row,
                livingType = GetLivingType(row.animid),
            };
            MakeFresh(item);
            if (item.thumbnail is null) Log.Warning("Cannot found thumbnail '" + row.id + ".png'");
            list.Add(item);
        }
        if (list.Count == 0) throw new InvalidOperationException("LivingsAsset -> list is empty");
        foreach (var item in list) item.total = list.Count(other => other.livingType == item.livingType);
        Log.Info(string.Format("Livings Asset is done ({0} elements)!", list.Count));
    }

    /// <summary>The slot named by the part of the animation id before its first "_", in any letter case.</summary>
    public static LivingType GetLivingType(string animId)
    {
        int underscore = animId?.IndexOf('_') ?? -1;
        if (underscore < 0) throw new InvalidOperationException("'" + animId + "' is not contain '_'!");
        var prefix = animId![..underscore].ToLowerInvariant();
        foreach (var slot in Slots)
            if (slot.ToString().ToLowerInvariant() == prefix) return slot;
        return LivingType.None;
    }
}
