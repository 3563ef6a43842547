namespace Ringside.Game.Content;

/// <summary>A kind's name in files and language keys: its icon is Sprites/Achievements/&lt;name&gt;.png, its description "achievement_desc_&lt;name&gt;".</summary>
public static class AchievementKindNames
{
    public static string Of(AchievementKind kind) => kind switch
    {
        AchievementKind.Levels => "levels",
        AchievementKind.Income => "income",
        AchievementKind.ItemsMaxed => "items_maxed",
        AchievementKind.Furniture => "furniture",
        AchievementKind.Workouts => "workouts",
        AchievementKind.Battles => "battles",
        AchievementKind.Streak => "streak",
        AchievementKind.OfflineClaims => "offline_claims",
        AchievementKind.Characters => "characters",
        _ => "days",
    };
}
