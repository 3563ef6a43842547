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

    /// <summary>Sets the field from the record's member of the same name, which the caller has found present.</summary>
    public abstract void Read(object owner, ClassRecord record, GraphReader reader);
}
