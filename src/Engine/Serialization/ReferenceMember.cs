using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>A member holding another object of ours or a list: written as a reference to a record of its own.</summary>
internal sealed class ReferenceMember : MemberPlan
{
    readonly Type _fieldType;
    readonly PlanCache _plans;
    TypePlan? _plan;

    public ReferenceMember(string name, FieldInfo field, PlanCache plans) : base(name, field)
    {
        _fieldType = field.FieldType;
        _plans = plans;
    }

    // Resolved on first use: a type may refer to itself, so plans cannot all be built up front.
    public TypePlan Plan => _plan ??= _plans.Get(_fieldType);

    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(writer, WriterMethod(nameof(GraphWriter.WriteObjectReference)),
            Expression.Convert(Expression.Field(owner, Field), typeof(object)), Expression.Property(Expression.Constant(this), nameof(Plan)));

    public override Expression ReadExpression(Expression record, Expression key, ParameterExpression reader, Expression owner) =>
        Store(owner, Expression.Convert(
            Expression.Call(Expression.Constant(this), typeof(ReferenceMember).GetMethod(nameof(ReadValue))!, record, key, reader),
            _fieldType));

    public object? ReadValue(ClassRecord record, string key, GraphReader reader) =>
        record.GetSerializationRecord(key) is { } value ? reader.ReadObject(value, Plan) : null;
}
