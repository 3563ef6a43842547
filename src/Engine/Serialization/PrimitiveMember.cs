using System.Formats.Nrbf;
using System.Reflection;

namespace Ringside.Engine.Serialization;

internal sealed class PrimitiveMember<T> : MemberPlan where T : struct
{
    readonly Func<object, T> _get;
    readonly Action<object, T> _set;

    public PrimitiveMember(string name, FieldInfo field) : base(name)
    {
        _get = FieldAccessors.Getter<T>(field);
        _set = FieldAccessors.Setter<T>(field);
    }

    public override void Write(GraphWriter writer, object owner) => PrimitiveCodec<T>.Write(writer.Out, _get(owner));

    public override void Read(object owner, ClassRecord record, GraphReader reader)
    {
        if (record.HasMember(Name)) _set(owner, PrimitiveCodec<T>.Read(record, Name));
    }
}
