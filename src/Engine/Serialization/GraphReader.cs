using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Maps decoded records onto new objects of our own types, by member name and by the field's declared type;
/// type names in the file are never used to pick a type. A record met twice maps to the one object; a record
/// that contains itself, a chain deeper than allowed or more array slots than allowed is refused.
/// </summary>
internal sealed class GraphReader
{
    readonly NrbfOptions _options;
    // A record maps to null while its own members are being read, which is how a cycle shows. Keyed by the
    // record's id, which the decoder keeps unique and which hashes without touching the record object.
    readonly Dictionary<SerializationRecordId, object?> _mapped = new();
    // Records of one class share their member-name list; which of our members it holds is worked out once per list.
    readonly Dictionary<ClassPlan, (object Names, string?[] Keys)> _memberKeys = new();
    long _arrayElements;
    int _depth;

    public GraphReader(NrbfOptions options) => _options = options;

    public object ReadObject(SerializationRecord record, TypePlan plan)
    {
        if (record is not ClassRecord classRecord)
            throw new SaveFormatException($"An object of {plan.Type.Name} is expected here, found {Describe(record)}.");
        var id = record.Id;
        // Looks the record up and, when new, marks it as being read, in one step.
        var existing = CollectionsMarshal.GetValueRefOrAddDefault(_mapped, id, out bool seen);
        if (seen)
        {
            if (existing is null) throw new SaveFormatException($"The {plan.Type.Name} record contains itself.");
            if (!plan.Type.IsInstanceOfType(existing))
                throw new SaveFormatException($"One record is used both as {existing.GetType().Name} and as {plan.Type.Name}.");
            return existing;
        }
        if (_depth >= _options.MaxDepth) throw new SaveFormatException($"Objects are nested deeper than {_options.MaxDepth} levels.");

        _depth++;
        var value = plan.Read(classRecord, this);
        _depth--;
        _mapped[id] = value;
        return value;
    }

    /// <summary>Per member of <paramref name="plan"/>, the record's own name string for it, or null where the record lacks it.</summary>
    public string?[] MemberKeys(ClassPlan plan, ClassRecord record)
    {
        var names = record.MemberNames;
        if (_memberKeys.TryGetValue(plan, out var known) && ReferenceEquals(known.Names, names)) return known.Keys;
        var keys = plan.KeysIn(names);
        _memberKeys[plan] = (names, keys);
        return keys;
    }

    /// <summary>Counts array slots against the file's allowance before any array of them is allocated.</summary>
    public void TakeArrayElements(int count)
    {
        _arrayElements += count;
        if (_arrayElements > _options.MaxArrayElements)
            throw new SaveFormatException($"The file's arrays hold more than {_options.MaxArrayElements} slots.");
    }

    public static string Describe(SerializationRecord? record) => record switch
    {
        null => "null",
        ClassRecord classRecord => $"a {classRecord.TypeName.FullName} record",
        _ => $"a {record.RecordType} record",
    };
}
