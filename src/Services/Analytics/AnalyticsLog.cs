/*
 * Turns each analytics event into one line of JSON and appends it to the file its caller names.
 * Append encodes the event through Encode and WriteValue first, then opens, writes and closes the
 * file under one static lock, which all files and engines share. Read takes the same lock, so it
 * does not read a line that Append is still writing. Only the flag that limits failure messages is
 * kept per engine.
 */
using System.Text;
using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>
/// Where the stand-in analytics services keep what they receive: one JSON line per event (event, parameters,
/// time) appended to a file in the data folder's "analytics" folder. A line is written in one piece under a lock,
/// so events from several threads never interleave; a failing disk costs the event and a log line, never the game.
/// </summary>
public static class AnalyticsLog
{
    public const string FolderName = "analytics";

    static readonly object _gate = new();
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    sealed class State
    {
        /// <summary>
        /// Set at the first failed write and not cleared here: later events still try the disk, but
        /// their failures are silent.
        /// </summary>
        public bool FailureLogged;
    }

    public static string PathOf(string fileName) => Path.Combine(Application.PersistentDataPath, FolderName, fileName);

    public static void Append(string fileName, string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        byte[] line;
        // Encoding finishes before the file is opened, so an event that cannot be encoded leaves
        // no partial line, and a lazy parameter sequence is enumerated outside the lock.
        try { line = Encode(eventName, parameters); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"[Analytics] Cannot write the event {eventName}: {e.Message}");
            return;
        }
        lock (_gate)
        {
            try
            {
                var path = PathOf(fileName);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                var state = EngineContext.Current.Service<State>();
                if (state.FailureLogged) return;
                state.FailureLogged = true;
                Log.Error($"[Analytics] Cannot write {fileName}: {e.Message}; events are not kept.");
            }
        }
    }

    static byte[] Encode(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters ?? [])
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteString("time", DateTimeOffset.Now.ToString("o"));
            json.WriteEndObject();
        }
        // The writer must be disposed before this point, since that flushes its last bytes into
        // the buffer; the newline then ends the record.
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool b: json.WriteBooleanValue(b); break;
            case int i: json.WriteNumberValue(i); break;
            case long l: json.WriteNumberValue(l); break;
            // JSON has no NaN or infinity and the writer throws ArgumentException for them, which
            // Append does not catch. The guards send such values to the default case, so
            // double.NaN is written as the text "NaN".
            case float f when float.IsFinite(f): json.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): json.WriteNumberValue(d); break;
            case string s: json.WriteStringValue(s); break;
            // Other types become text in the invariant culture: a decimal 1.5 is written as the
            // string "1.5" whatever the machine's locale.
            default: json.WriteStringValue(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>Reads back a file's events (tests, tools); a damaged line is skipped.</summary>
    public static List<JsonElement> Read(string fileName)
    {
        var events = new List<JsonElement>();
        var path = PathOf(fileName);
        if (!File.Exists(path)) return events;
        string[] lines;
        lock (_gate) lines = File.ReadAllLines(path, Encoding.UTF8);
        foreach (var line in lines)
        {
            if (line.Length == 0) continue;
            try
            {
                using var doc = JsonDocument.Parse(line);
                // Cloned because the element would be unusable once its document is disposed at
                // the end of this block.
                events.Add(doc.RootElement.Clone());
            }
            catch (JsonException) { }
        }
        return events;
    }
}
