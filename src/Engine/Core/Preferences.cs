using System.Text.Json;

namespace Ringside.Engine.Core;

/// <summary>
/// The key-value preference store (int, float and string values), kept as a JSON file in the data folder.
/// Changes are held in memory until <see cref="Save"/>, which the loop also calls at quit. A damaged file is
/// logged, set aside and replaced by defaults: preferences are never worth a crash.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    internal sealed class Store
    {
        public Dictionary<string, int> Ints { get; set; } = new();
        public Dictionary<string, float> Floats { get; set; } = new();
        public Dictionary<string, string> Strings { get; set; } = new();
    }

    // Named literals let a NaN or infinite float be saved instead of failing the whole file.
    static readonly JsonSerializerOptions _json = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>One engine's store as read from the file (on first use) and whether it changed since the last save.</summary>
    internal sealed class State
    {
        internal Store? Values;
        internal bool Dirty;
    }

    static State Kept => EngineContext.Current.Preferences;

    static string FilePath => System.IO.Path.Combine(Application.PersistentDataPath, FileName);

    static Store Current => Kept.Values ??= Load();

    public static int GetInt(string key, int defaultValue = 0) => Current.Ints.TryGetValue(key, out var v) ? v : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Current.Floats.TryGetValue(key, out var v) ? v : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Current.Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public static void SetInt(string key, int value) { Remove(key); Current.Ints[key] = value; Kept.Dirty = true; }
    public static void SetFloat(string key, float value) { Remove(key); Current.Floats[key] = value; Kept.Dirty = true; }
    public static void SetString(string key, string value) { Remove(key); Current.Strings[key] = value; Kept.Dirty = true; }

    public static bool HasKey(string key) => Current.Ints.ContainsKey(key) || Current.Floats.ContainsKey(key) || Current.Strings.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (Remove(key)) Kept.Dirty = true;
    }

    public static void DeleteAll()
    {
        Kept.Values = new Store();
        Kept.Dirty = true;
    }

    static bool Remove(string key) => Current.Ints.Remove(key) | Current.Floats.Remove(key) | Current.Strings.Remove(key);

    /// <summary>Writes the store to disk if anything changed since the last save.</summary>
    public static void Save()
    {
        var kept = Kept;
        if (!kept.Dirty || kept.Values is null) return;
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(kept.Values, _json));
            kept.Dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Cannot save {FileName}: {e.Message}");
        }
    }

    static Store Load()
    {
        var path = FilePath;
        if (!File.Exists(path)) return new Store();
        try
        {
            var store = JsonSerializer.Deserialize<Store>(BoundedFile.ReadAllText(path, BoundedFile.SettingsBytes), _json) ?? throw new JsonException("empty document");
            store.Ints ??= new();
            store.Floats ??= new();
            store.Strings ??= new();
            return store;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] {FileName} is damaged ({e.Message}); starting with default settings.");
            DamagedFile.SetAside(path, "[Preferences]");
            return new Store();
        }
    }

    /// <summary>Forgets the in-memory store so the next access reads the file again.</summary>
    internal static void Reset()
    {
        Kept.Values = null;
        Kept.Dirty = false;
    }
}
