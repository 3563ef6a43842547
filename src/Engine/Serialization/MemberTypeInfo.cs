namespace Ringside.Engine.Serialization;

/// <summary>
/// How a member (or an array's elements) is declared in a class record: its binary type and the additional
/// type information that follows the list of binary types.
/// </summary>
internal sealed class MemberTypeInfo
{
    MemberTypeInfo(byte binaryType, byte primitiveCode, string? className, string? library)
    {
        BinaryType = binaryType;
        PrimitiveCode = primitiveCode;
        ClassNameBytes = className is null ? null : NrbfOutput.EncodeLengthPrefixed(className);
        Library = library;
    }

    public byte BinaryType { get; }
    public byte PrimitiveCode { get; }
    public byte[]? ClassNameBytes { get; }

    /// <summary>The library of a <see cref="NrbfCodes.TypeClass"/> type; null for every other binary type.</summary>
    public string? Library { get; }

    public static readonly MemberTypeInfo String = new(NrbfCodes.TypeString, 0, null, null);
    public static readonly MemberTypeInfo StringArray = new(NrbfCodes.TypeStringArray, 0, null, null);

    public static MemberTypeInfo Primitive(byte code) => new(NrbfCodes.TypePrimitive, code, null, null);
    public static MemberTypeInfo PrimitiveArray(byte code) => new(NrbfCodes.TypePrimitiveArray, code, null, null);
    public static MemberTypeInfo SystemClass(string name) => new(NrbfCodes.TypeSystemClass, 0, name, null);
    public static MemberTypeInfo Class(string name, string library) => new(NrbfCodes.TypeClass, 0, name, library);

    public void WriteAdditionalInfo(GraphWriter writer)
    {
        switch (BinaryType)
        {
            case NrbfCodes.TypePrimitive:
            case NrbfCodes.TypePrimitiveArray:
                writer.Out.WriteByte(PrimitiveCode);
                break;
            case NrbfCodes.TypeSystemClass:
                writer.Out.WriteBytes(ClassNameBytes);
                break;
            case NrbfCodes.TypeClass:
                writer.Out.WriteBytes(ClassNameBytes);
                writer.Out.WriteInt32(writer.LibraryId(Library!));
                break;
        }
    }
}
