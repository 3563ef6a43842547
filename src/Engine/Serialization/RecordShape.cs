namespace Ringside.Engine.Serialization;

/// <summary>
/// The metadata of one kind of class record: type name, library (null for a core-library system class), member
/// names and declarations. Written in full the first time a stream uses it, referred to by id afterwards.
/// </summary>
internal sealed class RecordShape
{
    public RecordShape(string typeName, string? library, IReadOnlyList<(string Name, MemberTypeInfo Type)> members)
    {
        TypeNameBytes = NrbfOutput.EncodeLengthPrefixed(typeName);
        Library = library;
        MemberNameBytes = members.Select(m => NrbfOutput.EncodeLengthPrefixed(m.Name)).ToArray();
        MemberTypes = members.Select(m => m.Type).ToArray();
    }

    public byte[] TypeNameBytes { get; }
    public string? Library { get; }
    public byte[][] MemberNameBytes { get; }
    public MemberTypeInfo[] MemberTypes { get; }
}
