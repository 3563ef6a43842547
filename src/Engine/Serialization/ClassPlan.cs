using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>A class of ours: a class record with one member per serialised field.</summary>
internal sealed class ClassPlan : TypePlan
{
    readonly MemberPlan[] _members;
    readonly Func<object> _create;
    readonly Action<GraphWriter, object> _writeMembers;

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
        _writeMembers = CompileWriter(type, _members);
    }

    public RecordShape Shape { get; }

    public override void Write(GraphWriter writer, object value, int id)
    {
        writer.OpenRecord(Shape, id);
        _writeMembers(writer, value);
    }

    public override object Read(ClassRecord record, GraphReader reader)
    {
        var value = _create();
        var present = reader.PresentMembers(this, record);
        for (int i = 0; i < _members.Length; i++)
        {
            if (!present[i]) continue;
            var member = _members[i];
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

    /// <summary>Which of our members a record of this shape carries; members it lacks keep what the constructor set.</summary>
    public bool[] MembersIn(ClassRecord record) => Array.ConvertAll(_members, m => record.HasMember(m.Name));

    public override IEnumerable<TypePlan> ReferencedPlans() => _members.OfType<ReferenceMember>().Select(m => m.Plan);

    // All members written by one compiled method: a save then costs a few instructions per member.
    static Action<GraphWriter, object> CompileWriter(Type type, MemberPlan[] members)
    {
        var writer = Expression.Parameter(typeof(GraphWriter), "writer");
        var value = Expression.Parameter(typeof(object), "value");
        var owner = Expression.Variable(type, "owner");
        var body = new List<Expression> { Expression.Assign(owner, Expression.Convert(value, type)) };
        body.AddRange(members.Select(m => m.WriteExpression(writer, owner)));
        return Expression.Lambda<Action<GraphWriter, object>>(Expression.Block([owner], body), writer, value).Compile();
    }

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
