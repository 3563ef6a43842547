using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class EnumMember : MemberPlan
{
    readonly EnumPlan _plan;
    readonly Action<object, int> _set;

    public EnumMember(string name, FieldInfo field, EnumPlan plan) : base(name, field)
    {
        _plan = plan;
        _set = FieldAccessors.Setter<int>(field);
    }

    public override Expression WriteExpression(ParameterExpression writer, Expression owner) =>
        Expression.Call(writer, WriterMethod(nameof(GraphWriter.WriteEnum)), Expression.Constant(_plan),
            Expression.Convert(Expression.Field(owner, Field), typeof(int)));

    public override void Read(object owner, ClassRecord record, GraphReader reader) => _set(owner, EnumPlan.Read(record.GetSerializationRecord(Name)));
}
