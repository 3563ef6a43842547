using System.Runtime.Serialization;

namespace Ringside.Engine.Tests.Serialization;

#pragma warning disable SYSLIB0050, SYSLIB0051 // binders belong to the old formatter, our reference

/// <summary>
/// Writes and reads our fixture types as if they lived in a library of another name, the way another build's
/// files name them (list type names included).
/// </summary>
public sealed class OtherLibraryBinder(string otherLibrary) : SerializationBinder
{
    static readonly string s_ourLibrary = typeof(OldFormatter).Assembly.FullName!;

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = serializedType.Assembly.FullName == s_ourLibrary ? otherLibrary : null;
        typeName = serializedType.FullName!.Replace(s_ourLibrary, otherLibrary);
    }

    public override Type? BindToType(string assemblyName, string typeName) =>
        Type.GetType($"{typeName.Replace(otherLibrary, s_ourLibrary)}, {assemblyName.Replace(otherLibrary, s_ourLibrary)}", throwOnError: true);
}
