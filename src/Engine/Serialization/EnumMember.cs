using System.Formats.Nrbf;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class EnumMember : MemberPlan
{
    readonly EnumPlan _plan;
    readonly Func<object, int> _get;
    readonly Action<object, int> _set;

    public EnumMember(string name, FieldInfo field, EnumPlan plan) : base(name)
    {
        _plan = plan;
        _get = FieldAccessors.Getter<int>(field);
        _set = FieldAccessors.Setter<int>(field);
    }

    public override void Write(GraphWriter writer, object owner) => writer.WriteEnum(_plan, _get(owner));

    public override void Read(object owner, ClassRecord record, GraphReader reader)
    {
        if (record.HasMember(Name)) _set(owner, EnumPlan.Read(record.GetSerializationRecord(Name)));
    }
}
