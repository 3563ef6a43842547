using System.Formats.Nrbf;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>A class of ours: a class record with one member per serialised field.</summary>
internal sealed class ClassPlan : TypePlan
{
    readonly MemberPlan[] _members;
    readonly Dictionary<string, int> _memberIndex = new();
    readonly Func<object> _create;
    readonly Action<GraphWriter, object> _writeMembers;
    readonly Action<object, ClassRecord, string?[], GraphReader> _readMembers;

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
                _memberIndex[name] = i;
            }
            catch (NotSupportedException e)
            {
                throw new NotSupportedException($"Field {name} of {type}: {e.Message} Mark it [NonSerialized] if it is not progress.", e);
            }
        }
        Shape = new RecordShape(type.FullName!, plans.Names.LibraryOf(type), declarations);
        _create = FieldAccessors.Constructor(type);
        _writeMembers = CompileWriter(type, _members);
        _readMembers = CompileReader(type, _members);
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
        _readMembers(value, record, reader.MemberKeys(this, record), reader);
        return value;
    }

    /// <summary>
    /// Which of our members a record with these member names carries, as the record's own name strings: a lookup
    /// with the very string the record holds skips comparing characters. Members it lacks keep what the constructor set.
    /// </summary>
    public string?[] KeysIn(IEnumerable<string> memberNames)
    {
        var keys = new string?[_members.Length];
        foreach (var name in memberNames)
            if (_memberIndex.TryGetValue(name, out int index)) keys[index] = name;
        return keys;
    }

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

    // All members read by one compiled method, each only when the record has it (its key is not null). A member
    // that fails names itself in the error; the index of the member being read tells which.
    Action<object, ClassRecord, string?[], GraphReader> CompileReader(Type type, MemberPlan[] members)
    {
        var value = Expression.Parameter(typeof(object), "value");
        var record = Expression.Parameter(typeof(ClassRecord), "record");
        var keys = Expression.Parameter(typeof(string?[]), "keys");
        var reader = Expression.Parameter(typeof(GraphReader), "reader");
        var owner = Expression.Variable(type, "owner");
        var key = Expression.Variable(typeof(string), "key");
        var at = Expression.Variable(typeof(int), "at");
        var reads = new List<Expression> { Expression.Assign(owner, Expression.Convert(value, type)) };
        for (int i = 0; i < members.Length; i++)
        {
            reads.Add(Expression.Assign(at, Expression.Constant(i)));
            reads.Add(Expression.Assign(key, Expression.ArrayIndex(keys, Expression.Constant(i))));
            reads.Add(Expression.IfThen(Expression.NotEqual(key, Expression.Constant(null, typeof(string))),
                members[i].ReadExpression(record, key, reader, owner)));
        }
        reads.Add(Expression.Empty());

        var error = Expression.Parameter(typeof(Exception), "error");
        var failed = Expression.Catch(error,
            Expression.Throw(Expression.Call(Expression.Constant(this), ((Func<int, Exception, Exception>)MemberFailed).Method, at, error)),
            Expression.Call(((Func<Exception, bool>)IsReadFailure).Method, error));
        var body = Expression.TryCatch(Expression.Block(typeof(void), reads), failed);
        return Expression.Lambda<Action<object, ClassRecord, string?[], GraphReader>>(
            Expression.Block([owner, key, at], body), value, record, keys, reader).Compile();
    }

    // Our own errors already say what is wrong; anything else the decoder's API throws becomes one of ours.
    static bool IsReadFailure(Exception e) => e is not SaveFormatException and not OutOfMemoryException;

    Exception MemberFailed(int index, Exception e) =>
        new SaveFormatException($"Member '{_members[index].Name}' of {Type.Name} cannot be read: {e.Message}", e);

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
