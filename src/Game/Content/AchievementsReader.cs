using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// Reads the achievements from achievements.json one entry at a time: a damaged entry (no usable id, an unknown
/// kind, a target below 1, gems below 0 or a repeated id) is skipped with a log line and the others are kept.
/// </summary>
public static class AchievementsReader
{
    const string Tag = "[Achievements] ";
    // Enough for a few careers' worth of goals; a reward above this is a typing slip, not a design.
    public const int MaxGems = 100;

    public static List<AchievementData> Read(string json)
    {
        var read = new List<AchievementData>();
        AchievementsFile? file;
        try
        {
            file = JsonSerializer.Deserialize<AchievementsFile>(json, ContentJson.Options);
        }
        catch (JsonException e)
        {
            Log.Error(Tag + "achievements.json is not valid: " + e.Message + "; no achievements this time");
            return read;
        }
        var entries = file?.achievements ?? [];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < entries.Count; i++)
        {
            var problem = Entry(entries[i], out var achievement);
            if (problem is null && !seen.Add(achievement!.id)) problem = $"repeats the id '{achievement.id}'";
            if (problem is null) read.Add(achievement!);
            else Log.Error(Tag + $"achievements.json: skipped entry {i}: it {problem}");
        }
        return read;
    }

    static string? Entry(JsonElement element, out AchievementData? achievement)
    {
        achievement = null;
        try
        {
            achievement = element.Deserialize<AchievementData>(ContentJson.Options);
        }
        catch (JsonException e)
        {
            return "cannot be read (" + e.Message + ")";
        }
        if (achievement is null || !ContentChecks.IsSafeId(achievement.id)) return "has no usable id (letters, digits, '_', '-')";
        if (!Enum.IsDefined(achievement.kind)) return $"('{achievement.id}') counts an unknown kind";
        if (achievement.target < 1) return $"('{achievement.id}') has a target below 1";
        if (achievement.gems is < 0 or > MaxGems) return $"('{achievement.id}') pays gems outside 0 to {MaxGems}";
        return null;
    }
}
