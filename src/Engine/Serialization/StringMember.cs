using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class StringMember : MemberPlan
{
    readonly Action<object, string?> _set;

    public StringMember(string name, FieldInfo field) : base(name, field) => _set = FieldAccessors.Setter<string?>(field);

    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(writer, WriterMethod(nameof(GraphWriter.WriteString)), Expression.Field(owner, Field));

    public override void Read(object owner, ClassRecord record, GraphReader reader) => _set(owner, record.GetString(Name));
}
