/*
 * Saves and loads a List<T> as a record of its three internal fields, leaving the backing array to
 * ListItemsPlan. On saving, the array is queued as a separate record; on loading, the sizes are
 * checked first, then the list is filled, then its version is restored.
 */
using System.Formats.Nrbf;

namespace Ringside.Engine.Serialization;

/// <summary>
/// A <see cref="List{T}"/>: the core library's list record with `_items` (an array as long as the capacity,
/// empty slots null), `_size` and `_version`.
/// </summary>
internal sealed class ListPlan<T> : TypePlan
{
    const string ItemsMember = "_items";
    const string SizeMember = "_size";
    const string VersionMember = "_version";

    readonly ListItemsPlan<T> _items;

    public ListPlan(PlanCache plans) : base(typeof(List<T>))
    {
        var names = plans.Names;
        Shape = new RecordShape(names.ListName(typeof(T)), null,
        [
            (ItemsMember, names.ArrayMemberInfo(typeof(T))),
            (SizeMember, MemberTypeInfo.Primitive(8)),
            (VersionMember, MemberTypeInfo.Primitive(8)),
        ]);
        _items = new ListItemsPlan<T>(plans);
    }

    public RecordShape Shape { get; }

    public override void Write(GraphWriter writer, object value, int id)
    {
        var list = (List<T>)value;
        writer.OpenRecord(Shape, id);
        // The values must follow the order of members in Shape, since they are written without
        // names.
        writer.WriteReference(ListInternals<T>.Items(list), _items);
        writer.Out.WriteInt32(list.Count);
        writer.Out.WriteInt32(ListInternals<T>.Version(list));
    }

    public override object Read(ClassRecord record, GraphReader reader)
    {
        int size = record.HasMember(SizeMember) ? record.GetInt32(SizeMember) : 0;
        var items = record.HasMember(ItemsMember) ? record.GetArrayRecord(ItemsMember) : null;
        // A missing or null array is accepted only for an empty list.
        if (items is null)
        {
            if (size != 0) throw new SaveFormatException($"A list of {size} items has no item array.");
            return new List<T>();
        }
        if (items.Rank != 1) throw new SaveFormatException($"A list's item array has {items.Rank} dimensions.");
        int capacity = items.Lengths[0];
        // Keeps ReadInto within the array: 4 items in 4 slots pass, 5 in 4 are refused.
        if (size < 0 || size > capacity) throw new SaveFormatException($"A list claims {size} items in an array of {capacity}.");
        // Charges the capacity, not the size, and does so before the list and the decoded array
        // are allocated.
        reader.TakeArrayElements(capacity);

        var list = new List<T>(capacity);
        _items.ReadInto(list, items, size, reader);
        // Comes after filling because adding items changes the version itself.
        if (record.HasMember(VersionMember)) ListInternals<T>.Version(list) = record.GetInt32(VersionMember);
        return list;
    }

    public override IEnumerable<TypePlan> ReferencedPlans() => _items.ElementPlan is { } plan ? [plan] : [];
}
