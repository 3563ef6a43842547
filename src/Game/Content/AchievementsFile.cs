using System.Text.Json;

namespace Ringside.Game.Content;

/// <summary>JSON root of achievements.json: {"achievements": [{"id", "kind", "target", "gems"}]}, read one entry at a time.</summary>
sealed class AchievementsFile
{
    public List<JsonElement>? achievements;
}
