using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// A collection of one kind of content record, in display order. It keeps which item is current, tells its
/// announcer when that changes, makes the list of records to save and merges saved records back in by id.
/// Every "first" and "last" rule below follows list order.
/// </summary>
/// <remarks>
/// The announcer hears every collection of a record type alike: the Health and Career collections both tell an
/// <c>IdleData</c>, and its <c>idleType</c> tells them apart.
/// </remarks>
public abstract partial class BaseAsset<T> where T : SaveData
{
    public delegate void DataChangedDelegate(T current, List<T> list);

    public List<T> list = new();
    protected T? current;
    T? lastCheck;
    IContentAnnouncer? _announcer;

    public virtual T? Current
    {
        get
        {
            if (current is null || string.IsNullOrEmpty(current.name))
                current = list.LastOrDefault(item => item.isSelected && item.isUnlocked);
            if (current is not null && !string.IsNullOrEmpty(current.name)) return current;

            current = list.FirstOrDefault();
            if (current is not null)
            {
                current.isUnlocked = true;
                current.isSelected = true;
            }
            return current;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, current)) return;
            if (current is not null) current.isSelected = false;
            current = value;
            value.isSelected = true;
            SetChanged(value);
        }
    }

    /// <summary>From now on, changes of the current item are told to <paramref name="announcer"/>.</summary>
    public virtual void AnnounceThrough(IContentAnnouncer announcer) => _announcer = announcer;

    /// <summary>Replays <paramref name="data"/> to the announcer without changing anything.</summary>
    public void SetChanged(T data) => _announcer?.CurrentChanged(data, unlockedList ?? new List<T>());

    public List<T>? unlockedList => list?.Where(item => item.isUnlocked && item.unlockPrice >= 0).ToList();

    public List<SaveData> itemSaveList =>
        list.Where(IsKept).Select(item => new SaveData
        {
            id = item.id,
            isUnlocked = item.isUnlocked,
            isSelected = item.isSelected,
            count = item.count,
            unlockPay = item.unlockPay,
        }).ToList();

    /// <summary>Owned items, and locked ones with a part payment, are the ones worth saving.</summary>
    protected static bool IsKept(SaveData item) => item.isUnlocked || item.unlockPay > 0;

    /// <summary>
    /// Merges saved progress by id. An empty save means a fresh start. Saved false flags never clear a flag:
    /// progress only grows through a load.
    /// </summary>
    public void ConvertToData(List<SaveData>? saved)
    {
        if (saved is null || saved.Count == 0)
        {
            foreach (var item in list)
            {
                item.unlockPay = 0;
                item.count = 0;
                item.isUnlocked = item.isSelected = item.index == 0;
            }
        }
        else
        {
            foreach (var record in saved)
            {
                var item = list.FirstOrDefault(x => x.id == record.id);
                if (item is null) continue;
                item.count = record.count;
                item.unlockPay = record.unlockPay;
                if (record.isUnlocked) item.isUnlocked = true;
                if (record.isSelected) item.isSelected = true;
            }
        }
        ClearCurrent();
    }

    public virtual void ResetData()
    {
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            item.count = 0;
            item.countHit = 0;
            item.unlockPay = 0;
            item.isUnlocked = item.isSelected = i == 0;
        }
        ClearCurrent();
    }

    protected void ClearCurrent() => current = null;

    public List<T> GetNotUnlockedList(float price) =>
        list.Where(item => !item.isUnlocked && item.unlockPrice <= price).ToList();

    /// <summary>A locked item of this unlock type within <paramref name="value"/>, never the same one twice in a row.</summary>
    public T? GetCanUnlock(UnlockType unlockType, int value, bool random)
    {
        try
        {
            var candidates = list.Where(item => !item.isUnlocked && item.unlockPrice <= value && item.unlockType == unlockType
                                                && (lastCheck is null || item.id != lastCheck.id)).ToList();
            if (candidates.Count == 0) return null;
            lastCheck = random ? candidates[GameRandom.Range(0, candidates.Count)] : candidates[0];
            return lastCheck;
        }
        catch (Exception e)
        {
            Log.Error("GetCanUnlockRandom: " + e.Message);
            return null;
        }
    }

    public T? GetNext(UnlockType unlockType, int index, int value) =>
        list.FirstOrDefault(item => item.index > index && item.unlockPrice <= value && item.unlockType == unlockType);

    /// <summary>Authoring aid: ids made from names ("Tom's Chair" becomes Toms_Chair).</summary>
    public void UpdateIdByName()
    {
        foreach (var item in list) item.id = (item.name ?? "").Replace("'", "").Replace(" ", "_");
        LogDuplicates();
        Log.Info("Update Id By Name");
    }

    public void UpdateIndex()
    {
        for (int i = 0; i < list.Count; i++) list[i].index = i;
        LogDuplicates();
    }

    public void OderByIndex()
    {
        list = list.OrderBy(item => item.index).ToList();
        LogDuplicates();
    }

    void LogDuplicates()
    {
        foreach (var item in list)
            if (list.Count(other => other.id == item.id) > 1)
                Log.Error(item.index + " " + item.id + " is Duplicated");
    }

    /// <summary>Authoring aid: gives every item the same unlock type and a price that grows with its position.</summary>
    public void UpdateCost(UnlockType unlockType = UnlockType.Gem)
    {
        Log.Info("UPDATE COST " + typeof(T).Name);
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            item.unlockType = unlockType;
            item.isUnlocked = i == 0;
            item.unlockPrice = unlockType == UnlockType.Gold ? 100 * i : i;
            Log.Info(item.index + " " + item.unlockType + " " + item.unlockPrice + " " + item.id);
        }
    }

    /// <summary>Authoring aid: toggles between all unlocked and all locked; the first item always stays unlocked.</summary>
    public void UnlockAll()
    {
        bool unlock = !list.All(item => item.isUnlocked);
        foreach (var item in list) item.isUnlocked = unlock;
        if (list.Count > 0) list[0].isUnlocked = true;
    }

    /// <summary>Editor hook; nothing to do at run time.</summary>
    public void ClearLog()
    {
    }

    /// <summary>Editor hook; nothing to do at run time.</summary>
    public void SetDirty()
    {
    }
}
