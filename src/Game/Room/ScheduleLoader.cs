/*
 * Turns a character's schedule JSON into a checked ScheduleFile, and its entries into runnable
 * ScheduleScripts. LoadShipped and Parse both pass FindProblem to RoomDataFile, so shipped and
 * given text obey the same rules. The check also replaces null collections and conditions in
 * place, which ToScript and later readers rely on. Checking and converting both start from
 * ScheduleScript.Named, so they agree on the defaults.
 */
namespace Ringside.Game.Room;

/// <summary>Reads and checks a character's day (Data/Players/&lt;id&gt;/schedule.json); a bad file is logged and taken not at all.</summary>
public static class ScheduleLoader
{
    const string Tag = "[Schedule] ";

    public static ScheduleFile? LoadShipped(string playerId) =>
        RoomDataFile.ReadShipped<ScheduleFile>(Path.Combine("Players", playerId, "schedule.json"), Tag, FindProblem);

    public static ScheduleFile? Parse(string json, string source) => RoomDataFile.Parse<ScheduleFile>(json, source, Tag, FindProblem);

    /// <summary>
    /// Answers the first problem found, or null when the file is good. Props come before items
    /// because each item's props are looked up among them.
    /// </summary>
    static string? FindProblem(ScheduleFile file)
    {
        if (file.items is null || file.items.Count == 0) return "no items";
        if (!float.IsFinite(file.delay) || file.delay < 0f) return "delay must be 0 or more";
        // An explicit null in the JSON overrides the field initializer, so the empty collection is
        // restored here.
        file.props ??= new();
        foreach (var (prop, anchor) in file.props)
            if (string.IsNullOrWhiteSpace(prop) || string.IsNullOrWhiteSpace(anchor)) return "a prop without a name or a place";
        for (int i = 0; i < file.items.Count; i++)
        {
            var entry = file.items[i];
            var problem = entry is null ? "is empty" : FindProblem(entry, file.props);
            if (problem is not null) return $"item {i + 1} {problem}";
        }
        return null;
    }

    static string? FindProblem(ScheduleEntry entry, Dictionary<string, string> props)
    {
        if (string.IsNullOrWhiteSpace(entry.name)) return "has no name";
        entry.spots ??= new();
        entry.props ??= new();
        entry.condition ??= "";
        var named = ScheduleScript.Named(entry.name);
        // The range is checked after defaults fill the gaps: "a->b" with only timeMin 3 becomes 3
        // to 1 and is refused.
        float min = entry.timeMin ?? named.timeMin, max = entry.timeMax ?? named.timeMax;
        if (!float.IsFinite(min) || !float.IsFinite(max) || min < 0f || max < min) return $"'{entry.name}' needs 0 <= timeMin <= timeMax";
        if (entry.spots.Any(string.IsNullOrWhiteSpace)) return $"'{entry.name}' has an empty spot name";
        // An entry that names its own animation is exempt, even when its name contains "->".
        if (named.anim == ScheduleScript.Walk && entry.anim is null && entry.spots.Count < 2) return $"walk '{entry.name}' needs two spots or more";
        foreach (var prop in entry.props)
            if (prop is null || !props.ContainsKey(prop)) return $"'{entry.name}' uses the unknown prop '{prop}'";
        return null;
    }

    /// <summary>The item as the schedule runs it, before its spots and props are found in the room.</summary>
    public static ScheduleScript ToScript(ScheduleEntry entry)
    {
        var script = ScheduleScript.Named(entry.name);
        // Only null falls back to the naming rule; an empty string is kept and leaves the current
        // animation playing.
        if (entry.anim is not null) script.anim = entry.anim;
        if (entry.timeMin is { } min) script.timeMin = min;
        if (entry.timeMax is { } max) script.timeMax = max;
        script.condition = entry.condition;
        return script;
    }
}
