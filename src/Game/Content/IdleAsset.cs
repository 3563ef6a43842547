/*
 * Turns the rows of a sheet into idle items, merges saved progress into them and picks the one
 * shown as current. Raw, the sprite lists and thumbType have to be set before Build runs, since it
 * copies from them into new items. ConvertToData then lays a save over the built list, matching by
 * id, and itemSaveList gives back the records to store. Current is chosen lazily from the
 * isSelected and isUnlocked flags that these steps leave behind.
 */
using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// The Health and Career collections: items built from sheet rows, the first two owned at level 1 from the start.
/// Their current item is always a main item (one with an animation of its own) when there is one.
/// </summary>
public abstract class IdleAsset : BaseAsset<IdleData>
{
    const string AddOnAnimation = "-";
    /// <summary>The first items of a tab, owned at level 1 from the start.</summary>
    public const int StarterItems = 2;

    public IdleType idleType;
    public string? thumbType;
    public List<string> allSprites = new();
    public List<string> allSpritesDesc = new();
    public GGDataAsset? raw;

    protected IdleAsset(IdleType idleType)
    {
        this.idleType = idleType;
    }

    /// <summary>Type name used in the build's log lines ("HealthsAsset").</summary>
    protected abstract string AssetName { get; }

    /// <summary>Label of the build's done line ("Healths Asset").</summary>
    protected abstract string DoneLabel { get; }

    public override IdleData? Current
    {
        get
        {
            if (IsUsable(current)) return current;
            current = list.LastOrDefault(item => item.isSelected && item.isUnlocked && item.animId != AddOnAnimation);
            if (!IsUsable(current)) current = list.LastOrDefault(item => item.isUnlocked && item.animId != AddOnAnimation);
            if (!IsUsable(current))
            {
                // Nothing suitable is owned, so the first item that is no add-on is unlocked and
                // selected by this read itself; its level stays as it was. A list with only
                // add-ons gives null.
                current = list.FirstOrDefault(item => item.animId != AddOnAnimation);
                if (current is not null) current.isUnlocked = current.isSelected = true;
            }
            return current;
        }
    }

    static bool IsUsable(IdleData? item) => item is not null && !string.IsNullOrEmpty(item.name);

    public IdleData? this[int index] => index >= 0 && index < list.Count ? list[index] : null;

    public int Count => list.Count;

    /// <summary>
    /// Hides the base member, so the list a caller gets depends on the declared type of its
    /// reference.
    /// </summary>
    public new List<IdleSaveData> itemSaveList => IdleProgress.SaveList(list);

    public void ConvertToData(List<IdleSaveData>? saved)
    {
        if (saved is null || saved.Count == 0)
        {
            foreach (var item in list) MakeFresh(item);
        }
        else
        {
            // Only one selection survives: if records 0 and 3 are both selected and unlocked, 3
            // wins. With none, no item is selected and Current falls back to the last unlocked
            // main item.
            var selected = saved.LastOrDefault(record => record.isSelected && record.isUnlocked);
            foreach (var item in list)
            {
                var record = IdleProgress.FirstWithId(saved, item.id);
                if (record is null)
                {
                    MakeFresh(item);
                    continue;
                }
                IdleProgress.TakeSaved(item, record);
                item.isSelected = selected is not null && record.id == selected.id;
            }
        }
        // Current keeps its earlier pick while that has a name, so the new flags count only after
        // it is dropped.
        ClearCurrent();
    }

    static void MakeFresh(IdleData item)
    {
        bool starter = item.index < StarterItems;
        item.count = 0;
        item.unlockPay = 0;
        item.level = starter ? 1 : 0;
        item.isUnlocked = starter;
        item.isSelected = item.index == 0;
    }

    public override void ResetData()
    {
        base.ResetData();
        Build();
    }

    public void PullRawData() => raw?.PullData();

    /// <summary>
    /// An item at level 0 adds nothing; level 3 on a row with income 20 adds 60. Sum throws on
    /// overflow.
    /// </summary>
    public long GetTotalIncome() => list.Sum(item => item.Income);

    public IdleData? GetIdleData(string id) => list.FirstOrDefault(item => item.id == id);

    public IdleData? GetIdleDataByAnim(string animId) => list.FirstOrDefault(item => item.animId == animId);

    protected void Build()
    {
        list.Clear();
        var rows = raw?.list ?? new List<GGSDataRow>();
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // The thumbnail needs a sprite name equal to the id, while thumbDesc takes the first
            // name containing it, so list order matters there.
            var item = new IdleData
            {
                name = row.name,
                id = row.id,
                description = row.description,
                idleType = idleType,
                thumbType = thumbType,
                index = list.Count,
                unlockType = UnlockType.Gold,
                isUnlocked = i < StarterItems,
                level = i < StarterItems ? 1 : 0,
                isSelected = i == 0,
                thumbnail = IdleProgress.FindSprite(allSprites, row.id),
                thumbDesc = allSpritesDesc.FirstOrDefault(name => name.Contains(row.id, StringComparison.Ordinal)),
                rawData = row,
            };
            if (item.thumbnail is null) Log.Warning("Cannot found thumbnail '" + row.id + ".png'");
            list.Add(item);
        }
        // The old items are already gone when this throws, as happens without a sheet.
        if (list.Count == 0) throw new InvalidOperationException(AssetName + " -> list is empty");
        Log.Info(string.Format(DoneLabel + " is done ({0} elements)!", list.Count));
    }
}
