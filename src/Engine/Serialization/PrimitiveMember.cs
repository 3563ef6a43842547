/*
 * Builds the expressions that copy one primitive field to and from a save by calling
 * PrimitiveCodec directly with the field's own type, so the value is not boxed.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class PrimitiveMember<T> : MemberPlan where T : struct
{
    public PrimitiveMember(string name, FieldInfo field) : base(name, field) { }

    /// <summary>
    /// GetMethod finds Write by name alone, so it must stay public and without overloads.
    /// </summary>
    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(typeof(PrimitiveCodec<T>).GetMethod(nameof(PrimitiveCodec<T>.Write))!,
            Expression.Property(writer, nameof(GraphWriter.Out)), Expression.Field(owner, Field));

    public override Expression ReadExpression(Expression record, Expression key, ParameterExpression reader, Expression owner) =>
        Store(owner, Expression.Call(typeof(PrimitiveCodec<T>).GetMethod(nameof(PrimitiveCodec<T>.Read))!, record, key));
}
