/*
 * Describes how one enum type is stored, giving the writer its record shape and the readers a
 * check that unwraps the int.
 */
using System.Formats.Nrbf;

namespace Ringside.Engine.Serialization;

/// <summary>An enum value is a small record of the enum's class with the single Int32 member "value__".</summary>
internal sealed class EnumPlan
{
    const string ValueMember = "value__";

    public EnumPlan(Type enumType, NrbfTypeNames names)
    {
        // ListItemsPlan reinterprets enum values as ints in memory, so an enum of another width
        // must stop here.
        if (Enum.GetUnderlyingType(enumType) != typeof(int))
            throw new NotSupportedException($"Enum {enumType} cannot be saved: only enums over int are.");
        Shape = new RecordShape(enumType.FullName!, names.LibraryOf(enumType), [(ValueMember, MemberTypeInfo.Primitive(8))]);
    }

    public RecordShape Shape { get; }

    public static int Read(SerializationRecord? record)
    {
        // A null record fails this test too, so it is refused and not read as zero.
        if (record is not ClassRecord enumRecord)
            throw new SaveFormatException($"An enum value is expected here, found {GraphReader.Describe(record)}.");
        return enumRecord.GetInt32(ValueMember);
    }
}
