/*
 * Builds the expressions that save and load one string field.
 */
using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class StringMember : MemberPlan
{
    public StringMember(string name, FieldInfo field) : base(name, field) { }

    /// <summary>
    /// Calls the writer itself rather than its Out, because strings take part in the object ids of
    /// a save, which raw output knows nothing about.
    /// </summary>
    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(writer, WriterMethod(nameof(GraphWriter.WriteString)), Expression.Field(owner, Field));

    public override Expression ReadExpression(Expression record, Expression key, ParameterExpression reader, Expression owner) =>
        Store(owner, Expression.Call(record, RecordMethod(nameof(ClassRecord.GetString)), key));
}
