using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Game.Automation;

/// <summary>
/// The bot's timeline, one JSON object a line: game and real seconds, what it did, the item and its new level, and the gold
/// and income after. A workout's row gives the practice, the gold it paid and the game seconds it took; a battle's the opponent, an achievement's its id. Each line is
/// written out at once, so a run cut short keeps what it did.
/// </summary>
public sealed class BotTimeline : IDisposable
{
    public const string FileName = "bot-timeline.jsonl";
    public const string Buy = "buy", Unlock = "unlock", Career = "career", Claim = "claim", Workout = "workout", Battle = "battle", Achievement = "achievement";

    readonly StreamWriter? _writer;

    /// <summary>Starts a new timeline file in <paramref name="folder"/>; when it cannot be written the bot plays on without one.</summary>
    public BotTimeline(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _writer = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[GreedyBot] Cannot write {FileName}: {e.Message}");
        }
    }

    public void Write(double t, double real, string action, string? id, int? level, long gold, long income, double? seconds = null) =>
        _writer?.WriteLine(Line(t, real, action, id, level, gold, income, seconds));

    public static string Line(double t, double real, string action, string? id, int? level, long gold, long income, double? seconds = null)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("t", Math.Round(t, 3));
            json.WriteNumber("real", Math.Round(real, 3));
            json.WriteString("action", action);
            if (id is null) json.WriteNull("id");
            else json.WriteString("id", id);
            if (level is { } value) json.WriteNumber("level", value);
            else json.WriteNull("level");
            json.WriteNumber("gold", gold);
            json.WriteNumber("income", income);
            if (seconds is { } took) json.WriteNumber("seconds", Math.Round(took, 3));
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    public void Dispose() => _writer?.Dispose();
}
