namespace Ringside.Engine.Serialization;

/// <summary>
/// The metadata of one kind of class record: type name, library (null for a core-library system class), member
/// names and declarations. Written in full the first time a stream uses it, referred to by id afterwards.
/// </summary>
internal sealed class RecordShape
{
    static int s_created;

    public RecordShape(string typeName, string? library, IReadOnlyList<(string Name, MemberTypeInfo Type)> members)
    {
        TypeNameBytes = NrbfOutput.EncodeLengthPrefixed(typeName);
        Library = library;
        MemberNameBytes = members.Select(m => NrbfOutput.EncodeLengthPrefixed(m.Name)).ToArray();
        MemberTypes = members.Select(m => m.Type).ToArray();
    }

    /// <summary>A small number of its own, so a writer can find the shape's metadata id in an array.</summary>
    public int Index { get; } = Interlocked.Increment(ref s_created) - 1;

    public byte[] TypeNameBytes { get; }
    public string? Library { get; }
    public byte[][] MemberNameBytes { get; }
    public MemberTypeInfo[] MemberTypes { get; }
}
