using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>One member of a class record, tied to the field it is read from and written to.</summary>
internal abstract class MemberPlan
{
    protected MemberPlan(string name, FieldInfo field)
    {
        Name = name;
        Field = field;
    }

    public string Name { get; }
    public FieldInfo Field { get; }

    /// <summary>The code that writes this member of <paramref name="owner"/>; a class's members are compiled into one writer.</summary>
    public abstract Expression WriteExpression(ParameterExpression writer, Expression owner);

    protected static MethodInfo WriterMethod(string name) => typeof(GraphWriter).GetMethod(name)!;

    /// <summary>
    /// The code that sets this member of <paramref name="owner"/> from the record's member <paramref name="key"/> (this
    /// member's name), which the caller has found present; a class's members are compiled into one reader.
    /// </summary>
    public abstract Expression ReadExpression(Expression record, Expression key, ParameterExpression reader, Expression owner);

    /// <summary>Stores a value in the field; a read-only field takes a compiled setter, as expressions cannot assign it.</summary>
    protected Expression Store(Expression owner, Expression value) => Field.IsInitOnly
        ? Expression.Invoke(Expression.Constant(FieldAccessors.Setter(Field)), owner, value)
        : Expression.Assign(Expression.Field(owner, Field), value);

    protected static MethodInfo RecordMethod(string name) => typeof(ClassRecord).GetMethod(name, [typeof(string)])!;
}
