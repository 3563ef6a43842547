namespace Ringside.Game.Content;

/// <summary>What an achievement counts; each kind has its own icon and description.</summary>
public enum AchievementKind
{
    Levels,
    Income,
    ItemsMaxed,
    Furniture,
    Workouts,
    Battles,
    Streak,
    OfflineClaims,
    Characters,
    Days,
}
