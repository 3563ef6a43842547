/*
 * Walks two object graphs side by side by reflection and fails at the first difference, with a
 * path such as root.players[2].name in the message. Compare handles nulls first, then types, plain
 * values and lists, and last the fields of each class level. It does not remember visited objects,
 * so the graphs must be free of cycles.
 */
using System.Collections;
using System.Reflection;

namespace Ringside.Engine.Tests.Serialization;

/// <summary>Compares two graphs field by field, lists by capacity and items, and names the first difference by its path.</summary>
public static class GraphAssert
{
    public static void Equivalent(object? expected, object? actual) => Compare(expected, actual, "root");

    static void Compare(object? expected, object? actual, string path)
    {
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{path}: expected {expected ?? "null"}, got {actual ?? "null"}");
            return;
        }
        var type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: expected a {type.Name}, got a {actual.GetType().Name}");
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
        {
            Assert.True(expected.Equals(actual), $"{path}: expected {expected}, got {actual}");
            return;
        }
        if (expected is IList expectedList)
        {
            var actualList = (IList)actual;
            Assert.True(expectedList.Count == actualList.Count, $"{path}: expected {expectedList.Count} items, got {actualList.Count}");
            // IList has no Capacity, so it is read by name; the lists compared must have that
            // property, as List<T> does.
            int expectedCapacity = (int)type.GetProperty("Capacity")!.GetValue(expected)!;
            int actualCapacity = (int)type.GetProperty("Capacity")!.GetValue(actual)!;
            Assert.True(expectedCapacity == actualCapacity, $"{path}: expected capacity {expectedCapacity}, got {actualCapacity}");
            for (int i = 0; i < expectedList.Count; i++) Compare(expectedList[i], actualList[i], $"{path}[{i}]");
            return;
        }
        // Reflection on a derived type does not return the private fields of its bases, so each
        // level is asked in turn. DeclaredOnly keeps inherited fields from being compared twice.
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Such a field is not in the file, so a loaded graph may differ here.
                if (field.IsDefined(typeof(NonSerializedAttribute))) continue;
                Compare(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}");
            }
        }
    }
}
