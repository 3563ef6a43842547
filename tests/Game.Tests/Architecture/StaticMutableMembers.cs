using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringside.Game.Tests.Architecture;

/// <summary>
/// Finds the class-wide members of an assembly that can change at run time: static fields that are neither
/// read-only nor constant (auto-property and field-like event backing fields included) and static properties with
/// a setter. A backing field and its property or event count once, under the property's or event's name.
/// </summary>
static class StaticMutableMembers
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static SortedSet<string> In(Assembly assembly)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes().Where(t => !IsCompilerMade(t)))
        {
            foreach (var field in type.GetFields(Declared).Where(f => !f.IsInitOnly && !f.IsLiteral))
                found.Add(Name(type) + "." + MemberName(field));
            foreach (var property in type.GetProperties(Declared).Where(p => p.SetMethod is not null))
                found.Add(Name(type) + "." + property.Name);
        }
        return found;
    }

    /// <summary>Read-only static fields that hold a collection a caller can still fill: state under a read-only name.</summary>
    public static SortedSet<string> CollectionsIn(Assembly assembly)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes().Where(t => !IsCompilerMade(t)))
            foreach (var field in type.GetFields(Declared).Where(f => f.IsInitOnly && IsFillable(f.FieldType)))
                found.Add(Name(type) + "." + field.Name);
        return found;
    }

    static bool IsFillable(Type type) =>
        type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent" && !type.IsInterface;

    // Lambda caches and state machines are the compiler's own; the members they serve are counted where they live.
    static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), false) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

    static string MemberName(FieldInfo field)
    {
        const string backing = ">k__BackingField";
        return field.Name.StartsWith('<') && field.Name.EndsWith(backing, StringComparison.Ordinal)
            ? field.Name[1..^backing.Length]
            : field.Name;
    }

    static string Name(Type type)
    {
        var name = type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] : type.Name;
        return type.DeclaringType is { } outer ? Name(outer) + "+" + name : name;
    }
}
