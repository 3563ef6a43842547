using System.Formats.Nrbf;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>A member holding another object of ours or a list: written as a reference to a record of its own.</summary>
internal sealed class ReferenceMember : MemberPlan
{
    readonly Type _fieldType;
    readonly PlanCache _plans;
    readonly Func<object, object?> _get;
    readonly Action<object, object?> _set;
    TypePlan? _plan;

    public ReferenceMember(string name, FieldInfo field, PlanCache plans) : base(name)
    {
        _fieldType = field.FieldType;
        _plans = plans;
        _get = FieldAccessors.Getter<object?>(field);
        _set = FieldAccessors.Setter<object?>(field);
    }

    // Resolved on first use: a type may refer to itself, so plans cannot all be built up front.
    public TypePlan Plan => _plan ??= _plans.Get(_fieldType);

    public override void Write(GraphWriter writer, object owner) => writer.WriteObjectReference(_get(owner), Plan);

    public override void Read(object owner, ClassRecord record, GraphReader reader)
    {
        if (!record.HasMember(Name)) return;
        var value = record.GetSerializationRecord(Name);
        _set(owner, value is null ? null : reader.ReadObject(value, Plan));
    }
}
