/*
 * Builds the expressions that save and load one enum field: saving hands the value to
 * GraphWriter.WriteEnum as an int together with its EnumPlan, and loading fetches the member's
 * nested record and lets EnumPlan.Read turn it back into an int.
 */
using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class EnumMember : MemberPlan
{
    readonly EnumPlan _plan;

    public EnumMember(string name, FieldInfo field, EnumPlan plan) : base(name, field) => _plan = plan;

    /// <summary>
    /// The cast to int loses nothing because EnumPlan's constructor refuses enums over another
    /// underlying type.
    /// </summary>
    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(writer, WriterMethod(nameof(GraphWriter.WriteEnum)), Expression.Constant(_plan),
            Expression.Convert(Expression.Field(owner, Field), typeof(int)));

    public override Expression ReadExpression(Expression record, Expression key, ParameterExpression reader, Expression owner) =>
        Store(owner, Expression.Convert(
            Expression.Call(typeof(EnumPlan).GetMethod(nameof(EnumPlan.Read))!,
                Expression.Call(record, RecordMethod(nameof(ClassRecord.GetSerializationRecord)), key)),
            Field.FieldType));
}
