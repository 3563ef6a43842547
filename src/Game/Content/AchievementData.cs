namespace Ringside.Game.Content;

/// <summary>
/// One achievement of assets/Data/achievements.json: what it counts, the count that earns it and the gems it pays.
/// Its name is the language key "achievement_&lt;id&gt;", its description the kind's "achievement_desc_&lt;kind&gt;".
/// </summary>
public sealed class AchievementData
{
    public string id = "";
    public AchievementKind kind;
    public long target;
    public int gems;
}
