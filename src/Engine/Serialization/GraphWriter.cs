using System.Runtime.InteropServices;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Writes one object graph as the old binary serialiser lays it out: the root first, then every object it refers
/// to in the order first met (breadth first), each string once with later uses as references, enum values inline.
/// Objects, strings, libraries and inline values draw their ids from one counter; inline values take it negated.
/// As in the old serialiser, every lookup of an object other than the one looked up just before advances the
/// counter, even when the object already has its id; files keep the resulting gaps, so we keep them too.
/// </summary>
internal sealed class GraphWriter
{
    // One writer per thread is kept with its tables' capacity, so a save allocates next to nothing.
    [ThreadStatic] static GraphWriter? t_spare;

    PlanCache _plans = null!;
    readonly ObjectIdTable _objectIds = new();
    // Metadata ids by shape index; 0 means the shape is not yet written in this stream (no record has id 0).
    int[] _shapeIds = new int[64];
    readonly Dictionary<string, int> _libraryIds = new();
    readonly Queue<(object Value, IRecordPlan Plan, int Id)> _pending = new();
    int _lastId;
    object? _lastLookedUp;
    int _lastLookedUpId;

    GraphWriter() { }

    public NrbfOutput Out { get; } = new();

    /// <summary>Writes <paramref name="root"/> and everything it refers to into <paramref name="output"/>.</summary>
    public static void Write(object root, TypePlan plan, PlanCache plans, Stream output)
    {
        var writer = t_spare ?? new GraphWriter();
        t_spare = null;
        try
        {
            writer._plans = plans;
            writer.WriteGraph(root, plan);
            writer.Out.CopyTo(output);
        }
        finally
        {
            writer.Clear();
            t_spare = writer;
        }
    }

    void WriteGraph(object root, TypePlan plan)
    {
        int rootId = IdOf(root, out _);
        Out.WriteByte(NrbfCodes.SerializedStreamHeader);
        Out.WriteInt32(rootId);
        Out.WriteInt32(-1);
        Out.WriteInt32(1);
        Out.WriteInt32(0);
        plan.Write(this, root, rootId);
        while (_pending.TryDequeue(out var next)) next.Plan.Write(this, next.Value, next.Id);
        Out.WriteByte(NrbfCodes.MessageEnd);
    }

    /// <summary>Starts a class record: its full metadata the first time the shape is used in this stream, a reference to it afterwards.</summary>
    public void OpenRecord(RecordShape shape, int id)
    {
        if (shape.Index >= _shapeIds.Length) Array.Resize(ref _shapeIds, Math.Max(shape.Index + 1, _shapeIds.Length * 2));
        int metadataId = _shapeIds[shape.Index];
        if (metadataId != 0)
        {
            Out.WriteByte(NrbfCodes.ClassWithId);
            Out.WriteInt32(id);
            Out.WriteInt32(metadataId);
            return;
        }

        // Libraries are written before the first record that names them.
        var library = shape.Library;
        if (library is not null) LibraryId(library);
        foreach (var member in shape.MemberTypes)
            if (member.Library is { } memberLibrary) LibraryId(memberLibrary);

        Out.WriteByte(library is null ? NrbfCodes.SystemClassWithMembersAndTypes : NrbfCodes.ClassWithMembersAndTypes);
        Out.WriteInt32(id);
        Out.WriteBytes(shape.TypeNameBytes);
        Out.WriteInt32(shape.MemberNameBytes.Length);
        foreach (var name in shape.MemberNameBytes) Out.WriteBytes(name);
        foreach (var member in shape.MemberTypes) Out.WriteByte(member.BinaryType);
        foreach (var member in shape.MemberTypes) member.WriteAdditionalInfo(this);
        if (library is not null) Out.WriteInt32(LibraryId(library));
        _shapeIds[shape.Index] = id;
    }

    /// <summary>The id of a library, writing its library record the first time.</summary>
    public int LibraryId(string library)
    {
        ref int id = ref CollectionsMarshal.GetValueRefOrAddDefault(_libraryIds, library, out bool known);
        if (!known)
        {
            id = ++_lastId;
            _lastLookedUp = null;
            Out.WriteByte(NrbfCodes.BinaryLibrary);
            Out.WriteInt32(id);
            Out.WriteLengthPrefixed(library);
        }
        return id;
    }

    public void WriteString(string? value)
    {
        if (value is null)
        {
            Out.WriteByte(NrbfCodes.ObjectNull);
            return;
        }
        int id = IdOf(value, out bool known);
        if (known)
        {
            WriteMemberReference(id);
            return;
        }
        Out.WriteByte(NrbfCodes.BinaryObjectString);
        Out.WriteInt32(id);
        Out.WriteLengthPrefixed(value);
    }

    /// <summary>A member or element holding an object: a reference to it, its record queued the first time it is met.</summary>
    public void WriteObjectReference(object? value, TypePlan declared)
    {
        if (value is null)
        {
            Out.WriteByte(NrbfCodes.ObjectNull);
            return;
        }
        // An object of a derived class is written as what it is, as the old serialiser did.
        WriteReference(value, value.GetType() == declared.Type ? declared : _plans.Get(value.GetType()));
    }

    public void WriteReference(object value, IRecordPlan plan)
    {
        int id = IdOf(value, out bool known);
        if (!known) _pending.Enqueue((value, plan, id));
        WriteMemberReference(id);
    }

    /// <summary>An enum value, written in place as its own small record.</summary>
    public void WriteEnum(EnumPlan plan, int value)
    {
        OpenRecord(plan.Shape, -++_lastId);
        Out.WriteInt32(value);
    }

    public void WriteNulls(int count)
    {
        if (count == 0) return;
        if (count == 1)
        {
            Out.WriteByte(NrbfCodes.ObjectNull);
        }
        else if (count < 256)
        {
            Out.WriteByte(NrbfCodes.ObjectNullMultiple256);
            Out.WriteByte((byte)count);
        }
        else
        {
            Out.WriteByte(NrbfCodes.ObjectNullMultiple);
            Out.WriteInt32(count);
        }
    }

    void Clear()
    {
        _objectIds.Clear();
        Array.Clear(_shapeIds);
        _libraryIds.Clear();
        _pending.Clear();
        _lastId = 0;
        _lastLookedUp = null;
        _lastLookedUpId = 0;
        Out.Clear();
    }

    int IdOf(object value, out bool known)
    {
        if (ReferenceEquals(value, _lastLookedUp))
        {
            known = true;
            return _lastLookedUpId;
        }
        ref int id = ref _objectIds.Slot(value, out known);
        _lastId++;
        if (!known) id = _lastId;
        _lastLookedUp = value;
        _lastLookedUpId = id;
        return id;
    }

    void WriteMemberReference(int id)
    {
        Out.WriteByte(NrbfCodes.MemberReference);
        Out.WriteInt32(id);
    }
}
