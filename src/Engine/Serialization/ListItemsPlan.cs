/*
 * Saves and loads the backing array of a List<T>, choosing the layout once, in the constructor,
 * from the element type. Write is called with the whole array, spare capacity included, when
 * GraphWriter takes it from its queue. ReadInto is called by ListPlan while the list's record is
 * being read, and adds only the used slots. Objects go through the element class's TypePlan, enums
 * through EnumPlan.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Ringside.Engine.Serialization;

/// <summary>
/// A list's backing array: strings and primitives in their own single-dimension array records, objects of ours
/// and enums in a binary array of their class. Runs of empty slots are written as one null-run record.
/// </summary>
internal sealed class ListItemsPlan<T> : IRecordPlan
{
    enum Kind { Primitive, String, Enum, Object }

    readonly Kind _kind;
    readonly PlanCache _plans;
    readonly MemberTypeInfo? _elementInfo;
    readonly byte _primitiveCode;
    readonly EnumPlan? _enum;
    /// <summary>
    /// Filled by ElementPlan on first use, so constructing this plan does not ask the cache for the
    /// element class's plan.
    /// </summary>
    TypePlan? _elementPlan;

    public ListItemsPlan(PlanCache plans)
    {
        _plans = plans;
        var type = typeof(T);
        if (type == typeof(string)) _kind = Kind.String;
        else if (PrimitiveCodes.TryGet(type, out _primitiveCode)) _kind = Kind.Primitive;
        else
        {
            // Only these two kinds are written with the binary array header, so only they need the
            // element's class name and library; for strings and primitives _elementInfo stays
            // null.
            _kind = type.IsEnum ? Kind.Enum : Kind.Object;
            _elementInfo = plans.Names.ElementInfo(type);
            if (type.IsEnum) _enum = plans.Enum(type);
        }
    }

    public TypePlan? ElementPlan => _kind == Kind.Object ? _elementPlan ??= _plans.Get(typeof(T)) : null;

    public void Write(GraphWriter writer, object value, int id)
    {
        var items = (T[])value;
        var output = writer.Out;
        switch (_kind)
        {
            case Kind.Primitive:
                output.WriteByte(NrbfCodes.ArraySinglePrimitive);
                output.WriteInt32(id);
                output.WriteInt32(items.Length);
                output.WriteByte(_primitiveCode);
                // Slots past the list's count are written as well, because the length above is the
                // array's and the reader expects that many values.
                foreach (var item in items) PrimitiveCodec<T>.Write(output, item);
                break;
            case Kind.String:
                output.WriteByte(NrbfCodes.ArraySingleString);
                output.WriteInt32(id);
                output.WriteInt32(items.Length);
                WriteReferences(writer, items);
                break;
            case Kind.Enum:
                WriteBinaryArrayHeader(writer, id, items.Length);
                foreach (var item in items)
                {
                    // The loop variable is read-only and cannot be passed by ref, hence the copy.
                    // Reading it as an int is valid because EnumPlan accepts only enums over int.
                    var copy = item;
                    writer.WriteEnum(_enum!, Unsafe.As<T, int>(ref copy));
                }
                break;
            case Kind.Object:
                WriteBinaryArrayHeader(writer, id, items.Length);
                WriteReferences(writer, items);
                break;
        }
    }

    /// <summary>
    /// Expects an empty list and a size already checked to lie between 0 and the array's length,
    /// with the slots already counted against the reader's allowance, since GetArray allocates the
    /// full array. ListPlan.Read does all of this first.
    /// </summary>
    public void ReadInto(List<T> list, ArrayRecord items, int size, GraphReader reader)
    {
        switch (_kind)
        {
            case Kind.Primitive:
                list.AddRange((ReadOnlySpan<T>)Expect<SZArrayRecord<T>>(items).GetArray().AsSpan(0, size)!);
                break;
            case Kind.String:
                var strings = Expect<SZArrayRecord<string?>>(items).GetArray();
                for (int i = 0; i < size; i++) list.Add((T)(object?)strings[i]!);
                break;
            case Kind.Enum:
                var enums = Expect<SZArrayRecord<SerializationRecord?>>(items).GetArray();
                for (int i = 0; i < size; i++)
                {
                    int number = EnumPlan.Read(enums[i]);
                    list.Add(Unsafe.As<int, T>(ref number));
                }
                break;
            case Kind.Object:
                var records = Expect<SZArrayRecord<SerializationRecord?>>(items).GetArray();
                // A null slot becomes a null element, and a record seen before yields the object
                // already made for it, so shared elements stay shared.
                for (int i = 0; i < size; i++)
                    list.Add(records[i] is { } element ? (T)reader.ReadObject(element, ElementPlan!) : default!);
                break;
        }
    }

    void WriteBinaryArrayHeader(GraphWriter writer, int id, int length)
    {
        // Must come before the first byte of the array record: on first use LibraryId writes a
        // whole library record, which would otherwise land in the middle of this one.
        int library = writer.LibraryId(_elementInfo!.Library!);
        var output = writer.Out;
        output.WriteByte(NrbfCodes.BinaryArray);
        output.WriteInt32(id);
        output.WriteByte(NrbfCodes.ArrayKindSingle);
        output.WriteInt32(1);
        output.WriteInt32(length);
        output.WriteByte(NrbfCodes.TypeClass);
        output.WriteBytes(_elementInfo.ClassNameBytes);
        output.WriteInt32(library);
    }

    void WriteReferences(GraphWriter writer, T[] items)
    {
        // Counts empty slots not yet written. For [a, null, null, b, null] the output is a, a run
        // of 2, b, a run of 1; the call after the loop writes that last run, and WriteNulls
        // ignores a count of 0.
        int nulls = 0;
        foreach (var item in items)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }
            writer.WriteNulls(nulls);
            nulls = 0;
            if (_kind == Kind.String) writer.WriteString((string)(object)item);
            else writer.WriteObjectReference(item, ElementPlan!);
        }
        writer.WriteNulls(nulls);
    }

    static TRecord Expect<TRecord>(ArrayRecord items) where TRecord : ArrayRecord =>
        items as TRecord ?? throw new SaveFormatException($"A list of {typeof(T).Name} holds an array of another kind ({items.TypeName.FullName}).");
}
