/*
 * Turns JSON text into a checked object, or into null after logging why, so a caller only has to
 * supply its fallback. ReadShipped builds the path, Read fetches the text, and Parse deserializes
 * and checks it; text already in memory can enter at Parse.
 */
using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>Reads one of the room's data files whole: a file that cannot be read, is not JSON or fails its check is logged and not taken.</summary>
public static class RoomDataFile
{
    /// <summary>
    /// The serializer skips public fields by default; without IncludeFields, a class such as
    /// RoomSettings would silently keep its initial values.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>A file under the shipped Data folder.</summary>
    public static T? ReadShipped<T>(string relativePath, string tag, Func<T, string?> findProblem) where T : class =>
        Read(Path.Combine(Application.ContentPath, "Data", relativePath), tag, findProblem);

    public static T? Read<T>(string path, string tag, Func<T, string?> findProblem) where T : class
    {
        string json;
        try { json = BoundedFile.ReadAllText(path, BoundedFile.ContentBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(tag + "Cannot read " + Path.GetFileName(path) + ": " + e.Message);
            return null;
        }
        return Parse(json, Path.GetFileName(path), tag, findProblem);
    }

    public static T? Parse<T>(string json, string source, string tag, Func<T, string?> findProblem) where T : class
    {
        T? read;
        try { read = JsonSerializer.Deserialize<T>(json, Options); }
        catch (JsonException e)
        {
            Log.Error(tag + source + " is not valid: " + e.Message);
            return null;
        }
        // The JSON text "null" deserializes to null without an exception, so it is caught before
        // findProblem, which answers null for acceptable data and otherwise the reason to log.
        var problem = read is null ? "no content" : findProblem(read);
        if (problem is null) return read;
        Log.Error(tag + source + " was not taken (" + problem + ")");
        return null;
    }
}
