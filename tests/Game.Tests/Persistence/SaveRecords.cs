using System.Collections;
using System.Reflection;
using Ringside.Engine.Serialization;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

/// <summary>
/// Compares two saves record by record: every field of every record the save holds (the profile, each character,
/// each of his items, and whatever members later builds add), by its path in the save ("multiPlayers[0].healths[2].level").
/// </summary>
static class SaveRecords
{
    public static GameData Read(byte[] bytes) => NrbfSerializer.Deserialize<GameData>(new MemoryStream(bytes), FileExtend.SaveFormat);

    /// <summary>The fields that differ, as "path: expected ≠ actual"; the fields named in <paramref name="ignored"/> (by name) are skipped.</summary>
    public static List<string> Differences(GameData expected, GameData actual, params string[] ignored)
    {
        var found = new List<string>();
        Compare("save", expected, actual, ignored.ToHashSet(), found);
        return found;
    }

    static void Compare(string path, object? expected, object? actual, HashSet<string> ignored, List<string> found)
    {
        if (expected is null || actual is null)
        {
            if (!ReferenceEquals(expected, actual)) found.Add($"{path}: {expected ?? "null"} ≠ {actual ?? "null"}");
            return;
        }
        var type = expected.GetType();
        if (type != actual.GetType()) found.Add($"{path}: a {type.Name} ≠ a {actual.GetType().Name}");
        else if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal))
        {
            if (!expected.Equals(actual)) found.Add($"{path}: {expected} ≠ {actual}");
        }
        else if (expected is IDictionary map)
        {
            var other = (IDictionary)actual;
            var keys = map.Keys.Cast<object>().Union(other.Keys.Cast<object>()).OrderBy(k => k.ToString(), StringComparer.Ordinal);
            foreach (var key in keys) Compare($"{path}[{key}]", map.Contains(key) ? map[key] : null, other.Contains(key) ? other[key] : null, ignored, found);
        }
        else if (expected is IList list)
        {
            var other = (IList)actual;
            if (list.Count != other.Count) found.Add($"{path}: {list.Count} records ≠ {other.Count}");
            for (int i = 0; i < Math.Min(list.Count, other.Count); i++) Compare($"{path}[{i}]", list[i], other[i], ignored, found);
        }
        else
        {
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!field.IsDefined(typeof(NonSerializedAttribute), inherit: false) && !ignored.Contains(field.Name))
                        Compare($"{path}.{field.Name}", field.GetValue(expected), field.GetValue(actual), ignored, found);
        }
    }
}
