using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class PrimitiveMember<T> : MemberPlan where T : struct
{
    readonly Action<object, T> _set;

    public PrimitiveMember(string name, FieldInfo field) : base(name, field) => _set = FieldAccessors.Setter<T>(field);

    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(typeof(PrimitiveCodec<T>).GetMethod(nameof(PrimitiveCodec<T>.Write))!,
            Expression.Property(writer, nameof(GraphWriter.Out)), Expression.Field(owner, Field));

    public override void Read(object owner, ClassRecord record, GraphReader reader) => _set(owner, PrimitiveCodec<T>.Read(record, Name));
}
