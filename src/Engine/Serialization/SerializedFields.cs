using System.Reflection;

namespace Ringside.Engine.Serialization;

/// <summary>
/// The members of a class in the old serialiser's order and naming: every field the type sees (its own, then the
/// non-private inherited ones), then for each base class, nearest first, the non-public fields that base sees,
/// named "Base+field". A protected field thus appears once plainly and once per base that sees it, as in old files.
/// </summary>
internal static class SerializedFields
{
    const BindingFlags AllInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<(string Name, FieldInfo Field)> Of(Type type)
    {
        var members = new List<(string, FieldInfo)>();
        foreach (var field in type.GetFields(AllInstance))
            if (IsSaved(field)) members.Add((field.Name, field));

        var bases = new List<Type>();
        for (var parent = type.BaseType; parent is not null && parent != typeof(object); parent = parent.BaseType) bases.Add(parent);
        // Base names go into member names, so two bases of the same short name are told apart by their full names.
        bool namesUnique = bases.Select(b => b.Name).Distinct().Count() == bases.Count;
        foreach (var parent in bases)
        {
            string prefix = namesUnique ? parent.Name : parent.FullName!;
            foreach (var field in parent.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
                if (IsSaved(field)) members.Add((prefix + "+" + field.Name, field));
        }
        return members;
    }

    static bool IsSaved(FieldInfo field) => !field.IsDefined(typeof(NonSerializedAttribute), inherit: false);
}
