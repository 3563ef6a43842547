using System.Formats.Nrbf;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>A class of ours: a class record with one member per serialised field.</summary>
internal sealed class ClassPlan : TypePlan
{
    readonly MemberPlan[] _members;
    readonly Func<object> _create;

    public ClassPlan(Type type, PlanCache plans) : base(type)
    {
        if (type.IsValueType || type.IsAbstract || type.IsGenericType || type.Assembly == typeof(object).Assembly)
            throw new NotSupportedException($"Type {type} cannot be saved: only our own non-generic, non-abstract classes are.");

        var fields = SerializedFields.Of(type);
        var declarations = new List<(string, MemberTypeInfo)>(fields.Count);
        _members = new MemberPlan[fields.Count];
        for (int i = 0; i < fields.Count; i++)
        {
            var (name, field) = fields[i];
            try
            {
                declarations.Add((name, plans.Names.MemberInfo(field.FieldType)));
                _members[i] = CreateMember(name, field, plans);
            }
            catch (NotSupportedException e)
            {
                throw new NotSupportedException($"Field {name} of {type}: {e.Message} Mark it [NonSerialized] if it is not progress.", e);
            }
        }
        Shape = new RecordShape(type.FullName!, plans.Names.LibraryOf(type), declarations);
        _create = FieldAccessors.Constructor(type);
    }

    public RecordShape Shape { get; }

    public override void Write(GraphWriter writer, object value, int id)
    {
        writer.OpenRecord(Shape, id);
        foreach (var member in _members) member.Write(writer, value);
    }

    public override object Read(ClassRecord record, GraphReader reader)
    {
        var value = _create();
        foreach (var member in _members)
        {
            try
            {
                member.Read(value, record, reader);
            }
            catch (Exception e) when (e is not SaveFormatException and not OutOfMemoryException)
            {
                throw new SaveFormatException($"Member '{member.Name}' of {Type.Name} cannot be read: {e.Message}", e);
            }
        }
        return value;
    }

    public override IEnumerable<TypePlan> ReferencedPlans() => _members.OfType<ReferenceMember>().Select(m => m.Plan);

    static MemberPlan CreateMember(string name, FieldInfo field, PlanCache plans)
    {
        var type = field.FieldType;
        if (type == typeof(string)) return new StringMember(name, field);
        if (type.IsEnum) return new EnumMember(name, field, plans.Enum(type));
        if (PrimitiveCodes.TryGet(type, out _))
            return (MemberPlan)Activator.CreateInstance(typeof(PrimitiveMember<>).MakeGenericType(type), name, field)!;
        return new ReferenceMember(name, field, plans);
    }
}
