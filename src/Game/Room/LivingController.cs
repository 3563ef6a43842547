/*
 * Awake indexes the groups by living type, OnEnable brings each indexed group to its type's
 * current item, and a later change event touches just the group of the changed item's type.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Shows, for every living type, exactly the piece of furniture that is its current item, and follows every purchase.</summary>
public sealed class LivingController : RoomPart
{
    public List<LivingGroup> groups = new();
    readonly Dictionary<LivingType, LivingGroup> dics = new();

    protected override void Awake()
    {
        // The first group of a type wins; a repeated one stays out of the lookup, so its objects
        // are not switched from here.
        foreach (var group in groups)
            if (!dics.TryAdd(group.livingType, group)) Log.Error("[LivingController] A second group for " + group.livingType + " is ignored");
    }

    protected override void OnEnable()
    {
        this.Listen<CurrentItemChanged<LivingData>>(OnLivingChanged);
        if (Data.Livings is not { } livings) return;
        foreach (var (type, group) in dics) group.Change(livings.GetCurrentLiving(type).animId);
    }

    void OnLivingChanged(CurrentItemChanged<LivingData> change)
    {
        var item = change.Current;
        if (dics.TryGetValue(item.livingType, out var group)) group.Change(item.animId);
    }
}
