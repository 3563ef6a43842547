/*
 * Names the record tags and type codes that GraphWriter, ListItemsPlan and MemberTypeInfo put into
 * the stream. The groups overlap in value, so position decides the meaning: 4 opens a system class
 * record, but as a member type it marks a class with a library.
 */
namespace Ringside.Engine.Serialization;

/// <summary>Byte values of the MS-NRBF wire format that the writer emits.</summary>
internal static class NrbfCodes
{
    // Record types
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte SystemClassWithMembersAndTypes = 4;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte BinaryArray = 7;
    public const byte MemberReference = 9;
    public const byte ObjectNull = 10;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;
    /// <summary>
    /// Followed by a one-byte count, so WriteNulls uses it for 2 to 255 nulls and the next code,
    /// with an Int32 count, from 256.
    /// </summary>
    public const byte ObjectNullMultiple256 = 13;
    public const byte ObjectNullMultiple = 14;
    public const byte ArraySinglePrimitive = 15;
    public const byte ArraySingleString = 17;

    // Binary types of members and array elements
    public const byte TypePrimitive = 0;
    public const byte TypeString = 1;
    public const byte TypeSystemClass = 3;
    public const byte TypeClass = 4;
    public const byte TypeStringArray = 6;
    public const byte TypePrimitiveArray = 7;

    public const byte ArrayKindSingle = 0;
}
