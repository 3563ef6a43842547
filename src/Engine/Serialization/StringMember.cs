using System.Formats.Nrbf;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class StringMember : MemberPlan
{
    readonly Func<object, string?> _get;
    readonly Action<object, string?> _set;

    public StringMember(string name, FieldInfo field) : base(name)
    {
        _get = FieldAccessors.Getter<string?>(field);
        _set = FieldAccessors.Setter<string?>(field);
    }

    public override void Write(GraphWriter writer, object owner) => writer.WriteString(_get(owner));

    public override void Read(object owner, ClassRecord record, GraphReader reader)
    {
        if (record.HasMember(Name)) _set(owner, record.GetString(Name));
    }
}
