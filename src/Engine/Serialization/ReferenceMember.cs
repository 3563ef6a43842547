using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>A member holding another object of ours or a list: written as a reference to a record of its own.</summary>
internal sealed class ReferenceMember : MemberPlan
{
    readonly Type _fieldType;
    readonly PlanCache _plans;
    readonly Action<object, object?> _set;
    TypePlan? _plan;

    public ReferenceMember(string name, FieldInfo field, PlanCache plans) : base(name, field)
    {
        _fieldType = field.FieldType;
        _plans = plans;
        _set = FieldAccessors.Setter<object?>(field);
    }

    // Resolved on first use: a type may refer to itself, so plans cannot all be built up front.
    public TypePlan Plan => _plan ??= _plans.Get(_fieldType);

    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(writer, WriterMethod(nameof(GraphWriter.WriteObjectReference)),
            Expression.Convert(Expression.Field(owner, Field), typeof(object)), Expression.Property(Expression.Constant(this), nameof(Plan)));

    public override void Read(object owner, ClassRecord record, GraphReader reader)
    {
        var value = record.GetSerializationRecord(Name);
        _set(owner, value is null ? null : reader.ReadObject(value, Plan));
    }
}
