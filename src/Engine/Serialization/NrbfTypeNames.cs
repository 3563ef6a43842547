namespace Ringside.Engine.Serialization;

/// <summary>
/// Names and declarations of types as the old binary serialiser writes them: our types under the configured
/// library, the core library's types as system classes of "mscorlib".
/// </summary>
internal sealed class NrbfTypeNames
{
    const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    readonly string? _library;

    public NrbfTypeNames(string? library) => _library = library;

    public string LibraryOf(Type type) => _library ?? type.Assembly.FullName!;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public string ListName(Type elementType) => $"System.Collections.Generic.List`1[[{QualifiedName(elementType)}]]";

    /// <summary>The declaration of a field of <paramref name="type"/>.</summary>
    public MemberTypeInfo MemberInfo(Type type)
    {
        if (type == typeof(string)) return MemberTypeInfo.String;
        if (PrimitiveCodes.TryGet(type, out byte code)) return MemberTypeInfo.Primitive(code);
        if (IsList(type)) return MemberTypeInfo.SystemClass(ListName(type.GetGenericArguments()[0]));
        return MemberTypeInfo.Class(OwnTypeName(type), LibraryOf(type));
    }

    /// <summary>The declaration of a list's backing array member, `_items`.</summary>
    public MemberTypeInfo ArrayMemberInfo(Type elementType)
    {
        if (elementType == typeof(string)) return MemberTypeInfo.StringArray;
        if (PrimitiveCodes.TryGet(elementType, out byte code)) return MemberTypeInfo.PrimitiveArray(code);
        return MemberTypeInfo.Class(OwnTypeName(elementType) + "[]", LibraryOf(elementType));
    }

    /// <summary>The element declaration in the header of a single-dimension array of records.</summary>
    public MemberTypeInfo ElementInfo(Type elementType) => MemberTypeInfo.Class(OwnTypeName(elementType), LibraryOf(elementType));

    string QualifiedName(Type type) =>
        type.Assembly == typeof(object).Assembly ? $"{type.FullName}, {CoreLibrary}" : $"{OwnTypeName(type)}, {LibraryOf(type)}";

    static string OwnTypeName(Type type)
    {
        if (type.Assembly == typeof(object).Assembly || type.IsGenericType || type.IsArray || type.IsValueType && !type.IsEnum)
            throw new NotSupportedException($"Type {type} cannot be saved: only our own classes, enums, strings, primitives and lists of them are.");
        return type.FullName!;
    }
}
